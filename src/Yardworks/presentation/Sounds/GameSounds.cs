using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Audio;
using Yardworks.Engine.UI;

namespace Yardworks.Presentation.Sounds;

/// <summary>
/// Plays the game's sound effects on the platform's audio, and a click for every button press and
/// release. The sound setting mutes them as it does the music: only 1 is on. Without audio it is silent.
/// The music dips under a sale and under the day's end.
/// </summary>
public sealed class GameSounds : Behaviour, ISoundCues, IButtonFeedback
{
    public void Play(SoundCue cue)
    {
        if (GameData.Instance is { GameSoundNum: not 1 } || (uint)cue >= (uint)SoundClips.All.Length)
        {
            return;
        }
        var clip = SoundClips.Of(cue);
        World.Services.Get<IAudio>()?.Play(clip);
        if (cue is SoundCue.ProductSold or SoundCue.DayDone)
        {
            // The big moments are heard clear: the music dips under them and comes back.
            World.Services.Get<IMusicHooks>()?.Duck(clip.Duration);
        }
    }

    void IButtonFeedback.Pressed(Button button) => Play(SoundCue.ButtonDown);

    void IButtonFeedback.Released(Button button) => Play(SoundCue.ButtonUp);

    protected override void Awake()
    {
        World.Services.Set<ISoundCues>(this);
        World.Services.Set<IButtonFeedback>(this);
    }

    protected override void OnDestroy()
    {
        World.Services.Remove<ISoundCues>(this);
        World.Services.Remove<IButtonFeedback>(this);
    }
}
