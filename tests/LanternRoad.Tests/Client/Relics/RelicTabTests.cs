using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Relics;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;
using static LanternRoad.Tests.Client.Relics.RelicTab;

namespace LanternRoad.Tests.Client.Relics;

public sealed class RelicTabTests
{
    private static PlayerUI Panel => PlayerUI.Instance!;

    // Grade 1 and Stone's own: its lines reach Dodam, who is of Stone, twice.
    private const int Pebble = 101, Whetstone = 102, Crock = 103, Tori = 3200001;

    [Fact]
    public void A_relic_in_the_deck_raises_the_next_fight_by_what_its_lines_say_and_a_restart_keeps_it()
    {
        using var game = Open([new Relic(Pebble)], stones: 10);
        // Dodam's own passives add to his health too, and the relic's lines to theirs; the registry sums in single floats.
        double plain = Leader.Stats.MAXHP, others = BuffManager.Instance.GetBuffByKey(AbilityType.AT_IPP, Dodam);

        game.Tap(Cell(Pebble)).Tap(Tab.btnAttach).Until(() => game.Account.MyRelicDeck[0]?.index == Pebble);
        Assert.True(Tab.btnDetach.IsShown);
        Assert.Equal(0.04, Shares([.. Tab.textMainBuff, .. Tab.textSubBuff]), precision: 6);

        game.Tap(Tab.openUpgradeBtn).Tap(Tab.btnUpgrade).Until(() => game.Account.MyRelicDeck[0]?.lv == 1);
        Assert.Equal(8, game.Account.Soulstone);
        Assert.Equal("+1", Tab.textCurUpgradeLv.Text);
        double share = Shares([.. Tab.textMainBuff, .. Tab.textSubBuff]);
        Assert.Equal(0.056, share, precision: 6);
        Assert.Equal(share, Shares([.. Tab.textUpgradePopupMainBuff, .. Tab.textUpgradePopupSubBuff]), precision: 6);

        var fighting = Leader;
        game.Until(() => GameManager.Heroes.Count > 0 && Leader != fighting, seconds: 120);
        double raised = plain * (1 + others + share) / (1 + others);
        Assert.Equal(raised, Leader.Stats.MAXHP, tolerance: 0.05);

        game.Restart();
        Assert.Equal(raised, Leader.Stats.MAXHP, tolerance: 0.05);
        Show(game);
        Assert.Equal("Lv.1", Tab.textInfoLv.Text);
    }

    [Fact]
    public void Closing_tells_of_a_change_only_when_the_deck_changed()
    {
        using var game = Open([new Relic(Pebble), new Relic(Whetstone, Slot: 2)], stones: 10);
        game.Tap(Common.GetText("UI_PLAYER_TAB_INFO")).Step();
        Assert.False(Panel.isValueChanged);

        Show(game).Tap(Cell(Pebble)).Tap(Tab.btnAttach).Until(() => game.Account.MyRelicDeck[0] is not null);
        game.Tap(Common.GetText("UI_PLAYER_TAB_INFO")).Step();
        Assert.True(Panel.isValueChanged);

        // Named again by the server, a relic is no change.
        Close(game);
        Show(game).Tap(Tab.openUpgradeBtn);
        Receive("RELIC|1,102,0,2");
        Assert.False(Tab.UIClose());
    }

    [Fact]
    public void A_reset_gives_its_soul_stones_back_and_a_sale_pays_the_grade_s_price()
    {
        using var game = Open([new Relic(Crock, Level: 3, Slot: 1), new Relic(Whetstone)], rubies: 100);

        game.Tap(Tab.DeckSlots[0]).Tap(Tab.btnReset);
        Assert.Equal("14", Tab.textRelicResetGetSoulStone.Text);
        Assert.Contains("60", Tab.textRelicResetPriceNotice.PlainText);
        game.Tap(Tab.btnResetConfirm).Until(() => game.Account.MyRelicDeck[0]?.lv == 0);
        Assert.True(game.Sees("Reset: 14 soul stones back"));
        Assert.Equal((14, 40), (game.Account.Soulstone, game.Account.Ruby));
        Assert.False(Tab.btnReset.Interactable);

        game.Tap(Cell(Whetstone)).Tap(Tab.btnSell);
        Assert.Equal("10", Tab.textSellSoulStone.Text);
        game.Tap(Tab.btnSellConfirm).Until(() => game.Account.MyRelicList.Count == 1);
        Assert.True(game.Sees("Sold for 10 soul stones"));
        Assert.Equal(24, game.Account.Soulstone);
    }

