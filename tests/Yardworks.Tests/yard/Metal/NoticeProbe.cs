/*
 * Registers itself as the world's IUpgradeNotice when it awakes, so notices sent through that
 * service collect in a list, in call order, for tests to read.
 */
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Tests.Yard.Metal;

/// <summary>Records the upgrade panel's notices of newly liftable junk.</summary>
internal sealed class NoticeProbe : Behaviour, IUpgradeNotice
{
    protected override void Awake()
    {
        World.Services.Set<IUpgradeNotice>(this);
    }

    public readonly List<(int Id, int Weight, string Icon)> Notices = new();

    public void AddUnlockInfo(int id, int weight, string icon) => Notices.Add((id, weight, icon));
}
