namespace Yardworks.Raylib;

/// <summary>
/// Times the first seconds of frames that count: a second to settle (code compiled on first use,
/// pictures uploaded) is passed over, then frames and process CPU time are summed for three. A
/// frame that does not count (loading, paused, minimised) starts the settling again, so the
/// figures hold only steady drawing.
/// </summary>
public sealed class HeadroomMeter(Func<double> cpuSeconds)
{
    public const double SettleSeconds = 1;
    public const double MeasureSeconds = 3;

    private double _settleStart = double.NaN;
    private double _measureStart = double.NaN;
    private double _cpuAtStart;
    private int _frames;

    /// <summary>Forgets what was measured; the next counted frame starts settling.</summary>
    public void Restart()
    {
        _settleStart = double.NaN;
        _measureStart = double.NaN;
    }

    /// <summary>Takes one frame shown at <paramref name="now"/> seconds; the figures once the measure is complete, else null.</summary>
    public HeadroomFigures? Frame(double now, bool counts)
    {
        if (!counts)
        {
            Restart();
            return null;
        }
        if (double.IsNaN(_settleStart))
        {
            _settleStart = now;
            return null;
        }
        if (double.IsNaN(_measureStart))
        {
            if (now - _settleStart >= SettleSeconds)
            {
                _measureStart = now;
                _cpuAtStart = cpuSeconds();
                _frames = 0;
            }
            return null;
        }
        _frames++;
        var wall = now - _measureStart;
        if (wall < MeasureSeconds)
        {
            return null;
        }
        var figures = new HeadroomFigures(_frames, wall, cpuSeconds() - _cpuAtStart);
        Restart();
        return figures;
    }
}
