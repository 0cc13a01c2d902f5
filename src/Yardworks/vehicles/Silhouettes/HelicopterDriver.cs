namespace Yardworks.Vehicles.Silhouettes;

/// <summary>The helicopter: only ever a silhouette on its lot.</summary>
public sealed class HelicopterDriver : SilhouetteDriver
{
}
