using System.Numerics;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Tests.UI;

namespace Yardworks.Tests.Boosters.PowerUps;

/// <summary>
/// The whole game in play (in the authoring editor, so a video rewards at once), with a magnet
/// volume of its own that the tests bring to the pickups they place far from the crane.
/// </summary>
internal sealed class PowerUpFixture : IDisposable
{
    public static readonly Vector3 FarCorner = new(35f, 0f, 40f);

    public PowerUpFixture(int smallBtnClose = 0)
    {
        Ui = new UiFixture().Loaded();
        ADManagerConfig(smallBtnClose);
        Ui.Ui.startPanel!.OnBtnStart();
        var magnet = new GameObject(Ui.World, GameNames.MagnetTrigger);
        magnet.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 4f, 2f) });
        Magnet = magnet.Transform;
        Magnet.Position = new Vector3(0f, -100f, 0f);
        Ui.Game.Host.RunFrames(1);
    }

    public UiFixture Ui { get; }
    public Transform Magnet { get; }
    public RVPowerUpPanel Panel => Ui.Ui.rVPowerUpPanel!;

    /// <summary>A pickup laid out for <paramref name="day"/> (today by default) in the location, through its first frame.</summary>
    public RVPowerUpTrigger Place(bool video = false, int? day = null, Vector3? at = null)
    {
        var parent = new GameObject(Ui.World, GameNames.PowerUpsDay(Ui.Data.LevelDayNum), LocationSettings.Instance!.Transform);
        var pickup = PowerUpPickupTemplate.Build(Ui.World, parent.Transform, video, day ?? Ui.Data.LevelDayNum);
        pickup.Transform.Position = at ?? FarCorner;
        Ui.Game.Host.RunFrames(1);
        return pickup;
    }

    /// <summary>Brings the magnet onto <paramref name="pickup"/>, runs a frame, and takes it away again.</summary>
    public void Touch(RVPowerUpTrigger pickup)
    {
        Magnet.Position = pickup.Transform.Position + new Vector3(0f, 1f, 0f);
        Ui.Game.Host.RunFrames(1);
        Magnet.Position = new Vector3(0f, -100f, 0f);
        Ui.Game.Host.RunFrames(1);
    }

    public void RunSeconds(float seconds) => Ui.Game.Host.RunSeconds(seconds);

    public void Dispose() => Ui.Dispose();

    private static void ADManagerConfig(int smallBtnClose) =>
        Yardworks.Services.ADManager.inst!.remoteGameConfig = new Yardworks.Services.RemoteGameConfig { smallBtnClose = smallBtnClose };
}
