/*
 * Replaces a real driver where a test needs to know which operations were called and in what
 * order. Entries go through Record into a list owned by the caller, so several drivers can share
 * one log.
 */
using Yardworks.Engine;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Vehicles;

/// <summary>Writes "kind.Operation" into a shared list for every operation the player calls.</summary>
internal sealed class RecordingDriver : Driver
{
    private readonly List<string> _calls;

    public RecordingDriver(DriverType type, List<string> calls)
    {
        _type = type;
        _calls = calls;
    }

    public override void InitDriver()
    {
        // Building is the one recorded operation that also runs the base behaviour; the other
        // overrides only write their entry. The entry is added after the base call returns.
        base.InitDriver();
        Record(nameof(InitDriver));
    }

    public override void ChangeDriverType(Transform? transform) => Record(nameof(ChangeDriverType));

    public override void UpgradeMaxItemWeight() => Record(nameof(UpgradeMaxItemWeight));

    public override void UpgradeMagnetRaduis(bool isPlayAni) => Record($"{nameof(UpgradeMagnetRaduis)}({isPlayAni})");

    public override void ResetDriver() => Record(nameof(ResetDriver));

    private void Record(string operation) => _calls.Add($"{_type}.{operation}");
}
