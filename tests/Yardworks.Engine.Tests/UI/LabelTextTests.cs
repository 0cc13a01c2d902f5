/*
 * Checks that a Label shows the same text whichever setter supplied it, that its Version moves
 * only when the characters change, and that updating a number does not allocate.
 */
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class LabelTextTests
{
    [Fact]
    public void Numbers_strings_and_spans_all_show_exactly_their_text_and_bump_the_version_only_on_a_change()
    {
        // One label runs through all the steps, so their order matters: each expected bump is
        // relative to the text left by the step before. long.MinValue is included because negating
        // it overflows, and null must read back as empty.
        var label = new Label();
        (Action Change, string Text, bool Bumps)[] steps =
        [
            (() => label.SetNumber(12345), "12345", true),
            (() => label.SetNumber(12345), "12345", false),
            (() => label.Text = "12345", "12345", false),
            (() => label.SetNumber(5), "5", true),
            (() => label.SetNumber("+", 70, ""), "+70", true),
            (() => label.SetNumber("", 12, " kg — upgrade power"), "12 kg — upgrade power", true),
            (() => label.SetNumber(long.MinValue), "-9223372036854775808", true),
            (() => label.Text = "Start", "Start", true),
            (() => label.SetText("Start"), "Start", false),
            (() => label.SetText("Stop and more".AsSpan(0, 4)), "Stop", true),
            (() => label.Text = null!, "", true),
        ];

        foreach (var (change, text, bumps) in steps)
        {
            var version = label.Version;
            change();
            Assert.Equal(text, label.Text);
            Assert.Equal(text, label.TextSpan.ToString());
            Assert.Equal(bumps, label.Version != version);
        }
    }

    [Fact]
    public void A_changing_number_allocates_nothing_once_its_buffer_has_grown()
    {
        var label = new Label();
        // Grows the buffer before measuring: a sign and 19 digits are longer than any text in the
        // loop.
        label.SetNumber("+", long.MaxValue, "");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            label.SetNumber("+", i * 10, "");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text is read after the measurement, since producing a string may itself allocate.
        Assert.Equal("+990", label.Text);
    }
}
