using System.Numerics;

namespace Yardworks.Engine.Splines;

/// <summary>
/// A smooth curve (Catmull-Rom) through control points given in the object's local space, so the
/// curve moves with its object. Positions along it are relative arc length: 0 is the first
/// point, 1 the last, 0.5 halfway along the curve's length.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 16;

    private Vector3[] _points = [];

    // Arc length from the start to each sample of the curve parameter, in local units.
    private float[] _lengthAt = [];

    public int ControlPointCount => _points.Length;

    public Vector3 GetControlPoint(int index) => _points[index];

    /// <summary>Replaces the control points (local space); non-finite points are skipped with a log line.</summary>
    public void SetControlPoints(ReadOnlySpan<Vector3> localPoints)
    {
        var kept = new List<Vector3>(localPoints.Length);
        foreach (var point in localPoints)
        {
            if (float.IsFinite(point.X + point.Y + point.Z))
            {
                kept.Add(point);
            }
            else if (GameObject is not null)
            {
                World.Log.Warning($"spline '{Name}': skipped a non-finite control point");
            }
        }
        _points = kept.ToArray();
        BuildLengthTable();
    }

    /// <summary>Uses the children's local positions, in child order, as the control points.</summary>
    public void SetControlPointsFromChildren()
    {
        var points = new Vector3[Transform.ChildCount];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Transform.GetChild(i).LocalPosition;
        }
        SetControlPoints(points);
    }

    /// <summary>World position at relative arc length <paramref name="t"/> (clamped to 0..1).</summary>
    public Vector3 EvaluatePosition(float t)
    {
        if (_points.Length == 0)
        {
            return Transform.Position;
        }
        return Transform.TransformPoint(LocalPoint(ParameterAt(t)));
    }

    /// <summary>World unit direction of travel at relative arc length <paramref name="t"/>.</summary>
    public Vector3 EvaluateDirection(float t)
    {
        var local = _points.Length < 2 ? Vector3.Zero : LocalDirection(ParameterAt(t));
        if (local == Vector3.Zero)
        {
            return Transform.Forward;
        }
        return Vector3.Normalize(Vector3.TransformNormal(local, Transform.LocalToWorld));
    }

    private int SegmentCount => Math.Max(0, _points.Length - 1);

    private void BuildLengthTable()
    {
        var samples = SegmentCount * SamplesPerSegment;
        _lengthAt = new float[samples + 1];
        var previous = _points.Length > 0 ? _points[0] : Vector3.Zero;
        for (var i = 1; i <= samples; i++)
        {
            var current = LocalPoint((float)i / SamplesPerSegment);
            _lengthAt[i] = _lengthAt[i - 1] + Vector3.Distance(previous, current);
            previous = current;
        }
    }

    /// <summary>The curve parameter (segment index plus fraction) at relative arc length t.</summary>
    private float ParameterAt(float t)
    {
        if (_lengthAt.Length < 2)
        {
            return 0f;
        }
        var total = _lengthAt[^1];
        var wanted = (float.IsFinite(t) ? Math.Clamp(t, 0f, 1f) : 0f) * total;
        var index = Array.BinarySearch(_lengthAt, wanted);
        if (index < 0)
        {
            index = ~index - 1;
        }
        index = Math.Clamp(index, 0, _lengthAt.Length - 2);
        var span = _lengthAt[index + 1] - _lengthAt[index];
        var fraction = span > 0f ? (wanted - _lengthAt[index]) / span : 0f;
        return (index + fraction) / SamplesPerSegment;
    }

    private Vector3 LocalPoint(float parameter)
    {
        if (_points.Length == 1)
        {
            return _points[0];
        }
        var (segment, u) = Locate(parameter);
        GetSegment(segment, out var p0, out var p1, out var p2, out var p3);
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    private Vector3 LocalDirection(float parameter)
    {
        var (segment, u) = Locate(parameter);
        GetSegment(segment, out var p0, out var p1, out var p2, out var p3);
        var derivative = 0.5f * ((p2 - p0) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * u + 3f * (3f * p1 - p0 - 3f * p2 + p3) * u * u);
        // Repeated control points give a zero derivative; the chord still has a direction.
        return derivative.LengthSquared() > 1e-12f ? derivative : p2 - p1;
    }

    private (int Segment, float U) Locate(float parameter)
    {
        var segment = Math.Clamp((int)MathF.Floor(parameter), 0, SegmentCount - 1);
        return (segment, Math.Clamp(parameter - segment, 0f, 1f));
    }

    /// <summary>The four points that shape a segment; the ends are mirrored so the curve starts and ends straight.</summary>
    private void GetSegment(int segment, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        p1 = _points[segment];
        p2 = _points[segment + 1];
        p0 = segment > 0 ? _points[segment - 1] : 2f * p1 - p2;
        p3 = segment + 2 < _points.Length ? _points[segment + 2] : 2f * p2 - p1;
    }
}
