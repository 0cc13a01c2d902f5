/*
 * Checks how AppOptions.TryParse turns a command line into options or an error text. One test
 * compares the whole parsed result of good lines, the other looks for a fragment of the message a
 * bad line gives. Both call the parser directly, so no game is started.
 */
using Yardworks.App;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class AppOptionsTests
{
    [Fact]
    public void Every_option_is_read_in_either_form()
    {
        // The separate -7 has to be taken as the seed's value despite its leading dash. Whole
        // options are compared, so an option left off the line must keep its default.
        Assert.True(AppOptions.TryParse(["--headless", "--frames", "30", "--save-dir=saves", "--seed", "-7"], out var options, out _));
        Assert.Equal(new AppOptions { Headless = true, Frames = 30, SaveDir = "saves", Seed = -7 }, options);

        Assert.True(AppOptions.TryParse(["--memory-store", "--frames=0", "--help", "--cache-dir", "pictures", "--version", "--until-title"], out options, out _));
        Assert.Equal(new AppOptions { MemoryStore = true, Frames = 0, Help = true, CacheDir = "pictures", Version = true, UntilTitle = true }, options);
    }

    /// <summary>
    /// The expected fragment comes first, then the arguments. An option name after --save-dir is
    /// not swallowed as its folder, and 99999999999 is refused although it is all digits.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fast'", "--fast")]
    [InlineData("Unknown option 'saves'", "saves")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--save-dir needs a value", "--save-dir", "--headless")]
    [InlineData("--frames needs a whole number", "--frames", "-1")]
    [InlineData("--frames needs a whole number", "--frames=1.5")]
    [InlineData("--seed needs a whole number", "--seed", "99999999999")]
    [InlineData("--save-dir needs a folder", "--save-dir= ")]
    [InlineData("--cache-dir needs a folder", "--cache-dir= ")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--version takes no value", "--version=2")]
    [InlineData("exclude each other", "--memory-store", "--save-dir", "saves")]
    [InlineData("cannot be given with --headless", "--headless", "--screenshot", "x.png")]
    [InlineData("--until-title needs a window", "--headless", "--until-title")]
    [InlineData("--until-title takes no value", "--until-title=1")]
    public void A_bad_line_is_refused_with_a_message_that_names_the_problem(string message, params string[] args)
    {
        Assert.False(AppOptions.TryParse(args, out _, out var error));
        Assert.Contains(message, error, StringComparison.Ordinal);
    }
}
