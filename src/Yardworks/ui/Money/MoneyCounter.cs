using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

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

    public void Bounce()
    {
        World.Tweens.Sequence(GameObject)
            .Append(Transform.ScaleTo(new Vector3(BounceScale), BounceLegSeconds).SetEase(Ease.Linear))
            .Append(Transform.ScaleTo(Vector3.One, BounceLegSeconds).SetEase(Ease.Linear));
    }
}
