/*
 * Checks that the task card gives way to whatever else is on screen: it waits while another panel
 * is open, hides under settings, and as a list stays clear of the title and the driving hint. Each
 * test builds its own DayUiFixture and reads the outcome from the live panel. OpenAndClose turns a
 * name from PanelsOverPlay into a pair of actions, so one theory body serves all five panels.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.Progression.DayCycle;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;
using Yardworks.UI.Settings;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.TaskCard;

public class TaskCardGivesWayTests
{
    /// <summary>Each panel that may stand over play, opened and closed as the game does.</summary>
    public static TheoryData<string> PanelsOverPlay => ["upgrade sheet", "settings", "station offer", "power-up popup", "money reward popup"];

    /// <summary>
    /// The task is completed while the panel is open, so the card has a reason to come in and has
    /// to be held back. After closing, one row and a balance of 120 show that the completion was
    /// kept and paid once.
    /// </summary>
    [Theory]
    [MemberData(nameof(PanelsOverPlay))]
    public void A_card_asked_in_while_a_panel_is_open_waits_for_it_to_close_then_comes_in(string panelName)
    {
        using var f = new DayUiFixture(Task(1, TaskName.MetalCollect, 5, reward: 120), Task(2, TaskName.MetalCollect, 50));
        f.Play();
        var panel = f.Panel;
        var (open, close) = OpenAndClose(f, panelName);

        open();
        // A frame passes first, so the panel is already open when the completing count arrives.
        f.RunFrames(1);
        f.Count(TaskEvent.MetalProcessed, 5);
        // Settings stop game time, so the wait is counted in frames.
        f.RunFrames(30);
        Assert.False(panel.isOpenTask, $"the card came in over the open {panelName}");
        Assert.False(panel.rectPanelComplete!.GameObject.ActiveSelf);

        close();
        f.RunFrames(2);
        Assert.True(panel.isOpenTask, $"the waiting card did not come once the {panelName} closed");
        Assert.Single(f.CardChildren);
        Assert.Equal(120, f.Data.MoneyNum);
        Assert.Equal(1f, panel.canvasGroup!.Alpha);
    }

    [Fact]
    public void A_card_already_in_hides_under_settings_and_lets_presses_through_until_they_close()
    {
        using var f = new DayUiFixture(Task(1, TaskName.MetalCollect, 5), Task(2, TaskName.MetalCollect, 50));
        f.Play();
        var panel = f.Panel;
        var settings = f.World.Scenes.Main.FindComponent<SettingsUI>()!;
        var group = panel.canvasGroup!;
        f.Count(TaskEvent.MetalProcessed, 5);
        f.RunFrames(2);
        Assert.True(panel.isOpenTask);

        settings.ShowSetting();
        f.RunFrames(1);
        // Alpha 0 proves only that the card cannot be seen; the two flags below prove that it no
        // longer catches presses.
        Assert.Equal(0f, group.Alpha);
        Assert.False(group.Interactable);
        Assert.False(group.BlocksRaycasts);
        settings.OnBtnClose();
        f.RunFrames(1);
        Assert.Equal(1f, group.Alpha);
    }

    private static (Action Open, Action Close) OpenAndClose(DayUiFixture f, string panelName)
    {
        var ui = UIManager.Instance!;
        switch (panelName)
        {
            case "upgrade sheet":
                var sheet = ui.UpgradePanel(true)!;
                return (sheet.OpenUpgradePanel, sheet.OnBtnCloseUpgrade);
            case "settings":
                var settings = f.World.Scenes.Main.FindComponent<SettingsUI>()!;
                return (settings.ShowSetting, settings.OnBtnClose);
            case "station offer":
                // This panel is looked up only when an action runs, and closing reads
                // rvWagonPanel, so Open must run before Close. The other cases look their panel up
                // before returning.
                return (() => ui.RVWagonPanel(true)!.SetUnlockId(1), () => ui.rvWagonPanel!.OnBtnClose());
            case "power-up popup":
                var powerUp = ui.RVPowerUpPanel(true)!;
                return (() => powerUp.InitPowerUpInfo(isRV: false, static () => { }), powerUp.OnBtnClose);
            // Serves "money reward popup" and any name without its own case, so a new entry in
            // PanelsOverPlay needs a case above to open a different panel.
            default:
                var reward = ui.MoneyRewardPanel()!;
                return (() => reward.ShowMoneyRewardInfo(static _ => { }), reward.HideMoneyReward);
        }
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(360f, 640f)]
    public void The_days_list_over_the_title_stays_clear_of_the_driving_hint(float width, float height)
    {
        using var f = new DayUiFixture(
            new Setup { Day = 2 },
            Task(1, TaskName.MetalCollect, 50),
            Task(2, TaskName.MetalCollect, 60),
            Task(3, TaskName.MetalCollect, 70),
            Task(4, TaskName.MetalCollect, 80),
            Task(5, TaskName.MetalCollect, 90));
        // Set before the list opens, with a frame run so the layout can follow. Both sizes are
        // 9:16, so they vary the scale and not the shape.
        RenderRegistry.Of(f.World).ScreenSize = new Vector2(width, height);
        f.RunFrames(1);
        var panel = f.Panel;
        // Closing and waiting first makes sure the list measured below is the one opened here.
        panel.EventCloseTaskPanel();
        f.RunSeconds(1f);
        panel.OpenTaskPanel(false);
        f.RunSeconds(1f);

        Assert.True(panel.isOpenTask);
        Assert.Equal(TaskPanel.CardInUnderTitle, panel.rectPanelComplete!.AnchoredPosition);
        var hint = UIManager.Instance!.startPanel!.tutor!;
        Assert.False(CanvasBoxes.Overlap(panel.rectPanelComplete, hint), "the list covers the driving hint");
        Assert.False(CanvasBoxes.Overlap(panel.rectPanelComplete, UIManager.Instance.startPanel.title!), "the list covers the title");
    }
}
