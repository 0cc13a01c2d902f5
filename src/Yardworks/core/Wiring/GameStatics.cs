namespace Yardworks.Core.Wiring;

/// <summary>
/// Every piece of static state the game keeps registers its reset here when its type is first used,
/// so each test (or a second world in one process) starts clean.
/// </summary>
internal static class GameStatics
{
    private static readonly List<Action> Resets = new();

    internal static void Track(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void ResetForTests()
    {
        lock (Resets)
        {
            foreach (var reset in Resets)
            {
                reset();
            }
        }
    }
}
