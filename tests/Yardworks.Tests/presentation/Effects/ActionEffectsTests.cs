/*
 * Checks the real action effects in a running ShredderGame: which bursts start, when the camera
 * shakes, how bursts return to their pools and what they cost per frame. Tests name an action, Act
 * turns the name into a call on the effects service, and Running reads back the bursts still
 * active under the effects' transform. Game time is moved on by hand, so a burst ends only when a
 * test runs enough seconds. A second class checks that bursts leave the game's random numbers
 * alone.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Presentation.Cameras;
using Yardworks.Presentation.Effects;
using Yardworks.Tests.Processing;

namespace Yardworks.Tests.Presentation.Effects;

public sealed class ActionEffectsTests : IDisposable
{
    private static readonly Vector3 At = new(2f, 1f, 3f);

    /// <summary>
    /// The test framework builds a new instance of the class for each case, so every case has its
    /// own game, and Dispose ends it.
    /// </summary>
    private readonly ShredderGame _game = new();

    /// <summary>
    /// The cast reaches the concrete component, whose Transform is needed by Running; it fails if
    /// something else is seated as the service.
    /// </summary>
    private ActionEffects Effects => (ActionEffects)_game.World.Services.Get<IActionEffects>()!;

    public static TheoryData<string, string[], string[]> Actions => new()
    {
        // action, what it starts, what it starts with reduce motion on
        { "metal pick-up", ["PickUpSparks"], ["PickUpSparks"] },
        { "food pick-up", ["PickUpDust"], ["PickUpDust"] },
        { "sale", ["CoinBurst"], [] },
        { "upgrade", ["UpgradeGlow", "UpgradeConfetti"], ["UpgradeGlow"] },
        { "light landing", ["LandingDust"], ["LandingDust"] },
        { "heavy landing", ["LandingDust"], ["LandingDust"] },
    };

    /// <summary>
    /// The order of names counts, since Running lists them in child order: the upgrade's glow comes
    /// before its confetti.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_action_starts_its_burst_and_reduce_motion_leaves_out_the_largest(string action, string[] started, string[] startedReduced)
    {
        Act(action);
        Assert.Equal(started, Running());

        // 1.5 s outlasts each of these bursts. The list must be empty before the second act, or
        // leftovers would be taken for newly started ones.
        _game.RunSeconds(1.5f);
        Assert.Empty(Running());

        // Changed in the same running game, so the setting has to be read when an action happens,
        // not once at start-up.
        _game.Data.ReduceMotionType = 1;
        Act(action);
        Assert.Equal(startedReduced, Running());
    }

    [Theory]
    [InlineData(5f, false, false)]
    [InlineData(60f, false, true)]
    [InlineData(60f, true, false)]
    public void Only_a_heavy_landing_shakes_the_camera_and_never_with_reduce_motion(float kilograms, bool reduced, bool shakes)
    {
        var camera = GameCamera.Instance!;
        // The camera is given something to follow and one frame to settle before its resting
        // position is noted, so later movement can be put down to the shake.
        camera.SetFollowObject(new GameObject(_game.World, "Vehicle").Transform);
        _game.Game.Host.RunFrames(1);
        _game.Data.ReduceMotionType = reduced ? 1 : 0;
        var rest = camera.Transform.Position;

        Effects.Landing(At, kilograms);
        _game.Game.Host.RunFrames(3);

        Assert.Equal(shakes, camera.IsShaking);
        // Checks the actual displacement as well as the flag: a shake that is reported but moves
        // nothing would fail.
        Assert.Equal(shakes, Vector3.Distance(rest, camera.Transform.Position) > 0.001f);
        _game.RunSeconds(CameraShake.Seconds + 0.1f);
        Assert.False(camera.IsShaking);
        // Exact equality: the shake may leave no remainder, or repeated landings would slowly
        // shift the camera.
        Assert.Equal(rest, camera.Transform.Position);
    }

    [Fact]
    public void A_burst_goes_back_to_its_pool_when_done_and_is_taken_again_next_time()
    {
        Effects.PickUp(At, metal: true);
        _game.RunSeconds(1f);
        // One parked instance after the burst ends, none once it is taken again: the second
        // pick-up reuses the first burst instead of adding another.
        Assert.Equal(1, _game.World.Pools.ParkedCount(EffectTemplates.PickUpSparks));

        Effects.PickUp(At, metal: true);
        Assert.Equal(0, _game.World.Pools.ParkedCount(EffectTemplates.PickUpSparks));
        Assert.Equal(["PickUpSparks"], Running());
    }

    [Fact]
    public void Bursts_and_a_shake_in_their_course_allocate_nothing_per_frame()
    {
        // Once through, so every pool and particle buffer is made.
        FireAll();
        _game.RunSeconds(1.5f);
        // The second round draws on what the first one parked, and two frames pass before
        // measuring so that start-up work is not counted.
        FireAll();
        _game.Game.Host.RunFrames(2);

        // The counter covers only the current thread, which is the one running the frames here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Game.Host.RunFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Leaves out the light landing, which starts the same LandingDust as the heavy one.
    /// </summary>
    private void FireAll()
    {
        foreach (var action in new[] { "metal pick-up", "food pick-up", "sale", "upgrade", "heavy landing" })
        {
            Act(action);
        }
    }

    private void Act(string action)
    {
        switch (action)
        {
            case "metal pick-up": Effects.PickUp(At, metal: true); break;
            case "food pick-up": Effects.PickUp(At, metal: false); break;
            case "sale": Effects.Sale(At); break;
            case "upgrade": Effects.Upgrade(); break;
            case "light landing": Effects.Landing(At, 5f); break;
            case "heavy landing": Effects.Landing(At, 60f); break;
            // A misspelt action in the table fails loudly instead of passing as an action that
            // starts nothing.
            default: throw new ArgumentException(action);
        }
    }

    /// <summary>
    /// Looks at direct children only and skips those without a OneShotEffect or whose effect has
    /// finished, so parked bursts do not appear.
    /// </summary>
    private List<string> Running()
    {
        var names = new List<string>();
        var root = Effects.Transform;
        for (var i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).GameObject.GetComponent<OneShotEffect>() is { IsRunning: true } effect)
            {
                names.Add(effect.GameObject.Name);
            }
        }
        return names;
    }
}

/// <summary>
/// Compares two fresh games, one with four effects fired and one without, by the next number from
/// the world's random source.
/// </summary>
public sealed class EffectRandomnessTests
{
    private static readonly Vector3 At = new(2f, 1f, 3f);

    [Fact]
    public void Bursts_draw_from_their_own_source_so_the_games_random_numbers_run_on_as_without_them()
    {
        float NextGameNumber(bool withBursts)
        {
            using var game = new ShredderGame();
            if (withBursts)
            {
                var effects = game.World.Services.Get<IActionEffects>()!;
                effects.PickUp(At, metal: true);
                effects.Sale(At);
                effects.Upgrade();
                effects.Landing(At, 60f);
            }
            // Both runs go through the same ten frames, so draws made while particles are living
            // would show as well as those made at the start.
            game.Game.Host.RunFrames(10);
            return game.World.Random.Value;
        }

        Assert.Equal(NextGameNumber(withBursts: false), NextGameNumber(withBursts: true));
    }
}
