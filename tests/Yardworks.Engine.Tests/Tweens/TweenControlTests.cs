/*
 * Checks what tween and sequence handles do when paused, killed, orphaned, reused, empty or
 * failing. Frames last 0.125 s, a fraction binary floats hold exactly, so positions are compared
 * without tolerance. Most cases start MoveBox, step the host, act on the handle, step on, and then
 * read X and the _completions counter.
 */
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class TweenControlTests
{
    private readonly TestWorld _t = new(step: 0.125f);
    private readonly Transform _box;
    private int _completions;

    public TweenControlTests() => _box = _t.Spawn("box").Transform;

    private float X => _box.LocalPosition.X;

    /// <summary>
    /// From 0, this linear move to 4 in one second advances 0.5 per frame and completes on the
    /// eighth.
    /// </summary>
    private Tween MoveBox() => _box.LocalMoveXTo(4f, 1f).SetEase(Ease.Linear).OnComplete(() => _completions++);

    [Fact]
    public void A_paused_tween_holds_its_value_and_plays_on_from_there()
    {
        var tween = MoveBox();
        _t.Host.RunFrames(2);

        tween.Pause();
        _t.Host.RunFrames(10);
        Assert.Equal(1f, X);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Play();
        // Two frames before the pause and five now make seven, so X is 3.5; the ten paused frames
        // count for nothing.
        _t.Host.RunFrames(5);
        Assert.Equal(3.5f, X);
        Assert.True(tween.IsPlaying);
        _t.Host.RunFrames(1);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 4f, 1)]
    public void Kill_stops_where_it_is_or_first_jumps_to_the_end_and_calls_back(bool complete, float x, int completions)
    {
        var tween = MoveBox();
        _t.Host.RunFrames(2);

        // Killed at X = 1: a plain kill leaves it there, a completing one jumps to 4 and calls
        // back once.
        tween.Kill(complete);
        _t.Host.RunFrames(10);

        Assert.Equal(x, X);
        Assert.Equal(completions, _completions);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_the_owner_kills_its_tweens_even_paused_and_never_calls_back(bool immediate)
    {
        var tween = MoveBox();
        var seq = _t.World.Tweens.Sequence(_box.GameObject).AppendInterval(1f).AppendCallback(() => _completions++);
        _t.Host.RunFrames(2);
        seq.Pause();

        if (immediate)
        {
            _t.World.DestroyImmediate(_box.GameObject);
        }
        else
        {
            _t.World.Destroy(_box.GameObject);
        }
        // Even after the deferred Destroy, with no frame run since, a completing kill must neither
        // jump to 4 nor call back.
        tween.Kill(complete: true);
        _t.Host.RunFrames(10);

        Assert.Equal(1f, X);
        Assert.Equal(0, _completions);
        Assert.False(tween.IsActive);
        Assert.False(seq.IsActive);
        Assert.Equal(0, _t.World.Tweens.ActiveCount);
    }

    [Fact]
    public void A_finished_tweens_handle_cannot_reach_the_tween_that_reuses_it()
    {
        var first = _box.LocalMoveXTo(1f, 0.125f);
        _t.Host.RunFrames(1);
        Assert.False(first.IsActive);

        var second = MoveBox();
        // If the stale handle reached the second tween, X would jump to 4, the move would pause or
        // loop without end, or 100 would be added to the count.
        first.Kill(complete: true);
        first.Pause();
        first.SetLoops(-1).SetEase(Ease.InQuad).OnComplete(() => _completions += 100);
        Assert.True(second.IsActive);
        Assert.Equal(1f, X);
        _t.Host.RunFrames(8);

        Assert.Equal(4f, X);
        Assert.Equal(1, _completions);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void An_empty_handle_is_inactive_and_ignores_every_control()
    {
        Tween none = default;
        Sequence noSequence = default;

        none.Kill(complete: true);
        none.SetLoops(3).SetDelay(1f).SetEase(Ease.OutBack).Pause();
        // The empty sequence is handed a real, running tween and must still ignore the call.
        noSequence.Append(MoveBox()).AppendInterval(1f).Play();

        Assert.False(none.IsActive || none.IsPlaying || noSequence.IsActive);
    }

    [Fact]
    public void A_completion_callback_sees_its_tween_over_and_may_start_the_next_one()
    {
        var press = default(Tween);
        var strokes = 0;
        void Stroke()
        {
            // The tween must already count as over when its callback runs, or this check would
            // return early and the chain would stop after one stroke.
            if (press.IsPlaying || strokes == 3)
            {
                return;
            }
            strokes++;
            press = _box.LocalMoveXTo(X + 1f, 0.25f).OnComplete(Stroke);
        }

        Stroke();
        // This call lands while the first stroke is playing and does nothing. Three strokes of two
        // frames each then fit into the seven frames.
        Stroke();
        _t.Host.RunFrames(7);

        Assert.Equal(3, strokes);
        Assert.Equal(3f, X);
        Assert.False(press.IsActive);
    }

    [Fact]
    public void A_failing_callback_or_setter_is_logged_and_the_other_tweens_go_on_when_errors_are_not_rethrown()
    {
        // TestWorld rethrows by default, which would end the test at the first failure.
        _t.World.RethrowErrors = false;
        _box.LocalMoveXTo(1f, 0.125f).OnComplete(() => throw new InvalidOperationException("boom"));
        var broken = _t.World.Tweens.To(_box.GameObject, () => 0f, _ => throw new InvalidOperationException("bad target"), 1f, 1f);
        var other = _t.Spawn("other").Transform;
        other.LocalMoveXTo(1f, 0.25f).SetEase(Ease.Linear);

        _t.Host.RunFrames(4);

        Assert.True(_t.Log.Contains("boom"));
        // Four frames ran but only one line appears: the tween is dropped after its setter first
        // throws.
        Assert.Single(_t.Log.Lines, l => l.Contains("bad target", StringComparison.Ordinal));
        Assert.False(broken.IsActive);
        Assert.Equal(1f, other.LocalPosition.X);
    }

    [Fact]
    public void Finished_tweens_and_sequences_are_reused_so_a_steady_stream_of_them_allocates_nothing()
    {
        void Cycle()
        {
            _box.LocalMoveXTo(1f, 0.25f);
            _t.World.Tweens.Sequence(_box.GameObject)
                .Append(_box.LocalMoveYTo(1f, 0.125f))
                .Append(_box.LocalMoveYTo(0f, 0.125f));
            // Four frames make 0.5 s, twice what the moves need, so they have finished and can be
            // reused in the next cycle.
            _t.Host.RunFrames(4);
        }

        // Warm-up rounds let the pools and lists reach their working size before allocation is
        // measured.
        for (var i = 0; i < 10; i++)
        {
            Cycle();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            Cycle();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, _t.World.Tweens.ActiveCount);
    }
}
