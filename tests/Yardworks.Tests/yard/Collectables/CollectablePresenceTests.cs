/*
 * Checks whether an item is present after a load, asking about junk and about goods through
 * separate methods of CollectablePresence. The answers rest on the mark stored under the item's
 * identifier, on whether the day is in OnlyDayList and on NextStateType. Asking about junk can
 * also remove the mark, so the state is set up afresh before each question.
 */
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Yardworks.Yard.Collectables;

namespace Yardworks.Tests.Yard.Collectables;

public sealed class CollectablePresenceTests : IDisposable
{
    private const int Item = 1007;
    private readonly GameTestWorld _game = new();
    private readonly GameData _data;

    public CollectablePresenceTests()
    {
        _data = _game.Add<GameData>();
        _data.LevelDayNum = 2;
    }

    public void Dispose() => _game.Dispose();

    private IKeyValueStore Store => _game.Store;

    [Theory]
    // marked, day finished before, first load since the day change → junk present, goods present
    [InlineData(false, false, false, true, true)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, true, true, true, false)]
    [InlineData(true, true, false, false, false)]
    [InlineData(false, true, true, true, false)]
    [InlineData(true, false, true, false, false)]
    public void JunkComesBackOnTheFirstLoadOfADayPlayedAgainButBoltsAndPartsNever(bool marked, bool replayed, bool firstLoad, bool junkPresent, bool goodsPresent)
    {
        if (replayed)
        {
            // Day 2 is the day the constructor made current, so this makes today a replayed day.
            _data.OnlyDayList.Add(2);
        }
        _data.NextStateType = firstLoad ? 1 : 0;

        Mark(marked);
        Assert.Equal(goodsPresent, CollectablePresence.IsGoodsPresent(Store, _data, Item));
        Mark(marked);
        Assert.Equal(junkPresent, CollectablePresence.IsJunkPresent(Store, _data, Item));
        // Junk that comes back must lose its mark as well: in the row true, true, true it is
        // present and IsCollected is false.
        Assert.Equal(marked && !junkPresent, CollectedMarks.IsCollected(Store, Item));
    }

    [Fact]
    public void TwoItemsWithOneIdentifierShareTheirMark()
    {
        Assert.True(CollectablePresence.IsJunkPresent(Store, _data, Item));
        CollectedMarks.MarkCollected(Store, Item);

        Assert.False(CollectablePresence.IsJunkPresent(Store, _data, Item));
        // The key is the bare identifier as text, so items with equal numbers hide together.
        Assert.True(Store.HasKey("1007"));
    }

    private void Mark(bool marked)
    {
        if (marked)
        {
            CollectedMarks.MarkCollected(Store, Item);
        }
        else
        {
            CollectedMarks.Clear(Store, Item);
        }
    }
}
