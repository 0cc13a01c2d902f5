using Yardworks.App;
using Yardworks.EndToEnd.Tests.Save;
using Yardworks.EndToEnd.Tests.Window;

namespace Yardworks.EndToEnd.Tests;

/// <summary>The assembly's entry when a test starts it as a child process: the first argument names the run.</summary>
public static class ChildEntry
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        BotWindowEntry.Command => BotWindowEntry.Run(args),
        OwnProcess.Command => OwnProcess.Run(args),
        BlenderWindowEntry.Command when args is [_, var folder] => BlenderWindowEntry.Run(folder),
        SaveKillProbe.Command => SaveKillProbe.Run(args),
        _ => Usage(),
    };

    private static int Usage()
    {
        Console.Error.WriteLine($"usage: {BotWindowEntry.Command} <folder> DayOne|Restart | {BlenderWindowEntry.Command} <folder> | {OwnProcess.Command} <test class> <test method> | {SaveKillProbe.Command} <save folder> <scenario> <stop after write>");
        return Program.ExitBadUsage;
    }
}
