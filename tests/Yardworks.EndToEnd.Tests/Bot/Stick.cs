using System.Numerics;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>The stick a player pushes to drive on the ground plane: up is world +Z, right is world +X.</summary>
internal static class Stick
{
    /// <summary>Full stick toward <paramref name="to"/>; centred once there.</summary>
    public static Vector2 Toward(Vector3 from, Vector3 to)
    {
        var flat = new Vector2(to.X - from.X, to.Z - from.Z);
        return flat.LengthSquared() > 0.01f ? Vector2.Normalize(flat) : Vector2.Zero;
    }

    public static float GroundDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
