using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>A test that opens a real window; skipped, saying why, where there is no display (run it under xvfb-run -a).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Skip = "no display; run under xvfb-run -a -s \"-screen 0 1280x1024x24\" to draw the day screens";
        }
    }
}
