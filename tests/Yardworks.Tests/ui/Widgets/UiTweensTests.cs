using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Widgets;

namespace Yardworks.Tests.UI.Widgets;

public sealed class UiTweensTests
{
    // A slow press cut short by a quick release: the release must win, or the button stays squashed.
    // Without a target the running scale is left as it is.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.5f)]
    public void ARescaleReplacesTheRunningScaleOfItsTarget(bool releaseHasTarget, float endScale)
    {
        using var game = new GameTestWorld();
        var button = new GameObject(game.World, "Button").Transform;
        var running = default(Tween);

        UiTweens.Rescale(ref running, button, 0.5f, 1f);
        game.Host.RunSeconds(0.1f);
        UiTweens.Rescale(ref running, releaseHasTarget ? button : null, 1f, 0.1f);
        game.Host.RunSeconds(2f);

        Assert.Equal(new Vector3(endScale), button.LocalScale);
    }

    [Fact]
    public void ABumpGrowsToItsScaleAndEndsBackAtFullSize()
    {
        using var game = new GameTestWorld();
        var counter = new GameObject(game.World, "Counter").Transform;
        var largest = 0f;

        counter.Bump(1.3f, 0.2f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.RunFrames(1);
            largest = MathF.Max(largest, counter.LocalScale.X);
        }

        Assert.InRange(largest, 1.25f, 1.3f);
        Assert.Equal(Vector3.One, counter.LocalScale);
    }

    // The pulse belongs to its owner, not its target: an offer gone with its pulse half done leaves the tile where it stood.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APulseSettlesBackToFullSizeUnlessItsOwnerGoesFirst(bool ownerGoes)
    {
        using var game = new GameTestWorld();
        var owner = new GameObject(game.World, "Offer");
        var tile = new GameObject(game.World, "Tile").Transform;

        tile.Pulse(owner, 1.3f, 0.2f, 0.6f);
        game.Host.RunSeconds(0.25f);
        var swollen = tile.LocalScale.X;
        if (ownerGoes)
        {
            game.World.DestroyImmediate(owner);
        }
        game.Host.RunSeconds(2f);

        Assert.InRange(swollen, 1.2f, 1.3f);
        Assert.Equal(ownerGoes ? swollen : 1f, tile.LocalScale.X, 4);
    }
}
