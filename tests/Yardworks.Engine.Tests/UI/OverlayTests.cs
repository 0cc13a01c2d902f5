/*
 * Covers what is laid over the interface: toasts, and labels pinned to points in the world. The
 * toast tests run frames, since time has to pass, while the label tests call Canvas.Layout
 * directly and read positions and the draw list straight afterwards. Label tests need a camera,
 * which stands at z = -10 facing the origin, so an object at the origin lands in the middle of the
 * canvas, at (540, 960) by default. PointInView and Pinned set up the cases in which several
 * labels compete for one spot.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class OverlayTests
{
    [Fact]
    public void A_toast_shows_at_once_fades_in_real_time_and_is_replaced_by_the_next()
    {
        var f = new UiFixture();
        ToastOverlay.Create(f.World);
        var toast = f.World.Services.Require<IToast>();
        // Game time stands still; the toast runs on real time.
        f.World.Time.TimeScale = 0f;

        toast.Show("$+500", Color.Black, ToastPosition.Middle, 1f);
        // The service registered as IToast is the overlay itself, and the cast gives access to its
        // state.
        var overlay = (ToastOverlay)toast;
        Assert.True(overlay.IsShowing);
        f.Host.RunFrames(30);
        Assert.True(overlay.IsShowing);

        toast.Show("Working,Please Waitting!", Color.Black, ToastPosition.Middle, 1f);
        // This checks that the second Show starts the time afresh. Both toasts last one second,
        // and the second is still up after 54 frames but gone after 66. By the 54th frame 84
        // frames have passed since the first Show, so a toast still on the first one's time would
        // already be gone.
        f.Host.RunFrames(54);
        Assert.Equal("Working,Please Waitting!", overlay.Text);
        Assert.True(overlay.IsShowing);
        f.Host.RunFrames(12);
        Assert.False(overlay.IsShowing);
    }

    [Fact]
    public void A_toast_never_takes_a_press_from_the_button_under_it()
    {
        var f = new UiFixture();
        var pressed = false;
        var button = UiBuilder.Button(f.Canvas.Transform, "Start", null, Color.White);
        // The button is large and central, so the press at (540, 960) falls on it and on the
        // middle of the screen, where the toast is shown.
        button.GetComponent<RectTransform>()!.SizeDelta = new Vector2(800f, 400f);
        button.OnDown += () => pressed = true;
        ToastOverlay.Create(f.World).Show("hello", Color.White, ToastPosition.Middle, 2f);

        // There is no release, because OnDown alone tells whether the press reached the button.
        f.Press(new Vector2(540f, 960f));

        Assert.True(pressed);
    }

    [Fact]
    public void A_world_label_follows_its_target_and_hides_behind_the_camera()
    {
        var f = new UiFixture();
        var cameraObject = new GameObject(f.World, "Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>();
        var lot = new GameObject(f.World, "ParkingLot");
        var label = UiBuilder.Label(f.Canvas.Transform, "UnlockDay", "DAY 3", 40f, Color.White);
        label.GameObject.AddComponent<WorldAnchor>().Target = lot.Transform;

        f.Canvas.Layout();
        // The lot is at the origin, straight ahead of the camera, so its label sits exactly in the
        // centre.
        Assert.Equal(new Vector2(540f, 960f), label.RectTransform.CanvasPosition);
        Assert.Contains(label, f.Canvas.DrawList);

        lot.Transform.Position = new Vector3(2f, 0f, 0f);
        f.Canvas.Layout();
        Assert.True(label.RectTransform.CanvasPosition.X > 540f);

        // The camera is at z = -10, so z = -20 is behind it. The label has to leave the draw list,
        // since a point behind the camera has no meaningful place on the screen.
        lot.Transform.Position = new Vector3(0f, 0f, -20f);
        f.Canvas.Layout();
        Assert.DoesNotContain(label, f.Canvas.DrawList);
    }

    /// <summary>
    /// The limit applies to the label's edge, not its centre. A centre at 860 puts the right edge
    /// at 1060, 20 short of 1080, and a centre at 220 puts the left edge at 20.
    /// </summary>
    [Theory]
    // The lot's x (its label is 400 wide at 1080 wide), with a margin of 20: the label stays on screen.
    [InlineData(0f, 540f)]
    [InlineData(40f, 1080f - 20f - 200f)]
    [InlineData(-40f, 20f + 200f)]
    public void A_label_pinned_near_the_edge_of_the_screen_stays_inside_it(float lotX, float expectedX)
    {
        var f = new UiFixture();
        var cameraObject = new GameObject(f.World, "Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>();
        var lot = new GameObject(f.World, "ParkingLot");
        lot.Transform.Position = new Vector3(lotX, 0f, 0f);
        var label = UiBuilder.Label(f.Canvas.Transform, "Label", "UPGRADE YOUR POWER", 40f, Color.White);
        label.RectTransform.SizeDelta = new Vector2(400f, 60f);
        label.GameObject.AddComponent(new WorldAnchor { Target = lot.Transform, ScreenMargin = 20f });

        f.Canvas.Layout();

        Assert.Equal(expectedX, label.RectTransform.CanvasPosition.X, 2);
    }

    [Fact]
    public void A_label_over_an_interface_rectangle_marked_to_keep_out_moves_off_it_the_short_way()
    {
        var f = new UiFixture();
        var cameraObject = new GameObject(f.World, "Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>();
        var lot = new GameObject(f.World, "ParkingLot");
        var counter = UiBuilder.Image(f.Canvas.Transform, "Counter", null, Color.White);
        // The label starts over the counter, spanning y 930 to 990. Clearing it downwards takes 60
        // units, to a centre of 900, and upwards 100, to 1060, so down is the short way.
        f.Place(counter.RectTransform, 540f, 980f, 600f, 100f);
        counter.GameObject.AddComponent<UiKeepOut>();
        var label = UiBuilder.Label(f.Canvas.Transform, "Label", "PAD", 40f, Color.White);
        label.RectTransform.SizeDelta = new Vector2(300f, 60f);
        label.GameObject.AddComponent(new WorldAnchor { Target = lot.Transform, AvoidKeepOuts = true });

        f.Canvas.Layout();
        // The check reads the second layout, so a label that steps aside once and then jumps back
        // would fail.
        f.Canvas.Layout();

        // The counter spans y 930..1030; the label (60 high, centred at 960) goes down below it.
        Assert.Equal(new Vector2(540f, 900f), label.RectTransform.CanvasPosition);
    }

    /// <summary>
    /// A step is one label height: 960 + 60 = 1020. With equal ranks the label created first keeps
    /// its place, and an invisible label pushes nobody. In the last case 1870 is the highest centre
    /// allowed, 1920 less the margin of 20 and half the height, 30. The second label therefore
    /// cannot go up and steps down to 1810.
    /// </summary>
    [Theory]
    // Ranks of two labels pinned to one point (centre 960, 60 high), whether the first is drawn clear,
    // and the point's height: the one that gives way steps the short way, inside the screen.
    [InlineData(1, 0, 1f, 0f, 960f, 1020f)]
    [InlineData(0, 1, 1f, 0f, 1020f, 960f)]
    [InlineData(0, 0, 1f, 0f, 960f, 1020f)]
    [InlineData(1, 0, 0f, 0f, 960f, 960f)]
    [InlineData(1, 0, 1f, 5.8f, 1870f, 1810f)]
    public void World_labels_that_meet_step_apart_the_lower_rank_giving_way(int firstRank, int secondRank, float firstAlpha, float height, float firstY, float secondY)
    {
        var f = new UiFixture();
        var point = PointInView(f, height);
        var first = Pinned(f, "First", point, firstRank);
        first.Color = first.Color.WithAlpha(firstAlpha);
        var second = Pinned(f, "Second", point, secondRank);

        f.Canvas.Layout();
        f.Canvas.Layout();

        // Positions come from a camera projection, so they are rounded before being compared with
        // whole numbers.
        Assert.Equal((firstY, secondY), (MathF.Round(first.RectTransform.CanvasPosition.Y), MathF.Round(second.RectTransform.CanvasPosition.Y)));
    }

    [Fact]
    public void A_world_label_that_meets_one_saying_the_same_is_left_out_and_the_next_keeps_clear_of_that_one_only()
    {
        var f = new UiFixture();
        var point = PointInView(f, 0f);
        var first = Pinned(f, "SOON", point, 0);
        // Same text at the same point as the first label, so this one is dropped instead of
        // stepping aside.
        var again = Pinned(f, "SOON", point, 0);
        var other = Pinned(f, "DAY 2", point, 0);

        f.Canvas.Layout();
        f.Canvas.Layout();

        Assert.Contains(first, f.Canvas.DrawList);
        Assert.DoesNotContain(again, f.Canvas.DrawList);
        // One step above the first label: the dropped duplicate must not take up room of its own.
        Assert.Equal(1020f, MathF.Round(other.RectTransform.CanvasPosition.Y));
    }

    [Theory]
    [InlineData(360f, 640f)]
    [InlineData(540f, 960f)]
    [InlineData(1080f, 1920f)]
    [InlineData(1280f, 720f)]
    public void A_world_label_with_no_clear_spot_on_the_screen_is_left_out_rather_than_cover_one_that_outranks_it(float width, float height)
    {
        var f = new UiFixture(width, height);
        var point = PointInView(f, 0f);
        // The canvas size is read after a layout, and all positions below are derived from it,
        // because the cases differ in both size and proportions.
        f.Canvas.Layout();
        var size = f.Canvas.Size;
        // The interface fills the screen but for the band the outranking label stands in.
        var mid = size.Y / 2f;
        // The two panels leave a band 60 high, exactly one label. On a canvas 1920 high they cover
        // 0 to 930 and 990 to 1920. The band is as wide as the screen, yet Second is expected to
        // be left out, not moved sideways within it.
        foreach (var (bottom, top) in new[] { (0f, mid - 30f), (mid + 30f, size.Y) })
        {
            var panel = UiBuilder.Image(f.Canvas.Transform, "Panel", null, Color.White);
            f.Place(panel.RectTransform, size.X / 2f, (bottom + top) / 2f, size.X, top - bottom);
            panel.GameObject.AddComponent<UiKeepOut>();
        }
        var first = Pinned(f, "First", point, 1);
        var second = Pinned(f, "Second", point, 0);

        f.Canvas.Layout();
        f.Canvas.Layout();

        Assert.Contains(first, f.Canvas.DrawList);
        Assert.Equal(mid, first.RectTransform.CanvasPosition.Y, 1);
        Assert.DoesNotContain(second, f.Canvas.DrawList);
    }

    /// <summary>A point <paramref name="height"/> above the middle of a camera's view, 10 units ahead of it.</summary>
    private static Transform PointInView(UiFixture f, float height)
    {
        new GameObject(f.World, "Camera").AddComponent<Camera>().Transform.Position = new Vector3(0f, 0f, -10f);
        var point = new GameObject(f.World, "Point").Transform;
        point.Position = new Vector3(0f, height, 0f);
        return point;
    }

    /// <summary>
    /// Uses the name as the label's text too, so two calls with one name make labels that say the
    /// same. The order of calls matters, because it decides between equal ranks.
    /// </summary>
    private static Label Pinned(UiFixture f, string name, Transform point, int rank)
    {
        var label = UiBuilder.Label(f.Canvas.Transform, name, name, 40f, Color.White);
        label.RectTransform.SizeDelta = new Vector2(300f, 60f);
        label.GameObject.AddComponent(new WorldAnchor { Target = point, ScreenMargin = 20f, AvoidKeepOuts = true, Rank = rank });
        return label;
    }
}
