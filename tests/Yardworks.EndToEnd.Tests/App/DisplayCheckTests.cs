using Yardworks.App;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class DisplayCheckTests
{
    // A child process: the display comes from the environment, which tests must not change for each other.
    [Theory]
    [InlineData(":4711", "cannot be opened")] // names a display no server answers for
    [InlineData("", "DISPLAY is not set")] // only a Wayland session
    public void A_display_that_cannot_be_opened_exits_1_with_a_clear_message_before_any_window(string display, string message)
    {
        var run = ChildProcess.Run(ChildProcess.Dotnet, [Path.Combine(AppContext.BaseDirectory, "Yardworks.App.dll"), "--memory-store", "--frames=1"], env =>
        {
            env["DISPLAY"] = display;
            env["WAYLAND_DISPLAY"] = "wayland-0";
        });

        Assert.Equal(Program.ExitNoWindow, run.ExitCode);
        Assert.Contains(message, run.Error, StringComparison.Ordinal);
    }
}
