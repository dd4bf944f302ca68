/*
 * Sends skill commands through the test peer and compares each reply with the deck and wallet that
 * the server has saved. The constructor logs in and fixes the deck, the offer and 1,000 rubies, so
 * prices can be read off exact totals. Tests that need other figures arrange them and then call
 * Listen, which takes the messages already waiting, so that the next Ask is compared with its own
 * reply. Drawn skills are random, so their expected values come from the save after the request.
 */
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class SkillDeckTests : ServerTest
{
    /// <summary>
    /// The deck's only skill is also in this offer, so a draw has something to avoid from the
    /// start.
    /// </summary>
    private static readonly string[] Offer = ["hot_wax", "paper_cranes", "shadow_play", "early_dawn", "lantern_flare"];

    public SkillDeckTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            // The offer is marked as dealt now, otherwise the next login could deal another and
            // the fixed ids would no longer hold. The spread gives the deck its own list and
            // leaves the static array alone.
            var deck = player.Get<SkillDeck>();
            (deck.Skills, deck.Daily, deck.DailyDealt) = (["lantern_flare"], [.. Offer], player.Now);
            player.Get<Wallet>().Set((int)GT.EGoods.GOODS_RUBY, 1000);
        });
        Peer.Listen();
    }

    private static string[] AvatarSkills => [.. GD.Skill.data.Values.Where(skill => skill.tir > 0).Select(skill => skill.idx)];

    [Fact]
    public void Every_login_sends_the_deck_and_five_different_skills_of_the_avatar_on_offer()
    {
        string[] state = State();

        Assert.Contains("SKILLS lantern_flare,0", state);
        string offer = Assert.Single(state, line => line.StartsWith("DAYSKILLS ", StringComparison.Ordinal));
        Assert.Equal(Offer, offer["DAYSKILLS ".Length..].Split(','));
    }

    [Fact]
    public void Slots_open_in_order_and_a_draw_puts_a_skill_of_the_offer_that_the_deck_lacks()
    {
        string[] answer = Peer.Ask("BUYSKILLINV");
        // The new slot costs 500 of the 1,000 rubies, and the second purchase below has to be paid
        // from the 500 left.
        Assert.Equal(["RET RUBY 500", $"DRAWSKILL {Saved().Skills[1]},1", "BUYSKILLINV 1"], answer);
        Peer.Ask("BUYSKILLINV");
        var deck = Saved();
        Assert.Equal(3, deck.Skills.Count);
        Assert.Equal(3, deck.Skills.Distinct().Count());
        Assert.All(deck.Skills, skill => Assert.Contains(skill, Offer));

        // Three of the five offered skills are in the deck, so two may be drawn. A uniform draw
        // that ignored the deck would pass one round with a chance of 2 in 5, and twenty rounds
        // practically never.
        for (int draw = 0; draw < 20; draw++)
        {
            // Each round gets exactly the price of one change, so the loop cannot run out of
            // rubies.
            Server.Arrange(player => player.Get<Wallet>().Set((int)GT.EGoods.GOODS_RUBY, Global.define_skill_change));
            Peer.Listen();
            string before = Saved().Skills[2];
            answer = Peer.Ask("DRAWSKILL 2");
            var after = Saved();
            Assert.Equal($"DRAWSKILL {after.Skills[2]},2", answer[^1]);
            Assert.NotEqual(before, after.Skills[2]);
            Assert.Contains(after.Skills[2], Offer);
            Assert.Equal(3, after.Skills.Distinct().Count());
        }
    }

    /// <summary>
    /// Only slot 0 is open here, so slots 1 and 3 are refused despite enough rubies. The last three
    /// rows are well formed but short of rubies: 499 against a price of 500, for example, or 199
    /// against 200.
    /// </summary>
    [Theory]
    [InlineData("DRAWSKILL 1", 1000)] // a slot not open yet
    [InlineData("DRAWSKILL 3", 1000)]
    [InlineData("DRAWSKILL -1", 1000)]
    [InlineData("DRAWSKILL x", 1000)]
    [InlineData("DRAWSKILL", 1000)]
    [InlineData("DRAWSKILL 0", 99)]
    [InlineData("BUYSKILLINV", 499)]
    [InlineData("REFRESHSKILL", 199)]
    public void A_request_for_a_slot_not_open_or_without_the_rubies_is_refused_with_nothing_paid(string command, int rubies)
    {
        Server.Arrange(player => player.Get<Wallet>().Set((int)GT.EGoods.GOODS_RUBY, rubies));
        Peer.Listen();
        var before = Saved();

        string[] answer = Peer.Ask(command);

        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", answer[0], StringComparison.Ordinal);
        Assert.Single(answer);
        Assert.Equal(rubies, Server.Saved<Wallet>().Count(GT.EGoods.GOODS_RUBY));
        Assert.Equal(before.Skills, Saved().Skills);
        Assert.Equal(before.Daily, Saved().Daily);
    }

    [Fact]
    public void A_full_deck_opens_no_fourth_slot()
    {
        // The wallet still holds 1,000 rubies, so the price cannot be the cause of the refusal.
        Server.Arrange(player => player.Get<SkillDeck>().Skills = ["lantern_flare", "hot_wax", "early_dawn"]);
        Peer.Listen();

        Assert.StartsWith("ERROR BUYSKILLINV ", Peer.Ask("BUYSKILLINV")[0], StringComparison.Ordinal);
        Assert.Equal(1000, Server.Saved<Wallet>().Count(GT.EGoods.GOODS_RUBY));
    }

    [Fact]
    public void The_offer_changes_for_rubies_or_at_five_in_the_morning_but_not_on_a_clock_set_back()
    {
        string[] answer = Peer.Ask("REFRESHSKILL");
        var offer = Saved().Daily;
        Assert.Equal(["RET RUBY 800", $"DAYSKILLS {string.Join(',', offer)}"], answer);
        // Both sides are sorted, so the same five skills in another order would not pass as a new
        // offer.
        Assert.NotEqual(Offer.Order(), offer.Order());
        Assert.Equal(SkillDeck.Offered, offer.Distinct().Intersect(AvatarSkills).Count());

        // The two steps straddle 05:00 for a clock that starts about noon: 16.9 hours later it is
        // 04:54, and 0.2 hours more make it 05:06.
        Server.Clock.Advance(TimeSpan.FromHours(16.9));
        State();
        Assert.Equal(offer, Saved().Daily);

        Server.Clock.Advance(TimeSpan.FromHours(0.2));
        string[] state = State();
        var next = Saved().Daily;
        Assert.NotEqual(offer.Order(), next.Order());
        Assert.Contains($"DAYSKILLS {string.Join(',', next)}", state);

        // The offer now carries a dealing time later than the clock, and the login inside this
        // call must still keep it.
        SetClockBack(TimeSpan.FromDays(2));
        Assert.Equal(next, Saved().Daily);
    }

    private SkillDeck Saved() => Server.Saved<SkillDeck>();
}
