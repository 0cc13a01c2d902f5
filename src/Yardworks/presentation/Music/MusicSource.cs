using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Music;

/// <summary>
/// The background music: loops the tune of the location being played on the platform's audio. A
/// tune is made on a worker; the one playing goes on until the new one is ready, then it swaps in.
/// The music dips under a big moment (<see cref="Duck"/>). Without an audio service it only keeps its volume.
/// </summary>
public sealed class MusicSource : Behaviour, IMusicHooks
{
    /// <summary>Where the tunes are made; the game's own unless a test hands another.</summary>
    public TuneLibrary tunes = TuneLibrary.Shared;

    private float _volume = 1f;
    private MusicDuck _duck = new();
    private Task<SoundClip>? _coming;

    /// <summary>The tune looping now, if one is made yet.</summary>
    public SoundClip? Playing { get; private set; }

    /// <summary>0..1; applied to the music at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    private IAudio? Audio => World.Services.Get<IAudio>();

    public void PlayTuneOf(int location)
    {
        var tune = tunes.TuneOf(location);
        if (tune.IsCompletedSuccessfully && ReferenceEquals(tune.Result, Playing))
        {
            _coming = null;
            return;
        }
        _coming = tune;
        SwapInWhenMade();
    }

    public void Duck(float seconds)
    {
        _duck.Start(seconds);
        ApplyVolume();
    }

    protected override void Awake() => World.Services.Set<IMusicHooks>(this);

    protected override void OnDestroy() => World.Services.Remove<IMusicHooks>(this);

    protected override void Update()
    {
        SwapInWhenMade();
        if (_duck.IsActive)
        {
            _duck.Advance(World.Time.UnscaledDeltaTime);
            ApplyVolume();
        }
    }

    private void SwapInWhenMade()
    {
        if (_coming is not { IsCompleted: true } coming)
        {
            return;
        }
        _coming = null;
        if (!coming.IsCompletedSuccessfully)
        {
            World.Log.Warning($"MusicSource: a tune could not be made ({coming.Exception?.InnerException?.Message}); the music stays as it was");
            return;
        }
        Playing = coming.Result;
        if (Audio is { } audio)
        {
            ApplyVolume();
            audio.PlayMusic(Playing);
        }
    }

    private void ApplyVolume()
    {
        if (Audio is { } audio)
        {
            audio.MusicVolume = _volume * _duck.Gain;
        }
    }
}
