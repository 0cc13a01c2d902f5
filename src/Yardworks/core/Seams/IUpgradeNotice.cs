namespace Yardworks.Core.Seams;

/// <summary>
/// The upgrade panel's notice of newly liftable junk, as the junk reaches it (the interface manager,
/// a main-scene component, shows the panel and adds the line).
/// </summary>
public interface IUpgradeNotice
{
    void AddUnlockInfo(int id, int weight, string icon);
}
