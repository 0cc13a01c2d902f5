using System.Runtime.InteropServices;
using Raylib_cs;
using Yardworks.Engine.Audio;

namespace Yardworks.Raylib;

/// <summary>
/// Plays code-made clips on the sound device. Effects are uploaded once each; the music is streamed
/// from its clip a buffer at a time, so a minute-long tune costs no more device memory than a short one.
/// The whole mix passes the limiter, so overlapping sounds squash instead of clipping.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudio, IDisposable
{
    // About 0.19 s at 22 kHz: long enough to ride out a slow frame, short enough to swap tunes at once.
    private const int StreamFrames = 4096;

    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly short[] _streamBuffer = new short[StreamFrames];
    private AudioStream? _stream;
    private SoundClip? _music;
    private int _musicCursor;
    private float _musicVolume = 1f;

    public RaylibAudio() => Raylib_cs.Raylib.AttachAudioMixedProcessor(&LimitMix);

    public bool IsAvailable => true;

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            if (_stream is { } stream)
            {
                Raylib_cs.Raylib.SetAudioStreamVolume(stream, _musicVolume);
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
        if (clip.Samples.Length == 0)
        {
            return;
        }
        Raylib_cs.Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        var stream = Raylib_cs.Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1);
        _stream = stream;
        _music = clip;
        _musicCursor = 0;
        MusicVolume = _musicVolume;
        Raylib_cs.Raylib.PlayAudioStream(stream);
    }

    public void StopMusic()
    {
        if (_stream is { } stream)
        {
            Raylib_cs.Raylib.StopAudioStream(stream);
            Raylib_cs.Raylib.UnloadAudioStream(stream);
        }
        _stream = null;
        _music = null;
    }

    /// <summary>Called once a frame by the host: tops the music stream up, looping at the clip's end.</summary>
    public void Update()
    {
        if (_stream is not { } stream || _music is not { } music)
        {
            return;
        }
        while (Raylib_cs.Raylib.IsAudioStreamProcessed(stream))
        {
            var samples = music.Samples;
            for (var i = 0; i < _streamBuffer.Length; i++)
            {
                _streamBuffer[i] = (short)(Math.Clamp(samples[_musicCursor], -1f, 1f) * short.MaxValue);
                _musicCursor = (_musicCursor + 1) % samples.Length;
            }
            fixed (short* data = _streamBuffer)
            {
                Raylib_cs.Raylib.UpdateAudioStream(stream, data, _streamBuffer.Length);
            }
        }
    }

    public void Dispose()
    {
        StopMusic();
        Raylib_cs.Raylib.DetachAudioMixedProcessor(&LimitMix);
        foreach (var sound in _sounds.Values)
        {
            Raylib_cs.Raylib.UnloadSound(sound);
        }
        _sounds.Clear();
    }

    // Runs on the device's thread over the mixed frames (interleaved float channels).
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void LimitMix(void* buffer, uint frames) =>
        MixLimiter.Apply(new Span<float>(buffer, checked((int)frames * 2)));

    private Sound SoundOf(SoundClip clip)
    {
        if (_sounds.TryGetValue(clip.Id, out var sound))
        {
            return sound;
        }
        var pcm = new short[clip.Samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }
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
