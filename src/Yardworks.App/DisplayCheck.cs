using System.Runtime.InteropServices;

namespace Yardworks.App;

/// <summary>
/// Asks the X server whether the display can really be opened before the window library touches it:
/// the window library kills the process outright when it cannot.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Null when a window can be opened; else what to tell the player.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            // The window library speaks X only; a Wayland session serves it through XWayland's DISPLAY.
            return "No display found (DISPLAY is not set). Run under xvfb-run -a, or with --headless.";
        }
        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                return $"The display '{display}' cannot be opened. Run under xvfb-run -a, or with --headless.";
            }
            XCloseDisplay(connection);
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "No X library (libX11) is installed, so no window can be opened. Run with --headless.";
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
