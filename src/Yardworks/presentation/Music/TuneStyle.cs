namespace Yardworks.Presentation.Music;

/// <summary>How a lead line sounds: a soft flute, a plucked string or a reedy pulse.</summary>
internal enum LeadTone
{
    Flute,
    Pluck,
    Reed,
}

/// <summary>The drum groove: straight eighths, a swung shuffle, a train-like chug of sixteenths, or a laid-back half time.</summary>
internal enum DrumFeel
{
    Straight,
    Shuffle,
    Chug,
    HalfTime,
}

/// <summary>
/// What makes one location's tune its own: its key and mode, its tempo and swing, the chords of its
/// two sections (one scale degree per bar, 0 = the tonic) and the tone of its lead and drums.
/// The seed picks the melodies, so each location's tune comes out the same every start.
/// </summary>
internal sealed record TuneStyle(
    string Name,
    int Tonic,
    int[] Mode,
    float Bpm,
    float Swing,
    int[] ChordsA,
    int[] ChordsB,
    LeadTone Lead,
    DrumFeel Drums,
    int Seed)
{
    public const int BarsPerSection = 8;

    public double BeatSeconds => 60.0 / Bpm;

    public double BarSeconds => BeatSeconds * 4.0;

    /// <summary>The pitch of scale step <paramref name="step"/> above the tonic (steps past the mode's length climb octaves).</summary>
    public int PitchOf(int step)
    {
        var octave = (int)Math.Floor(step / (double)Mode.Length);
        var degree = step - octave * Mode.Length;
        return Tonic + octave * 12 + Mode[degree];
    }
}
