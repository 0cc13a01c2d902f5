namespace Yardworks.Engine.Tests.Services;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("Save: /home/a/save.db", "Save: /home/a/save.db")]
    [InlineData("kind in\0", @"kind in\u0000")]
    [InlineData("a\tb\rc\u001b[31m", @"a\u0009b\u000dc\u001b[31m")]
    [InlineData("first\nsecond", "first\nsecond")]
    [InlineData("Grüße 日本", "Grüße 日本")]
    public void Control_characters_become_visible_escapes_and_line_breaks_stay(string message, string printed)
    {
        var log = new MemoryLog();
        log.Warning(message);
        Assert.Equal("[warn] " + printed, Assert.Single(log.Lines));
    }
}
