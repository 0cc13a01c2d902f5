/*
 * Run picks a scenario by cue, and the scenario builds its fixture, listens, triggers the action
 * and returns the journal. Listen needs the fixture to exist first, because it writes the sound
 * setting to the live GameData and takes the audio from the fixture's world. Several cues share a
 * scenario, and an action may sound more than one clip, so callers look for the clip they want in
 * the returned list.
 */
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Audio;
using Yardworks.Engine.UI;
using Yardworks.Presentation.Cameras;
using Yardworks.Presentation.Sounds;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Upgrades;
using Yardworks.Tests.Boosters.Offers;
using Yardworks.Tests.Processing;
using Yardworks.Tests.Progression.Tasks;
using Yardworks.Tests.Progression.UpgradeUI;
using Yardworks.Tests.Vehicles.Load;
using Yardworks.Yard.Bolts;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Presentation.Sounds;

/// <summary>Each sound's action played out in the smallest fixture that holds it; returns what the silent audio heard: each clip and its volume.</summary>
internal static class SoundScenarios
{
    /// <summary>
    /// A cue not named here goes to OnThePlayScreen, and one not named there either ends in
    /// ProcessLevel, so a new cue usually needs an arm in one of the two.
    /// </summary>
    public static List<HeardSound> Run(SoundCue cue, bool soundOn) => cue switch
    {
        SoundCue.PickUp or SoundCue.TooHeavy or SoundCue.Drop or SoundCue.Bolt => OnTheMagnet(cue, soundOn),
        SoundCue.Shred or SoundCue.Press or SoundCue.ProductSold or SoundCue.CoinLanded => AtTheShredder(soundOn),
        SoundCue.TaskDone => CountingATask(soundOn),
        SoundCue.BoosterClaimed => ClaimingABooster(soundOn),
        _ => OnThePlayScreen(cue, soundOn),
    };

    private static SilentAudio Listen(World world, bool soundOn)
    {
        GameData.Instance!.GameSoundNum = soundOn ? 1 : 0;
        var audio = (SilentAudio)world.Services.Get<IAudio>()!;
        // Forgets what the fixture's setup may have played, so the list starts with the action.
        audio.ClearJournal();
        return audio;
    }

    private static List<HeardSound> OnTheMagnet(SoundCue cue, bool soundOn)
    {
        // Power 5 lies between the weights used below: 3 can be lifted and 8 cannot. The capacity
        // of 10 would hold either, so it is the power that refuses the 8.
        using var f = new LoadFixture(capacity: 10, power: 5);
        f.Game.Add<GameSounds>(nameof(GameSounds));
        var audio = Listen(f.Game.World, soundOn);
        switch (cue)
        {
            case SoundCue.PickUp:
                f.Offer(f.Junk(3f));
                break;
            case SoundCue.TooHeavy:
                f.Reach(f.Junk(8f));
                break;
            case SoundCue.Drop:
                f.Offer(f.Junk(3f));
                // Lifting the junk makes a sound of its own; clearing it leaves the drop alone to
                // be heard.
                audio.ClearJournal();
                f.Magnet.HandleMetaJunk(new GameObject(f.Game.World, "DropPoint").Transform);
                break;
            default:
                var bolt = BoltTemplates.Build<GoldBolt>(f.Game.World, null, 1f, 77);
                bolt.Transform.Position = new System.Numerics.Vector3(-20f, 0f, 0f);
                // The bolt gets a frame in its place before the trigger is moved onto it, and two
                // more frames let the touch be handled.
                f.Game.Host.RunFrames(1);
                f.Trigger.Transform.Position = new System.Numerics.Vector3(-20f, LoadFixture.TriggerPosition.Y, 0f);
                f.Game.Host.RunFrames(2);
                break;
        }
        // A copy, so the result outlasts the fixture, which is disposed on return.
        return [.. audio.Heard];
    }

    // One entry makes one piece, one stroke, one product and one coin.
    private static List<HeardSound> AtTheShredder(bool soundOn)
    {
        using var game = new ShredderGame();
        var audio = Listen(game.World, soundOn);
        var money = game.Data.MoneyNum;
        game.AddEntries(5);
        // Any change from the starting money counts as the sale, and the wait fails after 20 s of
        // game time.
        Assert.True(game.RunUntil(() => game.Data.MoneyNum != money, 20f), "nothing was sold");
        // The run goes on past the sale, so that sounds following it, such as the coin landing,
        // are in the journal too.
        game.RunSeconds(3f);
        return [.. audio.Heard];
    }

    // Each count is 60 of the 100 to spend: the second crosses the goal, the third goes past it.
    private static List<HeardSound> CountingATask(bool soundOn)
    {
        using var f = new TaskFixture(new LocationItemCounts(10, 10, 0), false, TaskFixture.Task(1, TaskName.MoneySpend, 100));
        var audio = Listen(f.Data.World, soundOn);
        // The totals are 60, 120 and 180; a sound on the third count would put a second clip in
        // the list and break the once-only check.
        for (var i = 0; i < 3; i++)
        {
            f.Manager.Count(TaskEvent.MoneySpent, 60);
        }
        return [.. audio.Heard];
    }

    // The editor's video rewards at once.
    private static List<HeardSound> ClaimingABooster(bool soundOn)
    {
        using var f = new BoosterFixture();
        f.Start();
        // A tenth of a second past the offer's time, so the offer is up before its button is
        // clicked; listening starts only after that.
        f.RunSeconds(BoosterFixture.MoneyOfferShown + 0.1f);
        var audio = Listen(f.Ui.World, soundOn);
        f.Panel.OnClickMoneyBuff();
        return [.. audio.Heard];
    }

    private static List<HeardSound> OnThePlayScreen(SoundCue cue, bool soundOn)
    {
        using var f = new UpgradePanelFixture();
        var audio = Listen(f.Ui.World, soundOn);
        // Found by its name under the start panel, so renaming the button breaks the scenarios
        // here.
        var start = f.Ui.Ui.startPanel!.Transform.Find("StartButton")!.GameObject.GetComponent<Button>()!;
        switch (cue)
        {
            case SoundCue.UpgradeBought:
                // Unaffordable in the editor: the video rewards at once.
                f.Data.MoneyNum = 0;
                f.Prices(power: 1f, range: 100f, capacity: 100f);
                f.Track(UpgradeTrackIds.CraneRange).OnBtnUpgrade();
                break;
            case SoundCue.ButtonDown:
                ((IPointerDownHandler)start).OnPointerDown(new PointerEventData());
                break;
            // A release needs a press before it. The press sounds its own clip as well, which the
            // caller's filter by clip passes over.
            case SoundCue.ButtonUp:
                ((IPointerDownHandler)start).OnPointerDown(new PointerEventData());
                ((IPointerUpHandler)start).OnPointerUp(new PointerEventData());
                break;
            default:
                GameCamera.Instance!.ProcessLevel();
                break;
        }
        return [.. audio.Heard];
    }
}
