using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>One key of a clip: an offset from the rest position and a factor on the rest scale.</summary>
public readonly record struct AnimationKey(float Time, Vector3 Offset, Vector3 Scale);

/// <summary>A short keyframed motion (bob, pulse, squash) applied relative to the object's rest pose.</summary>
public sealed class AnimationClip
{
    private readonly AnimationKey[] _keys;

    /// <summary>Keys must be in time order; the clip lasts until the last key.</summary>
    public AnimationClip(bool loop, params AnimationKey[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a clip needs at least one key", nameof(keys));
        }
        _keys = keys;
        Loop = loop;
    }

    public bool Loop { get; }
    public float Duration => _keys[^1].Time;

    /// <summary>The pose at <paramref name="time"/>, wrapped for a looping clip and held at the end otherwise.</summary>
    public AnimationKey Sample(float time)
    {
        if (Loop && Duration > 0f)
        {
            time %= Duration;
        }
        if (time <= _keys[0].Time)
        {
            return _keys[0];
        }
        for (var i = 1; i < _keys.Length; i++)
        {
            var b = _keys[i];
            if (time <= b.Time)
            {
                var a = _keys[i - 1];
                var span = b.Time - a.Time;
                var t = span <= 0f ? 1f : (time - a.Time) / span;
                return new AnimationKey(time, Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Scale, b.Scale, t));
            }
        }
        return _keys[^1];
    }
}
