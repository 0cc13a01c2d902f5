/*
 * Checks which calls an UpgradeZone makes when a body enters and leaves it, and that it ignores
 * bodies other than the driven vehicle. RecordingHooks registers itself in place of the panel and
 * the camera and notes each call. The body is moved by setting its position, with frames run after
 * each move so the trigger can react.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Progression.Upgrades;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Progression.Upgrades;

public class UpgradeZoneTests
{
    /// <summary>
    /// The name of the body decides: a junk barrel with the same collider causes no calls at all.
    /// </summary>
    [Theory]
    [InlineData("Controller", new[] { "OpenUpgradePanel", "SetUpgradeCamera" }, new[] { "OnBtnCloseUpgrade", "MoveCamera" })]
    [InlineData("SM_Junk_Barrel", new string[0], new string[0])]
    public void OnlyTheDrivenVehicleOpensAndClosesThePanel(string bodyName, string[] onEnter, string[] onExit)
    {
        using var game = new GameTestWorld();
        var hooks = game.Add<RecordingHooks>("hooks");
        var zone = new GameObject(game.World, "UpgradeZone");
        // The trigger ends 2.5 units from the origin along x, so a body at 20 is outside.
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new(5f, 4f, 5f) });
        zone.AddComponent<UpgradeZone>();
        var body = new GameObject(game.World, bodyName);
        body.Transform.Position = new Vector3(20f, 0f, 0f);
        body.AddComponent(new Rigidbody { IsKinematic = true });
        body.AddComponent(new BoxCollider { Size = Vector3.One });
        // The body is first seen outside, so that the next move is an entry.
        game.Host.RunFrames(2);

        body.Transform.Position = Vector3.Zero;
        game.Host.RunFrames(2);
        // The order counts too: the panel is called before the camera.
        Assert.Equal(onEnter, hooks.Calls);

        // Cleared so that the exit calls are compared on their own.
        hooks.Calls.Clear();
        body.Transform.Position = new Vector3(20f, 0f, 0f);
        game.Host.RunFrames(2);
        Assert.Equal(onExit, hooks.Calls);
    }

    /// <summary>
    /// One object implements both interfaces, so a single list keeps the order of calls across
    /// panel and camera.
    /// </summary>
    private sealed class RecordingHooks : Behaviour, IUpgradePanelHooks, IUpgradeCameraHooks
    {
        protected override void Awake()
        {
            // Registered in Awake so that the zone finds both services when a body enters.
            World.Services.Set<IUpgradePanelHooks>(this);
            World.Services.Set<IUpgradeCameraHooks>(this);
        }

        public List<string> Calls { get; } = new();

        public void OpenUpgradePanel() => Calls.Add(nameof(OpenUpgradePanel));

        public void OnBtnCloseUpgrade() => Calls.Add(nameof(OnBtnCloseUpgrade));

        public void SetUpgradeCamera() => Calls.Add(nameof(SetUpgradeCamera));

        public void MoveCamera() => Calls.Add(nameof(MoveCamera));
    }
}
