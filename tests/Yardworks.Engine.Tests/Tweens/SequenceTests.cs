/*
 * Checks how sequences lay tweens, intervals and callbacks on one timeline, and how looping,
 * pausing, killing and nesting act on it. Each test builds a sequence owned by the box, steps the
 * world by whole frames and compares the box's transform with exact values. Callbacks go into a
 * shared list together with the frame they ran in, so one comparison covers both order and timing.
 * The tests rely on the linear default ease set in the constructor, which makes every expected
 * value a plain fraction.
 */
using System.Numerics;
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class SequenceTests
{
    /// <summary>
    /// An eighth of a second has an exact binary form, so times add up without rounding and values
    /// can be compared with plain equality.
    /// </summary>
    private readonly TestWorld _t = new(step: 0.125f);
    private readonly Transform _box;
    private readonly List<string> _calls = new();

    public SequenceTests()
    {
        _t.World.Tweens.DefaultEase = Ease.Linear;
        _box = _t.Spawn("box").Transform;
    }

    private Sequence NewSequence() => _t.World.Tweens.Sequence(_box.GameObject);

    /// <summary>
    /// The frame number is read when the callback runs, not when it is made, giving entries such as
    /// "done@8".
    /// </summary>
    private Action Call(string name) => () => _calls.Add(name + "@" + _t.World.Time.FrameCount);

    [Fact]
    public void Append_join_interval_and_callbacks_lay_out_one_timeline()
    {
        // The move runs from 0 to 0.5 s with the scale joined at its start. The interval lasts
        // until 0.75 s, which is frame 6, where the callback fires. The lift then takes until 1 s,
        // frame 8, and its own callback comes before that of the sequence.
        var seq = NewSequence()
            .Append(_box.LocalMoveXTo(4f, 0.5f))
            .Join(_box.ScaleTo(2f, 0.25f))
            .AppendInterval(0.25f)
            .AppendCallback(Call("callback"))
            .Append(_box.LocalMoveYTo(1f, 0.25f).OnComplete(Call("lift")))
            .OnComplete(Call("done"));

        _t.Host.RunFrames(2);
        Assert.Equal((2f, 2f), (_box.LocalPosition.X, _box.LocalScale.X));
        _t.Host.RunFrames(4);
        Assert.Equal(new Vector3(4f, 0f, 0f), _box.LocalPosition);
        Assert.Equal(["callback@6"], _calls);
        Assert.True(seq.IsPlaying);
        _t.Host.RunFrames(2);

        Assert.Equal(new Vector3(4f, 1f, 0f), _box.LocalPosition);
        Assert.Equal(["callback@6", "lift@8", "done@8"], _calls);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Steps_start_from_where_the_previous_ones_left_and_each_loop_starts_over()
    {
        _box.LocalScale = Vector3.One;
        NewSequence()
            .Append(_box.ScaleYTo(0.5f, 0.25f))
            .Append(_box.ScaleYTo(1.5f, 0.5f))
            .Append(_box.ScaleYTo(1f, 0.25f))
            .SetLoops(2)
            .OnComplete(Call("done"));

        // One loop takes 8 frames: two down to 0.5, four up to 1.5 and two back to 1. The extra 1
        // at the end is frame 17, where the finished sequence leaves the scale alone.
        float[] loop = [0.75f, 0.5f, 0.75f, 1f, 1.25f, 1.5f, 1.25f, 1f];
        float[] expected = [.. loop, .. loop, 1f];
        var seen = new List<float>();
        for (var i = 0; i < expected.Length; i++)
        {
            _t.Host.RunFrames(1);
            seen.Add(_box.LocalScale.Y);
        }

        Assert.Equal(expected, seen);
        Assert.Equal(["done@16"], _calls);
    }

    [Fact]
    public void A_sequence_looping_forever_pauses_and_plays_on_from_where_it_was()
    {
        var seq = NewSequence()
            .Append(_box.LocalMoveYTo(0.25f, 0.25f))
            .Append(_box.LocalMoveYTo(0f, 0.25f))
            .SetLoops(-1);
        // A loop lasts 0.5 s, so 100.125 s is 200 full loops plus one frame. That is halfway up
        // the first move, at 0.125.
        _t.Host.RunSeconds(100.125f);
        Assert.Equal(0.125f, _box.LocalPosition.Y);

        seq.Pause();
        _t.Host.RunFrames(5);
        Assert.Equal(0.125f, _box.LocalPosition.Y);
        Assert.False(seq.IsPlaying);

        seq.Play();
        _t.Host.RunFrames(1);
        Assert.Equal(0.25f, _box.LocalPosition.Y);
        _t.Host.RunFrames(2);
        Assert.Equal(0f, _box.LocalPosition.Y);
    }

    /// <summary>
    /// After two of four frames the box is at 2. A plain kill leaves it there, while a completing
    /// kill jumps to 4 and runs both callbacks at once, still in frame 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, new string[0])]
    [InlineData(true, 4f, new[] { "callback@2", "done@2" })]
    public void Killing_a_sequence_stops_its_tweens_or_completes_the_rest_in_order(bool complete, float x, string[] calls)
    {
        var move = _box.LocalMoveXTo(4f, 0.5f);
        var seq = NewSequence().Append(move).AppendCallback(Call("callback")).OnComplete(Call("done"));
        _t.Host.RunFrames(2);

        seq.Kill(complete);
        _t.Host.RunFrames(4);

        Assert.Equal(x, _box.LocalPosition.X);
        Assert.Equal(calls, _calls);
        Assert.False(move.IsActive);
    }

    [Fact]
    public void Sequences_nest_and_a_tween_whose_owner_is_gone_is_skipped_while_the_rest_plays()
    {
        var doomed = _t.Spawn("doomed").Transform;
        var inner = NewSequence().Append(_box.LocalMoveXTo(1f, 0.25f)).Append(doomed.LocalMoveXTo(5f, 0.25f));
        NewSequence().Append(inner).Append(_box.LocalMoveZTo(1f, 0.25f)).OnComplete(Call("done"));

        // The owner goes before its step begins. Its 0.25 s still count, so the end comes at frame
        // 6: 0.25 s for each inner step and 0.25 s for the outer one.
        _t.World.Destroy(doomed.GameObject);
        _t.Host.RunFrames(6);

        Assert.Equal(new Vector3(1f, 0f, 1f), _box.LocalPosition);
        Assert.Equal(0f, doomed.LocalPosition.X);
        Assert.Equal(["done@6"], _calls);
    }

    [Fact]
    public void Tweens_that_cannot_join_a_sequence_are_refused_with_a_log_line()
    {
        var playing = _box.LocalMoveXTo(1f, 1f);
        var taken = _box.LocalMoveYTo(1f, 1f);
        var seq = NewSequence().Append(taken);
        // One frame starts both the lone tween and the first sequence, which is what makes the
        // later calls invalid.
        _t.Host.RunFrames(1);

        var looping = _box.LocalMoveZTo(1f, 0.25f).SetLoops(-1);
        // The first two tweens are refused and play on where they were. The looping one is
        // accepted but runs once, so this sequence can end.
        var other = NewSequence().Append(playing).Append(taken).Append(looping);
        seq.Append(_box.ScaleTo(2f, 1f));

        Assert.True(_t.Log.Contains("already started playing"));
        Assert.True(_t.Log.Contains("already belongs to a sequence"));
        Assert.True(_t.Log.Contains("cannot change once it has started"));
        Assert.True(_t.Log.Contains("loops forever plays once inside a sequence"));
        Assert.True(playing.IsPlaying);
        // Nine frames in all, enough for the one-second sequence that started first and for the
        // 0.25 s one.
        _t.Host.RunFrames(8);
        Assert.False(seq.IsActive);
        Assert.False(other.IsActive);
        Assert.Equal(1f, _box.LocalPosition.Z);
    }

    [Fact]
    public void A_tween_inside_a_sequence_ignores_its_own_controls_and_follows_the_sequence()
    {
        var move = _box.LocalMoveXTo(4f, 0.5f);
        var seq = NewSequence().Append(move);

        // None of these three calls may take effect: a pause or kill would keep X from reaching 2,
        // and three loops would keep the tween active past the fourth frame.
        move.Pause();
        move.Kill();
        move.SetLoops(3);
        _t.Host.RunFrames(2);

        Assert.True(_t.Log.Contains("follows its sequence; Pause is ignored"));
        Assert.Equal(2f, _box.LocalPosition.X);
        Assert.True(move.IsPlaying);
        seq.Pause();
        Assert.False(move.IsPlaying);
        seq.Play();
        _t.Host.RunFrames(2);
        Assert.False(move.IsActive || seq.IsActive);
    }
}
