/*
 * Reads the booster table embedded in the game and checks what the loader does with broken copies
 * of it. BoosterTableLoader.Read is given the shipped text directly, while Load is given a reader
 * that returns an edited text, so no file on disk is touched. A refused table comes back as null
 * with one log line, and the last test shows the game running from that null state.
 */
using Yardworks.Boosters.Offers;
using Yardworks.Core.Content;
using Yardworks.Engine;

namespace Yardworks.Tests.Boosters.Offers;

public sealed class BoosterTableLoaderTests
{
    private static readonly string Shipped = ContentFile.ReadEmbedded(BoosterTableLoader.File);

    [Fact]
    public void The_shipped_table_offers_money_capacity_and_a_one_minute_max_power()
    {
        var table = BoosterTableLoader.Read(Shipped);

        Assert.Equal(BoosterTable.TypeOfEntry, table.Infos.Select(i => i.type));
        Assert.Equal((30f, 1, 4), Timing(table, BoosterOfferKind.Money));
        Assert.Equal((40f, 1, 4), Timing(table, BoosterOfferKind.Capacity));
        Assert.Equal((50f, 1, 1), Timing(table, BoosterOfferKind.MaxPower));
    }

    [Theory]
    [InlineData("\"delay\": 30", "\"delay\": -1", "offers[0]", "'delay' must not be negative")]
    [InlineData("\"minMinutes\": 1, \"maxMinutes\": 4}", "\"minMinutes\": -2, \"maxMinutes\": 4}", "offers[0]", "'minMinutes' must be at least 1")]
    [InlineData("\"delay\": 50, \"minMinutes\": 1, \"maxMinutes\": 1", "\"delay\": 50, \"minMinutes\": 2, \"maxMinutes\": 1", "offers[2]", "'maxMinutes' must be at least")]
    [InlineData("\"type\": \"money_100\"", "\"type\": \"capacity_double\"", "boosters[1]", "'type' must be money_100")]
    [InlineData("\"icon\": \"crane_capacity\"", "\"icon\": \"\"", "boosters[3]", "'icon' must be a non-empty text")]
    [InlineData("\"offers\": [", "\"offers\": {", "line", "is not valid JSON")]
    public void A_faulty_table_is_refused_naming_the_file_and_the_entry(string find, string replace, string entry, string problem)
    {
        // Replace returns the text unchanged when nothing matches, so a reworded table would
        // otherwise load cleanly and the case would fail for an unclear reason.
        Assert.Contains(find, Shipped);
        var log = new MemoryLog();

        var table = BoosterTableLoader.Load(log, _ => Shipped.Replace(find, replace, StringComparison.Ordinal));

        Assert.Null(table);
        var line = Assert.Single(log.Lines);
        Assert.Contains(BoosterTableLoader.File, line);
        Assert.Contains(entry, line);
        Assert.Contains(problem, line);
    }

    [Fact]
    public void Without_a_table_the_game_runs_with_no_offers()
    {
        using var f = new BoosterFixture();
        // The table is removed before Start, so the panel never begins with offers to time.
        f.Panel.table = null;
        f.Start();
        // Sixty seconds is past the longest shipped delay, 50 for max power, so an offer that was
        // still scheduled would have appeared by now.
        f.RunSeconds(60f);

        Assert.Null(f.Panel.moneyBuff);
        Assert.Null(f.Panel.maxPowerBuff);
    }

    private static (float, int, int) Timing(BoosterTable table, BoosterOfferKind kind)
    {
        var timing = table.TimingOf(kind);
        return (timing.DelaySeconds, timing.MinMinutes, timing.MaxMinutes);
    }
}
