/*
 * Runs the kill harness in short form and checks the reports it fills, then checks two of the
 * harness's own tools. The first two tests pass a seeded Random and a KillReport into the runs and
 * afterwards read its faults and counters. The other two need no killed program: one checks the
 * time zone chosen for a given hour, the other the rule by which a purchase counts as whole. The
 * collection is kept from running in parallel with others.
 */
using LanternRoad.Bench.Kill;

namespace LanternRoad.Tests.Bench;

/// <summary>The kill run's short form: the real executable, killed outright in the middle of purchases.</summary>
[Collection(nameof(KillTests))]
[CollectionDefinition(nameof(KillTests), DisableParallelization = true)]
public sealed class KillTests
{
    /// <summary>
    /// xUnit constructs the class before each test, so off Linux the skip covers the two tests that
    /// kill nothing as well.
    /// </summary>
    public KillTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These kill the program with a signal, and mount a disk.");

    [Fact]
    public void Kills_of_the_server_and_of_the_game_lose_no_acknowledged_purchase_and_half_apply_none()
    {
        var report = new KillReport();
        var random = new Random(11);
        using (var profile = new TempFolder())
            KillRun.KillServers(profile.Path, 20, random, report);
        using (var profile = new TempFolder())
            GameKills.Run(profile.Path, 2, random, report);

        Assert.Empty(report.Faults);
        // Twenty server kills and two game kills share one report, so a round that ended without
        // its kill shows up here.
        Assert.Equal(22, report.Kills);
        // An empty fault list proves little if no purchase was under way. Both acknowledged
        // purchases and ones cut off by a kill must have occurred.
        Assert.True(report.Acknowledged > 20 && report.Lost > 0, $"{report.Acknowledged} acknowledged, {report.Lost} cut off");
    }

    [Fact]
    public void A_full_disk_and_a_read_only_save_acknowledge_no_purchase_that_is_not_saved()
    {
        Assert.SkipUnless(ScratchDisk.CanMount(), "This system lets no disk be mounted in a namespace.");

        var report = new KillReport();
        UnwritableSaves.Check(new Random(3), report);

        Assert.Empty(report.Faults);
        // Without a refusal and a correction, the run never reached the unwritable save, and the
        // empty fault list would mean nothing.
        Assert.True(report.Refused > 0 && report.Corrected > 0, $"{report.Refused} refused, {report.Corrected} corrected");
    }

    [Fact]
    public void The_killed_programs_clock_starts_at_five_in_the_afternoon_whatever_the_hour()
    {
        Assert.SkipUnless(RunClock.IsKnown, "This system has no time zones.");
        var start = new DateTime(2027, 3, 10, 0, 30, 0, DateTimeKind.Utc);

        // The start is 00:30 UTC, so each of the 24 instants is at half past some hour. At 00:30
        // UTC the zone must lie 17 hours ahead or 7 behind to read 17:30.
        var hours =
            from hour in Enumerable.Range(0, 24)
            let utc = start.AddHours(hour)
            select TimeZoneInfo.ConvertTimeFromUtc(utc, TimeZoneInfo.FindSystemTimeZoneById(RunClock.ZoneFor(utc))).TimeOfDay;

        Assert.All(hours, time => Assert.Equal(new TimeSpan(17, 30, 0), time));
    }

    [Fact]
    public void A_purchase_is_whole_only_with_its_price_and_its_goods_and_nothing_else()
    {
        // The goods must differ from the currency paid. Otherwise price and goods would land on
        // one stack, and After could not leave out one without blurring the other.
        var offer = GD.Store.data.Values.First(row => row.Item_Index != row.Buy_Type);
        var before = new WireAccount();
        before.Goods[offer.Buy_Type] = offer.Buy_Cost * 2;
        before.Heroes[3100001] = new CharacterInfo(3100001, 0, 1, 1);
        before.Store[offer.Store_Type] = ([offer.Index], [false]);
        var buy = new Purchase.StoreBuy(offer.Store_Type, 0, offer.Index);
        var summon = new Purchase.Summon(1);
        before.Goods[(int)GT.EGoods.GOODS_RUBY] = 10_000;

        Assert.True(buy.IsWhole(before, After(price: true, goods: true, sold: true)));
        Assert.False(buy.IsWhole(before, After(price: true, goods: false, sold: true)));
        Assert.False(buy.IsWhole(before, After(price: false, goods: true, sold: true)));
        Assert.False(buy.IsWhole(before, After(price: true, goods: true, sold: false)));
        // An account on which nothing happened is not a whole purchase either; it is what a lost
        // one leaves behind.
        Assert.False(buy.IsWhole(before, before));

        var paid = before.Copy();
        paid.Add((int)GT.EGoods.GOODS_RUBY, -GD.Define.data["Gacha_Ruby_One"].Value);
        var drawn = paid.Copy();
        drawn.Heroes[3100002] = new CharacterInfo(3100002, 0, 1, 0);
        // One price paid for two new heroes: a summon of one must reject the surplus as firmly as
        // the missing hero in paid.
        var twice = drawn.Copy();
        twice.Heroes[3100003] = new CharacterInfo(3100003, 0, 1, 0);
        Assert.True(summon.IsWhole(before, drawn));
        Assert.False(summon.IsWhole(before, paid));
        Assert.False(summon.IsWhole(before, twice));

        // Builds the account after the purchase with any of its three parts left out. It relies on
        // Copy giving a Sold array of its own; a shared one would mark the slot sold in before
        // too.
        WireAccount After(bool price, bool goods, bool sold)
        {
            var after = before.Copy();
            after.Add(offer.Buy_Type, price ? -offer.Buy_Cost : 0);
            after.Add(offer.Item_Index, goods ? offer.Item_Amount : 0);
            after.Store[offer.Store_Type].Sold[0] = sold;
            return after;
        }
    }
}
