using System.Numerics;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// One location's railway station as its yard file places it: the wagon's spot at the station (the
/// station's rails run 10 units south from it), how many food wagons stand beside the metal wagon,
/// and the rails onward to each shredder, starting where the station's rails end.
/// </summary>
public sealed record StationPlan(int Location, int Id, Vector3 Position, int FoodWagons, IReadOnlyList<Vector3> MetalRails, IReadOnlyList<Vector3> FoodRails);
