namespace Yardworks.Presentation.Music;

/// <summary>
/// Writes the lead line of one section as a phrase: a two-bar motif, its answer, the motif again on
/// the fifth bar's chord, and a cadence that comes to rest. The notes on the first and third beat
/// fall on the bar's chord. A second pass ornaments the line and writes the fifth and sixth bars afresh.
/// </summary>
internal static class MelodyWriter
{
    // One bar's rhythms, in eighths.
    private static readonly int[][] Rhythms =
    [
        [2, 2, 2, 2], [1, 1, 2, 1, 1, 2], [3, 1, 2, 2], [2, 1, 1, 4], [1, 1, 1, 1, 2, 2], [4, 2, 2], [2, 2, 1, 1, 2], [3, 3, 2],
    ];

    // The rhythms of a phrase's last moving bar, each ending on a longer note.
    private static readonly int[][] Cadences = [[2, 6], [4, 4], [3, 5], [2, 2, 4]];

    private const int Lowest = -2;
    private const int Highest = 9;

    private readonly record struct MotifNote(double Eighth, int Eighths, int Interval);

    /// <param name="motifSeed">The same seed on both passes of a section, so the second pass varies the first's motif.</param>
    public static void Write(Score score, int firstBar, int[] chords, int motifSeed, bool secondPass, ref TuneRandom random)
    {
        var style = score.Style;
        var motifRandom = new TuneRandom(motifSeed);
        var motif = Motif(ref motifRandom);
        var answer = Answer(motif, ref motifRandom);
        var step = NearestChordTone(style.Mode.Length, 2, chords[0]);
        step = Play(score, firstBar, motif, step, chords, 0, secondPass, ref random);
        step = Play(score, firstBar + 2, answer, step, chords, 2, secondPass, ref random);
        var middle = secondPass ? Motif(ref random) : motif;
        step = Play(score, firstBar + 4, middle, NearestChordTone(style.Mode.Length, step + 1, chords[4]), chords, 4, secondPass, ref random);
        Cadence(score, firstBar + 6, step, chords, ref random);
    }

    private static MotifNote[] Motif(ref TuneRandom random)
    {
        var notes = new List<MotifNote>();
        for (var bar = 0; bar < 2; bar++)
        {
            var at = bar * 8.0;
            foreach (var length in Rhythms[random.Next(Rhythms.Length)])
            {
                // Mostly steps, some leaps of a third, now and then a held pitch.
                var interval = random.Next(10) switch
                {
                    < 3 => 1,
                    < 6 => -1,
                    6 => 2,
                    7 => -2,
                    8 => 3,
                    _ => 0,
                };
                notes.Add(new MotifNote(at, length, interval));
                at += length;
            }
        }
        return [.. notes];
    }

    /// <summary>The motif's rhythm with its last bar's direction turned, so the answer comes back down (or up).</summary>
    private static MotifNote[] Answer(MotifNote[] motif, ref TuneRandom random)
    {
        var answer = (MotifNote[])motif.Clone();
        for (var i = 0; i < answer.Length; i++)
        {
            if (answer[i].Eighth >= 8.0 && random.Chance(0.7f))
            {
                answer[i] = answer[i] with { Interval = -answer[i].Interval };
            }
        }
        return answer;
    }

    private static int Play(Score score, int bar, MotifNote[] motif, int step, int[] chords, int chordIndex, bool ornament, ref TuneRandom random)
    {
        var modeLength = score.Style.Mode.Length;
        foreach (var note in motif)
        {
            var barOffset = note.Eighth >= 8.0 ? 1 : 0;
            var eighth = note.Eighth - barOffset * 8.0;
            var chord = chords[chordIndex + barOffset];
            step = Math.Clamp(step + note.Interval, Lowest, Highest);
            if (eighth is 0.0 or 4.0)
            {
                step = NearestChordTone(modeLength, step, chord);
            }
            if (ornament && note.Eighths >= 2 && random.Chance(0.4f))
            {
                // A neighbour note in the second half of a long one.
                var half = note.Eighths / 2.0;
                Lead(score, bar + barOffset, eighth, half, step, 0.9f);
                Lead(score, bar + barOffset, eighth + half, note.Eighths - half, Math.Clamp(step + (random.Chance(0.5f) ? 1 : -1), Lowest, Highest), 0.75f);
                continue;
            }
            Lead(score, bar + barOffset, eighth, note.Eighths, step, eighth == 0.0 ? 1f : 0.85f);
        }
        return step;
    }

    /// <summary>A bar walking onto a tone of the last bar's chord, which the last bar then holds.</summary>
    private static void Cadence(Score score, int bar, int step, int[] chords, ref TuneRandom random)
    {
        var modeLength = score.Style.Mode.Length;
        var rhythm = Cadences[random.Next(Cadences.Length)];
        var at = 0;
        for (var i = 0; i < rhythm.Length; i++)
        {
            var chord = i == rhythm.Length - 1 ? chords[7] : chords[6];
            step = NearestChordTone(modeLength, step + (random.Chance(0.5f) ? 1 : -1), chord);
            Lead(score, bar, at, rhythm[i], step, 0.9f);
            at += rhythm[i];
        }
        Lead(score, bar + 1, 0, 6, step, 0.7f);
    }

    private static void Lead(Score score, int bar, double eighth, double eighths, int step, float velocity) =>
        score.Add(Voice.Lead, bar, eighth, eighths, score.Style.PitchOf(step) + 12, velocity);

    private static int NearestChordTone(int modeLength, int step, int degree)
    {
        for (var distance = 0; distance < modeLength; distance++)
        {
            if (Score.IsChordTone(step - distance, degree, modeLength) && step - distance >= Lowest)
            {
                return step - distance;
            }
            if (Score.IsChordTone(step + distance, degree, modeLength) && step + distance <= Highest)
            {
                return step + distance;
            }
        }
        return step;
    }
}
