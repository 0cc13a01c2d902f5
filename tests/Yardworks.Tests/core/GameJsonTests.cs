/*
 * Checks that GameJson writes integer lists and string-to-int records as compact JSON and that its
 * readers return the same values in the same order. Results become strings straight away, so a
 * later write cannot change a text still being compared.
 */
using Yardworks.Core.State;

namespace Yardworks.Tests.Core;

public sealed class GameJsonTests
{
    [Theory]
    [InlineData(new int[0], "[]")]
    [InlineData(new[] { -3, 0, 7 }, "[-3,0,7]")]
    [InlineData(new[] { int.MinValue, int.MaxValue, int.MinValue }, "[-2147483648,2147483647,-2147483648]")]
    public void IntListsAreWrittenCompactAndReadBack(int[] list, string expected)
    {
        var text = GameJson.IntList([], list).ToString();
        var read = new List<int>();

        Assert.Equal(expected, text);
        Assert.True(GameJson.TryReadIntList(text, read));
        Assert.Equal(list, read);
    }

    [Fact]
    public void Texts_written_into_the_reused_buffer_stand_whole_on_their_own_and_read_back()
    {
        Assert.Equal("[1,2,3,4,5,6,7,8,9,10]", GameJson.IntList([], Enumerable.Range(1, 10).ToList()).ToString());
        // The two arguments are joined in order. This text is shorter than the 22 characters
        // written before it, so leftovers would show.
        Assert.Equal("[4,5]", GameJson.IntList([4], [5]).ToString());

        var record = new OrderedDictionary<string, int> { ["b"] = 2, ["a"] = 1, ["q\"<"] = 3 };
        var text = GameJson.Record(record).ToString();
        Assert.Equal("{\"b\":2,\"a\":1,\"q\\u0022\\u003C\":3}", text);
        var read = new OrderedDictionary<string, int>();
        Assert.True(GameJson.TryReadRecord(text, read));
        Assert.Equal(record, read);
        Assert.Equal("{}", GameJson.Record(new OrderedDictionary<string, int>()).ToString());
    }
}
