/*
 * Checks the composed tunes of the five locations, both as rendered samples and as scores. The
 * sample test takes a tune from the shared library, measures its length and peak, and uses
 * SoundMeasure to compare the loop with itself shifted by whole beats. The score tests look at the
 * notes before synthesis, checking that locations differ, that each voice is used and that the
 * second half varies the lead.
 */
using Yardworks.Engine.Audio;
using Yardworks.Presentation.Music;

namespace Yardworks.Tests.Presentation.Music;

public sealed class TuneTests
{
    public static TheoryData<int> Locations() => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Locations))]
    public async Task EachLocationsTuneRunsAMinuteWithoutRepeatingAndStaysUnderItsPeak(int location)
    {
        var tune = await TuneLibrary.Shared.TuneOf(location);
        var style = TuneLibrary.ScoreOf(location).Style;
        // Leaves a copy to listen to; no check depends on the file.
        WaveFile.Write(tune.Id, tune.Samples, tune.SampleRate);

        Assert.InRange(tune.Duration, 60f, 90f);
        // The peak must be reached to within 1 percent, so a tune that is too quiet fails too; the
        // tiny margin above allows for float rounding.
        Assert.InRange(SoundClip.PeakOf(tune.Samples), TuneSynth.MusicPeak * 0.99f, TuneSynth.MusicPeak * 1.0001f);
        // Every repeat a tune could make falls on a beat: none within its first minute.
        var beat = style.BeatSeconds * tune.SampleRate;
        // With a beat of 0.5 s this tries shifts of 1 to 119 beats. Each shift is rounded from the
        // full product, so rounding errors do not add up over many beats.
        for (var beats = 1; beats * style.BeatSeconds < 60.0; beats++)
        {
            var likeness = SoundMeasure.SelfLikeness(tune.Samples, (int)Math.Round(beats * beat));
            Assert.True(likeness < 0.9, $"{tune.Id} repeats after {beats} beats ({beats * style.BeatSeconds:0.0} s): likeness {likeness:0.00}");
        }
    }

    [Fact]
    public void EachLocationHasATuneOfItsOwn()
    {
        var ids = new HashSet<string>();
        var styles = new HashSet<(int, float)>();
        for (var location = 1; location <= TuneLibrary.Count; location++)
        {
            var style = TuneLibrary.ScoreOf(location).Style;
            Assert.True(ids.Add(TuneLibrary.IdOf(location)), $"location {location} shares its tune");
            // Add returns false for a pair already present. Two locations may share a key or a
            // tempo, but not both.
            Assert.True(styles.Add((style.Tonic, style.Bpm)), $"location {location} shares its key and tempo");
        }
        // A location outside the known ones falls back to the first tune.
        Assert.Equal(TuneLibrary.IdOf(1), TuneLibrary.IdOf(99));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void EveryVoicePlaysAndTheSecondPassVariesTheFirst(int location)
    {
        var score = TuneLibrary.ScoreOf(location);
        var half = score.Seconds / 2.0;
        foreach (var voice in Enum.GetValues<Voice>())
        {
            Assert.Contains(score.Notes, n => n.Voice == voice);
        }
        // The counter line belongs to the second pass; the lead's notes differ between the passes.
        Assert.DoesNotContain(score.Notes, n => n.Voice == Voice.Counter && n.Start < half);
        // The halves are taken as the two passes, each read with times counted from its own
        // beginning.
        var first = LeadLine(score, 0.0, half);
        var second = LeadLine(score, half, score.Seconds);
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// The start is included and the end is not, so a note exactly at the halfway point belongs to
    /// the second pass only.
    /// </summary>
    private static List<(double, int)> LeadLine(ComposedTune score, double from, double to)
    {
        var line = new List<(double, int)>();
        foreach (var note in score.Notes)
        {
            if (note.Voice == Voice.Lead && note.Start >= from && note.Start < to)
            {
                // Rounding to 3 decimals matters because the lines are expected to differ: without
                // it, float noise in the start times alone could make two equal passes look
                // varied. Only start and pitch are compared.
                line.Add((Math.Round(note.Start - from, 3), note.Pitch));
            }
        }
        return line;
    }
}
