/*
 * Checks that the upgrade sheet is built ahead of use and that the upgrade zone opens and closes
 * it. The first test inspects a freshly built interface before anything opens the panel. The
 * second moves a collider into and out of a trigger zone, running frames after each move so that
 * the physics step can report the contact to UpgradeZone.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Progression.Upgrades;
using Yardworks.Progression.UpgradeUI;
using Yardworks.Tests.UI;
using Yardworks.UI.Widgets.Icons;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Progression.UpgradeUI;

public sealed class UpgradeZonePanelTests
{
    [Fact]
    public void TheSheetsRowsAndTilesAreMadeWithTheInterfaceSoTheFirstVisitDrawsNoPictures()
    {
        using var ui = new UiFixture();
        var rows = ui.Ui.upgradePanel!.contentTemplate!.Transform;

        // The sheet is hidden, yet its rows and tiles must already exist.
        Assert.False(ui.Ui.upgradePanel.rectBottomPanel!.GameObject.ActiveInHierarchy);
        Assert.Equal(3, rows.ChildCount);
        for (var i = 0; i < rows.ChildCount; i++)
        {
            var row = rows.GetChild(i).GameObject.GetComponent<UpgradeElementUI>()!;
            // No record has been shown yet: the rows are empty shells waiting for the first
            // opening.
            Assert.Null(row.upgradeInfo);
            Assert.Equal(DriverInfo.GroupSize, row.tileContainer!.Transform.ChildCount);
        }
    }

    [Theory]
    [InlineData(DriverType.Crane, IconIds.CraneTab, UpgradeTrackIds.CranePower)]
    [InlineData(DriverType.Blender, IconIds.BlenderTab, UpgradeTrackIds.BlenderPower)]
    public void DrivingIntoTheZoneOpensTheCurrentVehiclesRowsAndDrivingOutClosesThem(DriverType vehicle, string tabIcon, int powerTrack)
    {
        using var fixture = new UpgradePanelFixture();
        var panel = fixture.Panel;
        // The fixture leaves the panel open on the crane. Closing and deactivating it here means
        // that the checks below can pass only if the zone does the opening.
        panel.OnBtnCloseUpgrade();
        panel.GameObject.SetActive(false);
        fixture.SwitchTo(vehicle);
        var world = fixture.Ui.World;
        var zone = new GameObject(world, "UpgradeZone");
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(6f, 4f, 6f) });
        zone.AddComponent<UpgradeZone>();
        var vehicleBody = new GameObject(world, "Controller");
        // The zone reaches 3 units from the origin and the vehicle box half a unit from its
        // centre, so at x = 30 they are 26.5 units apart.
        vehicleBody.Transform.Position = new Vector3(30f, 0f, 0f);
        vehicleBody.AddComponent(new Rigidbody { IsKinematic = true });
        vehicleBody.AddComponent(new BoxCollider { Size = Vector3.One });
        // Lets the world run with the vehicle outside, so that the move to the origin counts as an
        // entry.
        fixture.Ui.Game.Host.RunFrames(2);

        vehicleBody.Transform.Position = Vector3.Zero;
        fixture.Ui.Game.Host.RunFrames(2);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(panel.DeselectState);
        Assert.True(panel.rectBottomPanel!.GameObject.ActiveSelf);
        // The tab's picture is on child 1 of the template, and it must be that of the vehicle
        // chosen before driving in.
        Assert.Same(GameIcons.Get(tabIcon), panel.tabTemplate!.Transform.GetChild(1).GameObject.GetComponent<Engine.UI.Image>()!.Sprite);
        Assert.Equal(powerTrack, fixture.Row(0).upgradeInfo!.id);
        Assert.Equal(3, panel.contentTemplate!.Transform.ChildCount);

        vehicleBody.Transform.Position = new Vector3(30f, 0f, 0f);
        fixture.Ui.Game.Host.RunFrames(2);
        // Leaving hides the bottom sheet and clears DeselectState, but the panel object itself
        // stays active.
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.False(panel.DeselectState);
        Assert.False(panel.rectBottomPanel.GameObject.ActiveSelf);
    }
}
