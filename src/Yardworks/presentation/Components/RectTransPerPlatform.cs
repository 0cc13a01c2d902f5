using System.Numerics;
using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>A rectangle's placement for each of two phone platforms, as a scene carries it; the desktop game keeps its own layout.</summary>
public sealed class RectTransPerPlatform : Component
{
    public Placement android;
    public Placement ios;

    public readonly record struct Placement(Vector2 AnchoredPosition, Vector2 Size, Vector3 Scale);
}
