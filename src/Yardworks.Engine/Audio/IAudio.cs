namespace Yardworks.Engine.Audio;

/// <summary>Sound effects and background music. Volumes are 0..1.</summary>
public interface IAudio
{
    /// <summary>False when there is no sound device; every call is then silent.</summary>
    bool IsAvailable { get; }

    float MusicVolume { get; set; }

    void Play(SoundClip clip, float volume = 1f);

    /// <summary>Loops <paramref name="clip"/> as music, replacing any music playing.</summary>
    void PlayMusic(SoundClip clip);

    void StopMusic();
}

/// <summary>The audio of headless runs and of machines without a sound device.</summary>
public sealed class SilentAudio : IAudio
{
    public bool IsAvailable => false;
    public float MusicVolume { get; set; } = 1f;

    public void Play(SoundClip clip, float volume = 1f)
    {
    }

    public void PlayMusic(SoundClip clip)
    {
    }

    public void StopMusic()
    {
    }
}
