using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Indicators;

/// <summary>
/// "12 kg — upgrade power" over a piece of junk the magnet could not lift, for a moment after each
/// touch, so a player whose crane only shakes the junk knows what to do next. One hint serves the
/// whole yard and follows the last item touched. A grey bolt is explained the same way, once a
/// session: "Too heavy — upgrade power".
/// </summary>
public sealed class HeavyJunkHint : Behaviour, IHeavyJunkHint
{
    public const float ShowSeconds = 2f;
    public const string Suffix = " kg — upgrade power";
    public const string TooHeavyBolt = "Too heavy — upgrade power";
    public static readonly Vector3 AboveItem = new(0f, 3f, 0f);

    /// <summary>Below every other world label, so this one moves when they meet.</summary>
    public const int LabelRank = -1;

    public Label? label;
    public WorldAnchor? anchor;

    private int _shownKilograms = -1;
    private bool _boltExplained;

    /// <summary>The whole kilograms the power must reach: an item is lifted when it is not heavier than the power.</summary>
    public static int NeededKilograms(float kilograms) => (int)MathF.Ceiling(kilograms);

    public void ShowHeavy(Transform item, float kilograms)
    {
        if (label is null)
        {
            return;
        }
        var needed = NeededKilograms(kilograms);
        if (needed != _shownKilograms)
        {
            _shownKilograms = needed;
            label.SetNumber("", needed, Suffix);
        }
        ShowOver(item);
    }

    public void ShowTooHeavyBolt(Transform bolt)
    {
        if (label is null || _boltExplained)
        {
            return;
        }
        _boltExplained = true;
        _shownKilograms = -1;
        label.Text = TooHeavyBolt;
        ShowOver(bolt);
    }

    private void ShowOver(Transform item)
    {
        if (label is null || anchor is null)
        {
            return;
        }
        anchor.Target = item;
        label.GameObject.SetActive(true);
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), ShowSeconds);
    }

    public void Hide() => label?.GameObject.SetActive(false);

    protected override void Awake() => World.Services.Set<IHeavyJunkHint>(this);

    protected override void OnDestroy() => World.Services.Remove<IHeavyJunkHint>(this);
}
