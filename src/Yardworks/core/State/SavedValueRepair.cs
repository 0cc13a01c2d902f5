using System.Globalization;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>
/// Checks every value the save loaded against its kind and its declared range. A bad one is replaced
/// by the nearest sound value (or the default), written back in one batch, and named in one log line,
/// so a hand-edited or damaged save still plays.
/// </summary>
internal sealed class SavedValueRepair(GameData data, IKeyValueStore store, ILog log)
{
    /// <summary>Every key, once all are read; the caller holds a store batch around the load.</summary>
    public void Run()
    {
        foreach (var saved in SavedKeys.InLoadOrder)
        {
            CheckKind(saved);
        }
        foreach (var saved in SavedKeys.InLoadOrder)
        {
            saved.Repair(data, this);
        }
    }

    /// <summary>Names a repaired value in one log line and writes it back.</summary>
    public void Report(SavedKey saved, string was, string now)
    {
        log.Warning($"GameData: saved \"{saved.Key}\" was {was}; using {now}");
        saved.WriteBack(data);
    }

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    // A value of another kind reads as the default; the default is written back so the key stops lying.
    private void CheckKind(SavedKey saved)
    {
        var stored = store.KindOf(saved.Key);
        if (saved.Stored != StoredKind.None && stored != StoredKind.None && stored != saved.Stored)
        {
            log.Warning($"GameData: saved \"{saved.Key}\" holds a {stored.ToString().ToLowerInvariant()}, not a {saved.Stored.ToString().ToLowerInvariant()}; using the default");
            saved.WriteBack(data);
        }
    }
}
