/*
 * Assembles a lot from primitive shapes and fills in the references that its ParkingLot component
 * works through later. Positions are local to the lot, with the origin at its centre, the kerb at
 * the -Z end and the barrier at the +Z end. The build place is left empty, and
 * ParkingLot.CreateDriver puts a copy there. Labels live under a separate canvas and are tied to
 * the lot only by a pinned point above it.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>One lot: painted ground with a kerb and a "P", the build place, a barrier, the "ParkingZone" volume and its three world-space labels.</summary>
internal static class ParkingLotBuilder
{
    /// <summary>
    /// Ground, lines, kerb and trigger scale with this, but the barrier's width is written out in
    /// Barrier and must be changed by hand.
    /// </summary>
    public const float LotSize = 9f;
    public const float LabelHeight = 6f;

    public static ParkingLot Build(World world, Transform parent, Transform labelCanvas, ParkingLook look, DriverType kind, Vector3 position)
    {
        var name = "Lot_" + kind;
        var lotObject = new GameObject(world, name, parent);
        lotObject.Transform.LocalPosition = position;
        var lot = lotObject.AddComponent<ParkingLot>();
        var t = lotObject.Transform;

        // The ground lies at 0.01 and the lines reach up to 0.03, so the paint stays above the
        // asphalt instead of sharing its plane.
        Shapes.Part(t, "Ground", PrimitiveMesh.Plane, look.Asphalt, new(0f, 0.01f, 0f), new(LotSize, 1f, LotSize));
        Shapes.Part(t, "LineLeft", PrimitiveMesh.Box, look.Paint, new(-LotSize / 2f, 0.02f, 0f), new(0.25f, 0.02f, LotSize));
        Shapes.Part(t, "LineRight", PrimitiveMesh.Box, look.Paint, new(LotSize / 2f, 0.02f, 0f), new(0.25f, 0.02f, LotSize));
        Markings(t, look);

        // ParkingLot switches every child of this object on and off together, so parent only the
        // standing vehicle or silhouette here.
        lot._buildPlace = new GameObject(world, "BuildPlace", t).Transform;
        lot._barrier = Barrier(world, t, look);

        var zone = new GameObject(world, GameNames.ParkingZone, t);
        zone.AddComponent<ParkingZone>();
        // With a lot of 9 the volume is 8 by 8, half a unit inside each edge, and reaches from the
        // ground to a height of 4.
        zone.AddComponent(new BoxCollider { IsTrigger = true, Center = new(0f, 2f, 0f), Size = new(LotSize - 1f, 4f, LotSize - 1f) });

        var labelPoint = new GameObject(world, "LabelPoint", t).Transform;
        labelPoint.LocalPosition = new(0f, LabelHeight, 0f);
        lot._unlockDayText = AddLabel(world, labelCanvas, name + "_UnlockDay", labelPoint, 0f, UnlockLabelText(kind), 64f);
        // This label and the next-use label share one spot, 1.4 below the unlock day.
        // ParkingLot.ShowTextInfo hides the next-use label whenever it decides on the counter,
        // which keeps the two texts from overlapping there.
        lot._partsCountText = AddLabel(world, labelCanvas, name + "_Parts", labelPoint, -1.4f, "", 56f);
        lot._nextUseDay = AddLabel(world, labelCanvas, name + "_NextUse", labelPoint, -1.4f, "", 48f);
        return lot;
    }

    /// <summary>
    /// The unlock-day label as the lot's template has it: the blender's is replaced by its unlock
    /// day when the day starts; the other kinds keep theirs.
    /// </summary>
    public static string UnlockLabelText(DriverType kind) => kind switch
    {
        DriverType.Crane => "CRANE",
        DriverType.Blender => "",
        _ => "SOON",
    };

    /// <summary>A kerb along the back with hazard-striped ends and a painted "P" behind where the vehicle stands.</summary>
    private static void Markings(Transform lot, ParkingLook look)
    {
        // Half the kerb's 0.6 depth inside the edge: -4.5 + 0.3 = -4.2, so the kerb runs from -4.5
        // to -3.9.
        var back = -LotSize / 2f + 0.3f;
        Shapes.Part(lot, "Kerb", PrimitiveMesh.Box, look.Kerb, new(0f, 0.12f, back), new(LotSize, 0.24f, 0.6f));
        // Turned a quarter so the stripes run across the kerb.
        Shapes.Part(lot, "KerbLeft", PrimitiveMesh.Box, look.Hazard, new(-LotSize / 2f + 0.6f, 0.13f, back), new(0.62f, 0.26f, 1.2f), new(0f, 90f, 0f));
        // Slightly larger than the kerb (0.26 against 0.24 high, 0.62 against 0.6 deep), so the
        // stripes cover it without coinciding faces.
        Shapes.Part(lot, "KerbRight", PrimitiveMesh.Box, look.Hazard, new(LotSize / 2f - 0.6f, 0.13f, back), new(0.62f, 0.26f, 1.2f), new(0f, 90f, 0f));
        // The letter faces a camera looking up +Z: stem on the left, bowl on the upper right.
        var letter = new Vector3(0f, 0.025f, back + 1.9f);
        Shapes.Part(lot, "LetterStem", PrimitiveMesh.Box, look.Paint, letter + new Vector3(-0.45f, 0f, 0f), new(0.35f, 0.03f, 2f));
        Shapes.Part(lot, "LetterTop", PrimitiveMesh.Box, look.Paint, letter + new Vector3(0.05f, 0f, 0.82f), new(0.85f, 0.03f, 0.35f));
        Shapes.Part(lot, "LetterMiddle", PrimitiveMesh.Box, look.Paint, letter + new Vector3(0.05f, 0f, 0.02f), new(0.85f, 0.03f, 0.35f));
        // Centred midway between the two bars (0.02 and 0.82) and 1.15 long, which is their 0.8
        // spacing plus one 0.35 thickness, so its ends line up with their outer edges.
        Shapes.Part(lot, "LetterBowl", PrimitiveMesh.Box, look.Paint, letter + new Vector3(0.5f, 0f, 0.42f), new(0.35f, 0.03f, 1.15f));
    }

    /// <summary>
    /// Posts and bar hang under one object so that ParkingLot can show or hide the whole barrier
    /// with a single SetActive.
    /// </summary>
    private static GameObject Barrier(World world, Transform lot, ParkingLook look)
    {
        var barrier = new GameObject(world, "Barrier", lot);
        var front = LotSize / 2f - 0.5f;
        Shapes.Part(barrier.Transform, "PostLeft", PrimitiveMesh.Cylinder, look.Post, new(-3.6f, 0.6f, front), new(0.3f, 1.2f, 0.3f));
        Shapes.Part(barrier.Transform, "PostRight", PrimitiveMesh.Cylinder, look.Post, new(3.6f, 0.6f, front), new(0.3f, 1.2f, 0.3f));
        Shapes.Part(barrier.Transform, "Bar", PrimitiveMesh.Box, look.Barrier, new(0f, 1.1f, front), new(7.6f, 0.35f, 0.2f));
        return barrier;
    }

    private static Label AddLabel(World world, Transform canvas, string name, Transform point, float lift, string text, float fontSize)
    {
        var labelObject = new GameObject(world, name, canvas);
        GameUi.PinToWorld(labelObject, point, new(0f, lift, 0f));
        var label = labelObject.AddComponent(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = Color.White,
            OutlineColor = Color.FromHex(0x1D2128),
        });
        // The box height follows the font size, so 64 gives 83.2, while the width stays at 420
        // whatever the text.
        label.RectTransform.SizeDelta = new(420f, fontSize * 1.3f);
        // Gets the same point as the pin but not the lift, so labels of one lot share a reference
        // point.
        labelObject.AddComponent(new LotLabelInView { label = label, point = point });
        return label;
    }
}
