using Yardworks.Core.Content;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Upgrades;

/// <summary>Loads the six authored upgrade tables at start and checks them against the track layouts.</summary>
public static class UpgradeTableLoader
{
    public const string CranePowerFile = "content/data/upgrades/crane_power.json";
    public const string CraneRangeFile = "content/data/upgrades/crane_range.json";
    public const string CraneCapacityFile = "content/data/upgrades/crane_capacity.json";
    public const string BlenderPowerFile = "content/data/upgrades/blender_power.json";
    public const string BlenderRangeFile = "content/data/upgrades/blender_range.json";
    public const string BlenderCapacityFile = "content/data/upgrades/blender_capacity.json";

    private const string Rejected = "Upgrade table rejected";

    /// <summary>
    /// The tables (embedded in the game unless <paramref name="readFile"/> says otherwise), with the
    /// tool templates the range tables name. A faulty table is logged with its file and entry and
    /// yields none.
    /// </summary>
    public static UpgradeTables? Load(ILog log, IReadOnlyCollection<Template> tools, Func<string, string>? readFile = null) =>
        LoadOrLog(log, tools, readFile, Read);

    /// <summary>The crane's tables alone, for a game built without the blender's tools.</summary>
    public static VehicleUpgrades? LoadCrane(ILog log, IReadOnlyCollection<Template> tools, Func<string, string>? readFile = null) =>
        LoadOrLog(log, tools, readFile, ReadCrane);

    /// <summary>The blender's tables alone.</summary>
    public static VehicleUpgrades? LoadBlender(ILog log, IReadOnlyCollection<Template> tools, Func<string, string>? readFile = null) =>
        LoadOrLog(log, tools, readFile, ReadBlender);

    private static T? LoadOrLog<T>(
        ILog log, IReadOnlyCollection<Template> tools, Func<string, string>? readFile,
        Func<Func<string, string>, IReadOnlyCollection<Template>, T> read) where T : class =>
        ContentFile.ReadOrLog(log, Rejected, () => read(readFile ?? ContentFile.ReadEmbedded, tools));

    /// <summary>Reads the tables through <paramref name="readFile"/> (path → JSON text); throws <see cref="ContentException"/>.</summary>
    public static UpgradeTables Read(Func<string, string> readFile, IReadOnlyCollection<Template> tools) =>
        new(ReadCrane(readFile, tools), ReadBlender(readFile, tools));

    public static VehicleUpgrades ReadCrane(Func<string, string> readFile, IReadOnlyCollection<Template> tools) =>
        ReadVehicle(readFile, UpgradeTrackLayout.Crane, CranePowerFile, CraneCapacityFile,
            UpgradeEntryReader.ReadCraneRange(CraneRangeFile, readFile(CraneRangeFile), UpgradeTrackLayout.Crane, tools));

    public static VehicleUpgrades ReadBlender(Func<string, string> readFile, IReadOnlyCollection<Template> tools) =>
        ReadVehicle(readFile, UpgradeTrackLayout.Blender, BlenderPowerFile, BlenderCapacityFile,
            UpgradeEntryReader.ReadBlenderRange(BlenderRangeFile, readFile(BlenderRangeFile), UpgradeTrackLayout.Blender, tools));

    /// <summary>One vehicle's tables: the range read first, then capacity, then power, so a fault is found in that order.</summary>
    private static VehicleUpgrades ReadVehicle(
        Func<string, string> readFile, UpgradeTrackLayout layout, string powerFile, string capacityFile,
        (IReadOnlyList<IRangeUpgrade> List, IRangeUpgradeTemplate Template) range)
    {
        var capacity = UpgradeEntryReader.ReadCapacity(capacityFile, readFile(capacityFile));
        return new VehicleUpgrades(
            layout,
            UpgradeEntryReader.ReadPower(powerFile, readFile(powerFile), layout),
            range.List,
            range.Template,
            capacity.List,
            capacity.Template);
    }
}
