namespace Yardworks.Vehicles.Silhouettes;

/// <summary>The saw car: only ever a silhouette on its lot.</summary>
public sealed class SawDriver : SilhouetteDriver
{
}
