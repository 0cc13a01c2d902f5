using System.Globalization;
using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Vehicles.Load;

/// <summary>
/// The number beside the crane's load gauge: "7/10 kg" while there is room, "FULL" once the load
/// reaches the capacity. The text is rebuilt only when the numbers change.
/// </summary>
public sealed class LoadGaugeText : Behaviour
{
    public const string Full = "FULL";

    public Label? label;

    private int _shownLoad = -1;
    private int _shownCapacity = -1;

    public static string Format(int load, int capacity) =>
        capacity > 0 && load >= capacity ? Full : string.Create(CultureInfo.InvariantCulture, $"{load}/{capacity} kg");

    public void Show(int load, int capacity)
    {
        if (label is null || (load == _shownLoad && capacity == _shownCapacity))
        {
            return;
        }
        _shownLoad = load;
        _shownCapacity = capacity;
        label.Text = Format(load, capacity);
    }
}
