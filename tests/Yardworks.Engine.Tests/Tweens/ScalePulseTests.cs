/*
 * Steps a scale pulse in frames of 0.125 s with linear easing, so the scale at a given frame can
 * be worked out by hand.
 */
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class ScalePulseTests
{
    private readonly TestWorld _t = new(step: 0.125f);
    private readonly Transform _box;
    private readonly GameObject _owner;

    public ScalePulseTests()
    {
        _t.World.Tweens.DefaultEase = Ease.Linear;
        _box = _t.Spawn("box").Transform;
        _owner = _t.Spawn("owner");
    }

    [Fact]
    public void A_pulse_swells_to_its_scale_and_settles_back_to_one()
    {
        var pulse = _box.Pulse(_owner, 3f, 0.25f, 0.5f);

        // Two frames cover the 0.25 s rise to 3, two more half of the 0.5 s fall, giving 2, and
        // the last two end at 1.
        _t.Host.RunFrames(2);
        Assert.Equal(3f, _box.LocalScale.X, 4);
        _t.Host.RunFrames(2);
        Assert.Equal(2f, _box.LocalScale.X, 4);
        _t.Host.RunFrames(2);
        Assert.Equal(1f, _box.LocalScale.X, 4);
        Assert.False(pulse.IsActive);
    }

    [Fact]
    public void A_pulse_ends_with_its_owner_where_it_stood()
    {
        _box.Pulse(_owner, 3f, 0.25f, 0.5f);
        _t.Host.RunFrames(1);

        // One frame is half the rise, so the scale stands at 2 and must stay there.
        _t.World.DestroyImmediate(_owner);
        _t.Host.RunFrames(8);

        Assert.Equal(2f, _box.LocalScale.X, 4);
    }
}
