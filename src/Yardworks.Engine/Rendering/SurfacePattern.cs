namespace Yardworks.Engine.Rendering;

/// <summary>A procedural pattern on the top face of boxes and planes; scrolled by the material's texture offset.</summary>
public enum SurfacePattern
{
    None,

    /// <summary>Bands across the local Z axis, as on conveyor belts.</summary>
    Stripes,

    Checker,
}
