namespace Yardworks.Progression.Upgrades;

/// <summary>
/// Float-to-int conversions of authored quantities. A product such as 2.2 × 5 lands a hair below
/// 11 in float arithmetic; a small tolerance keeps such exact values whole instead of losing one.
/// </summary>
public static class WholeUnits
{
    private const float Tolerance = 1e-4f;

    /// <summary>The largest whole number not above <paramref name="value"/>.</summary>
    public static int Floor(float value) => (int)MathF.Floor(value + Tolerance);

    /// <summary><paramref name="value"/> cut toward zero.</summary>
    public static int Truncate(float value) => (int)MathF.Truncate(value + (value < 0 ? -Tolerance : Tolerance));
}
