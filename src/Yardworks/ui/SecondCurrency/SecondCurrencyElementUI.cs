using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.SecondCurrency;

/// <summary>
/// One bolt counter. When a bolt lands it first shows the count without that bolt, then adds it with
/// a small bump, and when the bolts pay for the vehicle's next power upgrade the number gives way to
/// the upgrade badge.
/// </summary>
public sealed class SecondCurrencyElementUI : Behaviour
{
    public const float CountInSeconds = 0.5f;
    public const float BumpScale = 1.1f;
    public const float BumpHalfSeconds = 0.1f;
    public const float BadgeInSeconds = 0.25f;
    public const float BadgeScale = 1.3f;
    public const float BadgeHalfSeconds = 0.2f;

    public RectTransform? rectContent;
    public Image? icon;

    /// <summary>The upgrade badge; drawn only while enabled.</summary>
    public Image? upgrade;

    public Label? txt;

    /// <summary>The count on the icon's corner, read while the content is parked and only the icon shows.</summary>
    public Label? peekTxt;

    private int _peekShown = -1;

    /// <summary>0 gold bolts, 1 blue bolts (<see cref="BoltBalance"/>).</summary>
    public int boltType;

    /// <summary>The counter as the bolt arrives: number shown, badge off, the arriving bolt not yet on it.</summary>
    public void SetSecondCurrencyInfo()
    {
        upgrade?.Enabled = false;
        txt?.Enabled = true;
        Transform.LocalScale = Vector3.One;
        // The arriving bolt is already in the count; the bump adds it on screen.
        txt?.SetNumber(Math.Max(BoltBalance.Count(boltType) - 1, 0));
    }

    /// <summary>The corner count shows the saved count while parked and gives way to the full counter when out.</summary>
    public void ShowPeek(bool parked)
    {
        if (peekTxt is null)
        {
            return;
        }
        peekTxt.Enabled = parked;
        var count = BoltBalance.Count(boltType);
        if (parked && count != _peekShown)
        {
            _peekShown = count;
            peekTxt.SetNumber(count);
        }
    }

    public void ShowSecondCurrencyInfo() => Invoke(nameof(ShowTxtAni), CountInSeconds);

    /// <summary>The counter at once as it stands, badge and all: the other kind's counter gave way to it.</summary>
    public void ShowAsItStands()
    {
        Transform.LocalScale = Vector3.One;
        txt?.SetNumber(BoltBalance.Count(boltType));
        ChangeUpgradeState();
    }

    private void ShowTxtAni()
    {
        if (txt is null)
        {
            return;
        }
        txt.SetNumber(BoltBalance.Count(boltType));
        txt.Transform.Bump(BumpScale, BumpHalfSeconds);
        Invoke(nameof(ChangeUpgradeState), BadgeInSeconds);
    }

    private void ChangeUpgradeState()
    {
        var affordable = BoltBalance.NextPowerPrice(boltType) <= BoltBalance.Count(boltType);
        upgrade?.Enabled = affordable;
        txt?.Enabled = !affordable;
        if (affordable && upgrade is not null)
        {
            upgrade.Transform.Bump(BadgeScale, BadgeHalfSeconds);
        }
    }
}
