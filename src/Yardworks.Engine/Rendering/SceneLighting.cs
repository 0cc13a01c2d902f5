using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// How a world is lit: one sun and a sky that lights faces turned up more than faces turned down.
/// Shadows fall on the ground plane at <see cref="GroundHeight"/>.
/// </summary>
public sealed class SceneLighting
{
    private Vector3 _towardSun = Vector3.Normalize(new Vector3(-0.35f, 1f, -0.5f));

    /// <summary>Unit direction from the ground toward the sun; a zero vector keeps the last one.</summary>
    public Vector3 TowardSun
    {
        get => _towardSun;
        set
        {
            if (value.LengthSquared() > 1e-8f)
            {
                _towardSun = Vector3.Normalize(value);
            }
        }
    }

    public Color SunColor { get; set; } = new(0.55f, 0.52f, 0.48f);

    /// <summary>Light from above on a face that looks straight up.</summary>
    public Color SkyColor { get; set; } = new(0.62f, 0.66f, 0.72f);

    /// <summary>Light bounced from the ground on a face that looks straight down.</summary>
    public Color GroundColor { get; set; } = new(0.42f, 0.38f, 0.34f);

    /// <summary>Darkness at the middle of a blob shadow, 0 (none) to 1 (black).</summary>
    public float ShadowStrength { get; set; } = 0.45f;

    public float GroundHeight { get; set; }
}
