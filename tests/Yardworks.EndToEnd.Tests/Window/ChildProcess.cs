/*
 * Starts xvfb-run with the dotnet host as its child, waits up to a time limit and returns the exit
 * code with both output streams. A non-zero exit is returned for the caller to judge; only a
 * failed start or a timeout throws.
 */
using System.Diagnostics;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>Runs this test assembly's own entry under a virtual X server and collects what it says.</summary>
internal static class ChildProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    private static string Dotnet => Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";

    public static Result RunUnderXvfb(IEnumerable<string> entryArguments, int timeoutSeconds)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // With -a xvfb-run picks a free display number, so runs side by side do not collide.
        foreach (var a in (string[])["-a", "-s", "-screen 0 1280x1024x24", Dotnet, typeof(BotWindowEntry).Assembly.Location, .. entryArguments])
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start xvfb-run");
        // Both reads start before the wait, because a child blocks once a redirected pipe fills
        // up.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            // The game runs below xvfb-run, so killing only the parent could leave it running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the window run did not finish within {timeoutSeconds} s");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }
}
