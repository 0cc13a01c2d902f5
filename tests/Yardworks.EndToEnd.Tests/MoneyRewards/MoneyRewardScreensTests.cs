using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.EndToEnd.Tests.Days;
using Yardworks.EndToEnd.Tests.Window;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.UI;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Raylib;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.MoneyRewards;
using Yardworks.Yard.MoneyRewards;

namespace Yardworks.EndToEnd.Tests.MoneyRewards;

/// <summary>
/// A money reward on day 8, drawn in a real window and saved at three moments: the pickup standing in
/// the yard, its popup, and the toast once the desktop video has paid. The pictures go to
/// $YARDWORKS_SCREENSHOTS when set (to look at), else to a temporary folder.
/// </summary>
public sealed class MoneyRewardScreensTests : IDisposable
{
    // The loading screen has given way to the title screen by then.
    private const int SetUpFrame = 60;
    private const int Delay = 1;
    private const int LookFrames = 40;
    private const int ToastFrames = 10;

    private static readonly string[] Pictures = ["money-reward-yard.png", "money-reward-popup.png", "money-reward-toast.png"];

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-money-reward", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_pickup_its_popup_and_the_toast_after_the_video_are_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Directory.CreateDirectory(_folder);
        var script = new Script();
        using (var run = new GameRun(save: static store =>
        {
            store.SetInt(GameNames.Keys.LevelDay, 8);
            store.SetInt(GameNames.Keys.Level, DayCalendar.LocationOfDay(8));
            store.SetInt(GameNames.Keys.LoopDay, 8);
        }))
        {
            var code = WindowHost.Run(run.World, ScriptedWindow.Settings(
                maxFrames: 1800,
                beforeFrame: script.BeforeFrame,
                frameScreenshot: (_, frame) => script.Due(frame) is { } name ? Path.Combine(_folder, name) : null,
                closeWhen: _ => script.Done));
            Assert.Equal(WindowHost.ExitOk, code);
            Assert.True(script.Done, $"the script stopped at step {script.Step}");
        }
        foreach (var name in Pictures)
        {
            var path = Path.Combine(_folder, name);
            Assert.True(new FileInfo(path).Length > 10_000, $"{name} is (nearly) empty");
        }
        foreach (var (name, check) in script.Seen)
        {
            check(Path.Combine(_folder, name));
        }
    }

    /// <summary>Starts play with rewards on, takes the first reward with a magnet volume, asks for the video and waits for the toast.</summary>
    private sealed class Script
    {
        private MoneyReward? _reward;
        private int _seenAt = -1;
        private bool _acted;

        /// <summary>The picture being waited for (1 to 3); 0 before play starts, 4 when all are saved.</summary>
        public int Step { get; private set; }

        public bool Done => Step > Pictures.Length;

        /// <summary>The reward in the yard, the popup and the toast as seen or laid out in the frames of their pictures.</summary>
        public List<(string Picture, Action<string> Check)> Seen { get; } = [];

        private static MoneyRewardPanel Popup => UIManager.Instance!.moneyRewardPanel!;

        private static ToastOverlay? Toast => UIManager.Instance?.World.Services.Get<IToast>() as ToastOverlay;

        public void BeforeFrame(World world, int frame)
        {
            switch (Step)
            {
                case 0 when frame == SetUpFrame:
                    ADManager.inst!.remoteGameConfig = new RemoteGameConfig { moneyRewardTime = Delay };
                    UIManager.Instance!.startPanel!.OnBtnStart();
                    var all = new List<MoneyReward>();
                    LocationSettings.Instance!.GameObject.GetComponentsInChildren(all, includeInactive: true);
                    _reward = all[0];
                    Step = 1;
                    break;
                // The day's list opens over the title; a player closes it to see the yard.
                case 1 when TaskManager.Instance?.taskPanel is TaskPanel { IsOpenTask: true, isSingle: false } list:
                    list.EventCloseTaskPanel();
                    break;
                case 2 when !_acted:
                    var magnet = new GameObject(world, GameNames.MagnetTrigger);
                    magnet.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 4f, 2f) });
                    magnet.Transform.Position = _reward!.Transform.Position + new Vector3(0f, 1f, 0f);
                    _acted = true;
                    break;
                case 3 when !_acted:
                    Popup.OnBtnGetDown();
                    Popup.OnBtnGgetUp();
                    _acted = true;
                    break;
            }
        }

        /// <summary>The picture to save after <paramref name="frame"/>, once what it shows has been up for a moment.</summary>
        public string? Due(int frame)
        {
            var seen = Step switch
            {
                1 => _reward is { IsShown: true },
                2 => Popup.GameObject.ActiveSelf,
                3 => Toast is { IsShowing: true } toast && toast.Text.StartsWith('$'),
                _ => false,
            };
            if (!seen)
            {
                return null;
            }
            if (_seenAt < 0)
            {
                _seenAt = frame;
            }
            if (frame < _seenAt + (Step == 3 ? ToastFrames : LookFrames))
            {
                return null;
            }
            var name = Pictures[Step - 1];
            Seen.Add((name, Step == 1 ? new ThingPicture(_reward!.World, _reward.GameObject).Check : new PanelPicture(Step == 2 ? Popup.GameObject : Toast!.GameObject).Check));
            Step++;
            _seenAt = -1;
            _acted = false;
            return name;
        }
    }
}
