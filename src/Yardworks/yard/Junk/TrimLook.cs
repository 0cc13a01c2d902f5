using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Yard.Junk;

/// <summary>A trim material of junk models (rubber, chrome, rust, glass…) and its twin for too-heavy items.</summary>
public sealed class TrimLook
{
    // Most of the way to a shade under the too-heavy body, so a heavy item reads dark as a whole
    // while its details still show.
    private const float DarkMix = 0.6f;
    private static readonly Color DarkTarget = Color.FromHex(0x2E2A28);

    // Trim parts are small: a narrow chamfer is enough to catch the light.
    private const float TrimBevel = 0.02f;

    public TrimLook(string name, uint rgb, SurfacePicture? surface = null)
    {
        Lit = new Material(name, Color.FromHex(rgb)) { Texture = surface?.Sprite, Bevel = surface is null ? 0f : TrimBevel };
        Dark = Lit.Clone();
        Dark.Name = name + "Dark";
        Dark.Color = Color.Lerp(Lit.Color, DarkTarget, DarkMix);
    }

    public Material Lit { get; }
    public Material Dark { get; }
}
