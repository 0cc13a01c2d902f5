namespace Yardworks.Presentation.Music;

/// <summary>
/// Writes the drums of a section on a grid of sixteenths: each groove's kick, snare and hats, busier
/// on the second pass, a short snare fill in the last bar of each section and a longer one at the
/// very end, so the loop's turn is heard. The tune starts light: hats alone, then the kick, then all.
/// </summary>
internal static class DrumWriter
{
    private readonly record struct Groove(int[] Kick, int[] Snare, int HatEvery, int[] MoreKick);

    private static readonly Groove Straight = new([0, 8], [4, 12], 2, [0, 7, 8, 10]);
    private static readonly Groove Shuffle = new([0, 8], [4, 12], 2, [0, 6, 8, 14]);
    private static readonly Groove Chug = new([0, 8], [4, 12], 1, [0, 3, 8, 11]);
    private static readonly Groove HalfTime = new([0, 10], [8], 2, [0, 6, 10]);

    public static void Write(Score score, int firstBar, int bars, bool secondPass, bool opensTune, bool closesTune)
    {
        var groove = GrooveOf(score.Style.Drums);
        for (var i = 0; i < bars; i++)
        {
            var bar = firstBar + i;
            var lastBar = i == bars - 1;
            var fillFrom = !lastBar ? 16 : closesTune ? 8 : 12;
            Hats(score, bar, groove.HatEvery, secondPass);
            if (opensTune && i < 2)
            {
                continue;
            }
            Hits(score, bar, Voice.Kick, secondPass ? groove.MoreKick : groove.Kick, 36, fillFrom);
            if (opensTune && i < 4)
            {
                continue;
            }
            Hits(score, bar, Voice.Snare, groove.Snare, 38, fillFrom);
            for (var step = fillFrom; step < 16; step++)
            {
                Hit(score, bar, Voice.Snare, step, 38, 0.45f + 0.5f * (step - fillFrom) / (16f - fillFrom));
            }
        }
    }

    private static Groove GrooveOf(DrumFeel feel) => feel switch
    {
        DrumFeel.Shuffle => Shuffle,
        DrumFeel.Chug => Chug,
        DrumFeel.HalfTime => HalfTime,
        _ => Straight,
    };

    private static void Hats(Score score, int bar, int every, bool secondPass)
    {
        for (var step = 0; step < 16; step += every)
        {
            // Accents on the beats; the second pass opens the hat on the last off-beat.
            var accent = step % 4 == 0 ? 1f : step % 2 == 0 ? 0.7f : 0.45f;
            var open = secondPass && step == 14;
            Hit(score, bar, Voice.Hat, step, open ? 46 : 42, accent);
        }
    }

    private static void Hits(Score score, int bar, Voice voice, int[] steps, int pitch, int before)
    {
        foreach (var step in steps)
        {
            if (step < before)
            {
                Hit(score, bar, voice, step, pitch, step == 0 ? 1f : 0.85f);
            }
        }
    }

    private static void Hit(Score score, int bar, Voice voice, int step, int pitch, float velocity) =>
        score.Add(voice, bar, step / 2.0, 0.5, pitch, velocity);
}
