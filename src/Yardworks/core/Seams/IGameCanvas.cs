using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Core.Seams;

/// <summary>The main scene's game canvas, as the features that add their elements to it see it (the interface manager).</summary>
public interface IGameCanvas
{
    Canvas Canvas { get; }

    /// <summary>The play screen's overlay, which carries the day's bar and the next-day button.</summary>
    Transform? PlayOverlay { get; }

    RectTransform? TopLeftButtons { get; }

    /// <summary>The group the money counter lives in, so it shows and hides with the screens.</summary>
    RectTransform? MoneyGroup { get; }

    /// <summary>Where an element goes so the loading screen stays over it.</summary>
    int UnderTheLoadingScreen { get; }

    /// <summary>Where a play-time element goes so the title and loading screens stay over it.</summary>
    int UnderTheTitle { get; }

    /// <summary>Under the title and under the upgrade sheet, which slides up over play-time elements and must take the presses there.</summary>
    int UnderTheSheets { get; }

    /// <summary>Keeps an element the interface shows and hides: a panel, or the play overlay's day bar or next-day button.</summary>
    void Hold(Component element);
}
