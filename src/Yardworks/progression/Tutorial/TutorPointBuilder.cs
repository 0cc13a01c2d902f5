using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Progression.Tutorial;

/// <summary>
/// A tutorial marker: a glowing ring on the ground, a chevron bobbing over it that points down at the
/// spot, and its label above on a canvas of its own, so the label hides with the marker.
/// </summary>
public static class TutorPointBuilder
{
    public const float LabelHeight = 5.5f;
    public const float ChevronHeight = 3.2f;
    public const float BobHeight = 0.5f;
    public const float BobHalfSeconds = 0.5f;

    private static readonly Material Ring = new("TutorRing", Color.FromHex(0x5BE36B, 0.6f)) { Unlit = true };
    private static readonly Material Chevron = new("TutorChevron", Color.FromHex(0x5BE36B));

    public static TutorPoint Build(World world, Transform parent, TutorialMarker marker, int index)
    {
        var root = new GameObject(world, $"TutorPoint{index + 1}", parent);
        root.Transform.LocalPosition = marker.Position;
        Part(root.Transform, "Ring", PrimitiveMesh.Cylinder, Ring, new(0f, 0.05f, 0f), new(4.2f, 0.06f, 4.2f));
        BobbingChevron(world, root.Transform);
        var point = root.AddComponent(new TutorPoint { type = marker.Type, priority = index, _name = marker.Type.ToString() });
        point._text = Label(world, root.Transform, marker.Label);
        return point;
    }

    /// <summary>Two bars meeting in a point below, moving up and down forever.</summary>
    private static void BobbingChevron(World world, Transform point)
    {
        var chevron = Empty(point, "Chevron", new(0f, ChevronHeight, 0f)).Transform;
        Part(chevron, "Left", PrimitiveMesh.Box, Chevron, new(-0.45f, 0.4f, 0f), new(0.45f, 1.3f, 0.45f), new(0f, 0f, 35f));
        Part(chevron, "Right", PrimitiveMesh.Box, Chevron, new(0.45f, 0.4f, 0f), new(0.45f, 1.3f, 0.45f), new(0f, 0f, -35f));
        world.Tweens.Sequence(chevron.GameObject)
            .Append(chevron.LocalMoveYTo(ChevronHeight + BobHeight, BobHalfSeconds))
            .Append(chevron.LocalMoveYTo(ChevronHeight, BobHalfSeconds))
            .SetLoops(-1);
    }

    public const int LabelRank = 1;

    private static Label Label(World world, Transform point, string text)
    {
        var canvas = UiBuilder.CreateCanvas(world, "Label", sortOrder: -5, parent: point);
        ShownInPlay.On(canvas);
        var label = GameUi.BoldText(canvas.Transform, "Text", text, UiFonts.Body, UiPalette.Star);
        label.RectTransform.SizeDelta = new Vector2(520f, UiFonts.Body * 2.6f);
        label.RaycastTarget = false;
        // The step to take next outranks the other world labels: they move off it. It hides while
        // its point is off the screen: held at the edge it named an empty spot, and the arrow shows the way.
        var anchor = GameUi.PinToWorld(label.GameObject, point, new Vector3(0f, LabelHeight, 0f));
        anchor.Rank = LabelRank;
        anchor.HiddenOffScreen = true;
        return label;
    }
}
