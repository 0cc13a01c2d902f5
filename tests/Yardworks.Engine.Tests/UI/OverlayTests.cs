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
        var overlay = (ToastOverlay)toast;
        Assert.True(overlay.IsShowing);
        f.Host.RunFrames(30);
        Assert.True(overlay.IsShowing);

        toast.Show("Working,Please Waitting!", Color.Black, ToastPosition.Middle, 1f);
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
        button.GetComponent<RectTransform>()!.SizeDelta = new Vector2(800f, 400f);
        button.OnDown += () => pressed = true;
        ToastOverlay.Create(f.World).Show("hello", Color.White, ToastPosition.Middle, 2f);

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
        Assert.Equal(new Vector2(540f, 960f), label.RectTransform.CanvasPosition);
        Assert.Contains(label, f.Canvas.DrawList);

        lot.Transform.Position = new Vector3(2f, 0f, 0f);
        f.Canvas.Layout();
        Assert.True(label.RectTransform.CanvasPosition.X > 540f);

        lot.Transform.Position = new Vector3(0f, 0f, -20f);
        f.Canvas.Layout();
        Assert.DoesNotContain(label, f.Canvas.DrawList);
    }
}
