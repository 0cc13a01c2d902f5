/*
 * Checks tweens that drive arbitrary values through a getter and a setter instead of a transform.
 * Each one still belongs to a game object, which decides how long it lives even when the value
 * sits in an unrelated object. The tests run some frames under the linear default and compare the
 * value halfway and at the end.
 */
using System.Numerics;
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class ValueTweenTests
{
    private readonly TestWorld _t = new(step: 0.125f);
    private readonly GameObject _owner;

    public ValueTweenTests()
    {
        _t.World.Tweens.DefaultEase = Ease.Linear;
        _owner = _t.Spawn("panel");
    }

    [Fact]
    public void A_float_is_tweened_through_a_getter_and_setter_from_its_value_when_it_begins()
    {
        var fill = 1f;
        _t.World.Tweens.To(_owner, () => fill, v => fill = v, 0f, 0.5f);
        // Changed after the tween was made but before its first frame. Halfway from 0.5 to 0 is
        // 0.25; a start value taken too early would give 0.5.
        fill = 0.5f;

        _t.Host.RunFrames(2);
        Assert.Equal(0.25f, fill);
        _t.Host.RunFrames(2);
        Assert.Equal(0f, fill);
    }

    [Fact]
    public void Vectors_and_colours_are_tweened_through_a_target_with_static_accessors()
    {
        var widget = new Widget { Anchored = new Vector2(240f, 180f), Colour = new Vector4(1f, 1f, 1f, 0f) };

        // The static lambdas can't capture anything, so the widget is passed in as the target and
        // handed to both accessors.
        _t.World.Tweens.To(_owner, widget, static w => w.Anchored, static (w, v) => w.Anchored = v, new Vector2(0f, 180f), 0.25f);
        _t.World.Tweens.To(_owner, widget, static w => w.Colour, static (w, v) => w.Colour = v, Vector4.One, 0.5f);
        _t.World.Tweens.To(_owner, widget, static w => w.Offset, static (w, v) => w.Offset = v, new Vector3(2f), 0.5f);
        _t.Host.RunFrames(1);
        Assert.Equal(new Vector2(120f, 180f), widget.Anchored);
        _t.Host.RunFrames(3);

        Assert.Equal(new Vector2(0f, 180f), widget.Anchored);
        Assert.Equal(Vector4.One, widget.Colour);
        Assert.Equal(new Vector3(2f), widget.Offset);
    }

    [Fact]
    public void Overshooting_eases_carry_the_value_past_its_end_and_settle_on_it()
    {
        var size = 0f;
        var peak = 0f;
        // The setter stores the new value and keeps the highest one seen, because the overshoot is
        // gone again by the last frame.
        _t.World.Tweens.To(_owner, () => size, v => peak = MathF.Max(peak, size = v), 1f, 1f).SetEase(Ease.OutBack);

        _t.Host.RunFrames(8);

        Assert.InRange(peak, 1.05f, 1.2f);
        Assert.Equal(1f, size);
    }

    [Fact]
    public void A_value_tween_dies_with_its_owner_even_though_the_value_lives_elsewhere()
    {
        var widget = new Widget();
        var completed = false;
        _t.World.Tweens.To(_owner, widget, static w => w.Anchored, static (w, v) => w.Anchored = v, new Vector2(8f, 0f), 1f)
            .OnComplete(() => completed = true);
        _t.Host.RunFrames(2);

        _t.World.Destroy(_owner);
        _t.Host.RunFrames(8);

        // Two of eight frames bring X to 2. The widget itself was not destroyed, so the value
        // simply stays there.
        Assert.Equal(new Vector2(2f, 0f), widget.Anchored);
        Assert.False(completed);
    }

    private sealed class Widget
    {
        public Vector2 Anchored { get; set; }
        public Vector4 Colour { get; set; }
        public Vector3 Offset { get; set; }
    }
}
