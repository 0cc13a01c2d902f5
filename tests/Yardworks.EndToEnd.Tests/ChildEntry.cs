/*
 * Runs one scenario in a child process and hands its exit code back to whoever started it. The
 * first argument picks the entry class, which receives either the whole argument array or values
 * already taken out of it. A command line that fits no case prints the usage text and returns the
 * bad-usage code.
 */
using Yardworks.App;
using Yardworks.EndToEnd.Tests.Playthrough;
using Yardworks.EndToEnd.Tests.Save;
using Yardworks.EndToEnd.Tests.Window;

namespace Yardworks.EndToEnd.Tests;

/// <summary>The assembly's entry when a test starts it as a child process: the first argument names the run.</summary>
public static class ChildEntry
{
    /// <summary>
    /// Cases are tried from the top, and a failed guard falls through to the next one. The Blender
    /// command with a folder and a size that does not parse therefore ends in Usage, as does an
    /// empty argument list, for which FirstOrDefault gives null.
    /// </summary>
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        BotWindowEntry.Command => BotWindowEntry.Run(args),
        OwnProcess.Command => OwnProcess.Run(args),
        BlenderWindowEntry.Command when args is [_, var folder] => BlenderWindowEntry.Run(folder),
        BlenderWindowEntry.Command when args is [_, var folder, var w, var h] && ScriptedWindow.TryParseSize(w, h, out var size) => BlenderWindowEntry.Run(folder, size),
        DropWindowEntry.Command => DropWindowEntry.Run(args),
        SaveKillProbe.Command => SaveKillProbe.Run(args),
        PlayReportEntry.Command when args.Length >= 2 => PlayReportEntry.Run(args),
        LocationWindowEntry.Command => LocationWindowEntry.Run(args),
        GuideWindowEntry.Command => GuideWindowEntry.Run(args),
        PlayOnEntry.Command when args.Length is >= 2 and <= 4 => PlayOnEntry.Run(args),
        KilledPlaythrough.Command when args.Length >= 2 => KilledPlaythrough.Run(args),
        _ => Usage(),
    };

    private static int Usage()
    {
        Console.Error.WriteLine($"usage: {BotWindowEntry.Command} <folder> DayOne|Restart | {BlenderWindowEntry.Command} <folder> [<width> <height>] | {DropWindowEntry.Command} <folder> <width> <height> | {OwnProcess.Command} <test class> <test method> | {SaveKillProbe.Command} <save folder> <scenario> <stop after write> | {PlayReportEntry.Command} <file> | {LocationWindowEntry.Command} <folder> <location> | {GuideWindowEntry.Command} <folder> <width> <height> | {KilledPlaythrough.Command} <kills> [seed]");
        return Program.ExitBadUsage;
    }
}
