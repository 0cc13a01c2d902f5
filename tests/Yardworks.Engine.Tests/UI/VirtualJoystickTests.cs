/*
 * Checks how a virtual joystick turns pointer, keyboard and gamepad input into two axes, and when
 * it reports a release. The constructor builds a full-screen touch area with a rim and a handle,
 * then runs a frame before the test sends input. Tests feed input through the fixture, which
 * advances frames, and then read the stick's axes, its released flag and the callback count. xUnit
 * creates a new instance for each case, so the count starts at zero.
 */
using System.Numerics;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public class VirtualJoystickTests
{
    private const float Radius = 100f;
    private readonly UiFixture _f = new();
    private readonly VirtualJoystick _stick;
    private int _releases;

    public VirtualJoystickTests()
    {
        var area = UiBuilder.Image(_f.Canvas.Transform, "JoystickArea", null, Color.Clear);
        area.RectTransform.Stretch();
        var background = UiBuilder.Image(area.Transform, "Background", null, Color.White).RectTransform;
        // The rim is two radii wide, so a drag of 100 canvas units from its centre is full
        // deflection.
        background.SizeDelta = new Vector2(Radius * 2f);
        var handle = UiBuilder.Image(background.Transform, "Handle", null, Color.White).RectTransform;
        _stick = area.GameObject.AddComponent<VirtualJoystick>();
        _stick.Background = background;
        _stick.Handle = handle;
        _stick.OnReleased += () => _releases++;
        _f.Host.RunFrames(1);
    }

    /// <summary>
    /// Offsets are divided by the radius: 30, 40 gives 0.3, 0.4. Longer drags are capped at length
    /// 1, so 300 still reads 1 and the handle stops at the rim. The 5, 5 drag is about 0.07 of the
    /// radius and falls in the dead zone.
    /// </summary>
    [Theory]
    // drag from the press point → axes
    [InlineData(100f, 0f, 1f, 0f)]
    [InlineData(300f, 0f, 1f, 0f)]
    [InlineData(0f, -50f, 0f, -0.5f)]
    [InlineData(30f, 40f, 0.3f, 0.4f)]
    [InlineData(5f, 5f, 0f, 0f)]
    public void A_floating_stick_reads_the_drag_from_where_the_pointer_went_down(float dx, float dy, float h, float v)
    {
        var start = new Vector2(300f, 400f);
        _f.Press(start);
        Assert.False(_stick.IsReleased);
        Assert.Equal(Vector2.Zero, _stick.Direction);

        _f.Drag(start + new Vector2(dx, dy));

        Assert.Equal(h, _stick.Horizontal, 3);
        Assert.Equal(v, _stick.Vertical, 3);
        Assert.Equal(new Vector2(h, v) * Radius, _stick.Handle!.AnchoredPosition);
    }

    [Fact]
    public void Releasing_zeroes_the_axes_sets_the_released_flag_and_calls_back_once()
    {
        _f.Press(new Vector2(500f, 500f));
        _f.Drag(new Vector2(600f, 500f));
        _f.Release(new Vector2(600f, 500f));

        Assert.True(_stick.IsReleased);
        Assert.Equal(Vector2.Zero, _stick.Direction);
        Assert.Equal(1, _releases);
        // Idle frames after the release must not raise the callback again.
        _f.Host.RunFrames(3);
        Assert.Equal(1, _releases);
    }

    [Fact]
    public void A_button_drawn_over_the_stick_keeps_the_press_to_itself()
    {
        var pressed = false;
        // The button joins the canvas after the stretched joystick area, so it lies on top. If the
        // press leaked through, the 100-unit drag would read as full deflection.
        var button = UiBuilder.Button(_f.Canvas.Transform, "Upgrade", null, Color.White);
        _f.Place(button.GetComponent<RectTransform>()!, 540f, 1800f, 200f, 100f);
        button.OnDown += () => pressed = true;

        _f.Press(new Vector2(540f, 1800f));
        _f.Drag(new Vector2(640f, 1800f));

        Assert.True(pressed);
        Assert.True(_stick.IsReleased);
        Assert.Equal(0f, _stick.Horizontal);
    }

    /// <summary>
    /// Opposite keys cancel, two keys for the same direction still give 1, and a diagonal is scaled
    /// to unit length, 1 / √2 ≈ 0.7071 on each axis.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.S, Key.Down }, 0f, -1f)]
    public void Keys_feed_the_same_axes(Key[] keys, float h, float v)
    {
        foreach (var key in keys)
        {
            _f.Input.SetKey(key, true);
        }
        _f.Host.RunFrames(1);

        Assert.Equal(h, _stick.Horizontal, 3);
        Assert.Equal(v, _stick.Vertical, 3);
    }

    [Fact]
    public void Letting_go_of_the_keys_or_the_gamepad_is_a_release_too()
    {
        _f.Input.SetKey(Key.W, true);
        _f.Host.RunFrames(2);
        _f.Input.SetKey(Key.W, false);
        _f.Host.RunFrames(1);
        Assert.Equal(1, _releases);
        Assert.True(_stick.IsReleased);

        // A tilt of 0.05 lies in the dead zone and reads as zero, while the 0.6 tilt below comes
        // through unscaled.
        _f.Input.GamepadLeftStick = new Vector2(0.05f, 0f);
        _f.Host.RunFrames(1);
        Assert.Equal(0f, _stick.Horizontal);

        _f.Input.GamepadLeftStick = new Vector2(0f, -0.6f);
        _f.Host.RunFrames(1);
        Assert.Equal(-0.6f, _stick.Vertical, 3);
        _f.Input.GamepadLeftStick = Vector2.Zero;
        _f.Host.RunFrames(1);
        Assert.Equal(2, _releases);
    }

    [Fact]
    public void Hiding_the_stick_mid_drag_stops_steering()
    {
        _f.Press(new Vector2(500f, 500f));
        _f.Drag(new Vector2(600f, 500f));

        // No frame runs after this, so deactivation itself has to clear the axes and raise the
        // callback.
        _stick.GameObject.SetActive(false);

        Assert.Equal(Vector2.Zero, _stick.Direction);
        Assert.True(_stick.IsReleased);
        Assert.Equal(1, _releases);
    }

    [Fact]
    public void A_dynamic_stick_follows_a_pointer_dragged_past_its_rim()
    {
        _stick.Mode = JoystickMode.Dynamic;
        _f.Press(new Vector2(300f, 300f));
        _f.Drag(new Vector2(600f, 300f));
        // With the centre still at 300, this point would be 150 units to the right and read 1; the
        // negative result shows that the centre moved.
        _f.Drag(new Vector2(450f, 300f));

        // The rim was pulled to 500, so 450 is half a radius to the left of its centre.
        Assert.Equal(-0.5f, _stick.Horizontal, 3);
    }
}
