namespace Yardworks.Engine.Rendering;

/// <summary>
/// The shapes a renderer can draw. Each fills a unit cell (−0.5..0.5 on every axis) before the
/// renderer's size is applied; cylinders, capsules and cones stand along +Y, the plane faces +Y.
/// </summary>
public enum PrimitiveMesh
{
    Box,
    Cylinder,
    Sphere,
    Capsule,
    Plane,
    Cone,
}
