/*
 * Plays day one in a running game and checks that the guide arrow, the guide list and the bolt
 * counter keep step. The scenario shares one game, so each step builds on the state the drive
 * before it left: junk lifted, bolt taken, bolt counted. Components are found through All, and the
 * references are then watched while the game runs.
 */
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Progression.Tutorial;
using Yardworks.UI.Indicators;
using Yardworks.UI.Manager;
using Yardworks.UI.SecondCurrency;
using Yardworks.Vehicles;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Metal;

namespace Yardworks.EndToEnd.Tests.Bolts;

public sealed class FirstDayBoltScenarioTests : IDisposable
{
    private readonly YardGame _game = YardGame.Playing();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnDayOneTheArrowLeadsFromJunkToTheShredderAndTheBoltLandsOnItsCounterWithTheUpgradeBadge()
    {
        var steps = _game.Scenario;
        var points = All<TutorPoint>();
        var arrow = (ArrowIndicator)Player.Instance!.arrowIndicator!;
        steps.Step("the arrow starts on the first of four points", () =>
        {
            Assert.Equal(4, points.Count);
            Assert.Same(points[0].Transform, arrow.targetPos);
        });

        // Sorted before it is filtered, so this is the nearest junk within the magnet's present
        // weight limit; First throws when none is light enough.
        var junk = All<MetalJunk>().OrderBy(j => Distance(j.Transform, points[0].Transform)).First(j => j.junlWeight <= _game.Driver.magnetMaxItemWeightLv);
        _game.DriveToward("drive to the junk by the first point until it is lifted", () => junk.Transform.Position, () => junk.isAdsorbent);
        // The drive stops once the junk is held, so one more frame runs for the arrow to pick its
        // next target.
        _game.Host.RunFrames(1);
        steps.Step("the arrow moves on to the shredder", () => Assert.Same(points[1].Transform, arrow.targetPos));

        // The bolt before the shredder: its step ends, the arrow stays on the shredder.
        var bolt = All<GoldBolt>().Single(b => b.GameObject.ActiveInHierarchy && b.Identifier == 1901);
        _game.DriveToward("drive to the bolt until it is taken", () => bolt.Transform.Position, () => bolt.IsTaken);
        _game.Host.RunFrames(1);
        steps.Step("the bolt's point is done and the arrow stays on the shredder", () =>
        {
            Assert.Equal([2, 4], GameData.Instance!.GuideList);
            Assert.False(points[2].GameObject.ActiveSelf);
            Assert.Same(points[1].Transform, arrow.targetPos);
        });

        // IsTaken only ends the drive; the checks below need the bolt gone and counted, which
        // takes further game time.
        _game.Host.RunSeconds(3.5f);
        steps.Step("the bolt has landed on its counter with the upgrade badge", () =>
        {
            var panel = UIManager.Instance!.secondCurrencyPanel!;
            Assert.False(bolt.IsAlive);
            Assert.Equal(1, GameData.Instance!.BoltNum);
            Assert.Equal(SecondCurrencyPanel.OutPosition, panel.rectContent!.AnchoredPosition);
            Assert.True(panel.elementUI!.upgrade!.Enabled);
        });
    }

    /// <summary>
    /// Includes inactive objects, so callers filter for active ones themselves. Results follow
    /// scene and root order, which the indexes into points rely on.
    /// </summary>
    private List<T> All<T>() where T : Component
    {
        var all = new List<T>();
        foreach (var scene in _game.World.Scenes.Open)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(all, includeInactive: true);
            }
        }
        return all;
    }

    private static float Distance(Transform a, Transform b) => System.Numerics.Vector3.Distance(a.Position, b.Position);
}
