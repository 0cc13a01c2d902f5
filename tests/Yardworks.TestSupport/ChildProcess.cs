using System.Diagnostics;

namespace Yardworks.TestSupport;

/// <summary>Runs a test assembly's own entry in a child process and collects what it says.</summary>
public static class ChildProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>The cache home every child is given, so that no test run fills the user's own.</summary>
    public static readonly string CacheHome = Path.Combine(Path.GetTempPath(), "yardworks-tests-cache");

    public static string Dotnet => Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";

    public static Result Run(string fileName, IEnumerable<string> arguments, Action<IDictionary<string, string?>>? environment = null, int timeoutSeconds = 120)
    {
        var start = new ProcessStartInfo(fileName)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["XDG_CACHE_HOME"] = CacheHome;
        environment?.Invoke(start.Environment);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {fileName}");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{fileName} did not finish within {timeoutSeconds} s");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>Runs <paramref name="entryAssembly"/> with <paramref name="arguments"/> under a fresh virtual X server.</summary>
    /// <remarks>A server that another run took at the same moment is no fault of the test: such a start is tried again on another display.</remarks>
    public static Result RunUnderXvfb(string entryAssembly, IEnumerable<string> arguments, int timeoutSeconds = 120)
    {
        string[] args = [.. arguments];
        for (var attempt = 1; ; attempt++)
        {
            var run = Run("xvfb-run", ["-a", "-n", FirstDisplayToTry(), "-s", "-screen 0 1280x1024x24", Dotnet, entryAssembly, .. args], timeoutSeconds: timeoutSeconds);
            if (run.ExitCode == 0 || attempt == DisplayAttempts || !run.Error.Contains(DisplayNotOpened, StringComparison.Ordinal))
            {
                return run;
            }
        }
    }

    private const int DisplayAttempts = 3;

    // What the window library says when the virtual server it was handed is not there.
    private const string DisplayNotOpened = "Failed to open display";

    private static int _displaysAsked;

    // xvfb-run -a takes the first display without a lock file, so two test processes starting their
    // servers at once from the same number can pick the same one; each starts its search elsewhere.
    private static string FirstDisplayToTry()
    {
        var spread = (Environment.ProcessId * 31 + Interlocked.Increment(ref _displaysAsked) * 7) % 4000;
        return (1000 + spread).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>True when <paramref name="program"/> is on the PATH.</summary>
    public static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}
