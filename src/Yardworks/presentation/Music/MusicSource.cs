using Yardworks.Engine;
using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Music;

/// <summary>
/// The background music: loops <see cref="clip"/> on the platform's audio from its first frame.
/// Without an audio service (headless runs) it stays silent and only keeps its volume.
/// </summary>
public sealed class MusicSource : Behaviour
{
    public SoundClip? clip;

    private float _volume = 1f;

    /// <summary>0..1; applied to the music at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (Audio is { } audio)
            {
                audio.MusicVolume = _volume;
            }
        }
    }

    private IAudio? Audio => World.Services.Get<IAudio>();

    protected override void Start()
    {
        if (clip is null || Audio is not { } audio)
        {
            return;
        }
        audio.MusicVolume = _volume;
        audio.PlayMusic(clip);
    }
}
