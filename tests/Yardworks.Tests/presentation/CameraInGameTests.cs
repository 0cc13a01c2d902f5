/*
 * Runs the camera rig as part of the started game instead of a hand-built scene. Saved location
 * and day are written to a store, Start boots the game from it, and the tests read the weather and
 * placement the rig ends up with. One test also plays through the end of a day to check what the
 * rig carries over into the next location.
 */
using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Presentation.Cameras;
using Yardworks.Presentation.Components;
using Yardworks.Presentation.Weather;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Presentation;

/// <summary>The rig in the whole game, reached by the core's day set-up and day transition.</summary>
public class CameraInGameTests
{
    private static readonly Vector2 PortraitScreen = new(1080f, 1920f);

    /// <summary>
    /// The first location has no weather; after it Dust and Pollen alternate, with Dust on
    /// locations 2 and 4 and Pollen on 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(2, 3, LocationWeather.Dust)]
    [InlineData(3, 5, LocationWeather.Pollen)]
    [InlineData(4, 8, LocationWeather.Dust)]
    [InlineData(5, 11, LocationWeather.Pollen)]
    public void EachLocationBringsItsOwnWeather(int location, int day, string? weather)
    {
        var store = new MemoryStore();
        // The progress has to be in the store before the game starts, since the starting location
        // is taken from it.
        store.SetInt(GameNames.Keys.Level, location);
        store.SetInt(GameNames.Keys.LevelDay, day);
        using var game = new GameTestWorld(store);

        Start(game);

        var shown = GameCamera.Instance!.weatherParticle;
        Assert.Equal(weather, shown?.Name);
        // For the first location the missing weather is the expected result, and there are no
        // emitters to look at.
        if (shown is null)
        {
            return;
        }
        Assert.NotNull(shown.GetComponent<WeatherParticle>());
        var emitters = new List<ParticleEffect>();
        shown.GetComponentsInChildren(emitters);
        Assert.NotEmpty(emitters);
        var camera = GameCamera.Instance._camera!;
        foreach (var emitter in emitters)
        {
            Assert.True(emitter.IsPlaying);
            // Motes thrown from outside the view would never be seen.
            var onScreen = camera.WorldToScreenPoint(emitter.Transform.Position, PortraitScreen);
            // Depth must exceed the near clip distance, because anything closer to the camera is
            // not drawn.
            Assert.True(onScreen.Z > camera.NearClip);
            Assert.InRange(onScreen.X, 0f, PortraitScreen.X);
            Assert.InRange(onScreen.Y, 0f, PortraitScreen.Y);
        }
    }

    [Fact]
    public void AfterADayEndsTheNextDayOpensInTheTitleViewWithTheNewLocationsWeather()
    {
        var store = new MemoryStore();
        // Day 2 still belongs to the first location, which has no weather. The day after it opens
        // Location2, so finishing one day is enough to see both the location and the weather
        // change.
        store.SetInt(GameNames.Keys.LevelDay, 2);
        using var game = new GameTestWorld(store);
        Start(game);
        var rig = GameCamera.Instance!;
        var cameraObject = rig._camera!.Transform;
        var confetti = cameraObject.GetChild(0).GameObject;
        Assert.Null(rig.weatherParticle);

        GameManager.Instance!.Gameing = true;
        rig.MoveCamera();
        // Long enough for the one-second play move to end, so the camera has really left the title
        // view before it must return there.
        game.Host.RunSeconds(1.5f);
        // The next-day button: the end-of-day view, then the next day 2 s later.
        GameManager.Instance.Gameing = false;
        rig.ProcessLevel();
        game.FinishDay();
        // The title move takes 0.1 s, so half a second leaves ample time to reach the placement.
        game.Host.RunSeconds(0.5f);

        Assert.Equal(["Location2"], game.OpenLocations());
        CameraFixture.AssertPlacement(FreeCameraControl.TitlePosition, FreeCameraControl.TitleRotation, cameraObject);
        Assert.Equal(LocationWeather.Dust, rig.weatherParticle?.Name);
        // The confetti must be the very same object as before the change of day. The count of two
        // then leaves room for it and one weather object, so a leftover or doubled child would
        // fail the test.
        Assert.Same(confetti, cameraObject.GetChild(0).GameObject);
        Assert.Equal(2, cameraObject.ChildCount);
    }

    private static void Start(GameTestWorld game)
    {
        GameBootstrap.Start(game.World, new TestDayContent());
        // A few frames let the game finish opening its location before a test looks at the rig.
        game.Host.RunFrames(3);
    }
}
