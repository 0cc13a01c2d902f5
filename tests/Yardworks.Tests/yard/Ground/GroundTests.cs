/*
 * Checks how enclosures, ground tiles and the ground itself react to the current day and to
 * messages. Each helper builds its object by hand and runs one frame, so LevelDayNum has to be set
 * before the helper is called. After that the tests change the day and send NextDayEnclosure,
 * which makes enclosures show or hide and tiles drop their decorations.
 */
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Tests.TestSupport;
using Yardworks.Yard.Ground;

namespace Yardworks.Tests.Yard.Ground;

/// <summary>Tiles, enclosures and the ground toggle on their own, with the saved state's day set by hand.</summary>
public sealed class GroundTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly GameData _data;

    public GroundTests() => _data = _game.Add<GameData>(nameof(GameData));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A slot of 0 is ignored as soon as another slot is set: 3, 0, 9 stands on day 9 but not on
    /// day 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 2, true)] // only the second slot set: that day only
    [InlineData(0, 2, 0, 1, false)]
    [InlineData(0, 2, 0, 3, false)]
    [InlineData(0, 0, 0, 1, true)] // all three empty: every day
    [InlineData(0, 0, 0, 7, true)]
    [InlineData(0, 0, 0, 13, true)]
    [InlineData(3, 0, 9, 9, true)]
    [InlineData(3, 0, 9, 4, false)]
    public void AnEnclosureStandsExactlyOnItsDays(int first, int second, int third, int day, bool stands)
    {
        _data.LevelDayNum = day;

        var enclosure = Enclosure(first, second, third);

        Assert.Equal(stands, enclosure.GameObject.ActiveSelf);
    }

    [Fact]
    public void ANextDayMessageAppliesTheNewDayBothWays()
    {
        _data.LevelDayNum = 1;
        var enclosure = Enclosure(0, 2, 0);
        Assert.False(enclosure.GameObject.ActiveSelf);

        _data.LevelDayNum = 2;
        // The enclosure is inactive at this point and must still hear the message, or it could not
        // come back.
        IAP_Listener.SendMsg(IAP_Listener.NextDayEnclosure, null);
        Assert.True(enclosure.GameObject.ActiveSelf);

        _data.LevelDayNum = 3;
        IAP_Listener.SendMsg(IAP_Listener.NextDayEnclosure, null);
        Assert.False(enclosure.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    public void ATileOfDayThreeLosesItsDecorationsOnANextDayMessageOnlyOnceTheDayIsPast(int day, bool dropped)
    {
        // The tile is built on its own day, and the message then finds day 3, 4 or 9. Only a later
        // day drops the decorations, so 3 against 3 keeps them.
        _data.LevelDayNum = 3;
        var tile = Tile(day: 3);
        var decors = tile.decors!;

        _data.LevelDayNum = day;
        IAP_Listener.SendMsg(IAP_Listener.NextDayEnclosure, null);
        // Lets the destruction finish before IsAlive is read.
        _game.Host.RunFrames(1);

        Assert.Equal(dropped, !decors.IsAlive);
    }

    [Fact]
    public void ATileHidesItsMarkersOnItsFirstFrameAndKeepsItsDecorationsWithoutAMessage()
    {
        // Day 9 is well past the tile's day 3, so it is only the missing message that keeps the
        // decorations.
        _data.LevelDayNum = 9;
        var tile = Tile(day: 3);

        Assert.All(tile._meshRenderers, r => Assert.False(r.GameObject.ActiveSelf));
        Assert.All(tile._parkingMeshRenderers, r => Assert.False(r.GameObject.ActiveSelf));
        Assert.True(tile.decors!.IsAlive);
    }

    [Fact]
    public void TheGroundFollowsTheSetGroundMessage()
    {
        var ground = _game.Add<GroundController>("Ground");
        _game.Host.RunFrames(1);

        IAP_Listener.SendMsg(IAP_Listener.SetGround, new Msg(false));
        Assert.False(ground.GameObject.ActiveSelf);
        // Reaches a ground that the message before has hidden, so the controller has to listen
        // while inactive.
        IAP_Listener.SendMsg(IAP_Listener.SetGround, new Msg(true));
        Assert.True(ground.GameObject.ActiveSelf);
    }

    private Enclosure Enclosure(int first, int second, int third)
    {
        // The days are filled in after the object is added but before the frame runs, because the
        // enclosure applies them in that frame.
        var enclosure = _game.Add<Enclosure>("Fence");
        (enclosure.showDay, enclosure.showSecondDay, enclosure.showThirdDay) = (first, second, third);
        _game.Host.RunFrames(1);
        return enclosure;
    }

    private GroundTile Tile(int day)
    {
        var tile = _game.Add<GroundTile>("Tile");
        tile._day = day;
        tile.decors = new GameObject(_game.World, "Decors", tile.Transform);
        // Both lists get an entry because Assert.All passes on an empty list. Each marker has an
        // object of its own, so hiding it does not hide the tile.
        tile._meshRenderers.Add(new GameObject(_game.World, "Marker", tile.Transform).AddComponent(new MeshRenderer(PrimitiveMesh.Box, new Material("m", Color.White))));
        tile._parkingMeshRenderers.Add(new GameObject(_game.World, "Park", tile.Transform).AddComponent(new MeshRenderer(PrimitiveMesh.Plane, new Material("m", Color.White))));
        _game.Host.RunFrames(1);
        return tile;
    }
}
