/*
 * Checks when tweens start, advance, loop and end, measured in frames of an eighth of a second. It
 * covers durations, delays, loop counts, oversized steps, the easing curves, the default ease and
 * the unscaled clock. Most tests run to just before a boundary or to the middle of a tween,
 * compare the box's X, and then cross the boundary. Linear easing is named per tween, since the
 * runner's default is OutQuad and one test depends on that.
 */
using System.Numerics;
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class TweenTimingTests
{
    private readonly TestWorld _t = new(step: 0.125f);
    private readonly Transform _box;

    public TweenTimingTests() => _box = _t.Spawn("box").Transform;

    private float X => _box.LocalPosition.X;

    /// <summary>
    /// Frames are the duration divided by 0.125. A zero duration still takes one frame, so its
    /// tween is active until the first step.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(1f, 8)]
    [InlineData(0f, 1)]
    public void A_tween_reaches_its_end_after_its_duration_and_calls_back_once(float duration, int frames)
    {
        var completions = 0;
        var tween = _box.LocalMoveXTo(8f, duration).SetEase(Ease.Linear).OnComplete(() => completions++);

        _t.Host.RunFrames(frames - 1);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);
        _t.Host.RunFrames(1);

        Assert.Equal(8f, X);
        Assert.False(tween.IsActive);
        _t.Host.RunFrames(4);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Sixtieth_second_frames_finish_a_tween_on_time_despite_rounding()
    {
        // This world uses the default step of 1/60 s, which has no exact binary form. Thirty of
        // them may add up to slightly less than 0.5, and the tween must still end on time.
        var t = new TestWorld();
        var tween = t.Spawn().Transform.LocalMoveXTo(1f, 0.5f);

        t.Host.RunSeconds(0.5f);

        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_made_during_a_frame_starts_counting_in_the_next()
    {
        var maker = _t.Spawn<Probe>();
        var tween = default(Tween);
        maker.OnUpdate = p =>
        {
            tween = p.Transform.LocalMoveXTo(1f, 0.25f).SetEase(Ease.Linear);
            // Clearing the hook keeps the probe from making another tween in each later frame.
            p.OnUpdate = null;
        };

        _t.Host.RunFrames(1);
        // Still 0 after the frame that made it. Had that frame counted, X would be 0.5 already.
        Assert.Equal(0f, maker.Transform.LocalPosition.X);
        _t.Host.RunFrames(1);
        Assert.Equal(0.5f, maker.Transform.LocalPosition.X);
        _t.Host.RunFrames(1);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_delay_holds_the_tween_and_its_start_value_is_taken_when_it_begins()
    {
        _box.LocalMoveXTo(10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f);
        _t.Host.RunFrames(1);
        // Moved while the delay of two frames is still running. The tween then starts from 2, so
        // half of its way to 10 is 6, not the 5 that a start at 0 would give.
        _box.LocalPosition = new Vector3(2f, 0f, 0f);

        _t.Host.RunFrames(1);
        Assert.Equal(2f, X);
        _t.Host.RunFrames(2);
        Assert.Equal(6f, X);
    }

    [Fact]
    public void Loops_restart_from_the_start_and_call_back_after_the_last()
    {
        var completions = 0;
        var tween = _box.LocalMoveXTo(4f, 0.5f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completions++);

        // Four frames make a loop, so frame 6 is halfway through the second one. Frame 11 is three
        // quarters into the third, and frame 12 ends it.
        _t.Host.RunFrames(6);
        Assert.Equal(2f, X);
        _t.Host.RunFrames(5);
        Assert.Equal(3f, X);
        Assert.Equal(0, completions);
        _t.Host.RunFrames(1);

        Assert.Equal(4f, X);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_looping_forever_keeps_cycling_and_never_calls_back()
    {
        var completions = 0;
        var tween = _box.LocalMoveXTo(4f, 0.5f).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => completions++);

        // 200 loops of 0.5 s leave 0.25 s, half a loop, so X is 2.
        _t.Host.RunSeconds(100.25f);

        Assert.True(tween.IsPlaying);
        Assert.Equal(2f, X);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_frame_longer_than_the_tween_still_ends_it_exactly()
    {
        var tween = _box.LocalMoveXTo(4f, 0.1f).SetLoops(2);

        // One step of 3 s covers both loops of 0.1 s many times over. X must stop at 4 and not run
        // past it.
        _t.World.Step(3f);

        Assert.Equal(4f, X);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// The midpoints follow from the curves: 0.5 squared is 0.25 and 0.5 cubed is 0.125, while the
    /// Out forms are 1 minus that. InBack dips below 0 before it rises, and OutBack mirrors it
    /// above 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    public void Every_ease_runs_from_0_to_1_with_its_own_midpoint(Ease ease, float half)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        Assert.Equal(half, Easing.Evaluate(ease, 0.5f), 4);
    }

    [Fact]
    public void Tweens_without_an_ease_take_the_runners_default_when_they_are_made()
    {
        Assert.Equal(Ease.OutQuad, _t.World.Tweens.DefaultEase);
        var outQuad = _t.Spawn("a").Transform;
        var linear = _t.Spawn("b").Transform;
        var named = _t.Spawn("c").Transform;
        outQuad.LocalMoveXTo(1f, 0.5f);
        // Changed between two tweens. The one made before keeps OutQuad and is at 0.75 halfway,
        // the next one is linear at 0.5, and the one with a named ease ignores the default.
        _t.World.Tweens.DefaultEase = Ease.Linear;
        linear.LocalMoveXTo(1f, 0.5f);
        named.LocalMoveXTo(1f, 0.5f).SetEase(Ease.InQuad);

        _t.Host.RunFrames(2);

        Assert.Equal((0.75f, 0.5f, 0.25f), (outQuad.LocalPosition.X, linear.LocalPosition.X, named.LocalPosition.X));
    }

    [Fact]
    public void Only_tweens_on_unscaled_time_move_while_the_game_clock_is_stopped()
    {
        var menu = _t.Spawn("menu").Transform;
        _box.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear);
        menu.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear).SetUnscaledTime();
        // Set after both tweens were made, so the scale acts on running tweens and not only on new
        // ones.
        _t.World.Time.TimeScale = 0f;

        _t.Host.RunFrames(2);

        Assert.Equal((0f, 0.5f), (X, menu.LocalPosition.X));
    }
}
