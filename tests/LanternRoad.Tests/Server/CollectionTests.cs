/*
 * Checks the lasting record of heroes a player has had, which outlives their place in the roster.
 * Clients learn it from DRAWHERO lines at login and reconnect, while a summon reports its hero in
 * its own reply. The tests change the roster through Arrange and read the record back from
 * messages and from the saved Collected list.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class CollectionTests : ServerTest
{
    private const int StartHero = 3100001, Gone = 3300002, Summoned = 3200008, Given = 3400001;

    [Fact]
    public void Every_hero_ever_had_is_named_after_the_roster_at_each_login_and_reconnect_even_once_gone_from_it()
    {
        Peer.LogIn();
        // The hero is put in the record only and not in the roster, as one who has since left.
        Server.Arrange(player => player.Get<Roster>().Collected.Add(Gone));

        string[] login = Connect().LogIn();
        Assert.Equal([$"DRAWHERO {StartHero}", $"DRAWHERO {Gone}"], login.Where(IsDrawHero));
        // The last roster line must come before the first line of the record.
        Assert.True(Array.FindLastIndex(login, message => message.StartsWith("HERO ", StringComparison.Ordinal)) < Array.FindIndex(login, IsDrawHero));
        Assert.Equal([$"DRAWHERO {StartHero}", $"DRAWHERO {Gone}"], Reconnect(Peer.LoginId).Where(IsDrawHero));
    }

    [Fact]
    public void A_summoned_hero_is_entered_by_its_reply_alone_and_one_who_joins_any_other_way_is_kept_for_the_next_login()
    {
        Peer.LogIn();
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 400));
        Peer.Listen();

        string[] summon = Peer.Ask("PRODUCT 0 1");
        Assert.Contains($"SAVHERO {Summoned},0,1,0 {Summoned}", summon);
        Assert.DoesNotContain(summon, IsDrawHero);

        // The hero joins and leaves in two separate calls, so that the first ends with it in the
        // roster and the record can take it in.
        Server.Arrange(player => player.Get<Roster>().Heroes.Add(new Hero(Given)));
        Server.Arrange(player => player.Get<Roster>().Heroes.RemoveAll(hero => hero.Id == Given));
        // The record keeps the order of joining, and the removal does not touch it.
        Assert.Equal([StartHero, Summoned, Given], Server.Saved<Roster>().Collected);
        Assert.Contains($"DRAWHERO {Given}", State());
    }

    private static bool IsDrawHero(string message) => message.StartsWith("DRAWHERO ", StringComparison.Ordinal);
}
