/*
 * Follows a vehicle part from the magnet's touch to the save and the pop-up. The touch records the
 * part's id, the day's task count and the collected mark at once, while the flight, count, icon
 * fill and unlock banner play out over the next seconds. The tests therefore check data straight
 * after Touch and the interface only after running time. Each game starts from a MemoryStore made
 * by SavedOn, and that store can outlive the game to stand for a restart.
 */
using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.State;

namespace Yardworks.Tests.Yard.VehicleParts;

public sealed class VehiclePartPickupTests
{
    // Through the flight (0.7 s and 0.5 s), the card and count bounces (0.7 s and 0.6 s) and the fill (1 s).
    private const float UntilFilled = 3.6f;

    [Fact]
    public void AMagnetThatLiftsNothingAndIsFullStillTakesAPartAndTheSaveHoldsItAtOnce()
    {
        using var game = new VehiclePartGame(VehiclePartGame.SavedOn(day: 2));
        game.Tool.weightLv = 0f;
        // Load equals capacity, so there is no room left; with weightLv at 0 as well, a part
        // treated as ordinary junk would be refused.
        game.Tool.trunkKg = game.Tool.nowKg = 5;
        var part = game.Parts()[0];

        game.Touch(part);

        Assert.True(part.IsTaken);
        Assert.Equal([part.ID], game.Data.UnlockPartIdList);
        Assert.Equal(1, game.Data.DailyTaskInfo["taskUniqueID_2_3"]);
        Assert.Contains("\"taskUniqueID_2_3\":1", game.Game.Store.GetString(GameNames.Keys.DailyTask));
        Assert.True(CollectedMarks.IsCollected(game.Game.Store, part.Identifier));
        Assert.Equal("1 / 9", game.BlenderLot._partsCountText!.Text);
        // Not part of the load: it flies off through the interface camera.
        Assert.Equal(0, game.Tool.Transform.ChildCount);
        Assert.Equal(5, game.Tool.nowKg);
        Assert.Same(Resource.Instance!.UICamera!.Transform, part.Transform.Parent);

        // The part is already taken and in flight, so bringing the magnet to it again must not
        // list its id twice.
        game.Touch(part);
        Assert.Single(game.Data.UnlockPartIdList);
    }

    [Theory]
    [InlineData(2, 0, false, "1/9", false)] // the first part
    [InlineData(4, 3, false, "9/9", true)] // the ninth part builds the blender
    [InlineData(4, 0, true, "10/9", true)] // after day 5 filled the list, a tenth id is still appended
    public void ThePopUpCountsTheLandedPartFillsItsIconAndAfterTheNinthTheBannerComes(int day, int partsToday, bool dayFivePlayed, string count, bool unlocked)
    {
        var store = VehiclePartGame.SavedOn(day, partsToday);
        if (dayFivePlayed)
        {
            // Adds day 5 to the played days but leaves out day 4, so day 4's parts still lie in
            // the yard while the list is already full.
            store.SetString(GameNames.Keys.OnlyDay, "[1,2,3,5]");
        }
        using var game = new VehiclePartGame(store);
        var part = game.Parts()[0];
        var expected = int.Parse(count.Split('/')[0]);

        game.Touch(part);
        // The list starts from the played days and today's count: on day 4 with 3 counted, days 2
        // and 3 give 5, today gives 3, and this touch makes 9.
        Assert.Equal(expected, game.Data.UnlockPartIdList.Count);
        Assert.Equal(expected < 9, game.BlenderLot._partsCountText!.GameObject.ActiveSelf);

        // The flight takes 1.2 s in all, so by 1.3 s the part has landed and is gone, and the
        // pop-up shows the new count.
        game.Game.Host.RunSeconds(1.3f);
        Assert.False(part.IsAlive);
        Assert.True(game.PopUp.GameObject.ActiveSelf);
        Assert.Equal(count, game.PopUp.txtCount!.Text);

        game.Game.Host.RunSeconds(UntilFilled - 1.3f);
        // The fill is the count over nine, capped at full: 1 part gives 0.111, and 10 parts give 1
        // rather than 1.111.
        Assert.Equal(Math.Min(expected / 9f, 1f), game.PopUp.imgIconFill!.FillAmount, 3);
        Assert.False(game.Gameplay._vehicleUnlockUI!.GameObject.ActiveSelf);

        // At 5.2 s from the touch the pop-up has closed; the banner follows only when the count
        // has reached nine.
        game.Game.Host.RunSeconds(1.6f);
        Assert.False(game.PopUp.GameObject.ActiveSelf);
        Assert.Equal(unlocked, game.Gameplay._vehicleUnlockUI!.GameObject.ActiveSelf);
        if (unlocked)
        {
            Assert.False(Yardworks.Parking.Parking.Instance!._build!.ActiveSelf, "the build site gives way to the built blender");
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void AKillRightAfterAPickUpNeitherLosesNorDoublesThePart(int day, int partsToday)
    {
        var store = VehiclePartGame.SavedOn(day, partsToday);
        int listed;
        int identifier;
        // The block disposes the first game before the second starts, so only the store carries
        // anything over.
        using (var game = new VehiclePartGame(store))
        {
            var part = game.Parts()[0];
            identifier = part.Identifier;
            game.Touch(part);
            listed = game.Data.UnlockPartIdList.Count;
        }

        // The process ends while the part is in flight; the next one starts from the store alone.
        using var again = new VehiclePartGame(store);

        // The first game's count already includes the new part: on day 4 with 2 counted it is 5 +
        // 2 + 1 = 8, and the restart must rebuild the same 8.
        Assert.Equal(listed, again.Data.UnlockPartIdList.Count);
        Assert.DoesNotContain(again.Parts(), p => p.Identifier == identifier);
        Assert.Equal(partsToday + 1, again.Data.DailyTaskInfo[$"taskUniqueID_{day}_3"]);
    }

    [Fact]
    public void APopUpStillUpWhenTheDayEndsIsGoneOnTheNextDay()
    {
        using var game = new VehiclePartGame(VehiclePartGame.SavedOn(day: 2, partsToday: 1));
        game.Touch(game.Parts()[0]);
        game.Game.Host.RunSeconds(2f);
        Assert.True(game.PopUp.GameObject.ActiveSelf);

        game.Game.FinishDay();
        // Runs 5.2 s, the length of the whole pop-up sequence, so any step still pending from the
        // old day has come due.
        game.Game.Host.RunSeconds(UntilFilled + 1.6f);

        Assert.Equal(3, game.Data.LevelDayNum);
        Assert.False(game.PopUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void ADayPlayedAgainShowsNoParts()
    {
        // With replayed set, SavedOn lists day 3 itself among the played days, and that keeps its
        // parts out of the yard.
        using var game = new VehiclePartGame(VehiclePartGame.SavedOn(day: 3, replayed: true));

        Assert.Empty(game.Parts());
    }
}
