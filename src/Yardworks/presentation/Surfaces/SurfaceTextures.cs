namespace Yardworks.Presentation.Surfaces;

/// <summary>
/// The detail pictures the game's materials multiply into their colours, each drawn once on a
/// worker when this class is first touched and kept in the sprite cache between runs. They are
/// white-ish with darker marks (rust also tints), and tile without seams.
/// </summary>
public static class SurfaceTextures
{
    // The ground spreads one picture over wide areas, where a small one would be seen repeating.
    private const int Broad = 256;

    public static readonly SurfacePicture Rust = new("rust", MetalSurfaces.Rust);
    public static readonly SurfacePicture WornPaint = new("worn-paint", MetalSurfaces.WornPaint);
    public static readonly SurfacePicture ScratchedMetal = new("scratched-metal", MetalSurfaces.Scratched);
    public static readonly SurfacePicture Corrugation = new("corrugation", MetalSurfaces.Corrugated);
    public static readonly SurfacePicture WoodGrain = new("wood-grain", WoodSurfaces.Grain);
    public static readonly SurfacePicture Planks = new("planks", WoodSurfaces.Planks);
    public static readonly SurfacePicture Tread = new("tread", RubberSurfaces.Tread);
    public static readonly SurfacePicture Grit = new("grit", GroundSurfaces.Grit, Broad);
    public static readonly SurfacePicture Concrete = new("concrete", GroundSurfaces.Concrete, Broad);
    public static readonly SurfacePicture Asphalt = new("asphalt", GroundSurfaces.Asphalt);

    public static readonly IReadOnlyList<SurfacePicture> All =
        [Rust, WornPaint, ScratchedMetal, Corrugation, WoodGrain, Planks, Tread, Grit, Concrete, Asphalt];
}
