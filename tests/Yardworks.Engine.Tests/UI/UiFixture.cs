/*
 * Gives UI tests a world, a canvas and a pointer moved by hand. Each gesture method turns a canvas
 * point into screen coordinates, writes it to the world's input and runs one frame, so a test can
 * assert as soon as the call returns. Gestures build on the pointer state left by the one before,
 * so Press comes before Drag and Release.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

/// <summary>A world with one canvas on a 540 × 960 screen and a hand-driven pointer.</summary>
internal sealed class UiFixture
{
    public UiFixture(float screenWidth = 540f, float screenHeight = 960f)
    {
        World = new World(new WorldOptions { RethrowErrors = true, Log = Log });
        RenderRegistry.Of(World).ScreenSize = new Vector2(screenWidth, screenHeight);
        Host = new HeadlessHost(World);
        Canvas = UiBuilder.CreateCanvas(World, "Canvas");
    }

    public MemoryLog Log { get; } = new();
    public World World { get; }
    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public InputState Input => InputState.Of(World);

    /// <summary>A rectangle at a canvas position with a size, anchored at the lower-left corner.</summary>
    public RectTransform Place(RectTransform rt, float x, float y, float width, float height)
    {
        // The pivot is the middle, so x and y give the rectangle's centre: 540, 1800 with size 200
        // × 100 covers x from 440 to 640.
        rt.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(width, height));
        return rt;
    }

    public Vector2 Screen(Vector2 canvasPoint) => Canvas.CanvasToScreen(canvasPoint);

    public void Press(Vector2 canvasPoint)
    {
        Input.SetPointer(Screen(canvasPoint), true);
        Host.RunFrames(1);
    }

    /// <summary>
    /// Makes the same calls as Press; it acts as a drag because the pointer is already down.
    /// </summary>
    public void Drag(Vector2 canvasPoint)
    {
        Input.SetPointer(Screen(canvasPoint), true);
        Host.RunFrames(1);
    }

    public void Release(Vector2 canvasPoint)
    {
        Input.SetPointer(Screen(canvasPoint), false);
        Host.RunFrames(1);
    }

    public void Hover(Vector2 canvasPoint)
    {
        Input.MovePointer(Screen(canvasPoint));
        Host.RunFrames(1);
    }
}
