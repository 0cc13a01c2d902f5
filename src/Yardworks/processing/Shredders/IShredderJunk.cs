namespace Yardworks.Processing.Shredders;

/// <summary>
/// What the shredder's collector needs of a metal junk item (on the "SM_Junk_" object) falling
/// through it: its collectable record's weight and identifier, and its daily-task count.
/// </summary>
public interface IShredderJunk
{
    /// <summary>Kilograms, as authored.</summary>
    float Weight { get; }

    /// <summary>Game-wide id; the key of the item's collected mark.</summary>
    int Identifier { get; }

    /// <summary>Counts the item for the daily tasks.</summary>
    void HandleMetaJunk();
}
