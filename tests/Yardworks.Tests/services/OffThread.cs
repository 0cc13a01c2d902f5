namespace Yardworks.Tests.services;

/// <summary>Runs an action on a fresh thread and waits for it: events really arrive off the main thread, yet tests stay exact.</summary>
internal static class OffThread
{
    public static void Run(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
