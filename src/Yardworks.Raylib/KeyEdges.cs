using Yardworks.Engine.Input;

namespace Yardworks.Raylib;

/// <summary>
/// How a frame's key reaches the engine: its polled state, and a press the window queued since the
/// last frame even when the key is already up again, so a tap shorter than a frame still presses.
/// </summary>
public static class KeyEdges
{
    public static void Apply(InputState input, Key key, bool polledDown, bool tappedSinceLastFrame)
    {
        if (tappedSinceLastFrame && !polledDown && !input.IsKeyHeld(key))
        {
            input.SetKey(key, true);
        }
        input.SetKey(key, polledDown);
    }
}
