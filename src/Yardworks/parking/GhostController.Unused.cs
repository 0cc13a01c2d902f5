using Yardworks.Core.State;
using Yardworks.Engine;

namespace Yardworks.Parking;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class GhostController
{
    public Transform? _cameraDirection;

    public int _collectedPartCount;

    public bool isAllCollected;

    public GhostPart? CollectedPart { get; set; }

    public bool CheckUnlockState() => (GameData.Instance?.UnlockPartIdList.Count ?? 0) >= _ghostParts.Count;
}
