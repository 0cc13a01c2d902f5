using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Storage;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.Tests.services;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;
using Yardworks.UI.MoneyRewards;
using Yardworks.Yard.MoneyRewards;

namespace Yardworks.Tests.Yard.MoneyRewards;

/// <summary>
/// The game started on day 8 in location 4, past its loading screen, over an ad service the test
/// drives, with a toast that records what it shows and a free volume to touch the rewards with.
/// Play has not started: <see cref="Start"/> presses start with a remote configuration.
/// </summary>
internal sealed class MoneyRewardFixture : IDisposable
{
    public MoneyRewardFixture(int loopDay = 8, MemoryStore? store = null)
    {
        Game = new GameTestWorld(store);
        Game.Store.SetInt(GameNames.Keys.LevelDay, 8);
        Game.Store.SetInt(GameNames.Keys.Level, DayCalendar.LocationOfDay(8));
        Game.Store.SetInt(GameNames.Keys.LoopDay, loopDay);
        World.Services.Set<IAdService>(Ads);
        World.Services.Set(new ServicesSettings("", "sdk-key", "video-unit", "banner-unit", "interstitial-unit"));
        World.Services.Set<IToast>(Toast);
        GameBootstrap.Start(World);
        // The location opens in the first frames; the loading screen then runs its course.
        Game.Host.RunFrames(2);
        Assert.True(Game.Host.RunUntil(() => UIManager.Instance?.sceneLoadingPanel?.isLoading == false, 5f), "the loading screen did not end");
        Ads.Rewarded.Ready = true;
        var volume = new GameObject(World, GameNames.MagnetTrigger);
        volume.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 4f, 2f) });
        Volume = volume.Transform;
        Park();
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public FakeAdService Ads { get; } = new();
    public RecordingToast Toast { get; } = new();

    /// <summary>A volume the test names and brings to a reward; out of the way until then.</summary>
    public Transform Volume { get; }

    public GameData Data => GameData.Instance!;
    public MoneyRewardPanel Popup => UIManager.Instance!.moneyRewardPanel!;
    public int StoredMoney => Game.Store.GetInt(GameNames.Keys.Money);

    /// <summary>The first reward of the yard, shown or not.</summary>
    public MoneyReward Reward
    {
        get
        {
            var all = new List<MoneyReward>();
            LocationSettings.Instance!.GameObject.GetComponentsInChildren(all, includeInactive: true);
            return all[0];
        }
    }

    public bool Shown => Reward.GameObject.ActiveSelf;

    /// <summary>Sets the remote configuration (none at all when <paramref name="delay"/> is null) and presses start.</summary>
    public MoneyRewardFixture Start(int? delay, int pullVideo = 0)
    {
        ADManager.inst!.remoteGameConfig = delay is { } seconds ? new RemoteGameConfig { moneyRewardTime = seconds, pullVideo = pullVideo } : null;
        UIManager.Instance!.startPanel!.OnBtnStart();
        return this;
    }

    /// <summary>Brings the volume, named <paramref name="name"/>, onto the reward for a frame, then away again.</summary>
    public void Touch(string name = GameNames.MagnetTrigger)
    {
        Volume.GameObject.Name = name;
        Volume.Position = Reward.Transform.Position + new Vector3(0f, 1f, 0f);
        Game.Host.RunFrames(1);
        Park();
        Game.Host.RunFrames(1);
    }

    /// <summary>Shows the reward (start, its delay), then takes it with the magnet.</summary>
    public void TakeShown(int delay, int pullVideo = 0)
    {
        Start(delay, pullVideo);
        RunSeconds(delay + 0.1f);
        Assert.True(Shown, "the reward did not show");
        Touch();
    }

    /// <summary>The ad service reports the video watched to the end <paramref name="times"/> times; the reports are handled in the next frame.</summary>
    public void VideoWatched(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Ads.Rewarded.RaiseReward();
        }
        Ads.Rewarded.RaiseHidden();
        Game.Host.RunFrames(1);
    }

    public void RunSeconds(float seconds) => Game.Host.RunSeconds(seconds);

    public void Dispose() => Game.Dispose();

    private void Park() => Volume.Position = new Vector3(0f, -100f, 0f);

    internal sealed class RecordingToast : IToast
    {
        public List<(string Text, Color Color, ToastPosition Position, float Duration)> Shown { get; } = new();

        public void Show(string text, Color color, ToastPosition position, float duration) => Shown.Add((text, color, position, duration));
    }
}
