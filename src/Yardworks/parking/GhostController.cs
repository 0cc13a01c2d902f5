using Yardworks.Core.State;
using Yardworks.Engine;

namespace Yardworks.Parking;

/// <summary>The parts of a vehicle being assembled; unlocked once as many parts are collected.</summary>
public sealed class GhostController : Component
{
    public List<GhostPart> _ghostParts = new();

    /// <summary>Sprite id.</summary>
    public string _icon = "";

    public Transform? _cameraDirection;
    public int _collectedPartCount;
    public bool isAllCollected;

    public GhostPart? CollectedPart { get; set; }

    public bool CheckUnlockState() => (GameData.Instance?.UnlockPartIdList.Count ?? 0) >= _ghostParts.Count;
}
