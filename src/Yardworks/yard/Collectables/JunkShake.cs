using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Yard.Collectables;

/// <summary>The shake of an item too heavy for the tool that reached it: up and back down around its first height, forever, paused when the tool leaves.</summary>
internal struct JunkShake
{
    private Sequence _sequence;
    private float _restY;

    public readonly bool IsPlaying => _sequence.IsPlaying;

    /// <summary>The item's local height on its first frame; the shake moves around it.</summary>
    public void Rest(Transform item) => _restY = item.LocalPosition.Y;

    /// <summary>Plays the shake on from where it was paused, or builds it, tied to the item's lifetime.</summary>
    public void Play(GameObject item)
    {
        if (_sequence.IsActive)
        {
            _sequence.Play();
            return;
        }
        _sequence = item.World.Tweens.Sequence(item)
            .Append(item.Transform.LocalMoveYTo(_restY + CollectableJunk.ShakeHeight, CollectableJunk.ShakeHalfSeconds))
            .Append(item.Transform.LocalMoveYTo(_restY, CollectableJunk.ShakeHalfSeconds))
            .SetLoops(-1);
    }

    public readonly void Pause() => _sequence.Pause();
}
