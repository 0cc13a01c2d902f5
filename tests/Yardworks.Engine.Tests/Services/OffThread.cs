namespace Yardworks.Engine.Tests.Services;

/// <summary>Runs an action on a fresh thread and waits for it, so cross-thread tests stay exact.</summary>
internal static class OffThread
{
    public static void Run(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
