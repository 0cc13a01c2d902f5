namespace Yardworks.Presentation.Music;

/// <summary>
/// How far the music dips under a big moment: down to <see cref="Depth"/> in <see cref="Fall"/>,
/// held while the moment sounds, then back up over <see cref="Rise"/>. A new dip during one extends it.
/// </summary>
public struct MusicDuck
{
    public const float Depth = 0.35f;
    public const float Fall = 0.06f;
    public const float Rise = 0.6f;

    private float _elapsed;
    private float _hold;

    public MusicDuck() => _elapsed = float.PositiveInfinity;

    public readonly bool IsActive => _elapsed < Fall + _hold + Rise;

    /// <summary>Starts a dip that holds for <paramref name="hold"/> seconds; a dip under way is held low from now instead.</summary>
    public void Start(float hold)
    {
        hold = Math.Max(0f, hold);
        if (IsActive && _elapsed >= Fall)
        {
            _hold = _elapsed - Fall + hold;
            return;
        }
        _hold = hold;
        if (!IsActive)
        {
            _elapsed = 0f;
        }
    }

    public void Advance(float seconds) => _elapsed += seconds;

    /// <summary>The music's gain now, <see cref="Depth"/>..1.</summary>
    public readonly float Gain
    {
        get
        {
            if (_elapsed < Fall)
            {
                return 1f - (1f - Depth) * (_elapsed / Fall);
            }
            var rising = _elapsed - Fall - _hold;
            return rising <= 0f ? Depth : Math.Min(1f, Depth + (1f - Depth) * (rising / Rise));
        }
    }
}
