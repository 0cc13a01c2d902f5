/*
 * Makes the materials that the crane builders paint their parts with. An instance is made for each
 * crane built and turns the blueprint's two colours into a paint, a trim and a striped hazard
 * material. Colours that don't depend on the blueprint are static and shared by the cranes that
 * use them. The load colours come from methods, so a caller gets a material of its own.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Vehicles.Cranes;

/// <summary>The materials of one crane model, from its blueprint's paint and trim.</summary>
internal sealed class CraneLook
{
    /// <summary>
    /// The blueprint's name prefixes the material names, which keeps the materials of differently
    /// named cranes apart.
    /// </summary>
    public CraneLook(CraneBlueprint blueprint)
    {
        Paint = new Material(blueprint.Name + "Paint", blueprint.Paint) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.6f, Bevel = 0.05f };
        Trim = new Material(blueprint.Name + "Trim", blueprint.Trim) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.6f, Bevel = 0.03f };
        // Swaps the roles of the two colours: trim is the ground and paint the stripes, so the
        // hazard parts follow a recoloured blueprint without a setting of their own.
        Hazard = new Material(blueprint.Name + "Hazard", blueprint.Trim) { Pattern = SurfacePattern.Stripes, PatternColor = blueprint.Paint, PatternScale = 2.5f, Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.6f, Bevel = 0.03f };
    }

    public Material Paint { get; }
    public Material Trim { get; }
    public Material Hazard { get; }

    /// <summary>
    /// One instance serves all cranes from here to the helmet, so a change made to it at run time
    /// would show on each of them.
    /// </summary>
    public static readonly Material Rubber = new("CraneRubber", Color.FromHex(0x26282C)) { Texture = SurfaceTextures.Tread.Sprite };
    public static readonly Material Tread = new("CraneTread", Color.FromHex(0x303236)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x55585E), PatternScale = 3f, Texture = SurfaceTextures.Tread.Sprite };
    public static readonly Material Steel = new("CraneSteel", Color.FromHex(0x8A939E)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.8f, Bevel = 0.03f };
    public static readonly Material Glass = new("CraneGlass", Color.FromHex(0x9FD8F5, 0.8f));
    public static readonly Material TailLight = new("CraneTailLight", Color.FromHex(0xFF3B30)) { Unlit = true };
    public static readonly Material DeckPlate = new("CraneDeckPlate", Color.FromHex(0x6E7782)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.6f, Bevel = 0.03f };
    public static readonly Material Brace = new("CraneBrace", Color.FromHex(0x3A3D42)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.8f, Bevel = 0.02f };
    public static readonly Material GaugePlate = new("GaugePlate", Color.FromHex(0x1E2126));
    public static readonly Material Overalls = new("DriverOveralls", Color.FromHex(0x2F6FD6));
    public static readonly Material Helmet = new("DriverHelmet", Color.FromHex(0xFF8C1A));

    /// <summary>Load colours of the gauges (the asset registry's green, orange and red).</summary>
    public static Material LoadGreen() => new("LoadGreen", Color.FromHex(0x3DDC84)) { Unlit = true };

    /// <summary>
    /// Returns a new material at each call, like green and red, so the registry's instance is never
    /// the one a gauge's fill starts with.
    /// </summary>
    public static Material LoadOrange() => new("LoadOrange", Color.FromHex(0xFF9F1C)) { Unlit = true };

    public static Material LoadRed() => new("LoadRed", Color.FromHex(0xE63946)) { Unlit = true };
}
