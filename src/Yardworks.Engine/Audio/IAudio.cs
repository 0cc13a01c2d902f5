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
