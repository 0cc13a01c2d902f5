using Yardworks.Engine;
using Yardworks.Engine.Splines;

namespace Yardworks.Presentation.Components;

/// <summary>
/// A rail junction as a scene carries it, naming the start rail and the rails to each shredder. Its
/// selection was never written: wagons follow their own rails, so nothing may call it.
/// </summary>
public sealed class CustomConnection : Component
{
    public Spline? _startSpline;
    public Spline? _metalShredderSpline;
    public Spline? _foodShredderSpline;

    /// <summary>Which of the <paramref name="connected"/> rails a follower arriving at the junction takes.</summary>
    public int SelectConnectedControlPoint(SplineFollower follower, IReadOnlyList<Spline> connected) =>
        throw new NotImplementedException($"{nameof(CustomConnection)}.{nameof(SelectConnectedControlPoint)} is not implemented");
}
