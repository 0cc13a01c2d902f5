using Yardworks.Engine;

namespace Yardworks.Core.Currencies;

/// <summary>Names a currency and its icon so price tags can show what an upgrade costs; the counts live in the saved state.</summary>
public abstract partial class Currency : Component
{
    public string _currencyName;

    /// <summary>Sprite id; the interface resolves it.</summary>
    public string _icon;

    protected Currency(string currencyName, string icon)
    {
        _currencyName = currencyName;
        _icon = icon;
    }

    public string Icon() => _icon;
}
