namespace Yardworks.Engine.Hosting;

/// <summary>What the game may ask of the window it runs in: full screen, frame pacing, picture quality and quitting. Headless runs have none.</summary>
public interface IAppWindow
{
    bool IsFullscreen { get; }

    void SetFullscreen(bool fullscreen);

    /// <summary>
    /// While true, frames follow each other as fast as they are drawn, up to a quick cap above the
    /// display's rate: a screen whose progress is counted in frames (a loading bar) then lasts no
    /// longer than its work, yet is still seen on a fast machine.
    /// </summary>
    bool QuickFrames { get; set; }

    /// <summary>How finely the window draws; a change shows from the next frame on.</summary>
    GraphicsQuality Graphics { get; set; }

    /// <summary>Closes the window after the current frame.</summary>
    void Quit();
}
