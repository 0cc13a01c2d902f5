/*
 * Runs the real location scenes, once started from a saved day and location and once through the
 * play screen's toggle buttons. Both tests reach the scene through LocationSettings.Instance, so
 * they can look things up only after the location has loaded.
 */
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.UI;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Ground;

namespace Yardworks.Tests.Yard.Ground;

/// <summary>The enclosures and the ground of the real location scenes.</summary>
public sealed class LocationGroundTests
{
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    [InlineData(4, 2, true)]
    [InlineData(7, 3, false)]
    [InlineData(12, 5, true)]
    public void EachLocationsEnclosureStandsOnTheDaysItIsAuthoredFor(int day, int location, bool stands)
    {
        // The store is filled before the game is created over it, so that StartGame opens the
        // wanted day and location.
        var store = new MemoryStore();
        store.SetInt(GameNames.Keys.LevelDay, day);
        store.SetInt(GameNames.Keys.Level, location);
        using var game = new GameTestWorld(store);

        game.StartGame();

        Assert.Equal(GameNames.LocationScene(location), LocationSettings.Instance!.Name);
        // Inactive objects are included because half of the rows expect a hidden enclosure, which
        // the search would otherwise miss.
        var enclosure = LocationSettings.Instance.GetComponentInChildren<Enclosure>(includeInactive: true)!;
        Assert.Equal(stands, enclosure.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheGroundAndJunkTogglesOfThePlayScreenHideAndShowTheirThings()
    {
        using var ui = new UiFixture().Loaded();
        var panel = ui.Ui.gameplayPanel!;
        var ground = LocationSettings.Instance!.GetComponentInChildren<GroundController>(includeInactive: true)!.GameObject;
        var junk = LocationSettings.Instance.GetComponentInChildren<JunkCounter>(includeInactive: true)!.GameObject;

        panel.OnBtnClearLocationGround();
        panel.OnBtnClearJunkCounter();
        Assert.False(ground.ActiveSelf);
        Assert.False(junk.ActiveSelf);

        // The same buttons bring both things back, so each press turns the current state round.
        // The objects are held in locals and need no new search while hidden.
        panel.OnBtnClearLocationGround();
        panel.OnBtnClearJunkCounter();
        Assert.True(ground.ActiveSelf);
        Assert.True(junk.ActiveSelf);
    }
}
