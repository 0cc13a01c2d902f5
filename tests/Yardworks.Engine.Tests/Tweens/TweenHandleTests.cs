/*
 * Checks that scaling through a handle replaces the tween already in it, while a null target
 * leaves that tween running.
 */
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class TweenHandleTests
{
    private readonly TestWorld _t = new(step: 0.125f);

    [Fact]
    public void A_new_scale_stops_the_one_in_the_handle_and_a_missing_target_leaves_it_running()
    {
        var box = _t.Spawn("box").Transform;
        var running = default(Tween);
        TweenHandles.ScaleTo(ref running, box, 3f, 1f);
        var first = running;
        _t.Host.RunFrames(2);

        TweenHandles.ScaleTo(ref running, null, 5f, 1f);
        Assert.True(first.IsActive);

        TweenHandles.ScaleTo(ref running, box, 1f, 0.25f);
        Assert.False(first.IsActive);
        // Ten frames are 1.25 seconds, past the end of both tweens, so a surviving first one would
        // still pull the scale towards 3.
        _t.Host.RunFrames(10);
        Assert.Equal(1f, box.LocalScale.X, 4);
    }
}
