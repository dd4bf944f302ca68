/*
 * Plays the game client and checks its row of buff icons: which are shown, what their descriptions
 * say and which carry a dot for something new. The account is set up by messages to a scripted
 * game or by arranging a returning player, and the tests then tap through the screens. The bar
 * does not follow the account by itself; it reads it again when a screen that changes buffs closes
 * or UpdateAllList is called, so several tests look both before and after. Shown and Dotted turn
 * the bar into short lists to compare.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Growth;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Growth;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Client.Battle.TotalBuffIconManager;

namespace LanternRoad.Tests.Client;

/// <summary>Leaves its pictures in <c>artifacts/pictures/buffs</c>.</summary>
public sealed class BuffBarTests
{
    // Two studies of attack share the first place on the bar; the second one is the grandmother's secret.
    // The lesson of the hero screen is behind the player.
    private const string HeroesMet = "TUTORIAL|136,140";

    /// <summary>
    /// Each message gives a number and then a level: study 1 at level 5, study 8 at level 3,
    /// training 500001 at level 2.
    /// </summary>
    private const string Edges = "LAB|1,5", Secret = "LAB|8,3", Haggling = "TRAININGBUFF|500001,2";

    // Heroes of the first clan; the last three share the supper club.
    private const int Ash = 3100001, Bell = 3100002, Kettle = 3100004, Fern = 3100003, Sage = 3100005, Reed = 3300002;

    /// <summary>
    /// Read anew on each use, because a change of language puts another bar in Instance.
    /// </summary>
    private static TotalBuffIconManager Bar => Instance!;

    private static BuffUI LabScreen => BuffUI.Instance!;

    [Fact]
    public void Builds_one_icon_for_each_place_then_the_four_kinds()
    {
        using var game = ScriptedGame.Playing();

        // The last four icons stand for kinds of buff and have no table row, so they are left out
        // before buffTableData is read.
        var places = Bar.totalBuffIconItemList.SkipLast(4).Select(item => item.buffTableData!.Buff_Location);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], places);
        Assert.Equal(900001, Bar.totalBuffIconItemList[0].buffTableData!.Index);
        // With nine places in front, group is at 9 (^4), relic at 10 (^3), union at 11 (^2) and
        // pet at 12 (^1); the other tests tap and count by these positions.
        Assert.Equal(
            [BuffIconType.Group, BuffIconType.Relic, BuffIconType.Union, BuffIconType.Pet],
            Bar.totalBuffIconItemList.TakeLast(4).Select(item => item.buffIconType));
        Assert.All(Bar.totalBuffIconItemList, item => Assert.False(item.IsShown));
    }

    [Fact]
    public void Shows_what_is_in_force_and_tells_of_it()
    {
        // The pet is owned but not in use (its last number is 0) and two heroes of a clan are too
        // few for a bond, so neither PET nor UNION may appear below.
        using var game = ScriptedGame.Playing(
            Common.Language.English,
            Edges, Secret, Haggling, "RELIC|1,101,0,1", "RELIC|2,103,0,2", "PET|5000001,1,1,1,1,1,1,0",
            $"HERO|{Ash},0,5,1", $"HERO|{Bell},0,5,2");

        Assert.Equal(["900001", "500001", "RELIC"], Shown());
        // The two studies on this icon have levels 5 and 3; the icon shows 5, not their sum.
        Assert.Equal("5", Bar.totalBuffIconItemList[0].buffLevelText.Text);

        game.Tap(Bar.totalBuffIconItemList[0]);
        Assert.True(Bar.buffDescBgObj.IsShown);
        Assert.Equal(Common.GetText("LAB_SHARPER_EDGES"), Bar.buffDescNameTxt.Text);
        Assert.Equal(Common.GetText("UI_BUFF_POSSESSION"), Bar.buffDescActiveTxt.Text);
        // Both studies are told, one line each; the first gives 2% a level, so level 5 makes 10%.
        Assert.Equal("- Every hero's attack +10%\n- Every hero's attack +9%", Bar.buffDescTxt.Text);

        // Each relic at level 0 gives its first values; the two of the same kind are told as one.
        game.Tap(Bar.totalBuffIconItemList[^3]);
        Assert.Equal(
            $"{Common.GetText("RELIC_LUCKY_PEBBLE")}/{Common.GetText("RELIC_BOTTOMLESS_CROCK")}", Bar.buffDescEffectTxt.Text);
        Assert.Equal(
            "Stone heroes' health +8%\nEvery hero's health +4%\nStone heroes' attack +5%\nEvery hero's critical power +6%",
            Bar.buffDescTxt.Text);

        game.Tap(Bar.closeButton);
        Assert.False(Bar.buffDescBgObj.IsShown);
    }

    [Fact]
    public void A_study_bought_in_the_lab_shows_on_the_bar_when_the_lab_closes_with_a_new_dot()
    {
        using var game = LabTests.Open(10);
        var edges = Bar.totalBuffIconItemList[0];
        // Waits for the purchase to reach the lab's data, so that the hidden icon checked next
        // shows that buying alone does not refresh the bar.
        game.Tap(LabScreen.buyBtn).Until(() => LabDataManager.Instance.GetLabData(LabTests.SharperEdges) == 1);
        Assert.False(edges.IsShown);

        // The level-up popup lies over the lab and is closed first.
        game.Tap(LabScreen.levelUpPopup.CloseButton!).Tap(LabScreen.closeBtn).Run(0.2);
        Assert.Equal(["900001"], Shown());
        Assert.Equal([0], Dotted());
        Assert.Equal("1", edges.buffLevelText.Text);

        game.Tap(edges);
        Assert.Equal("- Every hero's attack +2%", Bar.buffDescTxt.Text);
        Assert.Empty(Dotted());

        // Both the bought study and the dot's removal have to outlive the restart.
        game.Restart();
        Assert.Equal(["900001"], Shown());
        Assert.Empty(Dotted());
    }

    [Fact]
    public void A_training_level_bought_in_the_player_panel_shows_on_the_bar_when_the_panel_closes()
    {
        using var game = TestGame.Returning(party: [new(Ash)], goods: [new(GT.Items.Ginseng, 10)]);
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME"));
        game.Until(() => PlayerUI.Instance is { IsShown: true }).Tap(Common.GetText("UI_PLAYER_TAB_TRAINING"));
        // The wait is on the account, not on the screen: the level is already bought while the bar
        // behind the panel is still empty.
        game.Tap(TrainingUI.Instance!.Slots[500001].Buff_Btn_LvUp).Until(() => game.Account.TrainingBuffDic.ContainsKey(500001));
        Assert.Empty(Shown());

        game.Back().Until(() => PlayerUI.Instance is not { IsShown: true });
        Assert.Equal(["500001"], Shown());
        // Training 500001 has place 8 on the bar, which is position 7 counted from zero.
        Assert.Equal([7], Dotted());
    }

    [Fact]
    public void A_new_language_rebuilds_the_bar_as_it_was()
    {
        using var game = ScriptedGame.Playing(Common.Language.English, Edges, Haggling);
        Bar.SetNewBuffRedDot(500001);
        // Kept aside because Bar will return the new bar once it is built; the wait below needs
        // the old one to tell them apart.
        var before = Bar;

        Common.SetLanguage(Common.Language.Korean);
        game.Until(() => Instance is { IsShown: true } bar && bar != before).CloseGreeting();
        Assert.Equal(["900001", "500001"], Shown());
        Assert.Equal([7], Dotted());
        game.Tap(Bar.totalBuffIconItemList[7]);
        Assert.Equal(Common.GetText("TRAINING_HAGGLING"), Bar.buffDescNameTxt.Text);
        // The literal text proves that the language really changed; comparing with GetText alone
        // would also pass if both were still English.
        Assert.Equal("흥정", Bar.buffDescNameTxt.Text);
    }

    [Fact]
    public void A_pet_taken_along_from_the_pet_book_shows_on_the_bar_with_a_new_dot()
    {
        // The pet is owned from the start but not taken along, so the bar begins empty.
        using var game = TestGame.Returning(
            party: [new(Ash)], arrange: player => player.Get<Pets>().Owned = [new(5000002, 2, [1, 1, 1, 1, 1])]);
        Assert.Empty(Shown());

        game.Tap(Common.GetText("UI_HUD_PETS")).Run(0.3).Tap("PetCell1").Run(0.1);
        game.Tap("UsePet").Until(() => game.Account.UsePetInfo.Table_ID == 5000002);
        game.Tap("closeButton").Run(0.2);
        Assert.Equal(["PET"], Shown());
        Assert.Equal([12], Dotted());

        // Looking in and leaving with nothing changed brings no new dot.
        game.Tap(Bar.totalBuffIconItemList[12]);
        // The tap above cleared the dot, so a dot found after this visit could come from the visit
        // alone.
        game.Tap(Common.GetText("UI_HUD_PETS")).Run(0.3).Tap("closeButton").Run(0.2);
        Assert.Empty(Dotted());
    }

    [Fact]
    public void A_training_level_is_told_by_its_share()
    {
        using var game = ScriptedGame.Playing(Common.Language.English, Haggling);

        var haggling = Bar.totalBuffIconItemList.Single(item => item.buffTableData?.Index == 500001);
        game.Tap(haggling);
        // The level itself is the index into the table, so level 2 reads entry 2; the table holds
        // a fraction and the text wants a percentage.
        float share = GD.User_Passive.Get(500001)!.Skill_Increase[2] * 100;
        Assert.Equal("- " + Common.FormatText("TRAINING_HAGGLING_BAR", share), Bar.buffDescTxt.Text);
        Assert.Equal("2", haggling.buffLevelText.Text);
    }

    [Fact]
    public void Follows_the_deck_when_the_hero_screen_closes()
    {
        // The last number is the place in the deck, and 0 means owned but left out. Fern and Sage
        // alone do not make a bond; Ash in place 3 will.
        using var game = ScriptedGame.Playing(
            Common.Language.English, HeroesMet, $"HERO|{Fern},0,5,1", $"HERO|{Sage},0,5,2", $"HERO|{Ash},0,5,0");
        Assert.Empty(Shown());

        // The bar keeps what it last saw until a screen that changes buffs closes.
        game.Say($"HERO|{Ash},0,5,3");
        Assert.Empty(Shown());
        CloseHeroScreen(game);
        Assert.Equal(["UNION"], Shown());

        game.Tap(Bar.totalBuffIconItemList[^2]);
        Assert.Equal(Common.FormatText("UI_PARTY_BUFF_ACTIVE_UNION", Common.GetText("UI_DAILY_DUNGEON_UNION_0")), Bar.buffDescEffectTxt.Text);
        Assert.Equal("Stone heroes' attack +15%\nStone heroes' health +15%", Bar.buffDescTxt.Text);

        // A third of the supper club brings its group in, and leaving the clan ends the bond.
        game.Say($"HERO|{Ash},0,5,0", $"HERO|{Reed},0,5,3");
        // The deck is now Fern, Sage and Reed: two of the first clan, too few for the union, but
        // three of the supper club.
        CloseHeroScreen(game);
        Assert.Equal(["GROUP"], Shown());
        game.Tap(Bar.totalBuffIconItemList[^4]);
        Assert.Equal(Common.GetText("GROUP_SUPPER_CLUB"), Bar.buffDescEffectTxt.Text);
        Assert.Equal(Common.GetText("UI_BUFF_POSSESSION"), Bar.buffDescActiveTxt.Text);
    }

    [Fact]
    public void Only_the_pet_in_use_shows_its_icon()
    {
        using var game = ScriptedGame.Playing(Common.Language.English, "PET|5000001,1,1,1,1,1,1,0");
        Assert.Empty(Shown());

        game.Say("PET|5000002,2,1,1,1,1,1,1");
        // No screen is closed here, so the bar has to be told to read the account again.
        Bar.UpdateAllList();
        Assert.Equal(["PET"], Shown());
        game.Tap(Bar.totalBuffIconItemList[^1]);
        Assert.Equal(Common.GetText("PET_SHAGGY_DOG"), Bar.buffDescEffectTxt.Text);
        Assert.Equal($"{Common.GetText("BUFF_PET_HEALTH_4")}\n{Common.GetText("BUFF_PET_GUARD_10")}", Bar.buffDescTxt.Text);
    }

    [Fact]
    public void A_red_dot_stays_until_its_icon_is_tapped_across_restarts()
    {
        using var game = TestGame.Returning(party: [new(Ash), new(Bell), new(Kettle)]);
        Assert.Equal(["UNION"], Shown());

        // A study raises the dots of every icon of its stat in its family, and of no other.
        Bar.SetNewBuffRedDot(900008);
        Bar.SetNewBuffRedDot(BuffIconType.Union, true);
        Bar.SetNewBuffRedDot(123);
        // Study 900008 shares the first place with 900001, hence 0; the union is at 9 + 2 = 11;
        // and 123 belongs to no icon. Position 0 has its dot although its icon is hidden.
        Assert.Equal([0, 11], Dotted());

        game.Restart();
        Assert.Equal([0, 11], Dotted());
        game.Tap(Bar.totalBuffIconItemList[11]);
        Assert.Equal([0], Dotted());

        game.Restart();
        Assert.Equal([0], Dotted());
    }

    /// <summary>
    /// Opens the hero screen and closes it without touching the deck, since it is the closing that
    /// makes the bar read the account again. The last wait also accepts an Instance that has become
    /// null.
    /// </summary>
    private static void CloseHeroScreen(TestHost game)
    {
        game.Tap(Common.GetText("UI_HUD_HEROES")).Until(() => PartyUI.Instance is { IsShown: true }).Run(0.3);
        game.Tap(PartyUI.Instance!.closeButton).Until(() => PartyUI.Instance is not { IsShown: true });
    }

    /// <summary>
    /// The icons in view, in the bar's order: a table icon by its number, one of the last four by
    /// its kind in capitals.
    /// </summary>
    private static List<string> Shown() =>
    [
        .. Bar.totalBuffIconItemList.Where(item => item.IsShown).Select(item => item.buffTableData is { } buff
            ? buff.Index.ToString(CultureInfo.InvariantCulture)
            : item.buffIconType.ToString().ToUpperInvariant()),
    ];

    /// <summary>
    /// Positions count hidden icons too, so a given icon keeps its number whatever else is shown.
    /// </summary>
    private static List<int> Dotted() =>
        [.. Bar.totalBuffIconItemList.Index().Where(pair => pair.Item.newReddot.Active).Select(pair => pair.Index)];
}
