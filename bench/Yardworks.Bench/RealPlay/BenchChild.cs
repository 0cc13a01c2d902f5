using System.Diagnostics;

namespace Yardworks.Bench.RealPlay;

/// <summary>This benchmark program started again as a child process with the given arguments, its output read by the caller.</summary>
internal static class BenchChild
{
    public static Process Start(params string[] arguments)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as "dotnet Yardworks.Bench.dll" the host needs the assembly first; the app host does not.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BenchChild).Assembly.Location);
        }
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        return Process.Start(start)!;
    }
}
