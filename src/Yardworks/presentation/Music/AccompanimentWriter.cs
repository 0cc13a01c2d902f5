namespace Yardworks.Presentation.Music;

/// <summary>
/// Writes the bass, the chords and, on the second pass, a quiet arpeggio under the lead: the first
/// pass holds the chords and plays the groove's bass figure; the second walks the bass toward the
/// next bar's root and plays the chords as short stabs.
/// </summary>
internal static class AccompanimentWriter
{
    // (eighth, eighths, steps above the root) of each groove's bass figure in a bar.
    private static readonly (int At, int Length, int Step)[] StraightBass = [(0, 3, 0), (3, 1, 0), (4, 2, 4), (6, 2, 0)];
    private static readonly (int At, int Length, int Step)[] ShuffleBass = [(0, 2, 0), (2, 1, 4), (3, 1, 0), (4, 2, 7), (6, 2, 4)];
    private static readonly (int At, int Length, int Step)[] ChugBass = [(0, 1, 0), (1, 1, 0), (2, 1, 7), (3, 1, 0), (4, 1, 0), (5, 1, 0), (6, 1, 7), (7, 1, 4)];
    private static readonly (int At, int Length, int Step)[] HalfTimeBass = [(0, 5, 0), (6, 2, 4)];

    public static void Write(Score score, int firstBar, int[] chords, int nextChord, bool secondPass)
    {
        for (var i = 0; i < chords.Length; i++)
        {
            var bar = firstBar + i;
            var chord = chords[i];
            var next = i + 1 < chords.Length ? chords[i + 1] : nextChord;
            if (secondPass)
            {
                WalkingBass(score, bar, chord, next);
                Stabs(score, bar, chord);
                Arpeggio(score, bar, chord, i % 2 == 1);
            }
            else
            {
                Figure(score, bar, chord, FigureOf(score.Style.Drums));
                score.Add(Voice.Chord, bar, 0, 8, Triad(score.Style, chord, 0), 0.8f);
                score.Add(Voice.Chord, bar, 0, 8, Triad(score.Style, chord, 1), 0.7f);
                score.Add(Voice.Chord, bar, 0, 8, Triad(score.Style, chord, 2), 0.7f);
            }
        }
    }

    private static (int At, int Length, int Step)[] FigureOf(DrumFeel feel) => feel switch
    {
        DrumFeel.Shuffle => ShuffleBass,
        DrumFeel.Chug => ChugBass,
        DrumFeel.HalfTime => HalfTimeBass,
        _ => StraightBass,
    };

    private static void Figure(Score score, int bar, int chord, (int At, int Length, int Step)[] figure)
    {
        foreach (var (at, length, step) in figure)
        {
            score.Add(Voice.Bass, bar, at, length, BassPitch(score.Style, chord + step), at == 0 ? 1f : 0.8f);
        }
    }

    /// <summary>Quarter notes: root, third, fifth, and a step leading onto the next bar's root.</summary>
    private static void WalkingBass(Score score, int bar, int chord, int next)
    {
        var style = score.Style;
        var nextRoot = BassPitch(style, next);
        var root = BassPitch(style, chord);
        score.Add(Voice.Bass, bar, 0, 2, root, 1f);
        score.Add(Voice.Bass, bar, 2, 2, BassPitch(style, chord + 2), 0.8f);
        score.Add(Voice.Bass, bar, 4, 2, BassPitch(style, chord + 4), 0.85f);
        score.Add(Voice.Bass, bar, 6, 2, nextRoot + (nextRoot > root ? -1 : 1), 0.75f);
    }

    /// <summary>The chord on the "and" of each beat, short, like a strummed off-beat.</summary>
    private static void Stabs(Score score, int bar, int chord)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            for (var tone = 0; tone < 3; tone++)
            {
                score.Add(Voice.Chord, bar, beat * 2 + 1, 0.8, Triad(score.Style, chord, tone), 0.75f);
            }
        }
    }

    private static void Arpeggio(Score score, int bar, int chord, bool falling)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var tone = falling ? 3 - eighth % 4 : eighth % 4;
            var step = chord + (tone == 3 ? 7 : tone * 2);
            score.Add(Voice.Counter, bar, eighth, 1, score.Style.PitchOf(step), eighth % 2 == 0 ? 0.9f : 0.7f);
        }
    }

    private static int Triad(TuneStyle style, int chord, int tone) => style.PitchOf(chord + tone * 2);

    // Lowest bass note: below it a small speaker plays nothing but a blur.
    private const int BassFloor = 40;

    // Two octaves down, folded into one octave so the roots do not climb with the degree.
    private static int BassPitch(TuneStyle style, int step)
    {
        var pitch = style.PitchOf(step % style.Mode.Length) - 24 + (step >= style.Mode.Length ? 12 : 0);
        return pitch < BassFloor ? pitch + 12 : pitch;
    }
}
