using Yardworks.Yard.Layout;

namespace Yardworks.Boosters.PowerUps;

/// <summary>One pickup of the table: where and on which day it stands, and whether its power-ups cost a video.</summary>
public sealed record PowerUpPickup(int Location, int Day, YardSpot Spot, bool Video);
