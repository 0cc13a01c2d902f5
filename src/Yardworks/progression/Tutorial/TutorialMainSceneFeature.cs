using Yardworks.Core.Seams;
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Indicators;

namespace Yardworks.Progression.Tutorial;

/// <summary>
/// The tutorial's share of the main scene: its singleton, the guiding arrow the player holds, and
/// beside it the quiet arrow at the screen's edge that points the way after the tutorial.
/// </summary>
public sealed class TutorialMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var player = world.Services.Require<IArrowHolder>();
        new GameObject(world, nameof(TutorController)).AddComponent<TutorController>();
        player.HoldArrow(ArrowBuilder.Build(world));
        BuildGuideArrow(world);
    }

    // Under the interface, over the yard's labels.
    public const int GuideSortOrder = -2;
    public static readonly Vector2 GuideArrowSize = new(120f);
    private static readonly Color GuideColor = Color.FromHex(0x5BE36B, 0.8f);

    private static void BuildGuideArrow(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, nameof(GuideArrow), sortOrder: GuideSortOrder);
        var image = UiBuilder.Image(canvas.Transform, "Arrow", ProceduralSprites.Arrow(), GuideColor);
        image.RaycastTarget = false;
        var rect = image.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = GuideArrowSize;
        image.GameObject.SetActive(false);
        var edge = canvas.GameObject.AddComponent(new EdgeArrow { canvas = canvas, arrow = image });
        canvas.GameObject.AddComponent(new GuideArrow { edge = edge });
    }
}
