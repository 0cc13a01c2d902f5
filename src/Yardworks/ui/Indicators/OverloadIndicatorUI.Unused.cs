using Yardworks.Engine.UI;

namespace Yardworks.UI.Indicators;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class OverloadIndicatorUI
{
    /// <summary>Authored with the badge; nothing writes it.</summary>
    public Label? timerText;
}
