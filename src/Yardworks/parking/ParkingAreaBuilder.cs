using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.Upgrades;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>
/// Builds a location's parking area: one lot per vehicle kind in a row (the blender's where its
/// build object stands while it is assembled), the upgrade pad beside them, the build object, the
/// closed-shredder markers and a canvas for the lots' world-space labels.
/// </summary>
public static class ParkingAreaBuilder
{
    public const float LotRowZ = -17f;
    public const float LotSpacing = 10f;

    /// <summary>The lots in kind order: entry i belongs to the kind of value i.</summary>
    public static readonly DriverType[] LotKinds = [DriverType.Crane, DriverType.Blender, DriverType.Saw, DriverType.Shredder, DriverType.Helicopter];

    /// <summary>
    /// The area under <paramref name="parent"/>; the markers of the shredders stand at the given
    /// shredders (or the area's origin without one). Call inside the location scene's build.
    /// </summary>
    public static Parking Build(World world, Transform? parent, GameObject? metalShredder = null, GameObject? foodShredder = null)
    {
        // The area wakes as a whole, so the parking sees its lots when it registers.
        using var batch = world.Batch();
        var look = new ParkingLook();
        var root = new GameObject(world, nameof(Parking), parent);
        var labels = new GameObject(world, "ParkingLabels", root.Transform);
        ShownInPlay.On(labels.AddComponent(new Canvas { SortOrder = -10 }));
        var parking = root.AddComponent<Parking>();
        foreach (var kind in LotKinds)
        {
            var position = new Vector3(BlenderLotX - ((int)kind - (int)DriverType.Blender) * LotSpacing, 0f, LotRowZ);
            parking._allLots.Add(ParkingLotBuilder.Build(world, root.Transform, labels.Transform, look, kind, position));
        }
        parking._upgradeZone = UpgradePad(world, root.Transform, look);
        parking._build = BuildSiteBuilder.Build(world, root.Transform, look);
        parking._metalShredder = metalShredder;
        parking._foodShredder = foodShredder;
        parking._metalShredderClose = ClosedMarker(world, root.Transform, look, "MetalShredderClosed", metalShredder);
        parking._foodShredderClose = ClosedMarker(world, root.Transform, look, "FoodShredderClosed", foodShredder);
        return parking;
    }

    /// <summary>The blender's lot is where the build object stands while the blender is assembled.</summary>
    private static float BlenderLotX => Parking.BuildAssemblingPosition.X;

    private static UpgradeZone UpgradePad(World world, Transform parent, ParkingLook look)
    {
        var pad = new GameObject(world, "UpgradeZone", parent);
        pad.Transform.LocalPosition = YardSpots.UpgradePad;
        UpgradePadBuilder.Paint(pad.Transform, look);
        // Tall enough for the blender's body, which hovers at 7.24.
        pad.AddComponent(new BoxCollider { IsTrigger = true, Center = new(0f, 5f, 0f), Size = new(5f, 10f, 5f) });
        return pad.AddComponent<UpgradeZone>();
    }

    private static GameObject ClosedMarker(World world, Transform parent, ParkingLook look, string name, GameObject? shredder)
    {
        var marker = new GameObject(world, name, parent);
        if (shredder is not null)
        {
            marker.Transform.Position = shredder.Transform.Position;
        }
        Shapes.Part(marker.Transform, "CrossA", PrimitiveMesh.Box, look.Closed, new(0f, 3f, 0f), new(5f, 0.6f, 0.6f), new(0f, 0f, 45f));
        Shapes.Part(marker.Transform, "CrossB", PrimitiveMesh.Box, look.Closed, new(0f, 3f, 0f), new(5f, 0.6f, 0.6f), new(0f, 0f, -45f));
        marker.SetActive(false);
        return marker;
    }
}
