/*
 * Assembles one pickup from primitive shapes and a trigger sphere, then hands the cube, the
 * collider, the day and the video flag to its RVPowerUpTrigger. The caller places the returned
 * object, so positions here are relative to the pickup's own root.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Boosters.PowerUps;

/// <summary>
/// A pickup: a low pedestal with a glowing ring and a cube that hovers and turns above it, green
/// when its power-ups are free and purple when they cost a video.
/// </summary>
internal static class PowerUpPickupTemplate
{
    /// <summary>
    /// The sphere's centre is 1 above the root, so at the root's height it reaches about 1.96
    /// sideways, not the full 2.2.
    /// </summary>
    public const float TouchRadius = 2.2f;
    public const float CubeHeight = 1.8f;
    public const float TurnSeconds = 3f;

    private static readonly Material Pedestal = new("PowerUpPedestal", Color.FromHex(0x5A5F7A));
    private static readonly Material FreeCube = new("PowerUpFree", Color.FromHex(0x46D35A));
    private static readonly Material VideoCube = new("PowerUpVideo", Color.FromHex(0x9A5CF0));
    private static readonly Material Ring = new("PowerUpRing", Color.FromHex(0xFFF3B0, 0.55f)) { Unlit = true };
    private static readonly Material Band = new("PowerUpBand", Color.FromHex(0xFFF6E3));

    public static RVPowerUpTrigger Build(World world, Transform parent, bool video, int day)
    {
        var root = new GameObject(world, nameof(RVPowerUpTrigger), parent);
        Part(root.Transform, "Pedestal", PrimitiveMesh.Cylinder, Pedestal, new(0f, 0.2f, 0f), new(2.4f, 0.4f, 2.4f));
        Part(root.Transform, "Ring", PrimitiveMesh.Cylinder, Ring, new(0f, 0.45f, 0f), new(3.2f, 0.06f, 3.2f));
        var spin = Empty(root.Transform, "Spin", new(0f, CubeHeight, 0f)).Transform;
        // Linear easing over an endless loop keeps the turn at a steady 120 degrees a second; an
        // ease that slows down would make the cube hesitate once per turn.
        spin.LocalRotateBy(new Vector3(0f, 360f, 0f), TurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
        var cube = Part(spin, "Cube", PrimitiveMesh.Box, video ? VideoCube : FreeCube, Vector3.Zero, new(1.3f, 1.3f, 1.3f)).Transform;
        // Both bands are longer than the cube's 1.3, so their ends stand out from its faces
        // instead of being buried inside.
        Part(cube, "BandX", PrimitiveMesh.Box, Band, Vector3.Zero, new(1.36f, 0.3f, 0.3f));
        Part(cube, "BandZ", PrimitiveMesh.Box, Band, Vector3.Zero, new(0.3f, 0.3f, 1.36f));
        var zone = root.AddComponent(new SphereCollider { IsTrigger = true, Center = new Vector3(0f, 1f, 0f), Radius = TouchRadius });
        var pickup = root.AddComponent<RVPowerUpTrigger>();
        // The flag that chose the cube's colour also decides the offer, so the look and the cost
        // agree.
        pickup.showRV = video;
        pickup.day = day;
        pickup.cube = cube;
        pickup.colliderZone = zone;
        return pickup;
    }
}
