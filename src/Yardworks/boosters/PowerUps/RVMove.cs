using Yardworks.Engine;

namespace Yardworks.Boosters.PowerUps;

/// <summary>Marks the power-up popup's moving part; it has no behaviour of its own.</summary>
public sealed class RVMove : Behaviour
{
}
