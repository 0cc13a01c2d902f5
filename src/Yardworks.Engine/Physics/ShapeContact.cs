using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>
/// Overlap of two world shapes as a push-out direction and depth. Exact for boxes (separating
/// axes), spheres and capsules; a box against a capsule uses the capsule's point that lies
/// deepest in the box, which is exact for overlap and a stable estimate for depth.
/// </summary>
internal static class ShapeContact
{
    private const float Epsilon = 1e-6f;

    // Edge axes win only when clearly shallower, so resting boxes keep a face normal.
    private const float EdgeAxisBias = 1.05f;

    // Golden-section steps: the bracket shrinks to 0.618^24, about 1e-5 of the capsule's length.
    private const int SegmentSearchSteps = 24;

    /// <summary>
    /// True while <paramref name="a"/> and <paramref name="b"/> overlap. <paramref name="normal"/>
    /// points from b towards a (the way to push a out), <paramref name="depth"/> is how far.
    /// </summary>
    public static bool Test(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        switch (a.Kind, b.Kind)
        {
            case (ShapeKind.Box, ShapeKind.Box):
                return Boxes(a, b, out normal, out depth);
            case (ShapeKind.Box, _):
                var hit = BoxAgainstRound(a, b, out normal, out depth);
                normal = -normal;
                return hit;
            case (_, ShapeKind.Box):
                return BoxAgainstRound(b, a, out normal, out depth);
            default:
                ClosestCores(a, b, out var pointA, out var pointB);
                return Spheres(pointA, a.Radius, pointB, b.Radius, out normal, out depth);
        }
    }

