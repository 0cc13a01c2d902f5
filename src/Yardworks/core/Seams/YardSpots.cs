using System.Numerics;

namespace Yardworks.Core.Seams;

/// <summary>Places in every location that more than one subsystem points at.</summary>
public static class YardSpots
{
    /// <summary>The upgrade pad beside the parking lots; the tutorial's upgrade marker stands on it.</summary>
    public static readonly Vector3 UpgradePad = new(-8f, 0f, -17f);
}
