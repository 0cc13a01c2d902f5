namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>How far the bot plays, and so what it buys on the upgrade pad.</summary>
public enum BotGoal
{
    /// <summary>Sells junk until the cheapest money upgrade is paid for, buys it and is done.</summary>
    FirstUpgrade,

    /// <summary>
    /// Plays day after day: sells junk and food, picks up the day's vehicle parts and, once it has delivered, bolts; buys the power of
    /// the vehicle in use whenever its bolts pay for it, else capacity or range by what held it back; changes vehicle when only the
    /// other one has work for the day's main tasks; takes free power-ups, lets money rewards go (no videos), and presses on to the
    /// next day once it is offered.
    /// </summary>
    WholeDays,

    /// <summary>Waits in the yard for a money reward to show, drives the magnet onto it, takes it through the video and is done.</summary>
    MoneyReward,

    /// <summary>Drives to each of the day's vehicle parts, nearest first, and is done when none is left in the yard.</summary>
    VehicleParts,

    /// <summary>Fills the magnet, frees the station through its video if it is locked, loads the metal wagon and is done once the wagon's junk is sold.</summary>
    MetalWagon,
}
