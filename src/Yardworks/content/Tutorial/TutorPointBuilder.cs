/*
 * Turns one TutorialPointSpec into a marker object: Build places the root at the spec's position,
 * adds ring and beam, and stores in the TutorPoint the label that Label makes on a child canvas.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tutorial;
using Yardworks.UI.Widgets;
using static Yardworks.Content.Templates.Shapes;

namespace Yardworks.Content.Tutorial;

/// <summary>
/// A tutorial marker: a glowing ring on the ground with a soft beam over it, and its label floating
/// above on a canvas of its own, so the label hides with the marker.
/// </summary>
public static class TutorPointBuilder
{
    /// <summary>
    /// One unit above the top of the beam, which is 4 high and centred at 2.
    /// </summary>
    public const float LabelHeight = 5f;

    private static readonly Material Ring = new("TutorRing", Color.FromHex(0xFFD23C, 0.85f)) { Unlit = true };
    private static readonly Material Beam = new("TutorBeam", Color.FromHex(0xFFF0A0, 0.25f)) { Unlit = true };

    public static TutorPoint Build(World world, Transform parent, TutorialPointSpec spec, int index)
    {
        // The index counts from zero: the first marker is named TutorPoint1 but gets priority 0.
        var root = new GameObject(world, $"TutorPoint{index + 1}", parent);
        root.Transform.LocalPosition = spec.Position;
        Part(root.Transform, "Ring", PrimitiveMesh.Cylinder, Ring, new(0f, 0.05f, 0f), new(4.2f, 0.06f, 4.2f));
        Part(root.Transform, "Beam", PrimitiveMesh.Cylinder, Beam, new(0f, 2f, 0f), new(2.6f, 4f, 2.6f));
        var point = root.AddComponent(new TutorPoint { type = spec.Type, priority = index, _name = spec.Type.ToString() });
        point._text = Label(world, root.Transform, spec.Label);
        return point;
    }

    private static Label Label(World world, Transform point, string text)
    {
        var canvas = UiBuilder.CreateCanvas(world, "Label", sortOrder: -5, parent: point);
        var label = GameUi.BoldText(canvas.Transform, "Text", text, UiFonts.Body, UiPalette.Star);
        // A height of 2.6 times the font size leaves room for two lines, as in "DROP IT IN" over
        // "THE SHREDDER".
        label.RectTransform.SizeDelta = new Vector2(520f, UiFonts.Body * 2.6f);
        // Keeps the floating text from catching pointer presses.
        label.RaycastTarget = false;
        label.GameObject.AddComponent(new WorldAnchor { Target = point, WorldOffset = new Vector3(0f, LabelHeight, 0f) });
        return label;
    }
}
