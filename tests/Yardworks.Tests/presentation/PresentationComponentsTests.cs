/*
 * Checks three small components on their own: the one that removes its object, the spline junction
 * and the water area. xUnit creates a new instance of the class for each test, so the world in
 * _game is fresh each time and disposed afterwards.
 */
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Splines;
using Yardworks.Presentation.Components;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Presentation;

public sealed class PresentationComponentsTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DestroyThisRemovesItsObjectWithItsChildrenAtTheEndOfTheFrame()
    {
        var effect = _game.Add<Destroy>("Burst");
        var child = new GameObject(_game.World, "Spark", effect.Transform);

        // The same reference is read before and after the frame, so it must reflect the removal.
        var roots = _game.World.Scenes.Main.Roots;

        effect.DestroyThis();
        // Destruction has two steps: the object and its child stop being alive at once, but the
        // object stays among the scene's roots until the frame ends.
        Assert.False(effect.GameObject.IsAlive);
        Assert.False(child.IsAlive);
        Assert.Contains(effect.GameObject, roots);

        _game.Host.RunFrames(1);
        Assert.DoesNotContain(effect.GameObject, roots);
        Assert.Null(child.Transform.Parent);
    }

    [Fact]
    public void TheJunctionsSelectionIsNotImplemented()
    {
        var junction = _game.Add<CustomConnection>("Junction");
        var follower = _game.Add<SplineFollower>("Wagon");

        // The exception is the expected result, and its message has to name the method that was
        // called.
        var error = Assert.Throws<NotImplementedException>(() => junction.SelectConnectedControlPoint(follower, []));
        Assert.Contains(nameof(CustomConnection.SelectConnectedControlPoint), error.Message);
    }

    [Fact]
    public void TheWaterBlockCarriesTheCurrentSettingsInTheAreasOwnMaterial()
    {
        var water = _game.Add<WaterArea>("Pond");
        water.waterProperties.waveHeight = 0.5f;
        // The block is fetched before colour and speed change. Reading the property again, in the
        // Same check, must refresh this same block, so the values are asserted after it; the
        // height set earlier has to survive.
        var block = water.WaterPropertyBlock;

        water.waterProperties.color = Color.Black;
        water.waterProperties.waveSpeed = 3f;

        Assert.Same(block, water.WaterPropertyBlock);
        Assert.Equal(Color.Black, block.Color);
        Assert.Equal(0.5f, block.GetFloat(WaterArea.WaveHeight));
        Assert.Equal(3f, block.GetFloat(WaterArea.WaveSpeed));
    }
}
