using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Money;

/// <summary>The money counter at the top of the screen: a coin icon, where flying coins land, and the sum.</summary>
public sealed class MoneyCounter : Behaviour, IMoneyCounter
{
    public const float BounceScale = 1.5f;
    public const float BounceLegSeconds = 0.2f;

    public Label? moneyText;

    /// <summary>The icon flying coins head for.</summary>
    public RectTransform? coinIcon;

    public void SetText(string text)
    {
        if (moneyText is not null)
        {
            moneyText.Text = text;
        }
    }

    public void SetNumber(long value) => moneyText?.SetNumber(value);

    public void Bounce() => Transform.Bump(BounceScale, BounceLegSeconds);
}
