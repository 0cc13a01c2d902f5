/*
 * Checks the notices that slide in at the top of the upgrade panel when something is unlocked:
 * their order, timing, fading and clean-up. Tests queue notices with AddUnlockInfo, advance
 * simulated time with Run, and read the result from the children of rectTopPanel. Child 0 is the
 * panel's own notice, which shows the first entry of a series; later entries appear on copies
 * added after it. xUnit builds a new instance per test case, so each starts with a fresh fixture
 * and an empty queue.
 */
using Yardworks.Engine.UI;
using Yardworks.Progression.UpgradeUI;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Progression.UpgradeUI;

public sealed class UnlockNoticeTests : IDisposable
{
    private readonly UpgradePanelFixture _panel = new();

    public void Dispose() => _panel.Dispose();

    [Fact]
    public void NoticesQueuedTogetherShowEachAfterTheOneBeforeHasLeftAndTheCopiesRemoveThemselves()
    {
        var panel = _panel.Panel;
        var own = panel.upgradeInfoUI!;
        panel.AddUnlockInfo(7, 12, "junk");
        panel.AddUnlockInfo(8, 30, "task_food");
        // Repeats the first entry while it still waits. It must be dropped: the third notice seen
        // below reads 55, not 12 again.
        panel.AddUnlockInfo(7, 12, "junk");

        // The first notice appears about 0.5 s after queueing, so the checks at 0.45 s and 0.55 s
        // sit on either side of that moment.
        Run(0.45f);
        Assert.False(own.GameObject.ActiveSelf);

        Run(0.1f);
        Assert.True(own.isShow);
        Assert.Equal("12", own.txtMass!.Text);
        Assert.Equal(1, Notices());
        // A kind queued while the series runs joins it at its end.
        panel.AddUnlockInfo(9, 55, "junk");

        // Each shows 1.5 s and slides off in 0.5 s; the next comes once it has gone.
        Run(1.9f);
        Assert.Equal(1, Notices());

        // The clock goes from 2.45 s to 2.55 s. The first notice came at 0.5 s and took 1.5 + 0.5
        // s, so the second is due at 2.5 s.
        Run(0.1f);
        Assert.Equal(2, Notices());
        var second = Notice(1);
        Assert.Equal("30", second.txtMass!.Text);
        Assert.True(second._isDestroy);
        Assert.False(own._isDestroy);

        Run(2f);
        // At 4.55 s the second copy has removed itself, so index 1 now holds the third notice.
        Assert.Equal("55", Notice(1).txtMass!.Text);
        Assert.False(panel.isShowUnlock);
        Assert.Empty(panel.unlockIdList);

        // The panel keeps its own notice.
        Run(2.1f);
        Assert.Equal(1, Notices());
        Assert.Same(own, Notice(0));
        Assert.False(own.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.9f)]
    [InlineData(2.6f)]
    public void TwoNoticesAreNeverBothSeenOverTheSameSpot(float secondSeriesAfter)
    {
        var panel = _panel.Panel;
        panel.AddUnlockInfo(4, 4, "junk");
        panel.AddUnlockInfo(5, 5, "junk");
        var addedLater = false;
        // Nine seconds at 60 frames each outlast the three notices, even when the third is added
        // at 2.6 s, after the second has started.
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            if (!addedLater && frame >= secondSeriesAfter * 60f)
            {
                panel.AddUnlockInfo(6, 6, "junk");
                addedLater = true;
            }
            _panel.Ui.Game.Host.RunFrames(1);
            AssertNoTwoSeenTogether(frame);
        }
    }

    private void AssertNoTwoSeenTogether(int frame)
    {
        var seen = new List<RectTransform>();
        var top = _panel.Panel.rectTopPanel!.Transform;
        for (var i = 0; i < top.ChildCount; i++)
        {
            var notice = top.GetChild(i).GameObject.GetComponent<UpgradeInfoUI>()!;
            // A notice that is off screen or fully transparent may share the spot, since the
            // player cannot see it.
            if (notice.IsOnScreen && notice.canvasGroup!.Alpha > 0f)
            {
                seen.Add(notice.rect!);
            }
        }
        for (var i = 1; i < seen.Count; i++)
        {
            Assert.False(CanvasBoxes.Overlap(seen[0], seen[i]), $"two notices seen over each other at frame {frame}");
        }
    }

    [Fact]
    public void ANoticeFadesInWhileShownAndOutWhileItLeaves()
    {
        var panel = _panel.Panel;
        var own = panel.upgradeInfoUI!;
        panel.AddUnlockInfo(7, 12, "junk");

        // Ten frames after the notice appears at 0.5 s, the fade-in should be about half done.
        Run(0.5f + 10f / 60f);
        Assert.InRange(own.canvasGroup!.Alpha, 0.4f, 0.6f);
        Run(1.3f);
        Assert.Equal(1f, own.canvasGroup.Alpha);
        // At about 2.27 s the notice is roughly halfway through its 0.5 s exit, so its alpha must
        // have dropped below 1.
        Run(0.3f);
        Assert.True(own.isHide);
        Assert.InRange(own.canvasGroup.Alpha, 0f, 0.99f);
    }

    private void Run(float seconds) => _panel.Ui.Game.Host.RunSeconds(seconds);

    private int Notices() => _panel.Panel.rectTopPanel!.Transform.ChildCount;

    private UpgradeInfoUI Notice(int index) => _panel.Panel.rectTopPanel!.Transform.GetChild(index).GameObject.GetComponent<UpgradeInfoUI>()!;
}