    [Fact]
    public void Selling_the_last_relic_leaves_the_empty_look_and_no_detail_of_it()
    {
        using var game = Open([new Relic(Whetstone)]);
        Assert.False(Tab.objRelicEmpty.IsShown);

        game.Tap(Cell(Whetstone)).Tap(Tab.btnSell).Tap(Tab.btnSellConfirm).Until(() => game.Account.MyRelicList.Count == 0).Run(0.5);

        Assert.True(Tab.objRelicEmpty.IsShown);
        Assert.True(game.Sees(Common.GetText("UI_RELIC_EMPTY_HINT")));
        Assert.False(Tab.objInfo.IsShown);
    }

    [Theory]
    [InlineData(2, 8, true)] // exactly 2 to the power 3
    [InlineData(2, 7, false)]
    [InlineData(10, 99999, false)] // at the cap, whatever is owned
    public void The_upgrade_is_offered_while_the_soul_stones_reach_its_price(int level, int stones, bool offered)
    {
        using var game = Open([new Relic(105, Level: level)], stones: stones);

        game.Tap(Tab.openUpgradeBtn).Step();

        Assert.Equal(offered, Tab.btnUpgrade.Interactable);
        Assert.Equal(level == 10 ? "-" : "8", Tab.txtUpgrade.Text);
        Assert.True(Tab.btnReset.Interactable);
        Assert.Equal($"{GD.Relic.Get(105)!.Relic_Grade}", Tab.gradeText.Text);

        // The price green when the stones reach it, else red; at the cap the line keeps what it last said.
        string colour = offered ? "#7ef183" : "#FD7762FF";
        Assert.Equal(level == 10 ? "" : $"<color={colour}>8</color> <color=#f2d9a3>/ {game.Account.SoulstoneString()}</color>", Tab.textRelicUpgradeCost.Text);
    }

    [Fact]
    public void A_relic_found_in_play_is_marked_once_and_a_full_deck_takes_no_more()
    {
        // The first eight relics of the table, named here: the tables are read once a game starts.
        int[] firstEight = [101, 102, 103, 104, 105, 201, 202, 203];
        using var game = Open([.. firstEight.Select((id, k) => new Relic(id, Slot: k + 1))]);
        Receive("RELIC|8,405,0,0");
        Assert.Equal((1, 405), (game.Host.Settings.GetInt(RelicItem.NewRelicSetting), game.Host.Settings.GetInt(RelicItem.NewRelicIndexSetting)));

        game.Tap(Common.GetText("UI_PLAYER_TAB_INFO")).Step();
        Show(game).Tap(Cell(405));
        Assert.True(Cell(405).isNewRelic.IsShown);
        Assert.Equal(0, game.Host.Settings.GetInt(RelicItem.NewRelicSetting));

        game.Tap(Tab.btnAttach).Step(2);
        Assert.True(game.Sees("Every relic slot is taken."));
        Assert.DoesNotContain(game.Account.MyRelicList, relic => relic is { index: 405, slot: > 0 });
    }

    // Relics 1xx are of type 6, Stone's and the clanless; 2xx of type 3, Pine's. The last digit is the grade.
    public static TheoryData<int[], (int Id, int Level)[], int[], int[]> AutoCases => new()
    {
        // Eight or fewer: all of them, in list order.
        { [201, Pebble, 203], [(Dodam, 10)], [201, Pebble, 203], [] },

        // Nine, three of Pine's for Tori: those first in list order, then five of the finest of the other six.
        { [301, 201, 402, 203, 305, 304, 205, 404, 303], [(Dodam, 9), (Tori, 10)], [201, 203, 205], [305, 304, 404, 303, 402] },

        // No hero in the deck counts as type 6.
        { [201, 202, 203, 204, 205, 101, 302, 303, 102], [], [101, 102], [205, 204, 203, 303, 202, 302] },

        // Of two leaders of one level, the later seat decides.
        { [101, 102, 103, 201, 202, 305, 304, 303, 302], [(Tori, 20), (Dodam, 20)], [101, 102, 103], [305, 304, 303, 202, 302] },
    };

    [Theory]
    [MemberData(nameof(AutoCases))]
    public void Automatic_attach_takes_the_leading_hero_s_relics_first_then_the_finest(
        int[] owned, (int Id, int Level)[] heroes, int[] leading, int[] finest)
    {
        using var game = new TestAccount();
        var relics = owned.Select((id, k) => new RelicItemData(id, k, 0, 0)).ToList();
        var deck = heroes.Select((hero, k) => (CharacterInfo?)new CharacterInfo(hero.Id, 0, hero.Level, k + 1)).ToList();

        int[] chosen = [.. RelicUI.ChooseAutoRelics(relics, deck).Select(relic => relic.index)];

        Assert.Equal(leading, chosen[..leading.Length]);
        Assert.Equal(finest.Order(), chosen[leading.Length..].Order());
        var grades = chosen[leading.Length..].Select(id => GD.Relic.data[id].Relic_Grade).ToList();
        Assert.Equal(grades.OrderDescending(), grades);
    }
}
