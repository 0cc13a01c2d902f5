/*
 * Turns clips into Raylib sounds on first use and keeps them by clip id until Dispose. Effects and
 * music go through the same SoundOf cache, so a clip used for both shares one sound and its
 * volume. The music repeats only while Update keeps being called, as that is where a finished
 * sound is started again.
 */
using Raylib_cs;
using Yardworks.Engine.Audio;

namespace Yardworks.Raylib;

/// <summary>Plays code-made clips on the sound device; each clip is uploaded once. Music loops by restarting its sound.</summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private Sound? _music;
    private float _musicVolume = 1f;

    public bool IsAvailable => true;

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            if (_music is { } music)
            {
                Raylib_cs.Raylib.SetSoundVolume(music, _musicVolume);
            }
        }
    }

    public void Play(SoundClip clip, float volume = 1f)
    {
        var sound = SoundOf(clip);
        Raylib_cs.Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib_cs.Raylib.PlaySound(sound);
    }

    public void PlayMusic(SoundClip clip)
    {
        StopMusic();
        _music = SoundOf(clip);
        // Goes through the setter to put the stored volume on the new sound, which may still carry
        // the one an earlier Play gave it.
        MusicVolume = _musicVolume;
        Raylib_cs.Raylib.PlaySound(_music.Value);
    }

    public void StopMusic()
    {
        if (_music is { } music)
        {
            Raylib_cs.Raylib.StopSound(music);
        }
        // Clearing this is what keeps Update from starting the stopped sound again.
        _music = null;
    }

    /// <summary>Called once a frame by the host.</summary>
    public void Update()
    {
        if (_music is { } music && !Raylib_cs.Raylib.IsSoundPlaying(music))
        {
            Raylib_cs.Raylib.PlaySound(music);
        }
    }

    public void Dispose()
    {
        // Stopping first also drops the music's handle before its sound is unloaded.
        StopMusic();
        foreach (var sound in _sounds.Values)
        {
            Raylib_cs.Raylib.UnloadSound(sound);
        }
        _sounds.Clear();
    }

    /// <summary>
    /// The id alone decides: a different clip with an id already seen gets the first clip's sound.
    /// </summary>
    private unsafe Sound SoundOf(SoundClip clip)
    {
        if (_sounds.TryGetValue(clip.Id, out var sound))
        {
            return sound;
        }
        var pcm = new short[clip.Samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            // Clamping keeps loud samples from wrapping round in the cast: 1.5 becomes 32767, and
            // 0.5 becomes 16383.
            pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }
        // The wave points into the managed array, which is pinned only inside this block, so the
        // upload has to happen here.
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        _sounds[clip.Id] = sound;
        return sound;
    }
}
