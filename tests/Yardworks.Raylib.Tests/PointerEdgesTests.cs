using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Raylib.Tests;

/// <summary>The window's pointer as the engine gets it, frame by frame, with a button under it.</summary>
public class PointerEdgesTests
{
    private readonly World _world = new(new WorldOptions { RethrowErrors = true });
    private readonly HeadlessHost _host;
    private readonly List<string> _events = new();
    private readonly Vector2 _onButton;

    public PointerEdgesTests()
    {
        RenderRegistry.Of(_world).ScreenSize = new Vector2(540f, 960f);
        _host = new HeadlessHost(_world);
        var canvas = UiBuilder.CreateCanvas(_world, "Canvas");
        var button = UiBuilder.Button(canvas.Transform, "Play", null, Color.White);
        button.GetComponent<RectTransform>()!.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(540f, 960f), new Vector2(300f, 200f));
        button.OnDown += () => _events.Add("down");
        button.OnClick += () => _events.Add("click");
        _onButton = canvas.CanvasToScreen(new Vector2(540f, 960f));
    }

    [Theory]
    // A tap inside one frame: the polled state never saw the button down.
    [InlineData(new[] { "+-" }, new[] { "down", "click" })]
    // A hold over frames, told by the edges.
    [InlineData(new[] { "+", "", "-" }, new[] { "down", "click" })]
    // A hold over frames with no edges to be had: the polled state alone.
    [InlineData(new[] { "D", "D", "U" }, new[] { "down", "click" })]
    // Two taps in two frames.
    [InlineData(new[] { "+-", "+-" }, new[] { "down", "click", "down", "click" })]
    public void Every_press_and_release_reaches_the_button_however_short(string[] frames, string[] expected)
    {
        var input = InputState.Of(_world);
        var edges = new List<bool>();
        foreach (var frame in frames)
        {
            edges.Clear();
            var polledDown = frame == "D";
            foreach (var c in frame)
            {
                if (c is '+' or '-')
                {
                    edges.Add(c == '+');
                }
            }
            PointerEdges.Apply(input, _onButton, polledDown, edges.ToArray());
            _host.RunFrames(1);
        }

        Assert.Equal(expected, _events);
    }
}
