using Yardworks.Engine;
using Yardworks.Engine.Hosting;

namespace Yardworks.Raylib;

/// <summary>
/// Whether each frame is drawn with four samples. High always is and Low never; Auto draws with
/// them while it measures the first seconds, then keeps them only if those frames had room. A
/// run that must repeat itself (scripted, screenshots) or has no frame cap to measure against
/// (benchmarks) keeps them under Auto without measuring.
/// </summary>
public sealed class AntialiasChoice(HeadroomMeter meter, int framesPerSecond, bool measures, ILog log)
{
    private GraphicsQuality _quality = GraphicsQuality.Auto;
    private bool? _autoKeeps;

    public GraphicsQuality Quality
    {
        get => _quality;
        set
        {
            if (value == _quality)
            {
                return;
            }
            _quality = value;
            // Choosing Auto again measures again: the player may have changed what the machine is doing.
            _autoKeeps = null;
            meter.Restart();
        }
    }

    /// <summary>Whether the coming frame is drawn with four samples.</summary>
    public bool Antialias => _quality switch
    {
        GraphicsQuality.High => true,
        GraphicsQuality.Low => false,
        _ => _autoKeeps ?? true,
    };

    /// <summary>Whether Auto is still measuring.</summary>
    public bool Measuring => _quality == GraphicsQuality.Auto && _autoKeeps is null && measures;

    /// <summary>Takes a frame shown at <paramref name="now"/> seconds; <paramref name="counts"/> when the world was drawn steadily with four samples.</summary>
    public void Frame(double now, bool counts)
    {
        if (!Measuring || meter.Frame(now, counts) is not { } figures)
        {
            return;
        }
        _autoKeeps = figures.HaveRoom(framesPerSecond);
        log.Info(_autoKeeps == true
            ? $"graphics: auto keeps four-sample antialiasing ({figures})"
            : $"graphics: auto draws without antialiasing ({figures})");
    }
}
