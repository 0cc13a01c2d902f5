using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;

namespace Yardworks.UI.Settings;

/// <summary>The saved graphics choice reaches the window when play begins, and again each time the settings row changes it.</summary>
public sealed class GraphicsSetting : Behaviour
{
    /// <summary>The choice the row moves to from <paramref name="quality"/>: Auto, High, Low and round again.</summary>
    public static GraphicsQuality Next(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Auto => GraphicsQuality.High,
        GraphicsQuality.High => GraphicsQuality.Low,
        _ => GraphicsQuality.Auto,
    };

    public static string Caption(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.High => "GRAPHICS: HIGH",
        GraphicsQuality.Low => "GRAPHICS: LOW",
        _ => "GRAPHICS: AUTO",
    };

    /// <summary>The saved choice; a save from before the choice existed reads as Auto.</summary>
    public static GraphicsQuality Saved => (GraphicsQuality)(GameData.Instance?.GameGraphicsType ?? 0);

    /// <summary>Saves <paramref name="quality"/> and gives it to the window, if there is one.</summary>
    public static void Choose(World world, GraphicsQuality quality)
    {
        if (GameData.Instance is { } data)
        {
            data.GameGraphicsType = (int)quality;
            data.SetGameValue(data.GameGraphics, data.GameGraphicsType);
        }
        world.Services.Get<IAppWindow>()?.Graphics = quality;
    }

    // The window is attached by the time the world first steps, so it is told here rather than in Awake.
    protected override void Start() => World.Services.Get<IAppWindow>()?.Graphics = Saved;
}
