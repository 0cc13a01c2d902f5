using Xunit;

namespace Yardworks.TestSupport;

/// <summary>A test that needs a virtual X server; skipped, saying why, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!ChildProcess.IsOnPath("xvfb-run"))
        {
            Skip = "xvfb-run is not installed (apt-get install xvfb xauth libgl1-mesa-dri); the window run needs it";
        }
    }
}