    /// <summary>Nearest points of the cores (centre point or segment) of two round shapes.</summary>
    private static void ClosestCores(in WorldShape a, in WorldShape b, out Vector3 pointA, out Vector3 pointB)
    {
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere)
        {
            pointA = a.Center;
            pointB = b.Center;
        }
        else if (a.Kind == ShapeKind.Sphere)
        {
            pointA = a.Center;
            pointB = ClosestOnSegment(b.SegmentA, b.SegmentB, a.Center);
        }
        else if (b.Kind == ShapeKind.Sphere)
        {
            pointB = b.Center;
            pointA = ClosestOnSegment(a.SegmentA, a.SegmentB, b.Center);
        }
        else
        {
            ClosestBetweenSegments(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out pointA, out pointB);
        }
    }

    private static bool Spheres(Vector3 centerA, float radiusA, Vector3 centerB, float radiusB, out Vector3 normal, out float depth)
    {
        var offset = centerA - centerB;
        var distance = offset.Length();
        normal = distance > Epsilon ? offset / distance : Vector3.UnitY;
        depth = radiusA + radiusB - distance;
        return depth > 0f;
    }

    /// <summary>Box against a sphere or capsule; the normal points from the box towards the round shape.</summary>
    private static bool BoxAgainstRound(in WorldShape box, in WorldShape round, out Vector3 normal, out float depth)
    {
        var core = round.Kind == ShapeKind.Sphere ? round.Center : DeepestOnSegment(box, round.SegmentA, round.SegmentB);
        var local = ToLocal(box, core);
        var h = box.HalfExtents;
        var clamped = Vector3.Clamp(local, -h, h);
        if (clamped != local)
        {
            var closest = box.Center + box.AxisX * clamped.X + box.AxisY * clamped.Y + box.AxisZ * clamped.Z;
            var offset = core - closest;
            var distance = offset.Length();
            normal = distance > Epsilon ? offset / distance : Vector3.UnitY;
            depth = round.Radius - distance;
            return depth > 0f;
        }
        // The core is inside the box: leave through the nearest face.
        var room = h - Vector3.Abs(local);
        if (room.X <= room.Y && room.X <= room.Z)
        {
            normal = box.AxisX * SignOf(local.X);
            depth = round.Radius + room.X;
        }
        else if (room.Y <= room.Z)
        {
            normal = box.AxisY * SignOf(local.Y);
            depth = round.Radius + room.Y;
        }
        else
        {
            normal = box.AxisZ * SignOf(local.Z);
            depth = round.Radius + room.Z;
        }
        return true;
    }

    private static bool Boxes(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        var offset = a.Center - b.Center;
        normal = Vector3.UnitY;
        depth = float.MaxValue;
        var best = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            if (!TryAxis(a, b, offset, Axis(a, i), 1f, ref normal, ref depth, ref best)
                || !TryAxis(a, b, offset, Axis(b, i), 1f, ref normal, ref depth, ref best))
            {
                return false;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var cross = Vector3.Cross(Axis(a, i), Axis(b, j));
                var lengthSquared = cross.LengthSquared();
                if (lengthSquared < Epsilon)
                {
                    continue;
                }
                if (!TryAxis(a, b, offset, cross / MathF.Sqrt(lengthSquared), EdgeAxisBias, ref normal, ref depth, ref best))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>Overlap of the two boxes' projections on <paramref name="axis"/>; false when it separates them.</summary>
    private static bool TryAxis(in WorldShape a, in WorldShape b, Vector3 offset, Vector3 axis, float bias, ref Vector3 normal, ref float depth, ref float best)
    {
        var along = Vector3.Dot(offset, axis);
        var overlap = ProjectedRadius(a, axis) + ProjectedRadius(b, axis) - MathF.Abs(along);
        if (overlap <= 0f)
        {
            depth = overlap;
            return false;
        }
        if (overlap * bias < best)
        {
            best = overlap * bias;
            depth = overlap;
            normal = along >= 0f ? axis : -axis;
        }
        return true;
    }

    private static float ProjectedRadius(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    private static Vector3 Axis(in WorldShape box, int index) => index switch
    {
        0 => box.AxisX,
        1 => box.AxisY,
        _ => box.AxisZ,
    };

    private static Vector3 ToLocal(in WorldShape box, Vector3 point)
    {
        var d = point - box.Center;
        return new Vector3(Vector3.Dot(d, box.AxisX), Vector3.Dot(d, box.AxisY), Vector3.Dot(d, box.AxisZ));
    }

    /// <summary>Signed distance from the box surface: negative inside. Convex, so it has one minimum along a segment.</summary>
    private static float SignedDistance(in WorldShape box, Vector3 point)
    {
        var q = Vector3.Abs(ToLocal(box, point)) - box.HalfExtents;
        var outside = Vector3.Max(q, Vector3.Zero).Length();
        var inside = MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0f);
        return outside + inside;
    }

    /// <summary>The segment point nearest to (or deepest inside) the box, by golden-section search on the convex distance.</summary>
    private static Vector3 DeepestOnSegment(in WorldShape box, Vector3 a, Vector3 b)
    {
        if (Vector3.DistanceSquared(a, b) < Epsilon)
        {
            return a;
        }
        const float Ratio = 0.618034f;
        var low = 0f;
        var high = 1f;
        var left = high - Ratio;
        var right = Ratio;
        var atLeft = SignedDistance(box, Vector3.Lerp(a, b, left));
        var atRight = SignedDistance(box, Vector3.Lerp(a, b, right));
        for (var i = 0; i < SegmentSearchSteps; i++)
        {
            if (atLeft <= atRight)
            {
                high = right;
                right = left;
                atRight = atLeft;
                left = high - Ratio * (high - low);
                atLeft = SignedDistance(box, Vector3.Lerp(a, b, left));
            }
            else
            {
                low = left;
                left = right;
                atLeft = atRight;
                right = low + Ratio * (high - low);
                atRight = SignedDistance(box, Vector3.Lerp(a, b, right));
            }
        }
        return Vector3.Lerp(a, b, (low + high) * 0.5f);
    }

    private static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < Epsilon)
        {
            return a;
        }
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    private static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a < Epsilon && e < Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    private static float SignOf(float value) => value < 0f ? -1f : 1f;
}
