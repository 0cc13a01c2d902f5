namespace Yardworks.Raylib.Tests;

public class AudioDeviceCheckTests
{
    [Theory]
    // No card, no sound server: nothing to open.
    [InlineData(null, null, null, "", false)]
    [InlineData(null, "/run/user/0", null, "controlC0 timer seq", false)]
    // An ALSA playback device; a capture-only card does not count.
    [InlineData(null, null, null, "controlC0 pcmC0D0p timer", true)]
    [InlineData(null, null, null, "controlC0 pcmC0D0c", false)]
    // A sound server, by its address or its socket.
    [InlineData("tcp:host", null, null, "", true)]
    [InlineData(null, "/run/user/1000", "/run/user/1000/pulse/native", "", true)]
    [InlineData(null, "/run/user/1000", "/run/user/1000/pipewire-0", "", true)]
    public void Sound_is_opened_only_where_there_is_somewhere_to_play_it(string? pulseServer, string? runtime, string? socket, string devices, bool expected)
    {
        var env = new Dictionary<string, string?> { ["PULSE_SERVER"] = pulseServer, ["XDG_RUNTIME_DIR"] = runtime };
        Assert.Equal(expected, AudioDeviceCheck.HasOutput(
            name => env.GetValueOrDefault(name),
            path => path == socket,
            () => devices.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }
}
