using System.Numerics;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Days;
using Yardworks.EndToEnd.Tests.Window;
using Yardworks.Engine;
using Yardworks.Services;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.Boosters;

/// <summary>
/// The booster offers, a claimed booster's countdown and the power-up popup drawn in a real window
/// and saved, each checked for its panel where its layout puts it, to $YARDWORKS_SCREENSHOTS when set (to look at), else to a temporary folder. The
/// offers come at once here instead of after 30 to 50 s of play.
/// </summary>
public sealed class BoosterScreensTests : IDisposable
{
    private const int SetUpFrame = 60;
    private const int OffersIn = 60;

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-booster-screens", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_offers_a_running_countdown_and_the_power_up_popup_are_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Shoot("booster-offers.png", SetUpFrame + OffersIn, OneShot.Panel(BoosterPanel), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlayWithQuickOffers();
            }
        });
        // The money offer claimed through the simulated video (1 s to load, 5 s to watch).
        Shoot("booster-countdown.png", SetUpFrame + OffersIn + 60 * 9, OneShot.Panel(BoosterPanel), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlayWithQuickOffers();
            }
            else if (frame == SetUpFrame + OffersIn)
            {
                UIManager.Instance!.RVBoosterPanel(true)!.OnClickMoneyBuff();
            }
        });
        // A free pickup placed just ahead of the crane, on the day's own parent.
        Shoot("powerup-pickup.png", SetUpFrame + 90, shows: null, (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                UIManager.Instance!.startPanel!.OnBtnStart();
                var day = new GameObject(world, GameNames.PowerUpsDay(GameData.Instance!.LevelDayNum), LocationSettings.Instance!.Transform);
                PowerUpPickupTemplate.Build(world, day.Transform, video: false, GameData.Instance.LevelDayNum).Transform.Position = new Vector3(-4f, 0f, 4f);
                PowerUpPickupTemplate.Build(world, day.Transform, video: true, GameData.Instance.LevelDayNum).Transform.Position = new Vector3(5f, 0f, 6f);
            }
        });
        Shoot("powerup-popup.png", SetUpFrame + 40, OneShot.Panel(static _ => UIManager.Instance!.rVPowerUpPanel!.GameObject), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                UIManager.Instance!.startPanel!.OnBtnStart();
                UIManager.Instance.RVPowerUpPanel(true)!.InitPowerUpInfo(true, static () => { });
            }
        });
    }

    private static void StartPlayWithQuickOffers()
    {
        GameData.Instance!.LoopDayNum = 2;
        ADManager.inst!.remoteGameConfig = new RemoteGameConfig { checkState = 1 };
        var panel = UIManager.Instance!.rVBoosterPanel!;
        var table = panel.table!;
        panel.table = table with { Offers = [.. table.Offers.Select(o => o with { DelaySeconds = 0.2f + 0.1f * (int)o.Kind })] };
        UIManager.Instance.startPanel!.OnBtnStart();
    }

    private static GameObject BoosterPanel(World world) => UIManager.Instance!.rVBoosterPanel!.GameObject;

    private void Shoot(string name, int frames, Func<World, Action<string>>? shows, Action<World, int> script) =>
        OneShot.Take(Path.Combine(_folder, name), frames, script, shows);
}
