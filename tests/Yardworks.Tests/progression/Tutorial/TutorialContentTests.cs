/*
 * Checks the tutorial's fixed content against the yard it is placed in. One test builds the
 * location feature and looks at the step group it leaves in the settings; the other loads the
 * embedded yard, bolt and crane tables and compares them with the marker positions. Moving a day 1
 * item, the shredder or the upgrade pad without its marker makes the second test fail.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Processing.MetalShredders;
using Yardworks.Progression.Tutorial;
using Yardworks.Progression.Upgrades;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Layout;
using TutorType = Yardworks.Progression.Tutorial.TutorController.TutorType;

namespace Yardworks.Tests.Progression.Tutorial;

public sealed class TutorialContentTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void OnlyTheFirstLocationGetsAGroupOfTheFourStepsInOrder(int location, int groups)
    {
        using var game = new GameTestWorld();
        var root = new GameObject(game.World, GameNames.LocationScene(location));
        var settings = root.AddComponent<LocationSettings>();

        new TutorialLocationFeature().Build(game.World, location, root, settings);

        Assert.Equal(groups, settings._tutorPointGroups.Count);
        // Location 2 has no group, so indexing the list there would throw.
        if (groups > 0)
        {
            var types = ((TutorPointGroup)settings._tutorPointGroups[0])._tasks.Select(t => t.type);
            Assert.Equal([TutorType.CollectJunk, TutorType.DropToShredder, TutorType.CollectScrew, TutorType.Upgrade], types);
        }
    }

    [Fact]
    public void TheMarkersStandOnWhatTheirStepsAskFor()
    {
        // Locations are numbered from 1 and the loaded lists from 0, hence the subtraction.
        var yard = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded)[TutorialPoints.Location - 1];
        var bolts = BoltLayoutLoader.ReadAll(ContentFile.ReadEmbedded, [yard])[TutorialPoints.Location - 1];
        // The first power level is what a new player starts with; a marked item heavier than this
        // could not be the one the step asks for.
        var startPower = UpgradeTableLoader.ReadCrane(ContentFile.ReadEmbedded, MagnetTemplates.All).Power[0].MaxItemWeight();
        var points = TutorialPoints.FirstDay;

        // The points follow the step order: 0 junk, 1 shredder, 2 bolt, 3 upgrade pad. Some day 1
        // item that is light enough must lie near the marker, not one particular item.
        Assert.Contains(yard.Junk, junk => junk.Day == 1 && junk.Weight <= startPower && Near(junk.Spot.Position, points[0].Position));
        Assert.Contains(bolts, bolt => bolt.Day == 1 && bolt.Weight <= startPower && Near(bolt.Spot.Position, points[2].Position));
        Assert.Equal(YardSpots.UpgradePad, points[3].Position);
        // The drop zone is a box around its centre, so half its size is allowed to each side. Only
        // X and Z are compared, which leaves the marker's height free.
        var zone = MetalShredderLocationFeature.HopperPosition + MetalShredderBuilder.ZoneCentre;
        var half = MetalShredderBuilder.ZoneSize * 0.5f;
        Assert.InRange(points[1].Position.X, zone.X - half.X, zone.X + half.X);
        Assert.InRange(points[1].Position.Z, zone.Z - half.Z, zone.Z + half.Z);
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1f;
}
