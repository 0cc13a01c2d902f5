namespace Yardworks.Core.Seams;

/// <summary>What the upgrade zone asks of the game camera (a main-scene component).</summary>
public interface IUpgradeCameraHooks
{
    void SetUpgradeCamera();

    /// <summary>Back to the play view.</summary>
    void MoveCamera();
}
