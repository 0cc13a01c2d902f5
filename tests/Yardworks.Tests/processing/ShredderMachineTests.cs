/*
 * Checks the moving parts of the metal shredder against its run state: belt, press, rollers,
 * sparks and press rod. Tests queue weights with AddEntries, call StartRun to wait for isCreate
 * and fix the batch size, then step frames until the run ends. Waits go through ShredderGame or
 * its Scenario, because those also record released products.
 */
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Shredders;

namespace Yardworks.Tests.Processing;

public sealed class ShredderMachineTests : IDisposable
{
    private readonly ShredderGame _game = new();

    [Theory]
    [InlineData(1f / 120f)]
    [InlineData(1f / 30f)]
    public void The_belt_scrolls_a_fixed_step_every_frame_whatever_the_frame_time(float frameTime)
    {
        var belt = _game.Shredder.ConveyorMaterial!;
        var before = belt.TextureOffset;

        for (var i = 0; i < 20; i++)
        {
            // The world is stepped directly to choose the frame time: 20 frames last about 0.17 s
            // at 1/120 and 0.67 s at 1/30, yet must scroll the belt equally far.
            _game.World.Step(frameTime);
        }

        Assert.Equal(before.Y + 20 * Shredder.BeltStep, belt.TextureOffset.Y, 4);
        Assert.Equal(before.X, belt.TextureOffset.X);
    }

    [Fact]
    public void The_piece_closing_a_batch_strokes_the_press_once_and_the_run_ends_with_the_stroke()
    {
        var press = _game.Shredder.pressTransform!;
        _game.AddEntries(4);
        // This allows a batch of 5 + 1 = 6 pieces, but one entry is waiting, so its piece closes
        // the batch early.
        _game.StartRun(5);
        var lowest = float.MaxValue;

        var steps = _game.Scenario;
        steps.Step("the closing piece makes the product while the run goes on", () =>
        {
            steps.Until("the product is released", () =>
            {
                // The lowest height is tracked in both waits, since the stroke may reach its
                // bottom before or after the product is released.
                lowest = MathF.Min(lowest, press.Position.Y);
                return _game.Released.Count == 1;
            }, 15f);
            Assert.True(_game.Shredder.isCreate);
        });
        steps.Until("the run ends with the stroke", () =>
        {
            lowest = MathF.Min(lowest, press.Position.Y);
            return !_game.Shredder.isCreate;
        }, 1.1f);

        steps.Step("the press went all the way down once and is back up", () =>
        {
            // One decimal is enough here: the height is sampled once a frame and can miss the
            // exact bottom.
            Assert.Equal(_game.Shredder.pressDownPos, lowest, 1);
            Assert.Equal(_game.Shredder.pressUpPos, press.Position.Y, 3);
        });
    }

    [Fact]
    public void The_rollers_stand_still_while_idle_and_turn_and_throw_sparks_only_while_a_run_is_on()
    {
        var shredder = _game.Shredder;
        var roller = shredder.bladeLeft!;
        var idle = roller.LocalRotation;
        _game.RunSeconds(1f);
        Assert.Equal(idle, roller.LocalRotation);
        Assert.Equal(0, shredder.sparks!.AliveCount);

        _game.AddEntries(4, 4);
        _game.StartRun(5);
        Assert.True(_game.RunUntil(() => _game.PiecesOnPath > 0, 3f));
        Assert.NotEqual(idle, roller.LocalRotation);
        Assert.True(shredder.sparks.AliveCount > 0);
        Assert.True(shredder.debris!.AliveCount > 0);

        Assert.True(_game.RunUntil(() => !shredder.isCreate, 20f));
        // The angle is sampled when the run ends, not compared with the idle one, because the
        // rollers stop wherever they are.
        var stopped = roller.LocalRotation;
        _game.RunSeconds(1f);
        Assert.Equal(stopped, roller.LocalRotation);
    }

    [Theory]
    [InlineData(MetalShredderBuilder.PressUp)]
    [InlineData(MetalShredderBuilder.PressDown)]
    public void The_press_rod_reaches_from_the_beam_down_to_the_head_wherever_the_head_is(float headHeight)
    {
        var head = _game.Shredder.pressTransform!;
        var rod = _game.Shredder.GetComponentInChildren<PistonRod>()!;
        head.LocalPosition = head.LocalPosition with { Y = headHeight };

        // The rod refits itself during a frame, so one must pass after the head is moved.
        _game.Game.Host.RunFrames(1);

        var bottom = headHeight + rod.headTop;
        // The rod is centred between beam and head and scaled to the gap: a top of 5 and a bottom
        // of 2 would give centre 3.5 and length 3.
        Assert.Equal((rod.top + bottom) / 2f, rod.Transform.LocalPosition.Y, 4);
        Assert.Equal(rod.top - bottom, rod.Transform.LocalScale.Y, 4);
    }

    public void Dispose() => _game.Dispose();
}
