using Yardworks.Engine;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Presentation.Components.Authoring;

/// <summary>A placeholder of the authored scenes, holding a trigger and upgrade lists; it has no behaviour.</summary>
public sealed class FakeUpgraderScenario : Component
{
    public Collider? trigger;
    public readonly List<UpgradeProperty> upgrades = new();
}
