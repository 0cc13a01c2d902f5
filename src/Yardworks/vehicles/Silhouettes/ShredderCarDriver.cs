namespace Yardworks.Vehicles.Silhouettes;

/// <summary>The shredder car: only ever a silhouette on its lot.</summary>
public sealed class ShredderCarDriver : SilhouetteDriver
{
}
