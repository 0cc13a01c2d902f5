/*
 * Uses a small Probe class to check the life cycle that Singleton gives its subclasses:
 * registering, rejecting a second copy, releasing the instance and saving. The probe counts its
 * GameSetup, SaveState and GameDestroy calls, so the tests can tell whether a hook was skipped,
 * run once or repeated.
 */
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void TheFirstCopyStaysRegisteredAndALaterCopyRemovesItsWholeObject()
    {
        using var game = new GameTestWorld();
        Probe first = null!, second = null!;
        GameObject secondObject = null!;
        using (game.World.Batch())
        {
            first = new GameObject(game.World, "a").AddComponent<Probe>();
            secondObject = new GameObject(game.World, "b");
            // Gives the second object a child, so that it is more than a bare holder for the
            // component when the duplicate is rejected.
            new GameObject(game.World, "child", secondObject.Transform);
            second = secondObject.AddComponent<Probe>();
        }

        Assert.Same(first, Probe.Instance);
        Assert.Equal(typeof(Probe).FullName, second.TypeName);
        // The duplicate takes its whole GameObject with it, already by the end of the batch and
        // before any frame.
        Assert.False(secondObject.IsAlive);
        Assert.Equal(1, first.Setups);
        Assert.Equal(0, second.Setups);

        game.Host.RunFrames(1);
        Assert.Same(first, Probe.Instance);
        // A copy that never registered gets neither setup nor destroy hook, so it cannot undo what
        // the first one set up.
        Assert.Equal(0, second.Destroys);
        Assert.DoesNotContain(secondObject, game.World.Scenes.Main.Roots);
    }

    [Fact]
    public void OnceTheRegisteredInstanceIsDestroyedANewOneRegisters()
    {
        using var game = new GameTestWorld();
        var first = game.Add<Probe>();

        game.World.Destroy(first.GameObject);
        // The registration is given up as soon as Destroy is called. The save and destroy hooks
        // are checked after the next frame, where both have run once.
        Assert.False(Probe.IsActive);
        game.Host.RunFrames(1);
        Assert.Equal((1, 1), (first.Saves, first.Destroys));

        var next = game.Add<Probe>();
        Assert.Same(next, Probe.Instance);
        Assert.Equal(1, next.Setups);
    }

    [Fact]
    public void PausingSavesAndResumingDoesNot()
    {
        using var game = new GameTestWorld();
        var probe = game.Add<Probe>();

        game.World.SetApplicationPaused(true);
        game.World.SetApplicationPaused(false);

        // The one save comes from the pause; a second would mean resuming saved too.
        Assert.Equal(1, probe.Saves);
    }

    private sealed class Probe : Singleton<Probe>
    {
        public int Setups;
        public int Saves;
        public int Destroys;

        protected override void GameSetup() => Setups++;
        protected override void SaveState() => Saves++;
        protected override void GameDestroy() => Destroys++;
    }
}
