using System.Collections.Concurrent;
using Yardworks.Core.Currencies;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets.Icons;

/// <summary>
/// Resolves the sprite ids the game data names (currencies, upgrade entries, tasks, junk) to pictures
/// drawn in code. Each picture is made once and shared; an id without a picture gets the junk one.
/// </summary>
public static class GameIcons
{
    /// <summary>Pixel size of every icon; images scale it to their rectangle.</summary>
    public const int Size = 128;

    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    private static readonly Color GoldFace = Color.FromHex(0xFFC93C);
    private static readonly Color GoldRim = Color.FromHex(0xB9770E);
    private static readonly Color BlueFace = Color.FromHex(0x55B8FF);
    private static readonly Color BlueRim = Color.FromHex(0x1D5FA8);

    public static Sprite Get(string? id) => Cache.GetOrAdd(string.IsNullOrEmpty(id) ? IconIds.Junk : id, Paint);

    private static Sprite Paint(string id) => id switch
    {
        Dollar.DefaultIcon or "task_money" => CurrencyIcons.Money(id, Size),
        GoldMoney.DefaultIcon or "task_gold_bolt" => CurrencyIcons.Bolt(id, Size, GoldFace, GoldRim),
        BlueMoney.DefaultIcon or "task_blue_bolt" => CurrencyIcons.Bolt(id, Size, BlueFace, BlueRim),
        "crane_range" => TrackIcons.Range(id, Size, Color.FromHex(0x22B8CF)),
        "blender_range" => TrackIcons.Range(id, Size, Color.FromHex(0x4CC25A)),
        "crane_capacity" => TrackIcons.Crate(id, Size),
        "blender_capacity" => TrackIcons.Sack(id, Size),
        IconIds.BlenderTab => TrackIcons.Blender(id, Size, 0),
        IconIds.CraneTab => MiscIcons.Crane(id, Size),
        IconIds.Video => MiscIcons.Video(id, Size),
        IconIds.Joystick => MiscIcons.Joystick(id, Size),
        "task_metal" => MiscIcons.Beam(id, Size),
        "task_food" => MiscIcons.Apple(id, Size),
        "task_vehicle_part" => MiscIcons.Gear(id, Size),
        _ when StageOf(id, "crane_power_") is { } stage => TrackIcons.Magnet(id, Size, stage),
        _ when StageOf(id, "blender_power_") is { } stage => TrackIcons.Blender(id, Size, stage),
        _ => MiscIcons.Tyre(id, Size),
    };

    /// <summary>The evolution stage in an id such as "crane_power_3"; none for other ids.</summary>
    private static int? StageOf(string id, string prefix) =>
        id.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(id.AsSpan(prefix.Length), out var stage) && stage >= 0 ? stage : null;
}
