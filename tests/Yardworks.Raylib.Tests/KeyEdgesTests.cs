using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;

namespace Yardworks.Raylib.Tests;

public class KeyEdgesTests
{
    [Theory]
    // A tap inside one frame: the polled state never saw the key down.
    [InlineData(new[] { "t" }, new[] { "pressed", "released" })]
    // A hold over frames, seen by polling (the queue also reports its press).
    [InlineData(new[] { "tD", "D", "U" }, new[] { "pressed", "released" })]
    // Two taps in two frames.
    [InlineData(new[] { "t", "t" }, new[] { "pressed", "released", "pressed", "released" })]
    public void Every_press_reaches_the_frame_however_short(string[] frames, string[] expected)
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var host = new HeadlessHost(world);
        var input = InputState.Of(world);
        var seen = new List<string>();
        foreach (var frame in frames)
        {
            KeyEdges.Apply(input, Key.Escape, frame.Contains('D'), frame.Contains('t'));
            host.RunFrames(1);
            if (input.IsKeyPressed(Key.Escape))
            {
                seen.Add("pressed");
            }
            if (input.IsKeyReleased(Key.Escape))
            {
                seen.Add("released");
            }
        }

        Assert.Equal(expected, seen);
    }
}
