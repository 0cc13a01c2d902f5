namespace Yardworks.Core.Seams;

/// <summary>What the game asks of the background music (a main-scene component).</summary>
public interface IMusicHooks
{
    /// <summary>Plays the tune of location <paramref name="location"/> as soon as it is made.</summary>
    void PlayTuneOf(int location);

    /// <summary>Dips the music for about <paramref name="seconds"/> under a big moment, then brings it back.</summary>
    void Duck(float seconds);
}
