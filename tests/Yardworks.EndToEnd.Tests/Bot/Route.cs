using System.Numerics;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>
/// The way round the metal shredder: its hopper, belt and selling pad make a solid strip running
/// north from the hopper, so a straight drive across it ends against the belt. A leg that would
/// cross goes first to the strip's north end on the side it starts from.
/// </summary>
internal static class Route
{
    /// <summary>How far the strip reaches each side of the hopper and north of it, with room for the crane's body.</summary>
    private const float West = 6f;
    private const float East = 7f;
    private const float North = 26f;
    private const float South = 4f;

    /// <summary>The point to steer at now on the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3 Next(Vector3 from, Vector3 to, Vector3 hopper)
    {
        var minX = hopper.X - West;
        var maxX = hopper.X + East;
        var minZ = hopper.Z - South;
        var maxZ = hopper.Z + North;
        if (!Crosses(from, to, minX, maxX, minZ, maxZ))
        {
            return to;
        }
        var sideX = from.X < hopper.X ? minX - 2f : maxX + 2f;
        var corner = new Vector3(sideX, 0f, maxZ + 3f);
        // Already level with the end: step over to the far side's corner.
        return from.Z >= maxZ ? new Vector3(to.X < hopper.X ? minX - 2f : maxX + 2f, 0f, maxZ + 3f) : corner;
    }

    /// <summary>
    /// Round a solid box on the ground (centre, half extents with room for the body): straight on when
    /// the leg misses it, else to the box's corner that makes the shorter way without crossing it (out through
    /// its nearest side first when the body is already within the room kept round it).
    /// </summary>
    public static Vector3 Around(Vector3 from, Vector3 to, Vector3 centre, Vector2 half)
    {
        float minX = centre.X - half.X, maxX = centre.X + half.X, minZ = centre.Z - half.Y, maxZ = centre.Z + half.Y;
        // Headed for the box itself: nothing to go round.
        if (Inside(to, minX, maxX, minZ, maxZ) || !Crosses(from, to, minX, maxX, minZ, maxZ))
        {
            return to;
        }
        if (Inside(from, minX, maxX, minZ, maxZ))
        {
            // Up against it: back out through the nearest side first.
            var (west, east, south, north) = (from.X - minX, maxX - from.X, from.Z - minZ, maxZ - from.Z);
            var least = MathF.Min(MathF.Min(west, east), MathF.Min(south, north));
            return least == west ? new Vector3(minX - 1f, 0f, from.Z)
                : least == east ? new Vector3(maxX + 1f, 0f, from.Z)
                : least == south ? new Vector3(from.X, 0f, minZ - 1f)
                : new Vector3(from.X, 0f, maxZ + 1f);
        }
        var best = to;
        var bestLength = float.MaxValue;
        foreach (var (x, z) in new[] { (minX - 1f, minZ - 1f), (minX - 1f, maxZ + 1f), (maxX + 1f, minZ - 1f), (maxX + 1f, maxZ + 1f) })
        {
            var corner = new Vector3(x, 0f, z);
            // A corner already reached, or one whose way on crosses the box again, leads nowhere.
            var length = Stick.GroundDistance(from, corner) + Stick.GroundDistance(corner, to)
                + (Crosses(corner, to, minX, maxX, minZ, maxZ) ? 1000f : 0f);
            if (Stick.GroundDistance(from, corner) <= 1.5f && length < 1000f)
            {
                // At a corner with the way on clear of the box: on to the target.
                return to;
            }
            if (!Crosses(from, corner, minX, maxX, minZ, maxZ) && Stick.GroundDistance(from, corner) > 1.5f && length < bestLength)
            {
                best = corner;
                bestLength = length;
            }
        }
        return best;
    }

    private static bool Inside(Vector3 p, float minX, float maxX, float minZ, float maxZ) => p.X > minX && p.X < maxX && p.Z > minZ && p.Z < maxZ;

    /// <summary>Whether the ground segment from a to b passes through the rectangle (sampled finely; the strip is wide).</summary>
    private static bool Crosses(Vector3 a, Vector3 b, float minX, float maxX, float minZ, float maxZ)
    {
        const int samples = 32;
        for (var i = 1; i < samples; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)samples);
            if (Inside(p, minX, maxX, minZ, maxZ))
            {
                return true;
            }
        }
        return false;
    }
}
