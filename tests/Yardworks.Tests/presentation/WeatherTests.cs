/*
 * Checks that the camera rig holds at most one weather object, places it itself and leaves the
 * camera's own first child alone. Tilted makes templates with a deliberately wrong placement,
 * CreateWeather hangs them under the camera, and WeatherUnder lists the weather found there.
 * Frames are run after the calls and before the children are counted.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Presentation.Weather;

namespace Yardworks.Tests.Presentation;

public class WeatherTests
{
    [Fact]
    public void EachNewWeatherReplacesTheLastAndNoneClearsItKeepingTheCamerasFirstChild()
    {
        using var f = new CameraFixture();
        var first = f.CameraObject.GetChild(0).GameObject;

        f.Rig.CreateWeather(Tilted("Rain"));
        f.Game.Host.RunFrames(1);
        f.Rig.CreateWeather(Tilted("Snow"));
        f.Game.Host.RunFrames(1);
        Assert.Equal(["Snow"], WeatherUnder(f));
        var weather = f.Rig.weatherParticle!;
        Assert.Same(f.CameraObject, weather.Transform.Parent);
        // The template asked for position (3, 4, 5), a rotation and a scale of 2, so these values
        // can only come from the rig placing the object itself.
        Assert.Equal(new Vector3(0f, 21f, 0f), weather.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, weather.Transform.LocalRotation);
        Assert.Equal(Vector3.One, weather.Transform.LocalScale);

        f.Rig.CreateWeather(null);
        f.Game.Host.RunFrames(1);
        Assert.Empty(WeatherUnder(f));
        Assert.Null(f.Rig.weatherParticle);
        // The child was captured before any weather existed. Finding the same living object at
        // index 0 shows that clearing removed the weather and not whatever stood first.
        Assert.Same(first, f.CameraObject.GetChild(0).GameObject);
        Assert.True(first.IsAlive);
    }

    [Fact]
    public void ACameraWithoutAChildOfItsOwnStillHoldsOnlyOneWeather()
    {
        using var f = new CameraFixture();
        // With the camera's own child gone at once, the first weather becomes child 0. A rule that
        // simply spared index 0 would leave Rain in place beside Snow.
        f.World.DestroyImmediate(f.CameraObject.GetChild(0).GameObject);

        f.Rig.CreateWeather(Tilted("Rain"));
        f.Rig.CreateWeather(Tilted("Snow"));
        f.Game.Host.RunFrames(1);

        Assert.Equal(["Snow"], WeatherUnder(f));
    }

    // A template authored with its own placement, which the camera overrides.
    private static Template Tilted(string name) => new(name, (world, parent) =>
    {
        var root = new GameObject(world, name, parent);
        root.Transform.LocalPosition = new Vector3(3f, 4f, 5f);
        root.Transform.LocalEulerAngles = new Vector3(10f, 20f, 30f);
        root.Transform.LocalScale = new Vector3(2f);
        root.AddComponent<WeatherParticle>();
        return root;
    });

    /// <summary>
    /// Picks children by component and not by index, so the camera's own child is left out. Names
    /// come in child order, and no weather gives an empty list.
    /// </summary>
    private static List<string> WeatherUnder(CameraFixture f)
    {
        var names = new List<string>();
        for (var i = 0; i < f.CameraObject.ChildCount; i++)
        {
            var child = f.CameraObject.GetChild(i).GameObject;
            if (child.GetComponent<WeatherParticle>() is not null)
            {
                names.Add(child.Name);
            }
        }
        return names;
    }
}
