namespace Yardworks.Raylib;

/// <summary>
/// Whether the machine has anywhere to play sound. Opening the audio device without one makes the
/// sound libraries print a page of errors before the game's own "runs silent" line, so the host
/// asks first. On Linux a sound server's socket or an ALSA playback device counts; other systems
/// are taken to have one.
/// </summary>
public static class AudioDeviceCheck
{
    public const string SoundDevices = "/dev/snd";

    public static bool HasOutput() =>
        !OperatingSystem.IsLinux() || HasOutput(Environment.GetEnvironmentVariable, File.Exists, ListDevices);

    /// <param name="getEnvironment">Environment variables by name.</param>
    /// <param name="exists">Whether a file (or socket) exists.</param>
    /// <param name="devices">The names in <see cref="SoundDevices"/>; none when it is missing.</param>
    public static bool HasOutput(Func<string, string?> getEnvironment, Func<string, bool> exists, Func<IEnumerable<string>> devices)
    {
        if (!string.IsNullOrWhiteSpace(getEnvironment("PULSE_SERVER")))
        {
            return true;
        }
        var runtime = getEnvironment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrWhiteSpace(runtime)
            && (exists(Path.Combine(runtime, "pulse", "native")) || exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return true;
        }
        foreach (var name in devices())
        {
            // ALSA playback devices are named pcmC<card>D<device>p.
            if (name.StartsWith("pcmC", StringComparison.Ordinal) && name.EndsWith('p'))
            {
                return true;
            }
        }
        return false;
    }

    private static IEnumerable<string> ListDevices()
    {
        try
        {
            return Directory.Exists(SoundDevices) ? Directory.EnumerateFiles(SoundDevices).Select(Path.GetFileName).OfType<string>().ToList() : [];
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }
}
