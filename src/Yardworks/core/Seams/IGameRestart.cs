using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>Starts the game again in the same world, for a reset of progress.</summary>
public interface IGameRestart
{
    /// <summary>
    /// Throws the running game away at the end of this frame and builds the main scene again at the
    /// start of the next, from the store as it is then: <paramref name="beforeBuild"/> runs once the old
    /// game is gone (what it wrote as it went is in the store), <paramref name="started"/> once the new one is built.
    /// </summary>
    void Restart(Action<World>? beforeBuild, Action<World>? started);
}
