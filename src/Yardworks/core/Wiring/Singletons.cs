namespace Yardworks.Core.Wiring;

/// <summary>Every singleton type in use, so a test can start from an empty registry.</summary>
internal static class Singletons
{
    private static readonly List<Action> Resets = new();

    internal static void Track(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void ResetAllForTests()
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
