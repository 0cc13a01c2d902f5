/*
 * Tests the vehicle switcher: when it is offered, how its strip opens and closes, and what a
 * change of vehicle does to the vehicles. The constructor puts a game manager, an interface
 * manager and the panel into the crane fixture's world. StartDay then supplies the day's parking
 * data and initialises the panel, so each test calls it before touching the strip. Most steps call
 * the panel's button handlers directly and then run 0.2 seconds for the slide to end; keys go
 * through the input state.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.Parking;
using Yardworks.Tests.Vehicles.Cranes;
using Yardworks.UI.Manager;
using Yardworks.UI.VehicleSelect;
using Yardworks.Vehicles.Drivers;
using static Yardworks.Parking.PData.State;

namespace Yardworks.Tests.UI.VehicleSelect;

/// <summary>The switcher over the shipped crane and a stand-in blender, with the day's parking data and the game manager's running flag.</summary>
public sealed class VehicleSelectTests : IDisposable
{
    private readonly CraneFixture _yard = new();
    private readonly GameManager _manager;
    private readonly VehicleSelectPanel _panel;

    public VehicleSelectTests()
    {
        _manager = _yard.Game.Add<GameManager>(nameof(GameManager));
        var canvas = UiBuilder.CreateCanvas(_yard.Game.World, "Canvas");
        // StartDay reaches the panel through UIManager.Instance, so the manager and its panel
        // reference have to exist before any test body runs.
        var ui = canvas.GameObject.AddComponent<UIManager>();
        _panel = VehicleSelectLayout.Build(canvas.Transform);
        ui.vehicleSelectPanel = _panel;
    }

    public void Dispose() => _yard.Dispose();

    private List<VehicleElementUI> Elements
    {
        get
        {
            var all = new List<VehicleElementUI>();
            // Inactive children are included because the strip's content is switched off while it
            // is closed, and tests look elements up in that state too.
            _panel.gridContent!.GetComponentsInChildren(all, includeInactive: true);
            return all;
        }
    }

    /// <summary>
    /// Throws when the kind is missing or appears twice, so a lookup also checks that there is one
    /// element for it.
    /// </summary>
    private VehicleElementUI Element(DriverType kind) => Elements.Single(e => e.DriverType == kind);

    [Theory]
    [InlineData(true, true, 2)] // crane and blender usable: both offered
    [InlineData(false, true, 0)] // a crane-only day: no switcher
    [InlineData(true, false, 0)] // the blender usable but not yet built by any driver: nothing to switch to
    public void TheSwitcherShowsOnlyWhenMoreThanOneVehicleCanBeDrivenToday(bool blenderUsable, bool blenderDriver, int elements)
    {
        if (!blenderDriver)
        {
            // Removed before the day starts, because the panel decides what to offer when StartDay
            // initialises it.
            _yard.Player._blenderDriver = null;
        }
        StartDay(blenderUsable ? Use : Ghost);

        Assert.Equal(elements > 0, _panel.GameObject.ActiveSelf);
        // A single usable vehicle gives no elements at all, not one: the crane-only row expects 0.
        Assert.Equal(elements, Elements.Count);
        Assert.False(_panel.gridContent!.ActiveSelf);
        Assert.Equal(0, _panel.panelState);
    }

    [Fact]
    public void ReleasingTheButtonWhileNotInPlayShowsTheToastAndLeavesTheStripClosed()
    {
        StartDay(Use);
        _manager.Gameing = false;
        // The cast gives null if another kind of toast is registered; the NotNull check below
        // reports that.
        var toast = _yard.Game.World.Services.Get<IToast>() as ToastOverlay;

        _panel.OnBtnOpenPanelDown();
        _panel.OnBtnOpenPanelUp();
        _yard.Game.Host.RunSeconds(0.2f);

        Assert.NotNull(toast);
        Assert.True(toast!.IsShowing);
        Assert.Equal("Working,Please Waitting!", toast.Text);
        Assert.Equal(0, _panel.panelState);
        Assert.False(_panel.gridContent!.ActiveSelf);
        // The press and release must also leave the button at its normal size, even though the
        // strip was refused.
        Assert.Equal(Vector3.One, _panel.btnRectTransform!.Transform.LocalScale);
    }

    [Fact]
    public void TheOpenStripTakesTheKeysAndEscClosesIt()
    {
        StartDay(Use);
        _panel.OnBtnOpenPanelUp();
        _yard.Game.Host.RunSeconds(0.2f);
        var input = InputState.Of(_yard.Game.World);
        // One frame with the key down and one with it up, so that a second tap of the same key
        // counts as a new press.
        void Tap(Key key)
        {
            input.SetKey(key, true);
            _yard.Game.Host.RunFrames(1);
            input.SetKey(key, false);
            _yard.Game.Host.RunFrames(1);
        }

        Tap(Key.Right);
        Tap(Key.Right);
        // Focus may sit on a child of an element, so the search goes up through its parents.
        Assert.NotNull(FocusNavigator.Of(_yard.Game.World).Focused?.GetComponentInParent<VehicleElementUI>());
        Tap(Key.Escape);

        Assert.Equal(0, _panel.panelState);
    }

    [Fact]
    public void InPlayTheStripSlidesOpenWithThePulsingHighlightOnTheVehicleInUseAndClosesFromBesideIt()
    {
        StartDay(Use);

        _panel.OnBtnOpenPanelDown();
        _panel.OnBtnOpenPanelUp();
        _yard.Game.Host.RunSeconds(0.2f);

        Assert.Equal(1, _panel.panelState);
        Assert.True(_panel.gridContent!.ActiveSelf);
        Assert.True(_panel.hideZone!.ActiveSelf);
        Assert.Equal(VehicleSelectPanel.OpenY, _panel.rectContent!.AnchoredPosition.Y);
        // The crane is the vehicle in use at the start of a day, so its highlight is on and the
        // blender's is off.
        var crane = Element(DriverType.Crane).selection!;
        Assert.True(crane.GameObject.ActiveSelf);
        Assert.False(Element(DriverType.Blender).selection!.GameObject.ActiveSelf);
        _yard.Game.Host.RunSeconds(0.3f);
        Assert.True(crane.Transform.LocalScale.X > 1.05f, "the highlight pulses");

        // The scale is read with no frame run in between, so ExitDown itself has to put it back to
        // one.
        Element(DriverType.Crane).ExitDown();
        Assert.Equal(Vector3.One, crane.Transform.LocalScale);

        _panel.OnBtnClosePanel();
        _yard.Game.Host.RunSeconds(0.2f);
        Assert.Equal(0, _panel.panelState);
        Assert.False(_panel.hideZone.ActiveSelf);
        Assert.False(_panel.gridContent.ActiveSelf);
        Assert.Equal(VehicleSelectPanel.ClosedY, _panel.rectContent.AnchoredPosition.Y);
    }

    [Fact]
    public void TheStripFoldsAwayOnceAVehicleIsChosenOrThePlayerSteersAndItsButtonOpensItAgain()
    {
        // The steering part of this test needs a stick on the player; one is added only if the
        // fixture gave none.
        _yard.Player.variableJoystick ??= _yard.Game.Add<VirtualJoystick>("Stick");
        StartDay(Use);
        var input = InputState.Of(_yard.Game.World);
        void OpenStrip()
        {
            _panel.OnBtnOpenPanelDown();
            _panel.OnBtnOpenPanelUp();
            _yard.Game.Host.RunSeconds(0.2f);
            Assert.Equal(1, _panel.panelState);
            Assert.True(_panel.gridContent!.ActiveSelf);
        }
        // Folding hides the content and the header but keeps the panel object active, since that
        // object carries the button for the next opening.
        void AssertFolded(string after)
        {
            _yard.Game.Host.RunSeconds(0.2f);
            Assert.True(_panel.panelState == 0, $"the strip stays open after {after}");
            Assert.False(_panel.gridContent!.ActiveSelf);
            Assert.False(_panel.txtHeader!.Enabled);
            Assert.True(_panel.GameObject.ActiveSelf, "the button stays to open it again");
        }

        OpenStrip();
        // A full second without input shows that the strip does not close by itself, so the folds
        // below come from the choice and the steering.
        _yard.Game.Host.RunSeconds(1f);
        Assert.Equal(1, _panel.panelState);
        Element(DriverType.Blender).OnBtnChangeDriverType();
        AssertFolded("a vehicle is chosen");

        OpenStrip();
        input.SetKey(Key.W, true);
        _yard.Game.Host.RunFrames(2);
        input.SetKey(Key.W, false);
        AssertFolded("the player steers");

        // Opens once more after steering, since OpenStrip holds the asserts that the button still
        // works.
        OpenStrip();
    }

    [Fact]
    public void TappingTheVehicleInUseHandsItOverAgainBackOntoTheSpawnPoint()
    {
        StartDay(Use);
        // Moves the crane well away first, so that finding it at the spawn point proves the
        // handover put it there.
        _yard.TopBody.Position = new Vector3(30f, 0f, 30f);

        Element(DriverType.Crane).OnBtnChangeDriverType();

        Assert.Equal(DriverType.Crane, _yard.Player.DriverType);
        Near.Equal(CraneFixture.SpawnPosition, _yard.TopBody.Position);
    }

    [Fact]
    public void CraneToBlenderToCraneKeepsEachVehiclesLoadAndUpgrades()
    {
        StartDay(Use);
        // Load, weight and reach are noted before the switch and compared after the return; the
        // blender's value is set to 7 so that a reset would show.
        var load = _yard.Carry(1f, 2f);
        var kilograms = _yard.Driver.magnetVehicleTool!.nowKg;
        var radius = _yard.Driver.collectRadius;
        _yard.Blender.handleMetaNum = 7;

        Element(DriverType.Blender).OnBtnChangeDriverType();
        Assert.Same(_yard.Blender, _yard.Player.CurDriver);
        Assert.True(Element(DriverType.Blender).selection!.GameObject.ActiveSelf);
        // The crane left behind is parked at its lot's build place; switching back brings it to
        // the spawn point.
        Near.Equal(_yard.Driver.parkingLot!.BuildPlace!.Position, _yard.TopBody.Position);

        Element(DriverType.Crane).OnBtnChangeDriverType();
        _yard.Game.Host.RunFrames(1);

        Assert.Same(_yard.Driver, _yard.Player.CurDriver);
        Near.Equal(CraneFixture.SpawnPosition, _yard.TopBody.Position);
        // The same junk objects must still hang on the magnet, not just an equal weight.
        Assert.All(load, junk => Assert.Same(_yard.Driver.magnetVehicleTool.Transform, junk.Transform.Parent));
        Assert.Equal(kilograms, _yard.Driver.magnetVehicleTool.nowKg);
        Assert.Equal(radius, _yard.Driver.collectRadius);
        Assert.Equal(7, _yard.Blender.handleMetaNum);
    }

    /// <summary>A day of the crane (the starting vehicle) and the blender in <paramref name="blender"/>, in play.</summary>
    private void StartDay(PData.State blender)
    {
        // The order matters: the yard is built and the parking data is in before InitVehicleSelect
        // reads what can be driven today. Gameing is set to true for an open strip; the toast test
        // turns it off afterwards.
        var parking = ParkingAreaBuilder.Build(_yard.Game.World, null);
        _yard.Build();
        parking.InitParkInfo(new ParkingData(6, [new PData(DriverType.Crane, Default), new PData(DriverType.Blender, blender)]));
        _manager.Gameing = true;
        UIManager.Instance!.VehicleSelectPanel(false)!.InitVehicleSelect();
        _yard.Game.Host.RunFrames(1);
    }
}
