using System.Globalization;

namespace Yardworks.Core.Seams;

/// <summary>The money counter on screen.</summary>
public interface IMoneyCounter
{
    void SetText(string text);

    /// <summary>Shows a sum; a counter that can, does so without making a string.</summary>
    void SetNumber(long value) => SetText(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// One bounce of the counter's scale: to 1.5 in 0.2 s, linear, then back to 1 in 0.2 s, linear,
    /// tied to the counter's lifetime; a bounce started during another runs alongside it.
    /// </summary>
    void Bounce();
}
