using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Components;

/// <summary>An authored curve with its handles, as a scene carries it; rails are splines (the engine's), not this.</summary>
public sealed class BezierCurve : Component
{
    public int resolution = 30;
    public Color drawColor = Color.White;
    public bool _close;
    public readonly List<Point> points = new();

    /// <summary>One point of the curve with its two handles, relative to the point.</summary>
    public readonly record struct Point(Vector3 Position, Vector3 HandleIn, Vector3 HandleOut);
}
