/*
 * Checks who may pick up a blue bolt and where it is counted. The blender's suction volume takes
 * it if its bag is strong enough, while the crane's magnet leaves it alone. The constructor adds
 * that volume to the bolt yard without a suction component; a test attaches a fake one with a
 * chosen strength and then brings the volume over a bolt.
 */
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.UI.SecondCurrency;
using Yardworks.Yard.Bolts;

namespace Yardworks.Tests.Yard.Bolts;

public sealed class BlueBoltPickupTests : IDisposable
{
    private readonly BoltFixture _yard = new();
    private readonly Transform _suction;

    public BlueBoltPickupTests()
    {
        var volume = new GameObject(_yard.World, GameNames.BlenderTrigger);
        volume.AddComponent(new BoxCollider { IsTrigger = true, Size = new(2f, 4f, 2f) });
        _suction = volume.Transform;
        // Kept far below the yard so that it touches no bolt until Bring places it over one.
        _suction.Position = new(0f, -100f, 0f);
    }

    public void Dispose() => _yard.Dispose();

    public enum Suction
    {
        Missing,
        WithoutBag,
        TooWeak,
        Strong,
    }

    [Theory]
    [InlineData(Suction.Missing, 0, "[warn] FoodJunk  未获取到磁铁")]
    [InlineData(Suction.WithoutBag, 0, null)]
    [InlineData(Suction.TooWeak, 0, null)]
    [InlineData(Suction.Strong, 1, null)]
    public void TheBlendersBagTakesABlueBoltWhenItIsStrongEnough(Suction suction, int counted, string? logLine)
    {
        if (suction != Suction.Missing)
        {
            // A null level stands for suction without a bag. The bolt weighs 4, so 3.5 is too
            // weak, while exactly 4 is enough. In the missing case no component is added, and that
            // is the only one expected to log.
            _suction.GameObject.AddComponent(new FakeSuction { level = suction switch { Suction.TooWeak => 3.5f, Suction.Strong => 4f, _ => null } });
        }
        var bolt = _yard.Place<BlueBolt>(4f, 3901);

        _yard.Bring(_suction, bolt);

        Assert.Equal(counted, _yard.Data.BlueBoltNum);
        // The count must reach the store as well as the live data, and the ordinary bolt counter
        // below must stay at 0.
        Assert.Equal(counted, _yard.Game.Store.GetInt(GameNames.Keys.BlueBolt));
        Assert.Equal(0, _yard.Data.BoltNum);
        if (logLine is null)
        {
            Assert.Empty(_yard.Game.Log.Lines);
        }
        else
        {
            Assert.Contains(logLine, _yard.Game.Log.Lines);
        }
    }

    [Fact]
    public void TheMagnetLeavesABlueBoltAndABlueBoltLandsOnTheBlueCounter()
    {
        _suction.GameObject.AddComponent(new FakeSuction { level = 10f });
        var bolt = _yard.Place<BlueBolt>(1f, 3901);
        // The magnet's limit of 10 is far above the bolt's weight of 1, so it is the kind of bolt
        // that makes it stay, not its weight.
        _yard.Touch(bolt, 10f);
        Assert.False(bolt.IsTaken);

        _yard.Bring(_suction, bolt);
        // Leaves time for the bolt to reach the counter and be removed. Afterwards the first
        // counter element is scaled to zero and the second, set to blue, is at full size.
        _yard.Game.Host.RunSeconds(2.4f);

        Assert.False(bolt.IsAlive);
        Assert.Equal(System.Numerics.Vector3.Zero, _yard.Panel.elementUI!.Transform.LocalScale);
        Assert.Equal(System.Numerics.Vector3.One, _yard.Panel.elementUI1!.Transform.LocalScale);
        Assert.Equal(BoltBalance.Blue, _yard.Panel.elementUI1.boltType);
    }

    private sealed class FakeSuction : Component, IBlenderSuction
    {
        public float? level;

        public bool TryGetBagWeightLevel(out float weightLv)
        {
            // Without a bag the out value is 0 and the result false, so callers have to check the
            // result before using the level.
            weightLv = level ?? 0f;
            return level is not null;
        }
    }
}
