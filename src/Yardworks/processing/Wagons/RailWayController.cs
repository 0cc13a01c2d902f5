using Yardworks.Engine;
using Yardworks.Engine.Splines;

namespace Yardworks.Processing.Wagons;

/// <summary>A location's railway: its stations and the rails from them to the metal and to the food shredder.</summary>
public sealed class RailWayController : Behaviour
{
    public readonly List<RailwayStation> _railwayStations = new();
    public Spline? _metalShredderSpline;
    public Spline? _foodShredderSpline;

    protected override void Start()
    {
        foreach (var station in _railwayStations)
        {
            station.SetSpine(_metalShredderSpline, _foodShredderSpline);
        }
    }
}
