using Yardworks.Progression.UpgradeUI;

namespace Yardworks.Tests.Progression.UpgradeUI;

public sealed class UnlockNoticeTests : IDisposable
{
    private readonly UpgradePanelFixture _panel = new();

    public void Dispose() => _panel.Dispose();

    [Fact]
    public void NoticesQueuedTogetherShowOneAndAHalfSecondsApartAndTheCopiesRemoveThemselves()
    {
        var panel = _panel.Panel;
        var own = panel.upgradeInfoUI!;
        panel.AddUnlockInfo(7, 12, "junk");
        panel.AddUnlockInfo(8, 30, "task_food");
        panel.AddUnlockInfo(7, 12, "junk");

        Run(0.45f);
        Assert.False(own.GameObject.ActiveSelf);

        Run(0.1f);
        Assert.True(own.isShow);
        Assert.Equal("12", own.txtMass!.Text);
        Assert.Equal(1, Notices());
        // A kind queued while the series runs joins it at its end.
        panel.AddUnlockInfo(9, 55, "junk");

        Run(1.4f);
        Assert.Equal(1, Notices());

        Run(0.1f);
        Assert.Equal(2, Notices());
        var second = Notice(1);
        Assert.Equal("30", second.txtMass!.Text);
        Assert.True(second._isDestroy);
        Assert.False(own._isDestroy);

        Run(1.5f);
        Assert.Equal("55", Notice(2).txtMass!.Text);
        Assert.False(panel.isShowUnlock);
        Assert.Empty(panel.unlockIdList);

        // Each shows 1.5 s and slides off in 0.5 s; the panel keeps its own notice.
        Run(2.1f);
        Assert.Equal(1, Notices());
        Assert.Same(own, Notice(0));
        Assert.False(own.GameObject.ActiveSelf);
    }

    [Fact]
    public void ANoticeFadesInWhileShownAndOutWhileItLeaves()
    {
        var panel = _panel.Panel;
        var own = panel.upgradeInfoUI!;
        panel.AddUnlockInfo(7, 12, "junk");

        Run(0.5f + 10f / 60f);
        Assert.InRange(own.canvasGroup!.Alpha, 0.4f, 0.6f);
        Run(1.3f);
        Assert.Equal(1f, own.canvasGroup.Alpha);
        Run(0.3f);
        Assert.True(own.isHide);
        Assert.InRange(own.canvasGroup.Alpha, 0f, 0.99f);
    }

    private void Run(float seconds) => _panel.Ui.Game.Host.RunSeconds(seconds);

    private int Notices() => _panel.Panel.rectTopPanel!.Transform.ChildCount;

    private UpgradeInfoUI Notice(int index) => _panel.Panel.rectTopPanel!.Transform.GetChild(index).GameObject.GetComponent<UpgradeInfoUI>()!;
}
