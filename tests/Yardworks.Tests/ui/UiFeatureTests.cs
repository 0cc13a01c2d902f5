/*
 * Checks how the main scene wires its interface: the manager's element fields are filled, and a
 * steering stick already in the scene is reused rather than doubled.
 */
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;

namespace Yardworks.Tests.UI;

public sealed class UiFeatureTests
{
    [Fact]
    public void TheSceneGivesTheManagerEveryElementButTheStickTheNewDayWouldHideForGood()
    {
        using var ui = new UiFixture();
        var missing = new List<string>();
        // Reflection covers public fields whose type derives from Component, so an element field
        // added later is checked without a change here.
        foreach (var field in typeof(UIManager).GetFields())
        {
            if (field.FieldType.IsSubclassOf(typeof(Component)) && field.GetValue(ui.Ui) is null)
            {
                missing.Add(field.Name);
            }
        }

        Assert.Equal([nameof(UIManager.joystick)], missing);
    }

    [Fact]
    public void AStickSeatedEarlierInTheMainSceneIsTheOneTheInterfaceUses()
    {
        using var game = new GameTestWorld();
        var world = game.World;
        VirtualJoystick? earlier = null;
        world.Scenes.BuildInto(world.Scenes.Main, _ =>
        {
            earlier = UiBuilder.Image(UiBuilder.CreateCanvas(world, "VehicleStick", -100).Transform, "Area", null, Engine.Rendering.Color.Clear)
                .GameObject.AddComponent<VirtualJoystick>();
            // The stick has to be registered before the feature builds, as the feature is expected
            // to take this one.
            world.Services.Set(earlier);
            new UiMainSceneFeature().Build(world);
        });

        var sticks = new List<VirtualJoystick>();
        foreach (var root in world.Scenes.Main.Roots)
        {
            root.GetComponentsInChildren(sticks, includeInactive: true);
        }
        // Inactive objects were searched too, so a second, hidden stick would also fail here.
        Assert.Same(earlier, Assert.Single(sticks));
        Assert.Same(earlier, UIManager.Instance!.steeringJoystick);
    }
}
