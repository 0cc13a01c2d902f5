using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>The pointer as one handler sees it. One instance is reused for every event; copy what you keep.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, origin top-left, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Screen pixels moved since the last frame.</summary>
    public Vector2 ScreenDelta { get; internal set; }

    /// <summary>Where the current press began, in screen pixels.</summary>
    public Vector2 PressScreenPosition { get; internal set; }

    /// <summary>The object whose graphic is under the pointer, if any.</summary>
    public GameObject? Hovered { get; internal set; }
}
