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
        var text = GameJson.WriteIntList(list);
        var read = new List<int>();

        Assert.Equal(expected, text);
        Assert.True(GameJson.TryReadIntList(text, read));
        Assert.Equal(list, read);
    }
}
