using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Music;

/// <summary>
/// Makes each location's tune on a worker when it is asked for: a minute of samples takes too long
/// to make on the frame thread. Only the tune asked for last is kept (a few megabytes of samples
/// each); the others are let go, so a run through every location holds one tune, not five.
/// </summary>
public sealed class TuneLibrary
{
    /// <summary>The game's tunes, composed and played from each location's style.</summary>
    public static readonly TuneLibrary Shared = new(static location => TuneSynth.Render(ScoreOf(location), IdOf(location)));

    private readonly Lazy<Task<SoundClip>>[] _tunes = new Lazy<Task<SoundClip>>[LocationTunes.Count];
    private readonly Func<int, SoundClip> _make;

    /// <param name="make">Makes location's tune; runs on a worker.</param>
    public TuneLibrary(Func<int, SoundClip> make)
    {
        _make = make;
        for (var i = 0; i < _tunes.Length; i++)
        {
            _tunes[i] = Unmade(i + 1);
        }
    }

    public static int Count => LocationTunes.Count;

    /// <summary>The tune of location <paramref name="location"/> (1 to 5; the first for any other number), made or being made.</summary>
    public Task<SoundClip> TuneOf(int location)
    {
        var asked = Index(location);
        for (var i = 0; i < _tunes.Length; i++)
        {
            if (i != asked && _tunes[i].IsValueCreated)
            {
                _tunes[i] = Unmade(i + 1);
            }
        }
        return _tunes[asked].Value;
    }

    /// <summary>The id of location <paramref name="location"/>'s tune, known before it is made.</summary>
    public static string IdOf(int location) => "tune_" + LocationTunes.For(location).Name;

    internal static ComposedTune ScoreOf(int location) => TuneComposer.Compose(LocationTunes.For(location));

    private Lazy<Task<SoundClip>> Unmade(int location) => new(() => Task.Run(() => _make(location)));

    private static int Index(int location) => location >= 1 && location <= LocationTunes.Count ? location - 1 : 0;
}
