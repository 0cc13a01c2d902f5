/*
 * Gives scene features a canvas to add elements to: they read a sibling index here, insert their
 * element at it, then pass it to Hold so the manager's accessors can show and hide it. Children
 * draw in order, so a lower index lies underneath. The indexes are read from the live hierarchy on
 * each call, because every insertion shifts the later siblings.
 */
using Yardworks.Boosters.Offers;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.UI.MoneyRewards;

namespace Yardworks.UI.Manager;

/// <summary>The manager as the game canvas the main scene's features add their elements to.</summary>
public sealed partial class UIManager : IGameCanvas
{
    Canvas IGameCanvas.Canvas => GetComponent<Canvas>() ?? throw new InvalidOperationException("the interface manager is not on a canvas");

    Transform? IGameCanvas.PlayOverlay => gameplayPanel?.Transform;

    RectTransform? IGameCanvas.TopLeftButtons => topLeftButtons;

    RectTransform? IGameCanvas.MoneyGroup => money;

    int IGameCanvas.UnderTheLoadingScreen => UnderTheLoadingScreen;

    int IGameCanvas.UnderTheTitle => UnderTheTitle;

    /// <summary>
    /// The sheet's index counts only when it sits directly under this canvas; under another parent
    /// it would number a different child list. With the sheet at 6 and the title at 7 this gives 6.
    /// </summary>
    int IGameCanvas.UnderTheSheets =>
        upgradePanel is { } sheet && ReferenceEquals(sheet.Transform.Parent, Transform)
            ? Math.Min(UnderTheTitle, sheet.Transform.GetSiblingIndex())
            : UnderTheTitle;

    /// <summary>
    /// Without a loading screen the child count is returned, which places a new element last, on
    /// top.
    /// </summary>
    private int UnderTheLoadingScreen => sceneLoadingPanel is { } loading ? loading.Transform.GetSiblingIndex() : Transform.ChildCount;

    private int UnderTheTitle => startPanel is { } title ? title.Transform.GetSiblingIndex() : UnderTheLoadingScreen;

    void IGameCanvas.Hold(Component element)
    {
        switch (element)
        {
            case MoneyRewardPanel panel:
                moneyRewardPanel = panel;
                break;
            case DayCompletePanel panel:
                dayCompletePanel = panel;
                break;
            case EndDayPanel panel:
                endDayPanel = panel;
                break;
            case RVBoosterPanel panel:
                rVBoosterPanel = panel;
                break;
            case RVPowerUpPanel panel:
                rVPowerUpPanel = panel;
                break;
            // Needs gameplayPanel set first; otherwise the guard fails and the bar falls through
            // to the exception.
            case ProgressionUI bar when gameplayPanel is not null:
                gameplayPanel._progressionUI = bar;
                break;
            case NextDayButton button when gameplayPanel is not null:
                gameplayPanel._nextDayButton = button;
                break;
            default:
                throw new ArgumentException($"the interface manager keeps no {element.GetType().Name}", nameof(element));
        }
    }
}
