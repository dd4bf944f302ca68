/*
 * Compares what patrols and duels give a player of VIP level 10 with the figures in the VIP table.
 * The constructor logs in and arranges the stage, one hero, the rubies and the level, and each
 * test then adds its own patrol or ticket count. Expected values are worked out from the data
 * tables, not written as fixed totals.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

/// <summary>What the VIP benefit page promises for patrols and duels is what the server pays.</summary>
public sealed class VipBenefitTests : ServerTest
{
    private const int Hero = 3100001, TopLevel = 10;

    public VipBenefitTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (61, 60);
            player.Get<Roster>().Heroes = [new(Hero, Level: 60, Slot: 1)];
            player.Get<Wallet>().Set((int)GOODS_RUBY, 1000);
            player.Get<Vip>().Level = TopLevel;
        });
        Peer.Listen();
    }

    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Fact]
    public void A_patrol_pays_the_vip_levels_bonus_on_every_good_rounded_down()
    {
        // Patrol 14 pays 160 ginseng, a treat basket and 20 VIP points; the top level adds its share to each.
        var row = GD.Patrol.data[14];
        float share = GD.VIP_Passive.data[TopLevel].Patrol_Buff;
        // The errand ended a second ago, so its reward can be claimed without moving the clock.
        Server.Arrange(player => player.Get<Patrols>().Board[1] = new Errand(14, [Hero], Ends: Now.AddSeconds(-1)));
        var before = Server.Saved<Wallet>();

        Peer.Ask("PATROL_RWD 1 14");

        var after = Server.Saved<Wallet>();
        // The bonus is cut to a whole number for each good separately. With a share of 30, for
        // example, 160 ginseng would bring 48 more, but a single basket none.
        foreach (var (goods, amount) in row.Reward_Type.Zip(row.Reward_Amount))
            Assert.Equal(before.Count(goods) + amount + (long)(amount * share / 100), after.Count(goods));
    }

    [Fact]
    public void The_vip_levels_extra_duel_tickets_are_filled_and_come_back()
    {
        // The VIP level raises the ordinary limit, and both replies must show the raised one.
        int most = Duels.MostTickets + GD.VIP_Passive.data[TopLevel].Pvp_incount;
        Server.Arrange(player => player.Get<Duels>().Tickets = 0);

        string[] reset = Peer.Ask("PVPSHOWDOWN 1");
        // From 0 tickets the count comes back one below the limit, not at the ordinary maximum.
        Assert.Contains(reset, message => message.StartsWith($"PVPINFO {most - 1},600,{most},", StringComparison.Ordinal));

        Server.Clock.Advance(TimeSpan.FromHours(3));
        // Three hours are enough for the missing ticket, and the count stops at the limit with 0
        // in the second field.
        Assert.Contains($"PVPINFO {most},0,{most},", Peer.Ask("KEEPALIVE")[0], StringComparison.Ordinal);
    }
}
