using Yardworks.EndToEnd.Tests.Bot;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>The moments of the bot's road that the window run pictures, each once, by file name.</summary>
internal sealed class ScreenshotMoments(string folder)
{
    public static readonly (string File, Func<PlayerBot, bool> Due)[] All =
    [
        ("title.png", static bot => bot.Step == BotStep.Title && bot.IsPressing),
        // Half a second after the magnet is full, when the last item has swung up under it.
        ("magnet.png", static bot => bot.Step == BotStep.Delivering && bot.SecondsInStep >= 0.5f),
        ("upgrade.png", static bot => bot.Step == BotStep.Upgrading && bot.IsPressing),
    ];

    private readonly bool[] _taken = new bool[All.Length];

    /// <summary>The path to save this frame to, when a moment has come that was not pictured yet.</summary>
    public string? Due(PlayerBot bot)
    {
        for (var i = 0; i < All.Length; i++)
        {
            if (!_taken[i] && All[i].Due(bot))
            {
                _taken[i] = true;
                return Path.Combine(folder, All[i].File);
            }
        }
        return null;
    }
}
