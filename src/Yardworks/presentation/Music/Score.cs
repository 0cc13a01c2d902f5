namespace Yardworks.Presentation.Music;

/// <summary>The notes written so far, placed on the tune's bars and eighths (swung where the style swings).</summary>
internal sealed class Score(TuneStyle style)
{
    // Notes are held a little short of their length, so repeated pitches stay apart.
    private const double Articulation = 0.9;

    private readonly List<ScoreNote> _notes = new();

    public TuneStyle Style { get; } = style;

    public IReadOnlyList<ScoreNote> Notes => _notes;

    /// <summary>Seconds from the start of the tune to <paramref name="eighth"/> (may be fractional) of bar <paramref name="bar"/>.</summary>
    public double TimeOf(int bar, double eighth)
    {
        var eighthSeconds = Style.BeatSeconds / 2.0;
        var offBeat = Math.Abs(eighth % 2.0 - 1.0) < 1e-6;
        return bar * Style.BarSeconds + (eighth + (offBeat ? Style.Swing : 0.0)) * eighthSeconds;
    }

    public void Add(Voice voice, int bar, double eighth, double eighths, int pitch, float velocity)
    {
        var start = TimeOf(bar, eighth);
        var end = TimeOf(bar, eighth + eighths);
        _notes.Add(new ScoreNote(start, (end - start) * Articulation, pitch, velocity, voice));
    }

    /// <summary>Whether scale step <paramref name="step"/> is the root, third or fifth of the triad on degree <paramref name="degree"/>.</summary>
    public static bool IsChordTone(int step, int degree, int modeLength)
    {
        var relative = ((step - degree) % modeLength + modeLength) % modeLength;
        return relative is 0 or 2 or 4;
    }
}
