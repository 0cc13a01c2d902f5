using Yardworks.Progression.Tasks;
using Yardworks.Tests.Progression.DayCycle;
using Yardworks.UI.Manager;
using Yardworks.UI.Settings;
using static Yardworks.Tests.Progression.DayCycle.DayUiFixture;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.TaskCard;

public class TaskCardGivesWayTests
{
    [Fact]
    public void A_card_waits_while_the_upgrade_sheet_is_open_and_hides_under_settings_until_they_close()
    {
        using var f = new DayUiFixture(Task(1, TaskName.MetalCollect, 5, reward: 120), Task(2, TaskName.MetalCollect, 50));
        f.Play();
        var panel = f.Panel;
        var sheet = UIManager.Instance!.UpgradePanel(true)!;
        var settings = f.World.Scenes.Main.FindComponent<SettingsUI>()!;
        var group = panel.canvasGroup!;

        sheet.OpenUpgradePanel();
        f.RunFrames(1);
        f.Count(TaskEvent.MetalProcessed, 5);
        f.RunSeconds(1f);
        Assert.False(panel.isOpenTask, "the card came in over the open sheet");
        Assert.False(panel.rectPanelComplete!.GameObject.ActiveSelf);

        sheet.OnBtnCloseUpgrade();
        f.RunFrames(2);
        Assert.True(panel.isOpenTask, "the waiting card did not come once the sheet closed");
        Assert.Single(f.CardChildren);
        Assert.Equal(120, f.Data.MoneyNum);
        Assert.Equal(1f, group.Alpha);

        settings.ShowSetting();
        f.RunFrames(1);
        Assert.Equal(0f, group.Alpha);
        Assert.False(group.Interactable);
        settings.OnBtnClose();
        f.RunFrames(1);
        Assert.Equal(1f, group.Alpha);
    }
}
