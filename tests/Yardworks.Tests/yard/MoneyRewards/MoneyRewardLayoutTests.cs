/*
 * Checks the shipped money rewards against the shipped yards, then feeds the loader altered text
 * to see which file, entry and problem its exception names. Both tests go through
 * MoneyRewardLayoutLoader.ReadAll, which takes a function from path to text, so one file can be
 * changed while the others stay as shipped. The yards are read once into a static field and serve
 * both tests as reference data.
 */
using System.Numerics;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Yard.Layout;
using Yardworks.Yard.MoneyRewards;

namespace Yardworks.Tests.Yard.MoneyRewards;

public sealed class MoneyRewardLayoutTests
{
    // Far enough that the magnet reaching for a reward does not sweep up junk or stop on the pad.
    private const float Clearance = 4f;

    private static readonly IReadOnlyList<YardLayout> Yards = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded);

    [Fact]
    public void Only_locations_4_and_5_have_rewards_and_each_stands_clear_of_junk_and_the_upgrade_pad()
    {
        var all = MoneyRewardLayoutLoader.ReadAll(ContentFile.ReadEmbedded, Yards);

        Assert.Equal(DayCalendar.LocationCount, all.Count);
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            // Locations count from 1 and the lists from 0, so location 4 is at index 3, here and
            // in Yards.
            var rewards = all[location - 1];
            Assert.True(location >= 4 ? rewards.Count > 0 : rewards.Count == 0, $"location {location} has {rewards.Count} rewards");
            foreach (var reward in rewards)
            {
                var at = reward.Spot.Position;
                Assert.True(Vector3.Distance(at, YardSpots.UpgradePad) > Clearance, $"location {location}: a reward at {at} stands on the pad");
                foreach (var junk in Yards[location - 1].Junk)
                {
                    Assert.True(Vector3.Distance(at, junk.Spot.Position) > Clearance, $"location {location}: a reward at {at} touches junk {junk.Identifier}");
                }
            }
        }
    }

    [Theory]
    [InlineData("\"x\": -5", "\"x\": 500", "rewards[0]", "(500, 4) is off the ground")]
    [InlineData("\"x\": -5", "\"day\": 8, \"x\": -5", "rewards[0]", "unknown field 'day'")]
    [InlineData("\"location\": 4", "\"location\": 5", "top level", "'location' must be 4")]
    public void A_faulty_reward_file_is_rejected_naming_its_file_and_entry(string find, string replace, string entry, string problem)
    {
        var file = MoneyRewardLayoutLoader.FileOf(4);
        // Only location 4's file is altered. The text to find must occur in the shipped file as
        // written: otherwise Replace changes nothing, the loader gets its normal content and
        // Assert.Throws fails.
        string Read(string path) => path == file ? ContentFile.ReadEmbedded(path).Replace(find, replace) : ContentFile.ReadEmbedded(path);

        var fault = Assert.Throws<ContentException>(() => MoneyRewardLayoutLoader.ReadAll(Read, Yards));

        Assert.Equal((file, entry), (fault.File, fault.Entry));
        Assert.Contains(problem, fault.Problem);
    }
}
