/*
 * Checks the edge arrow on a later day by putting the crane in three situations: far from the goal
 * with nothing to do, far away with a need, and close to the goal. Each case sets the screen size,
 * creates its need by writing game state directly, then lets the game run before reading the
 * arrow. The expected direction is worked out independently from the camera's projection of the
 * goal.
 */
using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Progression.Tutorial;
using Yardworks.UI.Indicators;
using Yardworks.Yard.Layout;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>The quiet arrow at the screen's edge that points the way on the days after the tutorial.</summary>
public sealed class GuideArrowTests
{
    /// <summary>
    /// Selects both the goal the arrow must choose and the state that makes it choose it: a full
    /// container for the shredder, plenty of money for the upgrade pad.
    /// </summary>
    public enum Need
    {
        FullLoad,
        Upgrade,
    }

    [Theory]
    [InlineData(Need.FullLoad, 540f, 960f)]
    [InlineData(Need.Upgrade, 540f, 960f)]
    [InlineData(Need.FullLoad, 360f, 640f)]
    [InlineData(Need.Upgrade, 1280f, 720f)]
    public void The_arrow_points_at_the_goal_off_screen_and_hides_once_it_is_in_view(Need need, float width, float height)
    {
        using var game = YardGame.Playing();
        RenderRegistry.Of(game.World).ScreenSize = new Vector2(width, height);
        game.FinishDay();
        var edge = FindEdgeArrow(game.World);
        var goal = need == Need.FullLoad ? GuideArrow.MetalShredder : YardSpots.UpgradePad;
        var ground = YardLayoutLoader.Load(new MemoryLog())![0].Ground;
        // Takes the corner diagonally opposite the goal, 3 units inside the ground, to keep the
        // goal off screen. With X running from -20 to 20 and the goal at X 5, the crane stands at
        // X -17.
        var far = new Vector3(goal.X > ground.Center.X ? ground.MinX + 3f : ground.MaxX - 3f, 0f, goal.Z > ground.Center.Z ? ground.MinZ + 3f : ground.MaxZ - 3f);

        StandAt(game, far);
        game.Scenario.Step("nothing to do yet: no arrow", () => Assert.False(edge.IsShown));

        if (need == Need.FullLoad)
        {
            var load = game.Driver.Container!;
            load.nowKg = load.trunkKg;
        }
        else
        {
            GameData.Instance!.MoneyNum = 1_000_000;
        }
        // The crane has not moved; standing it here again gives the game two more seconds to
        // notice the new need.
        StandAt(game, far);
        game.Scenario.Step("the goal off screen: the arrow points at it", () =>
        {
            Assert.Equal(goal, edge.goal);
            Assert.True(edge.IsShown);
            AssertPointsAt(edge, goal);
        });

        StandAt(game, goal + new Vector3(0f, 0f, 6f));
        game.Scenario.Step("the goal in view: no arrow", () => Assert.False(edge.IsShown));
    }

    private static void StandAt(YardGame game, Vector3 spot)
    {
        var body = game.Body;
        // Only X and Z change, so the crane keeps the height it already had.
        body.Position = new Vector3(spot.X, body.Position.Y, spot.Z);
        game.Host.RunSeconds(2f);
    }

    /// <summary>The arrow's tip turns the way from the middle of the screen to the goal's place on it.</summary>
    private static void AssertPointsAt(EdgeArrow edge, Vector3 goal)
    {
        var canvas = edge.canvas!;
        var camera = RenderRegistry.Of(edge.World).MainCamera!;
        var screen = camera.WorldToScreenPoint(goal, canvas.ScreenSize);
        var onCanvas = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        // A point behind the camera projects mirrored, so it is reflected through the canvas
        // centre. On a 540 × 960 canvas, (100, 200) becomes (440, 760).
        if (screen.Z <= 0f)
        {
            onCanvas = canvas.Size - onCanvas;
        }
        var way = Vector2.Normalize(onCanvas - canvas.Size * 0.5f);
        var q = edge.arrow!.Transform.LocalRotation;
        // Recovers the angle from a rotation about Z alone, then turns the upward vector (0, 1) by
        // it. A quarter turn gives a tip of (-1, 0), pointing left.
        var angle = 2f * MathF.Atan2(q.Z, q.W);
        var tip = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
        // Both vectors have length one, so a dot product above 0.98 allows an error of about 11
        // degrees.
        Assert.True(Vector2.Dot(way, tip) > 0.98f, $"the arrow points {tip}, the goal lies {way}");
    }

    private static EdgeArrow FindEdgeArrow(World world)
    {
        var found = new List<EdgeArrow>();
        foreach (var scene in world.Scenes.Open)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(found);
            }
        }
        return Assert.Single(found);
    }
}
