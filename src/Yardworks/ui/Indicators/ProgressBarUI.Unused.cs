using Yardworks.Engine.Audio;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Indicators;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class ProgressBarUI
{
    public Image? imgFillMask;

    public CanvasGroup? cgBar;

    public RectTransform? rectBar;

    public RectTransform? rectCheckPoint;

    public Label? txtPercent;

    public SoundClip? clip_Counting;
}
