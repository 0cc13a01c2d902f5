namespace Yardworks.Engine.Hosting;

/// <summary>What the game may ask of the window it runs in: full screen and quitting. Headless runs have none.</summary>
public interface IAppWindow
{
    bool IsFullscreen { get; }

    void SetFullscreen(bool fullscreen);

    /// <summary>Closes the window after the current frame.</summary>
    void Quit();
}
