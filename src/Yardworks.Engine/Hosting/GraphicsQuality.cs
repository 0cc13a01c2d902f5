namespace Yardworks.Engine.Hosting;

/// <summary>
/// How the window trades picture for work. The numbers are kept in saves, so they never change.
/// </summary>
public enum GraphicsQuality
{
    /// <summary>Measures the first seconds the world is drawn and keeps antialiasing only where the frame has room for it.</summary>
    Auto = 0,

    /// <summary>Four-sample antialiasing.</summary>
    High = 1,

    /// <summary>No multisampling: edges are smoothed by a cheap pass over the finished picture.</summary>
    Low = 2,
}
