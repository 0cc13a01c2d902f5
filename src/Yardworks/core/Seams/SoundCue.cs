namespace Yardworks.Core.Seams;

/// <summary>The moments the game answers with a sound of its own.</summary>
public enum SoundCue
{
    PickUp,
    TooHeavy,
    Drop,
    Shred,
    Press,
    ProductSold,
    CoinLanded,
    Bolt,
    UpgradeBought,
    ButtonDown,
    ButtonUp,
    TaskDone,
    DayDone,
    BoosterClaimed,
}
