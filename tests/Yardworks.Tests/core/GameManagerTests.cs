/*
 * Runs a GameManager beside a GameData whose money comes from a prepared store, and records what
 * reaches the money counter. The first frame must show the saved amount quietly; a later
 * SetMoneyAni(true) must show the new amount and bounce once.
 */
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

public sealed class GameManagerTests
{
    [Fact]
    public void TheFirstFrameStopsTheGameAndShowsTheSavedMoneyWithoutABounce()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Money, 1234567);
        using var game = new GameTestWorld(store);
        var counter = new Counter();
        GameManager manager = null!;
        // The batch lets the counter and the running flag be set before the first frame, which is
        // what that frame must react to.
        using (game.World.Batch())
        {
            new GameObject(game.World, "data").AddComponent<GameData>();
            manager = new GameObject(game.World, "manager").AddComponent<GameManager>();
            manager.moneyCountText = counter;
            manager.gameing = true;
        }

        game.Host.RunFrames(1);
        Assert.False(manager.Gameing);
        Assert.Equal(["1234567"], counter.Texts);
        Assert.Equal(0, counter.Bounces);

        GameData.Instance!.MoneyNum += 10;
        manager.SetMoneyAni(true);
        // 1234567 + 10 = 1234577, read from the end because earlier texts stay in the list.
        Assert.Equal("1234577", counter.Texts[^1]);
        Assert.Equal(1, counter.Bounces);
    }

    private sealed class Counter : IMoneyCounter
    {
        public readonly List<string> Texts = new();
        public int Bounces;

        public void SetText(string text) => Texts.Add(text);

        public void Bounce() => Bounces++;
    }
}
