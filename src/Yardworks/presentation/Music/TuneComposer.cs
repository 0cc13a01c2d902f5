namespace Yardworks.Presentation.Music;

/// <summary>
/// Composes a location's tune from its style in the form A B A′ B′: each section a phrase of eight
/// bars, the second pass a variation of the first (new middle bars, ornaments, a walking bass,
/// chord stabs, an arpeggio, busier drums), so the loop runs four sections before it repeats.
/// </summary>
internal static class TuneComposer
{
    private const int Passes = 2;

    public static ComposedTune Compose(TuneStyle style)
    {
        var score = new Score(style);
        var random = new TuneRandom(style.Seed);
        var sections = Passes * 2;
        for (var section = 0; section < sections; section++)
        {
            var secondPass = section >= 2;
            var chords = section % 2 == 0 ? style.ChordsA : style.ChordsB;
            var nextChords = section % 2 == 0 ? style.ChordsB : style.ChordsA;
            var firstBar = section * TuneStyle.BarsPerSection;
            MelodyWriter.Write(score, firstBar, chords, style.Seed * 31 + section % 2, secondPass, ref random);
            AccompanimentWriter.Write(score, firstBar, chords, nextChords[0], secondPass);
            DrumWriter.Write(score, firstBar, TuneStyle.BarsPerSection, secondPass, opensTune: section == 0, closesTune: section == sections - 1);
        }
        return new ComposedTune(style, sections * TuneStyle.BarsPerSection * style.BarSeconds, score.Notes);
    }
}
