namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>Where the bot is on its road through a day, in the order it takes them.</summary>
public enum BotStep
{
    /// <summary>Waits for the loading screen to give way to the title.</summary>
    Loading,

    /// <summary>Looks at the title, then presses the start button.</summary>
    Title,

    /// <summary>Drives to the nearest liftable junk or food (or, playing whole days, a bolt) until the load is full or none is near.</summary>
    Collecting,

    /// <summary>Drives round to the shredder's open side and into its zone until the magnet lets go, or flies the blender over the tube.</summary>
    Delivering,

    /// <summary>Waits for the load to fall through the collector.</summary>
    Dropping,

    /// <summary>Waits until the shredder has sold all it was given.</summary>
    Selling,

    ToUpgradePad,

    /// <summary>Looks at the open upgrade sheet, then presses the cheapest track it can pay in money.</summary>
    Upgrading,

    /// <summary>Drives off the pad until the sheet closes.</summary>
    Leaving,

    /// <summary>Closes the day's task list that came open over the screen, then takes up the step it left.</summary>
    ClosingTaskList,

    /// <summary>Looks at the money reward popup that came up, then presses its video button.</summary>
    TakingMoneyReward,

    /// <summary>Waits for the rewarded video to run to its end and the popup to close, then takes up the step it left.</summary>
    WatchingVideo,

    /// <summary>Takes the free load power-up of a popup that came open, or leaves one that costs a video; then takes up the step it left.</summary>
    ChoosingPowerUp,

    /// <summary>Opens the vehicle strip, presses the other vehicle and closes the strip, then collects with it.</summary>
    SwitchingVehicle,

    /// <summary>Presses the next-day button once the day's main tasks are done.</summary>
    NextDay,

    /// <summary>Declines the end-of-day panel if it comes, then waits for the next day's title.</summary>
    EndingDay,

    /// <summary>Drives the full magnet to the station's metal wagon until the wagon takes the load; a locked station's offer is taken on the way.</summary>
    ToStation,

    /// <summary>Looks at the station's offer, then presses its video button.</summary>
    UnlockingStation,

    /// <summary>Waits for the station's video to end and its offer to close.</summary>
    WatchingWagonVideo,

    /// <summary>Declines the offer of a locked station driven over on the way, then takes up the step it left.</summary>
    DecliningStationOffer,

    /// <summary>Drives back from the freed station while its covers fly off, to come in again.</summary>
    BackingOffStation,

    Done,

    /// <summary>A step did not finish in time; <see cref="PlayerBot.Problem"/> says which and why.</summary>
    Stuck,
}
