/*
 * Checks a gold bolt from its first frame in the yard, through the magnet's touch, to its landing
 * on the counter. BoltFixture supplies the yard; PlaceGold runs the bolt's first frame, and Touch
 * sets the tool's strength, moves the magnet over the bolt and runs one more. The tests then
 * advance game time and look at the saved count, the collected mark, the flight or the colour.
 * Counting and saving happen at contact, ahead of the flight, and several cases depend on that
 * order.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine.UI;
using Yardworks.UI.Indicators;
using Yardworks.UI.SecondCurrency;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Collectables;

namespace Yardworks.Tests.Yard.Bolts;

public sealed class GoldBoltPickupTests : IDisposable
{
    private readonly BoltFixture _yard = new();

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// The tool's level must be at least the bolt's weight: 3 against 3 takes it, 2.9 against 3
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, true)]
    [InlineData(2.5f, 3f, true)]
    [InlineData(3f, 2.9f, false)]
    public void AToolAsStrongAsTheBoltTakesItAndAWeakerOneLeavesItStill(float weight, float toolLevel, bool taken)
    {
        var bolt = _yard.PlaceGold(weight);
        var resting = bolt.Transform.Position;

        _yard.Touch(bolt, toolLevel);
        // Gives a wrongly started shake or flight time to move a refused bolt away from its
        // resting place.
        _yard.Game.Host.RunSeconds(0.3f);

        Assert.Equal(taken ? 1 : 0, _yard.Data.BoltNum);
        Assert.Equal(taken ? 1 : 0, _yard.Game.Store.GetInt(GameNames.Keys.Bolt));
        Assert.Equal(taken, CollectedMarks.IsCollected(_yard.Game.Store, bolt.Identifier));
        Assert.Equal(taken, bolt.IsTaken);
        if (!taken)
        {
            // Too heavy: no shake, no move, still in the yard.
            Assert.Equal(resting, bolt.Transform.Position);
            Assert.Equal(Bolt.YardLayer, bolt.GameObject.Layer);
        }
    }

    [Fact]
    public void TheFirstGreyBoltTouchedSaysWhyAndTheNextOneStaysQuiet()
    {
        // Registers the hint service that the next line fetches, so it has to run before the first
        // touch.
        new HeavyJunkHintMainSceneFeature().Build(_yard.World);
        var hint = (HeavyJunkHint)_yard.World.Services.Get<IHeavyJunkHint>()!;
        var first = _yard.PlaceGold(5f);
        // Eight units to the side, the second bolt is clear of the two-unit-wide magnet volume
        // while the first is touched.
        var second = _yard.Place<GoldBolt>(5f, identifier: 1902, at: new Vector3(8f, 0f, 5f));

        _yard.Touch(first, 3f);
        Assert.True(hint.label!.GameObject.ActiveSelf);
        Assert.Equal("Too heavy — upgrade power", hint.label.Text);
        Assert.Same(first.Transform, hint.anchor!.Target);

        // Outlasts the hint so that the label is hidden again; otherwise the last check could not
        // tell a new hint from the old one.
        _yard.Game.Host.RunSeconds(HeavyJunkHint.ShowSeconds + 0.1f);
        Assert.False(hint.label.GameObject.ActiveSelf);
        _yard.Touch(second, 3f);
        Assert.False(hint.label.GameObject.ActiveSelf, "explained once a session");
    }

    [Fact]
    public void TheBoltIsCountedSavedAndMarkedBeforeItMovesSoARestartDuringTheFlightKeepsIt()
    {
        var bolt = _yard.PlaceGold(1f);
        _yard.Touch(bolt, 3f);
        _yard.Game.Host.RunSeconds(0.4f);
        Assert.True(bolt.IsAlive, "still in flight");

        // A second yard over the same store plays the part of a restart while the first bolt is
        // still flying. Its bolt has the same default identifier, 1901, so it is recognised as
        // collected and hidden.
        using var again = new BoltFixture(_yard.Game.Store);
        var sameBolt = again.PlaceGold(1f);

        Assert.Equal(1, again.Data.BoltNum);
        Assert.False(sameBolt.GameObject.ActiveSelf);
        Assert.DoesNotContain(GoldBolt.CollectGuideStep, again.Data.GuideList);
    }

    [Fact]
    public void ItFliesThroughTheInterfaceCameraToThePanelsMiddleWaitsThenLandsOnTheCounter()
    {
        var ui = _yard.Resource.UICamera!;
        var bolt = _yard.PlaceGold(1f);
        _yard.Touch(bolt, 3f);

        // One frame after contact the bolt already hangs under the interface camera, so its local
        // position is measured in that camera's space from here on.
        Assert.Same(ui.Transform, bolt.Transform.Parent);
        Assert.Equal(Canvas.UiLayer, bolt.GameObject.Layer);
        Assert.Equal(new Vector3(Bolt.InterfaceScale), bolt.Transform.LocalScale);
        Assert.True(_yard.Panel.GameObject.ActiveSelf);

        _yard.Game.Host.RunSeconds(0.2f);
        Assert.NotNull(bolt.fx_flare);
        Assert.True(bolt.fx_flare!.IsPlaying);
        // Kept in a local because its end is checked after the bolt itself is gone.
        var burst = bolt.fx_collectableParticle!.GameObject;
        Assert.Same(_yard.Player.Transform, burst.Transform.Parent);

        // Time since contact is now about 0.8 s and the first leg is over. The bolt still waits at
        // the middle at 1.1 s, is on its second leg at 1.3 s, and is gone by 2.3 s.
        _yard.Game.Host.RunSeconds(0.6f);
        var middle = InterfacePoints.FromElement(ui, _yard.Panel.BoltCenterPoint!);
        AssertNear(middle, bolt.Transform.LocalPosition);
        _yard.Game.Host.RunSeconds(0.3f);
        AssertNear(middle, bolt.Transform.LocalPosition);

        _yard.Game.Host.RunSeconds(0.2f);
        Assert.False(bolt.fx_flare.IsEmitting, "the flare stops for the second leg");
        Assert.True(bolt.IsAlive);

        _yard.Game.Host.RunSeconds(1f);
        Assert.False(bolt.IsAlive);
        Assert.False(burst.IsAlive);
        // The panel slides out after the landing, so its resting place is checked about 0.4 s
        // later.
        _yard.Game.Host.RunSeconds(0.4f);
        Assert.Equal(SecondCurrencyPanel.OutPosition, _yard.Panel.rectContent!.AnchoredPosition);
    }

    [Fact]
    public void ABoltOnItsWayIsNotTakenAgain()
    {
        var bolt = _yard.PlaceGold(1f);
        _yard.Touch(bolt, 3f);
        _yard.Game.Host.RunSeconds(0.2f);

        // Touch reads the bolt's present position, so the magnet meets it in flight rather than at
        // its old place in the yard.
        _yard.Touch(bolt, 3f);

        Assert.Equal(1, _yard.Data.BoltNum);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void ABoltShowsUnlessItWasCollectedOrItsDayIsPlayedAgain(bool replayedDay, bool marked, bool shown)
    {
        // The day has to be set while the fixture is being built, so this case makes its own yard
        // instead of using the shared one. A day listed in OnlyDayList counts as already played.
        using var yard = new BoltFixture(dayState: data =>
        {
            data.LevelDayNum = 2;
            if (replayedDay)
            {
                data.OnlyDayList.Add(2);
            }
        });
        if (marked)
        {
            // Written before the bolt is placed, because placing it runs the first frame and the
            // bolt's visibility is checked right after.
            CollectedMarks.MarkCollected(yard.Game.Store, 1903);
        }

        var bolt = yard.PlaceGold(1f, 1903);

        Assert.Equal(shown, bolt.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheColourFollowsTheCranesPowerAndOnlyWhileTheCraneIsCurrent()
    {
        _yard.Crane.magnetMaxItemWeightLv = 3;
        var bolt = _yard.PlaceGold(5f);
        Assert.Equal(Bolt.OutOfReachColor, Tint(bolt));

        // Power 5 now equals the bolt's weight, yet the recheck message changes nothing while the
        // blender is current. The same message turns the colour once the crane is back.
        _yard.Crane.magnetMaxItemWeightLv = 5;
        _yard.Player.DriverType = DriverType.Blender;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));
        Assert.Equal(Bolt.OutOfReachColor, Tint(bolt));

        _yard.Player.DriverType = DriverType.Crane;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));
        Assert.Equal(GoldBolt.ReachableColor, Tint(bolt));
    }

    [Fact]
    public void AVolumeNamedLikeTheMagnetWithoutAToolIsLoggedAndIgnored()
    {
        var bolt = _yard.PlaceGold(1f);
        // Cuts both links from the volume to its tool, the child object and the trigger's
        // reference. The touch below still sets level 3 on the detached tool, so weight is not the
        // reason the bolt stays.
        _yard.Tool.Transform.SetParent(null);
        _yard.Magnet.GameObject.GetComponent<MagnetTrigger>()!.magnetVehicleTool = null;

        _yard.Touch(bolt, 3f);

        Assert.Contains("[warn] MetalJunk  未获取到磁铁", _yard.Game.Log.Lines);
        Assert.Equal(0, _yard.Data.BoltNum);
    }

    private static Vector4 Tint(Bolt bolt) => bolt.CollactableData.meshRenderers[0].Material.Color.ToVector4();

    /// <summary>
    /// Allows a hundredth of a unit, since the flight ends on computed floating-point positions.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}
