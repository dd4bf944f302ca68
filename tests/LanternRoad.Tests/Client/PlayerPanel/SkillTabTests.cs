/*
 * Checks the player panel's skill tab: drawing a skill into a slot, unlocking a slot and renewing
 * the day's skills, each for rubies. Some tests run a TestGame, where a tap goes to a server whose
 * saved SkillDeck is compared with the client's account and the tab's texts. The others run a
 * ScriptedGame and feed the server's lines in by hand, to reach timings and bad data that play
 * would not give. OnTheTab or OpenTab has to come first, since the tab is used through its static
 * instance.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.PlayerPanel;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.PlayerPanel;

public sealed class SkillTabTests
{
    /// <summary>
    /// Holds lantern_flare, which the tests also put in slot 0, so a draw that must not repeat an
    /// owned skill has four left to choose from.
    /// </summary>
    public static readonly string[] Offer = ["hot_wax", "paper_cranes", "shadow_play", "early_dawn", "lantern_flare"];

    /// <summary>
    /// Looked up at each use, so after a restart it gives the instance that is current then.
    /// </summary>
    private static PlayerSkillUI Tab => PlayerSkillUI.Instance!;

    /// <summary>A returning player on the skill tab, with <see cref="Offer"/> as the day's skills.</summary>
    public static TestGame OnTheTab(int rubies, string[] skills, Common.Language language = Common.Language.English)
    {
        var game = TestGame.Returning(skills: skills, rubies: rubies, language: language, arrange: player =>
        {
            // The spread copies the offer, so the deck doesn't share the static array. The deal is
            // stamped with the player's own present time to make these five the skills of the day.
            var deck = player.Get<SkillDeck>();
            (deck.Daily, deck.DailyDealt) = ([.. Offer], player.Now);
        });
        OpenTab(game);
        return game;
    }

    // The skill bar's last slot is empty, and a tap on it opens the panel on the skills.
    internal static void OpenTab(TestHost game) =>
        game.Tap(SkillMaker.Instance!.SkillSlots[^1]).Until(() => PlayerUI.Instance is { IsShown: true }).Run(0.5);

    // -1 is the renew button.
    [Theory]
    [InlineData(1, 500, true)]
    [InlineData(1, 499, false)]
    [InlineData(0, 100, true)]
    [InlineData(0, 99, false)]
    [InlineData(-1, 200, true)]
    [InlineData(-1, 199, false)]
    public void A_request_goes_out_when_the_rubies_reach_its_price_and_else_the_shop_is_offered(int slot, int rubies, bool sent)
    {
        using var game = OnTheTab(rubies, ["lantern_flare"]);
        // Taken before the tap, because a draw replaces the slot's entry and the old skill is
        // needed for the comparison below.
        string[] deck = [.. game.Account.SkillDeck.OrderBy(entry => entry.Key).Select(entry => entry.Value)];
        // Only slot 0 is filled, so the same buy button draws for 100 there and unlocks slot 1 for
        // 500; renewing costs 200.
        if (slot >= 0)
            game.Tap(Tab.MySkillSlot[slot].ThisButton).Tap(Tab.btnBuy);
        else
            game.Tap(Tab.btnRefresh);
        game.Run(0.5);

        Assert.Equal(!sent, game.Sees(Common.GetText("SYS_GOODS_RUBY_BUY_TITLE")));
        // The passing cases own exactly the price, so 0 must remain; a refused request leaves the
        // rubies untouched.
        Assert.Equal(sent ? 0 : rubies, game.Account.Ruby);
        var saved = game.Server.Saved<SkillDeck>();
        switch (slot, sent)
        {
            // Both sides are sorted, so the same five skills in another order would not pass as a
            // renewal.
            case (-1, true):
                Assert.NotEqual(Offer.Order(), game.Account.DailySkill.Order());
                Assert.Equal(saved.Daily, game.Account.DailySkill);
                Assert.Equal(Common.GetText(GD.Skill.Get(saved.Daily[0])!.name), Tab.SkillTip[0].Text);
                break;
            // Covers the draw and the unlock alike: an unlocked slot comes with a skill in it. Tip
            // 2 then names that skill, and the bar's slot of the same number becomes active.
            case (_, true):
                string drawn = game.Account.SkillDeck[slot];
                Assert.Equal(saved.Skills[slot], drawn);
                Assert.Contains(drawn, Offer);
                Assert.DoesNotContain(drawn, deck);
                Assert.True(Tab.MySkillSlot[slot].SkillIcon.Active);
                Assert.Equal(Common.GetText(GD.Skill.Get(drawn)!.name), Tab.SkillTip[2].Text);
                Assert.Equal(Common.GetText("UI_SKILL_CHANGE_SKILL"), Tab.ByeButText[1].Text);
                Assert.True(SkillMaker.Instance!.SkillSlots[slot].Button.Active);
                break;
            // Nothing was sent, so the server's deck and the day's skills must both be as they
            // were dealt.
            default:
                Assert.Equal(["lantern_flare"], saved.Skills);
                Assert.Equal(Offer, game.Account.DailySkill);

                // The shop takes the panel's place, on its ruby tab.
                game.Tap(Common.GetText("COMFIRM")).Run(0.3);
                Assert.False(PlayerUI.Instance!.IsShown);
                Assert.Equal(CashShopUI.RubyTab, CashShopUI.Instance?.SelectedTab);
                break;
        }
    }

    [Fact]
    public void A_slot_bought_and_a_skill_drawn_are_on_the_bar_and_in_the_tab_after_a_restart()
    {
        // 600 rubies pay for exactly one unlock at 500 and one draw at 100, which is why 0 are
        // left. The short runs let each reply arrive before the next tap.
        using var game = OnTheTab(600, ["lantern_flare"]);
        game.Tap(Tab.MySkillSlot[1].ThisButton).Tap(Tab.btnBuy).Run(0.2).Tap(Tab.MySkillSlot[0].ThisButton).Tap(Tab.btnBuy).Run(0.2);
        // A copy, so that the account after the restart is compared with the deck as it stood
        // before.
        var deck = game.Account.SkillDeck.ToDictionary();
        Assert.Equal(2, deck.Count);
        Assert.NotEqual("lantern_flare", deck[0]);
        Assert.Equal(0, game.Account.Ruby);

        game.Restart();
        Assert.Equal(deck, game.Account.SkillDeck);
        Assert.Equal(Offer, game.Account.DailySkill);
        var bar = SkillMaker.Instance!.SkillSlots;
        Assert.Equal((true, true, false), (bar[0].Button.Active, bar[1].Button.Active, bar[2].Button.Active));
        // No slot is tapped after opening, so tip 2 naming slot 0's skill also shows that the tab
        // starts with slot 0 chosen.
        OpenTab(game);
        Assert.Equal(Common.GetText(GD.Skill.Get(deck[0])!.name), Tab.SkillTip[2].Text);
    }

    [Fact]
    public void The_unlock_tip_shows_its_price_plainly_and_the_draw_tip_in_colour()
    {
        using var game = OnTheTab(1000, ["lantern_flare"]);
        Assert.Equal(PlayerUI.SkillTab, PlayerUI.Instance!.SelectedTab);

        // Despite its name, isSkillBuy is false on a filled slot, where the button draws, and true
        // on an empty one, where it unlocks.
        Assert.Equal((false, "100"), (Tab.isSkillBuy, Tab.ByeButText[2].Text));
        Assert.Contains("<color=#ef622aff>100</color>", Tab.ByeButText[0].Text, StringComparison.Ordinal);
        game.Tap(Tab.MySkillSlot[2].ThisButton);
        Assert.Equal((true, "500", "", ""), (Tab.isSkillBuy, Tab.ByeButText[2].Text, Tab.SkillTip[2].Text, Tab.SkillTip[3].Text));
        Assert.Equal(Common.FormatText("UI_SKILL_TIP_ADD", 500), Tab.ByeButText[0].Text);
        Assert.DoesNotContain("<color", Tab.ByeButText[0].Text, StringComparison.Ordinal);
        Assert.Equal((true, false, false), (Tab.MySkillSlot[2].Select.Active, Tab.MySkillSlot[2].TipArrow.Active, Tab.MySkillSlot[0].Select.Active));
    }

    /// <summary>
    /// Slot 2 is chosen while empty and the panel closed before the replies come. The choice must
    /// stay at 2, but isSkillBuy must turn false because the slot is now filled. Slot 0's new icon
    /// shows that slots other than the chosen one are redrawn too.
    /// </summary>
    [Fact]
    public void A_draw_that_arrives_after_the_panel_closed_redraws_every_slot_and_keeps_the_last_choice()
    {
        using var game = ScriptedGame.Playing(
            Common.Language.English, ScriptedGame.OnTheRoad, "WALLET|1000|0|0|0|0", "SKILLS|lantern_flare,0", "SKILLS|hot_wax,1",
            "DAYSKILLS|" + string.Join(',', Offer));
        OpenTab(game);
        game.Tap(Tab.MySkillSlot[2].ThisButton);
        game.Tap(PlayerUI.Instance!.Close);
        Assert.False(Tab.IsShown);

        game.Say("DRAWSKILL|early_dawn,0", "DRAWSKILL|shadow_play,2").Run(0.2);

        Assert.Equal((2, false), (Tab.selectIndex, Tab.isSkillBuy));
        Assert.Equal(Common.GetText("SKILL_SHADOW_PLAY"), Tab.SkillTip[2].Text);
        Assert.Equal(IconManager.Instance.GetSkillIcon("early_dawn"), Tab.MySkillSlot[0].SkillIcon.Art);
        Assert.True(Tab.MySkillSlot[2].Select.Active);
    }

    [Fact]
    public void A_skill_that_the_tables_lack_leaves_its_slot_as_it_was()
    {
        // This list has four names, not five, and none of it is shown: even hot_wax, which the
        // tables know, leaves slot 0 without an icon.
        using var game = ScriptedGame.Playing(Common.Language.English, ScriptedGame.OnTheRoad, "SKILLS|lantern_flare,0", "DAYSKILLS|hot_wax,x,y,z");
        OpenTab(game);
        Assert.False(Tab.DailySkillSlot[0].SkillIcon.Active);

        // With five names the list is taken, and an unknown one blanks only its own slot. The
        // unknown draw must leave lantern_flare in slot 0.
        game.Say("DAYSKILLS|hot_wax,nothing_such,early_dawn,paper_cranes,shadow_play", "DRAWSKILL|nothing_such,0").Run(0.2);

        Assert.Equal(IconManager.Instance.GetSkillIcon("lantern_flare"), Tab.MySkillSlot[0].SkillIcon.Art);
        Assert.False(Tab.DailySkillSlot[1].SkillIcon.Active);
        Assert.True(Tab.DailySkillSlot[2].SkillIcon.Active);
        Assert.Equal(Common.GetText("SKILL_HOT_WAX"), Tab.SkillTip[0].Text);
        // A tap on the blank slot must not move the choice, so the tip still names hot_wax.
        game.Tap(Tab.DailySkillSlot[1].ThisButton);
        Assert.Equal(Common.GetText("SKILL_HOT_WAX"), Tab.SkillTip[0].Text);
    }
}
