using System.Numerics;

namespace Yardworks.Presentation.Cameras;

/// <summary>
/// The authored views, as the camera's local placement under the rig (which sits on the followed
/// vehicle). Chosen for a portrait window with a 60° vertical field of view: play keeps the vehicle
/// a little below the middle with the yard ahead; upgrade comes closer and lifts the vehicle into the
/// upper part, above the panel that slides up from the bottom; the end of the day pulls back.
/// </summary>
public static class CameraViews
{
    public const float FieldOfView = 60f;

    public static readonly Vector3 PlayPosition = new(0f, 17f, -15f);
    public static readonly Vector3 PlayRotation = new(45f, 0f, 0f);

    public static readonly Vector3 UpgradePosition = new(0f, 13f, -17f);
    public static readonly Vector3 UpgradeRotation = new(50f, 0f, 0f);

    public static readonly Vector3 DayCompletePosition = new(0f, 28f, -22f);
    public static readonly Vector3 DayCompleteRotation = new(52f, 0f, 0f);
}
