using System.Diagnostics;

namespace Yardworks.Engine.Tests.Storage;

/// <summary>A real 2 MB filesystem that can be filled up; mounting it needs root.</summary>
internal static class Tmpfs
{
    private static readonly Lazy<string?> WhyNot = new(Probe);

    /// <summary>Null when a tmpfs can be mounted here; else why not.</summary>
    public static string? Unavailable => WhyNot.Value;

    public static void Mount(string folder) => Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder);

    public static void Unmount(string folder) => Run("umount", folder);

    /// <summary>Writes <paramref name="path"/> until the filesystem refuses another byte.</summary>
    public static void Fill(string path)
    {
        using var file = new FileStream(path, FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
                file.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return "mounting a 2 MB tmpfs to fill up needs root on Linux; the injected disk-full cases cover the same path";
        }
        var folder = Path.Combine(Path.GetTempPath(), "yardworks-tests", "tmpfs-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Mount(folder);
            Unmount(folder);
            return null;
        }
        catch (InvalidOperationException ex)
        {
            return $"a tmpfs cannot be mounted here ({ex.Message}); the injected disk-full cases cover the same path";
        }
        finally
        {
            // A mount that would not come off keeps its folder; the probe must not fail the discovery.
            try
            {
                Directory.Delete(folder);
            }
            catch (IOException)
            {
            }
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed: {error.Trim()}");
        }
    }
}

/// <summary>A test on a real full filesystem; skipped, saying why, where one cannot be mounted.</summary>
public sealed class TmpfsFactAttribute : FactAttribute
{
    public TmpfsFactAttribute()
    {
        if (Tmpfs.Unavailable is { } why)
        {
            Skip = why;
        }
    }
}
