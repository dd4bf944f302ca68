using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Growth;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Growth;

/// <summary>The village lab sells party buffs for ginseng, and the server charges for them.</summary>
public sealed class LabTests
{
    public const int SharperEdges = 1;

    private static BuffUI Screen => BuffUI.Instance!;

    /// <summary>A player with some ginseng, on the lab screen.</summary>
    public static TestGame Open(int ginseng, Action<Player>? arrange = null, Common.Language language = Common.Language.English)
    {
        var game = TestGame.Returning(party: [new(Dodam)], goods: [new(GT.Items.Ginseng, ginseng)], arrange: arrange, language: language);
        game.Tap(Common.GetText("UI_HUD_LAB")).Until(() => Screen.IsShown);
        return game;
    }

    [Fact]
    public void A_study_bought_by_taps_raises_the_partys_attack_in_the_next_fight_by_what_the_screen_says_and_after_a_restart()
    {
        using var game = Open(10); // the first level's price
        double before = Leader.Stats.AP;
        Assert.True(game.Sees("Every hero's attack +2%"), "the next level's effect");

        game.Tap(Screen.buyBtn).Until(() => LabDataManager.Instance.GetLabData(SharperEdges) == 1);
        Assert.Equal((0, 1), (game.Account.Ginseng, game.Server.Saved<Lab>().Studies[SharperEdges]));
        Assert.True(game.Sees("Lv.1"), "the list shows the new level");
        game.Tap(Screen.levelUpPopup.CloseButton!).Tap(Screen.closeBtn);

        // The party that takes the field next has the study's 2%.
        Leader.Slay();
        Wick.Slay();
        game.UntilRebuilt(seconds: 60);
        Assert.Equal(before * 1.02, Leader.Stats.AP, precision: 6);

        game.Restart();
        Assert.Equal(before * 1.02, Leader.Stats.AP, precision: 6);
    }

    [Fact]
    public void The_level_up_popup_stands_over_the_lab_and_leaves_its_list_as_it_was()
    {
        using var game = Open(10);
        var list = Screen.scrollRect.Size;
        game.Tap(Screen.buyBtn).Until(() => Screen.levelUpPopup.Active).Run(0.2);
        Assert.Equal(list, Screen.scrollRect.Size);
    }

    [Fact]
    public void Presses_before_the_reply_ask_for_the_same_level_which_is_charged_once()
    {
        using var game = Open(100);
        game.Tap(Screen.buyBtn).Tap(Screen.buyBtn).Tap(Screen.buyBtn).Until(() => LabDataManager.Instance.GetLabData(SharperEdges) == 1);
        game.Run(0.5);

        Assert.Equal(1, game.Server.Saved<Lab>().Studies[SharperEdges]);
        Assert.Equal(100 - BuffUI.Cost(GD.VilageLab.data[SharperEdges], 0), game.Account.Ginseng);
    }

    [Fact]
    public void The_details_follow_the_level_its_cap_and_the_ginseng_owned()
    {
        var study = GD.VilageLab.data[SharperEdges];
        int max = GD.Buff.data[study.buff_ID].Max_Lv;
        int price = BuffUI.Cost(study, max - 1);

        // One below the top: the next level reads MAX, and ginseng equal to the price is enough.
        using (var game = Open(price, player => player.Get<Lab>().Studies[SharperEdges] = max - 1))
        {
            Assert.Equal(("MAX", true), (Screen.selectNextStepLv.Text, Screen.buyBtn.Interactable));
            Assert.Contains("#0054FF", Screen.selectCostTxt.Text, StringComparison.Ordinal);
        }

        // Past the top, as a save from a table with more levels might hold: the top is shown and nothing can be bought.
        using (var game = Open(10_000, player => player.Get<Lab>().Studies[SharperEdges] = max + 5))
        {
            Assert.Equal(("MAX", "MAX", "-", false), (Screen.selectCurStepLv.Text, Screen.selectNextStepLv.Text, Screen.selectCostTxt.Text, Screen.buyBtn.Interactable));
            Assert.True(game.Sees("Lv." + max), "the list shows the top level");
        }

        // Too little ginseng: red, a toast, and nothing sent.
        using (var game = Open(BuffUI.Cost(study, 0) - 1))
        {
            Assert.Contains("#FF0000", Screen.selectCostTxt.Text, StringComparison.Ordinal);
            game.Tap(Screen.buyBtn).Run(0.5);
            Assert.False(Screen.levelUpPopup.IsShown);
            Assert.Empty(game.Server.Saved<Lab>().Studies);
        }
    }

    [Theory]
    [InlineData(SharperEdges, 2, 1000)] // a level skipped
    [InlineData(SharperEdges, 0, 1000)]
    [InlineData(SharperEdges, -3, 1000)]
    [InlineData(SharperEdges, 1, 9)] // one ginseng short
    [InlineData(99, 1, 1000)] // no such study
    public void The_server_refuses_a_study_out_of_order_unaffordable_or_unknown_and_takes_nothing(int index, int level, int ginseng)
    {
        using var game = TestGame.Returning(goods: [new(GT.Items.Ginseng, ginseng)]);
        LanternRoad.Client.Net.ConnectServer.Write("LAB", $"{index}", $"{level}");
        game.Run(0.5);

        Assert.Empty(game.Server.Saved<Lab>().Studies);
        Assert.Equal(ginseng, game.Server.Saved<Wallet>().Count(GT.Items.Ginseng));
        Assert.Equal(0, LabDataManager.Instance.GetLabData(index));
    }
}
