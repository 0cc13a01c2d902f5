/*
 * Runs the tutorial markers and the guiding arrow against a live yard. The saved guide list holds
 * the steps still to do; finishing a step removes its number, and on the next frame its marker
 * hides and the arrow moves to the first step left. Steps count from 1 and _points from 0, so step
 * 3 belongs to _points[2]. Each test prepares _store if it needs to, then calls Start, which must
 * come before any use of _yard, Arrow or Data.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Progression.Tutorial;
using Yardworks.Tests.Yard.Bolts;
using Yardworks.UI.Indicators;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Progression.Tutorial;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The fixture reads its saved state from here, so values must be written before Start to have
    /// any effect.
    /// </summary>
    private readonly MemoryStore _store = new();
    private BoltFixture? _yard;
    private readonly List<TutorPoint> _points = new();

    /// <summary>
    /// The yard is still null if a test fails before Start has created it, hence the conditional
    /// call.
    /// </summary>
    public void Dispose() => _yard?.Dispose();

    private ArrowIndicator Arrow => (ArrowIndicator)_yard!.Player.arrowIndicator!;

    private GameData Data => _yard!.Data;

    [Fact]
    public void ANewGameShowsTheFourPointsAndTheArrowPointsAtTheFirst()
    {
        Start();

        Assert.All(_points, point => Assert.True(point.GameObject.ActiveSelf));
        Assert.Same(_points[0].Transform, Arrow.targetPos);
        Assert.True(Arrow._arrowTransform!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABoltCollectedBeforeTheShredderEndsItsOwnStepWhileTheArrowStaysOnTheShredder()
    {
        Start();
        var junk = MetalJunkTemplates.Build(_yard!.World, null, MetalJunkKinds.Tyre, 2f, 1001);
        junk.Transform.Position = new Vector3(-10f, 0f, 0f);
        var bolt = _yard.PlaceGold(1f);

        _yard.Touch(junk, 100f);
        // Markers and arrow are checked only after a frame has run, since they follow the guide
        // list from there.
        _yard.Game.Host.RunFrames(1);
        Assert.False(_points[0].GameObject.ActiveSelf);
        Assert.Same(_points[1].Transform, Arrow.targetPos);

        _yard.Touch(bolt, 100f);
        _yard.Game.Host.RunFrames(1);
        // Steps 1 and 3 are gone, so the list has a gap: the bolt counted out of turn while step 2
        // is still waiting.
        Assert.Equal([2, 4], Data.GuideList);
        Assert.False(_points[2].GameObject.ActiveSelf);
        Assert.True(_points[1].GameObject.ActiveSelf);
        Assert.True(_points[3].GameObject.ActiveSelf);
        Assert.Same(_points[1].Transform, Arrow.targetPos);

        // Stands in for using the shredder. The arrow must now jump from step 2 to step 4, because
        // step 3 was already done.
        Data.DeleteGuideValue(2);
        _yard.Game.Host.RunFrames(1);
        Assert.Same(_points[3].Transform, Arrow.targetPos);
    }

    [Fact]
    public void AfterTheLastStepNoPointIsLeftAndTheArrowHides()
    {
        Start();
        // Removes the steps straight from the saved list, so no junk, bolt or upgrade is needed to
        // reach the end.
        foreach (var step in new[] { 1, 2, 3, 4 })
        {
            Data.DeleteGuideValue(step);
        }
        _yard!.Game.Host.RunFrames(2);

        Assert.Equal(0, Data.GuideNum);
        Assert.Null(Arrow.targetPos);
        Assert.False(Arrow._arrowTransform!.GameObject.ActiveSelf);
        Assert.All(_points, point => Assert.False(point.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData("[1,2,3,4]")]
    [InlineData("[3]")]
    public void AfterTheFirstDayNoPointShowsWhateverStepsAreLeft(string stepsLeft)
    {
        _store.SetInt(GameNames.Keys.LevelDay, 2);
        _store.SetInt(GameNames.Keys.LoopDay, 2);
        _store.SetString(GameNames.Keys.Guide, stepsLeft);

        Start();

        // Steps are still open here, so the hidden markers follow from the day and not from an
        // emptied list.
        Assert.NotEmpty(Data.GuideList);
        Assert.All(_points, point => Assert.False(point.GameObject.ActiveSelf));
        Assert.Null(Arrow.targetPos);
    }

    /// <summary>The saved state, the player with its arrow on a vehicle far away, and location 1's markers armed as the location does.</summary>
    private void Start()
    {
        _yard = new BoltFixture(_store);
        var arrow = ArrowBuilder.Build(_yard.World);
        arrow.FollowTarget = new GameObject(_yard.World, "Controller").Transform;
        // Puts the arrow's vehicle 40 units from the origin, away from the markers.
        arrow.FollowTarget.Position = new Vector3(0f, 0f, -40f);
        _yard.Player.arrowIndicator = arrow;
        var holder = new GameObject(_yard.World, TutorialLocationFeature.HolderName).Transform;
        var group = new TutorPointGroup();
        for (var i = 0; i < TutorialPoints.FirstDay.Length; i++)
        {
            var point = TutorPointBuilder.Build(_yard.World, holder, TutorialPoints.FirstDay[i], i);
            _points.Add(point);
            group._tasks.Add(point);
        }
        // Armed only once the group holds all its points; the frame after it lets markers and
        // arrow settle before a test looks at them.
        group.SetTutorTask();
        _yard.Game.Host.RunFrames(1);
    }
}
