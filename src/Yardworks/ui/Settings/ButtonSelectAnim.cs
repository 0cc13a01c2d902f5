using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Settings;

/// <summary>The rectangle of a selection highlight, kept for scenes that carry it; nothing animates it.</summary>
public sealed class ButtonSelectAnim : Component
{
    public RectTransform? rect;
}
