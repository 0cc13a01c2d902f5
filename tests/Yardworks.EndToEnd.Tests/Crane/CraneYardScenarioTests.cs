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
        var driver = _game.Driver;
        Assert.Equal(new Vector3(0f, 0f, -6f), _game.Body.Position);
        var light = Nearest(junk => junk.junlWeight <= driver.magnetMaxItemWeightLv);
        var heavy = Nearest(junk => junk.junlWeight > driver.magnetMaxItemWeightLv);
        var gauge = driver.CraneModel!.barBone!;
        var emptyGauge = gauge.LocalPosition;
        var stops = 0;
        IAP_Listener.AddListener(IAP_Listener.MouseUpStopCar, _ => stops++);

        Assert.True(_game.DriveToward(() => light.Transform.Position, () => light.isAdsorbent));
        _game.Host.RunSeconds(0.5f);

        Assert.Equal(1, stops);
        Assert.Equal(Vector3.Zero, _game.Body.GameObject.GetComponent<Yardworks.Engine.Physics.Rigidbody>()!.Velocity);

        var magnet = driver.magnetVehicleTool!;
        Assert.Same(magnet.Transform, light.Transform.Parent);
        Assert.Equal((int)light.junlWeight, magnet.nowKg);
        Assert.Equal(magnet.nowKg, driver.handleMetaNum);
        Assert.True(gauge.LocalPosition.Y > emptyGauge.Y);

        Assert.True(_game.DriveToward(() => heavy.Transform.Position, () => heavy.IsShaking));
        Assert.False(heavy.isAdsorbent);
        Assert.NotSame(magnet.Transform, heavy.Transform.Parent);
    }

    [Fact]
    public void TheNextDayBuildsTheCraneAgainOnTheSpawnPointAndUnprocessedJunkLiesInTheYardAgain()
    {
        var carried = Nearest(junk => junk.junlWeight <= _game.Driver.magnetMaxItemWeightLv);
        Assert.True(_game.DriveToward(() => carried.Transform.Position, () => carried.isAdsorbent));
        var identifier = carried.Identifier;

        _game.FinishDay();

        Assert.Equal(2, GameData.Instance!.LevelDayNum);
        Assert.Equal(new Vector3(0f, 0f, -6f), _game.Body.Position);
        Assert.Equal((0, 0), (_game.Driver.magnetVehicleTool!.nowKg, _game.Driver.handleMetaNum));
        var yard = _game.YardJunk();
        Assert.Equal(40, yard.Count);
        Assert.Contains(yard, junk => junk.Identifier == identifier && junk.GameObject.ActiveSelf);
    }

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
