using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Indicators;

/// <summary>A weight label's parts, kept as authored; nothing drives it.</summary>
public sealed class WeightUI : Behaviour
{
    public RectTransform? rectTransform;
    public Label? text;
}
