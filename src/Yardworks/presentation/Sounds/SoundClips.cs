using Yardworks.Core.Seams;
using Yardworks.Engine.Audio;
using static Yardworks.Presentation.Sounds.SoundComposer;

namespace Yardworks.Presentation.Sounds;

/// <summary>
/// The game's sound effects, made once in code: bright rising tones for gains, low buzzes and thumps
/// for the machines and for what cannot be lifted, short clicks for buttons. The shredder's grind
/// comes in quick runs, so it carries only a little hiss.
/// </summary>
public static class SoundClips
{
    // Equal-tempered pitches used below.
    private const float C5 = 523.25f;
    private const float E5 = 659.25f;
    private const float G5 = 783.99f;
    private const float C6 = 1046.5f;

    /// <summary>One clip per cue, indexed by the cue's value.</summary>
    public static readonly SoundClip[] All = CreateAll();

    /// <summary>
    /// Does no range check of its own: a cue outside the table throws, which is why GameSounds.Play
    /// compares the cue with All.Length first.
    /// </summary>
    public static SoundClip Of(SoundCue cue) => All[(int)cue];

    private static SoundClip[] CreateAll()
    {
        var cues = Enum.GetValues<SoundCue>();
        var clips = new SoundClip[cues.Length];
        foreach (var cue in cues)
        {
            // The cue's value is the index, so the values must run from 0 without gaps; one at or
            // above the number of cues would throw here.
            clips[(int)cue] = Create(cue, "sfx_" + cue);
        }
        return clips;
    }

    private static SoundClip Create(SoundCue cue, string id) => cue switch
    {
        SoundCue.PickUp => Effect(id, new Note(0f, 0.09f, 520f, 880f, 0.35f)),
        SoundCue.TooHeavy => Effect(id, new Note(0f, 0.08f, 150f, 130f, 0.18f, Waveform.Square), new Note(0.1f, 0.1f, 140f, 110f, 0.18f, Waveform.Square)),
        SoundCue.Drop => Effect(id, new Note(0f, 0.22f, 700f, 180f, 0.35f, Waveform.Triangle)),
        SoundCue.Shred => InRuns(id, new Note(0f, 0.12f, 1f, 1f, 0.06f, Waveform.Noise), new Note(0f, 0.12f, 95f, 80f, 0.14f, Waveform.Square), new Note(0f, 0.08f, 160f, 60f, 0.12f)),
        SoundCue.Press => Effect(id, new Note(0f, 0.28f, 110f, 45f, 0.55f), new Note(0f, 0.06f, 1f, 1f, 0.22f, Waveform.Noise)),
        SoundCue.ProductSold => Effect(id, new Note(0f, 0.08f, 880f, 880f, 0.3f, Waveform.Triangle), new Note(0.07f, 0.18f, 1320f, 1320f, 0.3f, Waveform.Triangle)),
        SoundCue.CoinLanded => Effect(id, new Note(0f, 0.06f, 1568f, 1760f, 0.25f), new Note(0.05f, 0.14f, 2093f, 2093f, 0.25f)),
        SoundCue.Bolt => Effect(id, new Note(0f, 0.06f, 1200f, 1500f, 0.28f, Waveform.Triangle), new Note(0.05f, 0.12f, 1800f, 1800f, 0.25f, Waveform.Triangle)),
        SoundCue.UpgradeBought => Effect(id, Arpeggio(0.07f, 0.3f, C5, E5, G5, C6)),
        SoundCue.ButtonDown => InRuns(id, new Note(0f, 0.035f, 620f, 480f, 0.14f, Waveform.Square)),
        SoundCue.ButtonUp => InRuns(id, new Note(0f, 0.035f, 820f, 960f, 0.14f, Waveform.Square)),
        SoundCue.TaskDone => Effect(id, new Note(0f, 0.1f, G5, G5, 0.3f, Waveform.Triangle), new Note(0.09f, 0.24f, C6, C6, 0.3f, Waveform.Triangle)),
        SoundCue.DayDone => Effect(id, Arpeggio(0.12f, 0.3f, C5, E5, G5, C6, C6)),
        _ => Effect(id, new Note(0f, 0.3f, 400f, 1600f, 0.28f), new Note(0.22f, 0.14f, 2093f, 2093f, 0.2f, Waveform.Triangle)),
    };

    /// <summary>
    /// How loud the effects peak: well above the music (see the music's own peak), so a gain or a
    /// machine is heard over it, with room left for two or three at once before the mix limiter bends them.
    /// </summary>
    public const float EffectPeak = 0.7f;

    /// <summary>Sounds that come in quick runs (button clicks, the shredder's grind) peak lower, still clear of the music.</summary>
    public const float RunPeak = 0.55f;

    private static SoundClip Effect(string id, params ReadOnlySpan<Note> notes) => Compose(id, EffectPeak, notes);

    private static SoundClip InRuns(string id, params ReadOnlySpan<Note> notes) => Compose(id, RunPeak, notes);

    /// <summary>The pitches one after another, the last one ringing three times as long.</summary>
    private static Note[] Arpeggio(float step, float volume, params float[] pitches)
    {
        var notes = new Note[pitches.Length];
        for (var i = 0; i < pitches.Length; i++)
        {
            var last = i == pitches.Length - 1;
            // Each note but the last outlasts its step by a fifth, so it overlaps the next. With
            // four pitches and a step of 0.07, the last starts at 0.21 s and rings 0.21 s, ending
            // the clip at 0.42 s.
            notes[i] = new Note(i * step, last ? step * 3f : step * 1.2f, pitches[i], pitches[i], volume, Waveform.Triangle);
        }
        return notes;
    }
}
