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

    /// <summary>A value that could not be read, and started from its empty value, is named and written back.</summary>
    public void ReportUnreadable(SavedKey saved) => Report(saved, saved.Unreadable.Was, saved.Unreadable.Now);

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An int as read: the store reads a wider number as the int range's end, so an end may stand for more.</summary>
    public static string TextAsRead(int value) => value switch
    {
        int.MaxValue => $"{Text(value)} or more",
        int.MinValue => $"{Text(value)} or less",
        _ => Text(value),
    };

    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    // A value of another kind, or one the store could not read, reads as the default; the default is
    // written back so the key stops lying. The store has named an unreadable row already.
    private void CheckKind(SavedKey saved)
    {
        if (saved.Stored == StoredKind.None)
        {
            return;
        }
        if (store.IsUnreadable(saved.Key))
        {
            saved.WriteBack(data);
            return;
        }
        var stored = store.KindOf(saved.Key);
        if (stored != StoredKind.None && stored != saved.Stored)
        {
            log.Warning($"GameData: saved \"{saved.Key}\" holds a {stored.ToString().ToLowerInvariant()}, not a {saved.Stored.ToString().ToLowerInvariant()}; using the default");
            saved.WriteBack(data);
        }
    }
}
