using Yardworks.Engine;

namespace Yardworks.Raylib;

/// <summary>
/// Where a frame is drawn. The window has no samples of its own, so the software renderer pays
/// for them only when asked: an antialiased frame is drawn whole into a four-sample target and
/// resolved onto the screen; any other frame is drawn straight onto the screen.
/// </summary>
internal sealed class FramePicture(MultisampleGl? gl, ILog log) : IDisposable
{
    private MultisampleTarget? _samples;
    private bool _samplesRefused;
    private bool _antialiased;

    /// <summary>Whether the frame being drawn is antialiased.</summary>
    public bool Antialiased => _antialiased;

    /// <summary>Starts a <paramref name="width"/> × <paramref name="height"/> frame, antialiased when asked and possible.</summary>
    public void Begin(int width, int height, bool antialias)
    {
        _antialiased = antialias && FitSamples(width, height);
        if (_antialiased)
        {
            _samples!.Begin();
        }
    }

    /// <summary>The frame is drawn; an antialiased one is resolved onto the screen now.</summary>
    public void End()
    {
        if (_antialiased)
        {
            _samples!.ResolveOntoScreen();
        }
    }

    public void Dispose() => _samples?.Dispose();

    private bool FitSamples(int width, int height)
    {
        if (_samplesRefused || width <= 0 || height <= 0)
        {
            return false;
        }
        if (gl is null)
        {
            Refuse("graphics: this window draws without antialiasing");
            return false;
        }
        if (_samples is { } fitting && fitting.Width == width && fitting.Height == height)
        {
            return true;
        }
        _samples?.Dispose();
        _samples = MultisampleTarget.TryCreate(gl, width, height);
        if (_samples is null)
        {
            Refuse("graphics: the driver gives no four-sample target; drawing without antialiasing");
        }
        return _samples is not null;
    }

    private void Refuse(string why)
    {
        _samplesRefused = true;
        log.Info(why);
    }
}
