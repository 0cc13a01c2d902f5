namespace Yardworks.Core.Seams;

/// <summary>Plays the sound of a moment of play; silent while the player has the sound off.</summary>
public interface ISoundCues
{
    void Play(SoundCue cue);
}
