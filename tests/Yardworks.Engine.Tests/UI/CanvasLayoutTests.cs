/*
 * Checks how anchored rectangles resolve to canvas units, how the canvas scales to a screen, and
 * how scale, rotation, alpha and active state pass down the tree. Each test builds its own
 * UiFixture, places elements through UiBuilder, runs Canvas.Layout and reads the computed values;
 * tests that change a property afterwards run Layout again before checking the result. Canvas
 * space starts at the lower left with y up, and the expected numbers assume 1080 × 1920 units
 * unless a screen size is passed in.
 */
using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// Compares by distance with a tolerance of a thousandth of a unit, which absorbs float
    /// rounding from scaling and rotation.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{what}: expected {expected}, got {actual}");

    /// <summary>
    /// The corner is anchor × canvas + position − pivot × size. In the fourth row x = 540 + 0 − 200
    /// = 340 and y = 1920 − 160 − 300 = 1460. The last row has its pivot apart from its anchor, so
    /// the box starts at the right edge and lies wholly outside: layout does not clamp.
    /// </summary>
    [Theory]
    // anchor, pivot, anchored position, size → lower-left corner on the 1080 × 1920 canvas
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f)]
    [InlineData(0f, 0f, 0f, 0f, 10f, 20f, 200f, 100f, 10f, 20f)]
    [InlineData(1f, 1f, 1f, 1f, -10f, -20f, 200f, 100f, 870f, 1800f)]
    [InlineData(0.5f, 1f, 0.5f, 1f, 0f, -160f, 400f, 300f, 340f, 1460f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 0f, 100f, 100f, 1080f, 0f)]
    public void Anchors_and_pivot_place_a_rectangle(float ax, float ay, float px, float py, float x, float y, float w, float h, float minX, float minY)
    {
        var f = new UiFixture();
        // Both anchors are the same point, so the last argument is the full size and not a
        // difference from the parent's size.
        var rt = UiBuilder.Rect(f.Canvas.Transform, "Box")
            .Place(new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(px, py), new Vector2(x, y), new Vector2(w, h));
        f.Canvas.Layout();

        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        AssertNear(new Vector2(minX, minY), corners[0], "lower-left");
        AssertNear(new Vector2(minX + w, minY + h), corners[2], "upper-right");
    }

    [Fact]
    public void Stretching_anchors_follow_the_parent_and_offsets_inset_the_edges()
    {
        var f = new UiFixture();
        var panel = UiBuilder.Rect(f.Canvas.Transform, "Panel")
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 400f));
        // Stretched to the parent, the bar is shaped by its offsets alone: OffsetMin moves the
        // lower-left corner and OffsetMax the upper-right one, so a negative OffsetMax insets.
        // Width is 600 − 20 − 500 = 80, height 400 − 10 − 10 = 380.
        var bar = UiBuilder.Rect(panel.Transform, "Bar").Stretch();
        bar.OffsetMin = new Vector2(20f, 10f);
        bar.OffsetMax = new Vector2(-500f, -10f);
        f.Canvas.Layout();

        Assert.Equal(new Vector2(80f, 380f), bar.Rect.Size);
        // CanvasPosition is the pivot, so taking off half the size gives the lower-left corner
        // only while the pivot is central. The panel's own corner is 540 − 300 = 240, 960 − 200 =
        // 760.
        AssertNear(new Vector2(240f + 20f, 760f + 10f), bar.CanvasPosition - bar.Rect.Size * 0.5f, "bar corner");
        Assert.Equal(new Vector2(-500f, -10f), bar.OffsetMax);

        // The offsets stay fixed when the parent grows, so the bar takes up the whole gain: 1000 −
        // 520 = 480.
        panel.SizeDelta = new Vector2(1000f, 400f);
        f.Canvas.Layout();
        Assert.Equal(new Vector2(480f, 380f), bar.Rect.Size);
    }

    /// <summary>
    /// Fit takes the smaller of width / 1080 and height / 1920, and the other axis gains units:
    /// 1280 × 960 gives min(1.19, 0.5) = 0.5, so 2560 × 1920. MatchHeight looks at the height
    /// alone, so a 400 pixel wide screen leaves just 800 units across.
    /// </summary>
    [Theory]
    // screen size, mode → pixels per unit and canvas size
    [InlineData(540f, 960f, CanvasScaleMode.Fit, 0.5f, 1080f, 1920f)]
    [InlineData(1280f, 960f, CanvasScaleMode.Fit, 0.5f, 2560f, 1920f)]
    [InlineData(540f, 1920f, CanvasScaleMode.Fit, 0.5f, 1080f, 3840f)]
    [InlineData(400f, 960f, CanvasScaleMode.MatchHeight, 0.5f, 800f, 1920f)]
    public void The_canvas_scales_the_reference_resolution_to_the_screen(float sw, float sh, CanvasScaleMode mode, float scale, float cw, float ch)
    {
        var f = new UiFixture(sw, sh);
        f.Canvas.ScaleMode = mode;
        Assert.Equal(scale, f.Canvas.Scale, 4);
        AssertNear(new Vector2(cw, ch), f.Canvas.Size, "canvas size");
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void A_top_right_corner_element_stays_fully_on_screen_at_any_window_size(float sw, float sh)
    {
        var f = new UiFixture(sw, sh);
        var money = UiBuilder.Rect(f.Canvas.Transform, "Money")
            .Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(300f, 100f));
        f.Canvas.Layout();

        Span<Vector2> corners = stackalloc Vector2[4];
        money.GetCanvasCorners(corners);
        foreach (var corner in corners)
        {
            var s = f.Canvas.CanvasToScreen(corner);
            Assert.InRange(s.X, 0f, sw);
            Assert.InRange(s.Y, 0f, sh);
        }
        // Screen y runs downwards, so 20 units below the top becomes a small y. At 1280 × 720 the
        // scale is 0.375 and the pivot lands at 1272.5, 7.5.
        AssertNear(new Vector2(sw - 20f * f.Canvas.Scale, 20f * f.Canvas.Scale), f.Canvas.CanvasToScreen(money.CanvasPosition), "top-right pivot in pixels");
    }

    [Fact]
    public void Parent_scale_and_rotation_carry_to_children_and_to_hit_tests()
    {
        var f = new UiFixture();
        var parent = f.Place(UiBuilder.Rect(f.Canvas.Transform, "Parent"), 500f, 500f, 200f, 200f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var child = UiBuilder.Rect(parent.Transform, "Child")
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(20f, 20f));
        f.Canvas.Layout();

        // 50 units right of the parent's centre, doubled, then turned a quarter counter-clockwise.
        AssertNear(new Vector2(500f, 600f), child.CanvasPosition, "child pivot");
        // The child's half size of 10 is doubled to 20, so it covers y 580 to 620. The point at
        // 615 would miss if the hit test ignored the parent's scale.
        Assert.True(child.ContainsCanvasPoint(new Vector2(500f, 615f)));
        Assert.False(child.ContainsCanvasPoint(new Vector2(500f, 625f)));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_inactive_objects_are_not_drawn()
    {
        var f = new UiFixture();
        var panel = UiBuilder.Image(f.Canvas.Transform, "Panel", null, Engine.Rendering.Color.White);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiBuilder.Image(panel.Transform, "Inner", null, Engine.Rendering.Color.White);
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var hidden = UiBuilder.Image(panel.Transform, "Hidden", null, Engine.Rendering.Color.White);
        hidden.GameObject.SetActive(false);
        var disabled = UiBuilder.Image(panel.Transform, "Disabled", null, Engine.Rendering.Color.White);
        disabled.Enabled = false;
        f.Canvas.Layout();

        // The list is in drawing order, parent before child. An inactive object and a disabled
        // component are both left out.
        Assert.Equal(new Graphic[] { panel, inner }, f.Canvas.DrawList);
        Assert.Equal(0.25f, inner.RectTransform.Alpha, 4);
    }

    [Fact]
    public void Moving_a_pivot_to_a_canvas_point_sets_the_anchored_position_for_later_layouts()
    {
        var f = new UiFixture();
        var parent = f.Place(UiBuilder.Rect(f.Canvas.Transform, "Parent"), 300f, 300f, 400f, 400f);
        var icon = UiBuilder.Rect(parent.Transform, "Icon");
        f.Canvas.Layout();

        // The anchored position is rewritten at once, before any layout: from the parent's centre
        // at 300, 300 the point is 80 right and 50 down. The second layout then has to arrive at
        // the same place.
        icon.SetCanvasPosition(new Vector2(380f, 250f));
        Assert.Equal(new Vector2(80f, -50f), icon.AnchoredPosition);
        f.Canvas.Layout();
        AssertNear(new Vector2(380f, 250f), icon.CanvasPosition, "after layout");
    }
}
