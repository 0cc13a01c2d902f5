/*
 * Plays the crane's work in the yard from the spawn point: one test lifts light junk and then
 * meets junk beyond the magnet's power, the other ends the day while junk still hangs on the
 * magnet. Both pick their junk with Nearest, drive at it until a condition on the junk holds, and
 * then check crane and yard in named steps. The steps build on each other, so their order matters.
 */
using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Yard.Metal;

namespace Yardworks.EndToEnd.Tests.Crane;

public sealed class CraneYardScenarioTests : IDisposable
{
    private readonly YardGame _game = YardGame.Playing();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCraneDrivesToJunkLiftsWhatItsPowerAllowsAndShakesAtWhatIsTooHeavy()
    {
        var steps = _game.Scenario;
        var driver = _game.Driver;
        steps.Step("the crane starts on the spawn point", () => Assert.Equal(new Vector3(0f, 0f, -6f), _game.Body.Position));
        // Both pieces are chosen before the crane moves, so each is the nearest to the spawn
        // point. A weight equal to the limit counts as light.
        var light = Nearest(junk => junk.junlWeight <= driver.magnetMaxItemWeightLv);
        var heavy = Nearest(junk => junk.junlWeight > driver.magnetMaxItemWeightLv);
        var gauge = driver.CraneModel!.barBone!;
        // Read while the magnet is empty, as the later check only asks that the gauge has risen
        // above this height.
        var emptyGauge = gauge.LocalPosition;
        var stops = 0;
        // Registered before the drive, since the stop is raised during it. The count must be
        // exactly 1, so a repeated stop fails as well.
        IAP_Listener.AddListener(IAP_Listener.MouseUpStopCar, _ => stops++);

        _game.DriveToward("drive to light junk until it is lifted", () => light.Transform.Position, () => light.isAdsorbent);
        _game.Host.RunSeconds(0.5f);

        steps.Step("the crane stops with the pick-up", () =>
        {
            Assert.Equal(1, stops);
            Assert.Equal(Vector3.Zero, _game.Body.GameObject.GetComponent<Yardworks.Engine.Physics.Rigidbody>()!.Velocity);
        });
        var magnet = driver.magnetVehicleTool!;
        steps.Step("the light junk hangs on the magnet and fills the gauge", () =>
        {
            Assert.Same(magnet.Transform, light.Transform.Parent);
            // The cast drops the fraction, so junk of 3.7 counts as 3. Equality also shows that no
            // other junk has added to the load.
            Assert.Equal((int)light.junlWeight, magnet.nowKg);
            Assert.Equal(magnet.nowKg, driver.handleMetaNum);
            Assert.True(gauge.LocalPosition.Y > emptyGauge.Y);
        });

        // The light junk still hangs on the magnet during this drive, which ends when the heavy
        // one shakes.
        _game.DriveToward("drive to heavy junk until it shakes", () => heavy.Transform.Position, () => heavy.IsShaking);
        steps.Step("the heavy junk stays on the ground", () =>
        {
            Assert.False(heavy.isAdsorbent);
            Assert.NotSame(magnet.Transform, heavy.Transform.Parent);
        });
    }

    [Fact]
    public void TheNextDayBuildsTheCraneAgainOnTheSpawnPointAndUnprocessedJunkLiesInTheYardAgain()
    {
        var carried = Nearest(junk => junk.junlWeight <= _game.Driver.magnetMaxItemWeightLv);
        _game.DriveToward("drive to light junk until it is lifted", () => carried.Transform.Position, () => carried.isAdsorbent);
        // Kept for the next day, where the junk is looked up by identifier and not by object.
        var identifier = carried.Identifier;

        _game.Scenario.Step("finish the day and play into day 2", _game.FinishDay);

        _game.Scenario.Step("the crane is built again, empty, on the spawn point", () =>
        {
            Assert.Equal(2, GameData.Instance!.LevelDayNum);
            Assert.Equal(new Vector3(0f, 0f, -6f), _game.Body.Position);
            // The driver is read afresh here, because the crane has been built again since the
            // pick-up.
            Assert.Equal((0, 0), (_game.Driver.magnetVehicleTool!.nowKg, _game.Driver.handleMetaNum));
        });
        _game.Scenario.Step("the carried junk lies in the yard again", () =>
        {
            var yard = _game.YardJunk();
            Assert.Equal(120, yard.Count);
            Assert.Contains(yard, junk => junk.Identifier == identifier && junk.GameObject.ActiveSelf);
        });
    }

    /// <summary>
    /// Scans the whole yard for the match closest to the crane's present position. On equal
    /// distances the first one found stays, and with no match it throws, so a test stops here and
    /// not on a null later.
    /// </summary>
    private MetalJunk Nearest(Func<MetalJunk, bool> pick)
    {
        MetalJunk? best = null;
        foreach (var junk in _game.YardJunk())
        {
            if (pick(junk) && (best is null || Distance(junk) < Distance(best)))
            {
                best = junk;
            }
        }
        return best ?? throw new InvalidOperationException("no such junk in the yard");
    }

    private float Distance(MetalJunk junk) => Vector3.Distance(junk.Transform.Position, _game.Body.Position);
}
