using System.Numerics;
using Yardworks.Engine.Input;

namespace Yardworks.Raylib;

/// <summary>
/// How a frame's pointer reaches the engine: every press and release that came since the last
/// frame, in order, so a click shorter than a frame still presses and releases; with none, the
/// button's state as the window last polled it.
/// </summary>
public static class PointerEdges
{
    public static void Apply(InputState input, Vector2 position, bool polledDown, ReadOnlySpan<bool> edges)
    {
        if (edges.IsEmpty)
        {
            input.SetPointer(position, polledDown);
            return;
        }
        foreach (var pressed in edges)
        {
            input.SetPointer(position, pressed);
        }
    }
}
