using Yardworks.Boosters.Offers;
using Yardworks.Tests.UI;

namespace Yardworks.Tests.Boosters.Offers;

/// <summary>
/// The whole game past its title on the given day, with the remote switch set; in the authoring
/// editor, so a video rewards at once. <see cref="Start"/> presses the start button.
/// </summary>
internal sealed class BoosterFixture : IDisposable
{
    public BoosterFixture(int loopDay = 2, int checkState = 1)
    {
        Ui = new UiFixture();
        Ui.Data.LoopDayNum = loopDay;
        Ui.Loaded();
        Ui.SetCheckState(checkState);
    }

    public UiFixture Ui { get; }
    public RVBoosterPanel Panel => Ui.Ui.rVBoosterPanel!;
    public RVBoosterManager Manager => RVBoosterManager.instance!;

    /// <summary>The delay before the money offer, its slide in and its 15 s of draining.</summary>
    public static float MoneyOfferShown => 30f + RVBoosterOfferUI.SlideSeconds;

    public void Start() => Ui.Ui.startPanel!.OnBtnStart();

    public void RunSeconds(float seconds) => Ui.Game.Host.RunSeconds(seconds);

    public bool IsScheduled(string builder) => Panel.IsInvoking(builder);

    public void Dispose() => Ui.Dispose();
}
