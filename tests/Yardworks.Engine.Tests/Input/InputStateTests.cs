/*
 * Pins down when input changes reach game code: values set between frames are seen by the next
 * frame stepped, as one-frame pressed and released flags beside a lasting held flag. A probe
 * behaviour writes these flags down on each update, and the tests compare its lines, one per
 * frame, with the expected sequence. The last test covers the range of the gamepad stick.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;

namespace Yardworks.Engine.Tests.Input;

public class InputStateTests
{
    private sealed class Probe : Behaviour
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            var input = InputState.Of(World);
            // The fields are pointer pressed, held and released, then Space pressed; the expected
            // strings depend on this order.
            Seen.Add($"{input.PointerPressed}/{input.PointerHeld}/{input.PointerReleased}/{input.IsKeyPressed(Key.Space)}");
        }
    }

    [Fact]
    public void Pressed_and_released_hold_for_exactly_the_next_frame_stepped()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var host = new HeadlessHost(world);
        var probe = new GameObject(world, "Probe").AddComponent<Probe>();
        var input = InputState.Of(world);

        input.SetPointer(new Vector2(10f, 10f), true);
        input.SetKey(Key.Space, true);
        host.RunFrames(2);
        input.SetPointer(new Vector2(10f, 10f), false);
        host.RunFrames(2);

        // Space is not let go here, yet its pressed flag drops on the second frame just as the
        // pointer's does.
        Assert.Equal(new[] { "True/True/False/True", "False/True/False/False", "False/False/True/False", "False/False/False/False" }, probe.Seen);
    }

    [Fact]
    public void A_hold_let_go_and_taken_again_before_the_next_frame_stays_one_unbroken_hold()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var host = new HeadlessHost(world);
        var probe = new GameObject(world, "Probe").AddComponent<Probe>();
        var input = InputState.Of(world);
        input.SetPointer(new Vector2(10f, 10f), true);
        input.SetKey(Key.Space, true);
        host.RunFrames(1);

        // The window reads the real, released mouse; a script then holds again, as every frame of a scripted run.
        for (var frame = 0; frame < 2; frame++)
        {
            // Each release is undone before a frame is stepped, so the frame must show neither a
            // release nor a new press, although the setters were called for both.
            input.SetPointer(Vector2.Zero, false);
            input.SetPointer(new Vector2(10f, 10f), true);
            input.SetKey(Key.Space, false);
            input.SetKey(Key.Space, true);
            host.RunFrames(1);
        }
        Assert.False(input.IsKeyReleased(Key.Space));
        input.SetPointer(new Vector2(10f, 10f), false);
        host.RunFrames(1);

        Assert.Equal(new[] { "True/True/False/True", "False/True/False/False", "False/True/False/False", "False/False/True/False" }, probe.Seen);
    }

    [Fact]
    public void The_gamepad_stick_is_kept_within_its_range()
    {
        var input = InputState.Of(new World());
        input.GamepadLeftStick = new Vector2(3f, -2f);
        // Each axis is limited to -1..1 on its own: (3, -2) becomes (1, -1) and is not scaled down
        // to unit length.
        Assert.Equal(new Vector2(1f, -1f), input.GamepadLeftStick);
    }
}
