/*
 * Checks the bar that shows how full the blender's tank is: when it is visible, what it reads and
 * how it empties. The constructor builds a player with both drivers and a bar laid out by
 * TankBarLayout. Tests make a vehicle current, set the tank's numbers on the blender driver and
 * call the bar's methods directly. Only the emptying test runs the clock, because that change is
 * animated.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.Vehicles;
using Yardworks.UI.Indicators;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.UI.Indicators;

public sealed class TankBarTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly Player _player;
    private readonly ProgressBarUI _bar;

    public TankBarTests()
    {
        _player = _game.Add<Player>(nameof(Player));
        _player._craneDriver = Driver(DriverType.Crane);
        _player._blenderDriver = Driver(DriverType.Blender);
        var canvas = UiBuilder.CreateCanvas(_game.World, "Canvas");
        // The slot starts inactive, so in the blender case SetShowHideProcess has to switch it on.
        var slot = GameUi.Group(canvas.Transform, nameof(ProgressBarUI), active: false).Pin(Anchors.Left, new Vector2(30f, 0f), new Vector2(90f, 460f));
        _bar = TankBarLayout.Build(slot.GameObject.AddComponent<ProgressBarUI>());
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DriverType.Blender, true)]
    [InlineData(DriverType.Crane, false)]
    public void TheBarShowsOnlyWhileTheBlenderIsCurrent(DriverType current, bool shown)
    {
        _player.DriverType = current;

        _bar.SetShowHideProcess();

        Assert.Equal(shown, _bar.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The fill is food divided by capacity and stops at 1: 5 of 10 gives 0.5, while 14 of 10 would
    /// give 1.4 and shows 1. Red and "FULL" begin exactly at capacity.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f, false, "0/10 kg")]
    [InlineData(5, 10, 0.5f, false, "5/10 kg")]
    [InlineData(10, 10, 1f, true, "FULL")]
    [InlineData(14, 10, 1f, true, "FULL")]
    public void ATankHoldingItsCapacityOrMoreReadsFullInRed(int food, int capacity, float fill, bool red, string reading)
    {
        // The blender has to be current first, since its tank is the one the bar reports.
        _player.DriverType = DriverType.Blender;
        _player.blenderDriver!.handleFoodNum = food;
        _player.blenderDriver.recyclableFoodNum = capacity;

        _bar.SetShowProcessInfo();

        Assert.Equal(fill, _bar.imgIcon!.FillAmount, 3);
        Assert.Equal(red ? ProgressBarUI.FullColor : ProgressBarUI.RoomColor, _bar.imgColor!.Color);
        Assert.Equal(reading, _bar.loadText!.label!.Text);
    }

    [Fact]
    public void EmptyingTheTankRunsTheFillDownInTwoSecondsAndTurnsItGreen()
    {
        _player.DriverType = DriverType.Blender;
        _player.blenderDriver!.handleFoodNum = 10;
        _player.blenderDriver.recyclableFoodNum = 10;
        // Starts from a full, red bar, so both the colour change and the falling fill can be seen.
        _bar.SetShowProcessInfo();

        _bar.ClearProcess();
        // The colour changes in the call itself, before a frame has run; only the fill takes time.
        Assert.Equal(ProgressBarUI.RoomColor, _bar.imgColor!.Color);
        _game.Host.RunSeconds(1f);
        Assert.Equal(0.5f, _bar.imgIcon!.FillAmount, 1);
        // Brings the total to 2.05 s, just past the two-second run, so the fill must have landed
        // on exactly 0.
        _game.Host.RunSeconds(1.05f);
        Assert.Equal(0f, _bar.imgIcon.FillAmount);
    }

    /// <summary>
    /// RecordingDriver needs a list to write to, but these tests never read it, so each driver gets
    /// a new one.
    /// </summary>
    private Driver Driver(DriverType type) =>
        new GameObject(_game.World, type + "Driver", _player.Transform).AddComponent(new RecordingDriver(type, new List<string>()));
}
