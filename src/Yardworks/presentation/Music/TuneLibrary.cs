using Yardworks.Engine.Audio;

namespace Yardworks.Presentation.Music;

/// <summary>
/// Makes each location's tune on a worker the first time it is asked for and keeps it for the rest
/// of the run: a minute of samples takes too long to make on the frame thread. Only the locations
/// visited are made.
/// </summary>
public sealed class TuneLibrary
{
    /// <summary>The game's tunes, composed and played from each location's style.</summary>
    public static readonly TuneLibrary Shared = new(static location => TuneSynth.Render(ScoreOf(location), IdOf(location)));

    private readonly Lazy<Task<SoundClip>>[] _tunes = new Lazy<Task<SoundClip>>[LocationTunes.Count];

    /// <param name="make">Makes location's tune; runs on a worker.</param>
    public TuneLibrary(Func<int, SoundClip> make)
    {
        for (var i = 0; i < _tunes.Length; i++)
        {
            var location = i + 1;
            _tunes[i] = new Lazy<Task<SoundClip>>(() => Task.Run(() => make(location)));
        }
    }

    public static int Count => LocationTunes.Count;

    /// <summary>The tune of location <paramref name="location"/> (1 to 5; the first for any other number), made or being made.</summary>
    public Task<SoundClip> TuneOf(int location) => _tunes[Index(location)].Value;

    /// <summary>The id of location <paramref name="location"/>'s tune, known before it is made.</summary>
    public static string IdOf(int location) => "tune_" + LocationTunes.For(location).Name;

    internal static ComposedTune ScoreOf(int location) => TuneComposer.Compose(LocationTunes.For(location));

    private static int Index(int location) => location >= 1 && location <= LocationTunes.Count ? location - 1 : 0;
}
