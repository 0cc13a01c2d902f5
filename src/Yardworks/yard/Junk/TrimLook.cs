using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Junk;

/// <summary>A trim material of junk models (rubber, chrome, rust, glass…) and its twin for too-heavy items.</summary>
public sealed class TrimLook
{
    // Most of the way to a shade under the too-heavy body, so a heavy item reads dark as a whole
    // while its details still show.
    private const float DarkMix = 0.6f;
    private static readonly Color DarkTarget = Color.FromHex(0x2E2A28);

    public TrimLook(string name, uint rgb)
    {
        Lit = new Material(name, Color.FromHex(rgb));
        Dark = new Material(name + "Dark", Color.Lerp(Lit.Color, DarkTarget, DarkMix));
    }

    public Material Lit { get; }
    public Material Dark { get; }
}
