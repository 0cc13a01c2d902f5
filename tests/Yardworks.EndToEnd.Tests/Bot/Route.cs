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

    /// <summary>Whether the ground segment from a to b passes through the rectangle (sampled finely; the strip is wide).</summary>
    private static bool Crosses(Vector3 a, Vector3 b, float minX, float maxX, float minZ, float maxZ)
    {
        const int samples = 32;
        for (var i = 1; i < samples; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)samples);
            if (p.X > minX && p.X < maxX && p.Z > minZ && p.Z < maxZ)
            {
                return true;
            }
        }
        return false;
    }
}
