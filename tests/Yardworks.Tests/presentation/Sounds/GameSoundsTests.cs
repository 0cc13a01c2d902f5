/*
 * Runs the action behind each sound cue through SoundScenarios with the sound on and off, and
 * checks the clips themselves. Both tests take their cues from the enum, so a cue added there is
 * covered at once and needs a working scenario and a clip of its own to pass.
 */
using Yardworks.Core.Seams;
using Yardworks.Presentation.Sounds;

namespace Yardworks.Tests.Presentation.Sounds;

public sealed class GameSoundsTests
{
    public static TheoryData<SoundCue, bool> Actions()
    {
        var data = new TheoryData<SoundCue, bool>();
        foreach (var cue in Enum.GetValues<SoundCue>())
        {
            data.Add(cue, true);
            data.Add(cue, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void EachActionPlaysItsSoundOnceAndNothingSoundsWithTheSoundOff(SoundCue cue, bool soundOn)
    {
        var played = SoundScenarios.Run(cue, soundOn);

        if (soundOn)
        {
            // The predicate counts the cue's own clip alone, so a scenario may sound other clips
            // on the way.
            Assert.Single(played, heard => heard.Clip.Id == SoundClips.Of(cue).Id);
        }
        else
        {
            Assert.Empty(played);
        }
    }

    [Fact]
    public void EveryCueHasItsOwnAudibleClip()
    {
        var ids = new HashSet<string>();
        foreach (var cue in Enum.GetValues<SoundCue>())
        {
            var clip = SoundClips.Of(cue);
            Assert.True(ids.Add(clip.Id), $"{cue} shares its clip");
            Assert.InRange(clip.Duration, 0.02f, 1f);
            // One sample beyond 0.05 is enough to show the clip is not silent.
            Assert.Contains(clip.Samples, s => MathF.Abs(s) > 0.05f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        }
    }
}
