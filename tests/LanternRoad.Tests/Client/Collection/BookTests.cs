/*
 * Checks the hero book: its header counts, filters, list cells, detail page and the ways to the
 * hero and pet screens. Open builds a returning player with a known roster and taps through the
 * hero screen, so a test starts with the book showing. From there the tests tap widgets, let a
 * short time pass for the views to refresh, and read the result through Book and Page. Expected
 * texts are built with Common from the same tables the game uses, so they don't depend on the
 * wording.
 */
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Pets;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Collection;

public sealed class BookTests
{
    private const int Tok = 3100002, Muk = 3100007, Maru = 3200003, Jaejae = 3200004, Pang = 3300002, Hongsi = 3300003;
    private const int Duri = 3300004, Yeona = 3300008, Bulti = 3300007;

    /// <summary>
    /// Looked up at each use, so it follows the current game's instance; Open has to come first.
    /// </summary>
    private static DoGamUI Book => DoGamUI.Instance!;

    private static DoGam_PageRightData Page => Book.RightPage;

    [Fact]
    public void The_header_counts_the_heroes_ever_had_by_clan_and_the_cells_and_page_tell_had_from_owned()
    {
        // Eight of the thirty-two: the four of the roster and four who left it. Shares are rounded down: 3 of 8 is 37%.
        using var game = Open(arrange: player => player.Get<Roster>().Collected.UnionWith([Tok, Maru, Jaejae, Yeona]));

        // Index 0 is the whole book and 1 to 4 are the clans, so clan n stands at n + 1. The
        // clans' 3 + 3 + 2 + 0 add up to the 8 in front.
        Assert.Equal(["25%", "37%", "37%", "25%", "0%"], Book.TopData_Percent.Select(text => text.Text));
        Assert.Equal(["8 / 32", "3 / 8", "3 / 8", "2 / 8", "0 / 8"], Book.TopData_Count.Select(text => text.Text));
        Assert.Equal(32, Book.ViewData.Count);
        // Grades must not rise down the list; the order within a grade is left open.
        Assert.Equal(Book.ViewData.Select(row => row.grade).OrderDescending(), Book.ViewData.Select(row => row.grade));

        // The lantern bearer is no hero of the book; the first hero of the table is on the page as it opens.
        Assert.DoesNotContain(Book.ViewData, row => row.Index == 3000001);
        Assert.Equal(Dodam, Page.Shown!.Index);
        Assert.Equal(Color.White, Page.ModelTint);

        // Yeona was collected but is not in the roster. Her cell looks like an owned hero's, and
        // the page alone marks her as not owned; Bulti, never collected, is tinted in the cell
        // already.
        Assert.Equal(Color.White, CellOf(Yeona).FaceImage.Tint);
        Assert.Equal(DoGamItemController.NeverMet, CellOf(Bulti).FaceImage.Tint);
        game.Tap(CellOf(Yeona).ItemButton).Run(0.1);
        Assert.Equal((Yeona, DoGam_PageRightData.NotOwned), (Page.Shown!.Index, Page.ModelTint));
        Assert.All(Page.detailRenderTexturePivot.All<Puppet>(), puppet => Assert.Equal(DoGam_PageRightData.NotOwned, puppet.Tint));
        Assert.True(CellOf(Yeona).SelectObj.IsShown);

        game.Tap(CellOf(Boru).ItemButton).Run(0.1);
        Assert.Equal(Color.White, Page.ModelTint);
        // Exactly one cell may be marked, so choosing Boru must also clear the mark on Yeona.
        Assert.Equal([Boru], Book.reFreshScrollView.Cells.Where(cell => cell.SelectObj.IsShown).Select(cell => cell.ItemData!.Index));
    }

    [Fact]
    public void The_filters_combine_a_clan_and_a_grade_and_the_all_button_lets_every_hero_through_again()
    {
        using var game = Open();

        game.Tap("UnionButton2").Tap("GradeButton2").Run(0.1);
        Assert.Equal([Hongsi, Duri], Book.ViewData.Select(row => row.Index));
        // An Off picture is shown over a button that is not chosen. AllButtonOff therefore appears
        // as soon as a filter narrows the list.
        Assert.True(Book.UnionButtonOff[0].IsShown && !Book.UnionButtonOff[2].IsShown && Book.AllButtonOff.IsShown);

        // A new grade replaces the former one; were they added together, Hongsi and Duri would
        // still be listed. With nothing to list, the page keeps its hero.
        game.Tap("GradeButton0").Run(0.1);
        Assert.Empty(Book.ViewData);
        Assert.Equal(Dodam, Page.Shown!.Index);

        game.Tap("AllButtonImage").Run(0.1);
        Assert.Equal(32, Book.ViewData.Count);
        Assert.False(Book.AllButtonOff.IsShown);

        // GradeButton4 lets all grades through again, and TopButton4 picks clan 3, since the
        // header's first place belongs to the total.
        game.Tap("GradeButton4").Tap("TopButton4").Run(0.1);
        Assert.Equal(8, Book.ViewData.Count);
        Assert.All(Book.ViewData, row => Assert.Equal(3, row.union));
        Assert.All(Book.GradeCheck, Assert.True);

        // The filters outlast a closing.
        game.Back().Run(0.1);
        Assert.False(Book.IsShown);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Tap("btnDoGam").Run(0.1);
        Assert.Equal(8, Book.ViewData.Count);
    }

    [Theory]
    [InlineData(Dodam, 1, 3, "fe_icon_tier002", "86")]
    [InlineData(Boru, 3, 2, "fe_icon_tier006", "155")]
    [InlineData(Muk, 2, 3, "fe_icon_tier005", "215")]
    public void The_page_lists_skills_then_awakenings_padded_to_six_stars_by_grade_and_the_table_stats(
        int hero, int skills, int awakenings, string star, string criticalDamage)
    {
        using var game = Open();
        // Dodam is on the page from the start, so his row also covers a page that was filled
        // without a tap.
        if (hero != Dodam)
            game.Tap(CellOf(hero).ItemButton).Run(0.1);

        var slots = Page.SkillGroup.Children.OfType<Widget>().ToArray();
        Assert.Equal(DoGam_PageRightData.SkillSlots, slots.Length);
        // The row is filled up to SkillSlots, so the number of widgets says nothing about the
        // hero; SlotType 2 tells the real skills from the padding.
        Assert.Equal(skills, slots.OfType<Slot_Skill>().Count(slot => slot.SlotType == 2));
        Assert.Equal(awakenings, slots.OfType<Slot_Awake>().Count());
        Assert.Equal(awakenings, Page.AwakeGroup.Children.OfType<Slot_Awake>().Count());

        var stars = Page.detailStarGrade.Children.OfType<Picture>().ToArray();
        // Stars beyond the grade stay in the group but inactive, and they carry the same art as
        // the active ones.
        Assert.Equal(GD.Character.data[hero].grade, stars.Count(picture => picture.Active));
        Assert.All(stars, picture => Assert.Equal(star, picture.Art!.Name.Split('/')[^1]));
        Assert.Equal(Common.FormatText("STAT_CRITICAL", criticalDamage), Page.Char_State[6].Text);
    }

    [Fact]
    public void A_slot_tells_of_its_skill_or_awakening_and_the_bonds_tab_lists_the_clan_and_its_groups()
    {
        using var game = Open();
        // Dodam has one skill, so slot 0 is that skill and slot 1 his first awakening.
        var slots = Page.SkillGroup.Children.ToArray();
        game.Tap(((Slot_Skill)slots[0]).FrameButton).Run(0.1);
        Assert.Equal(Common.GetText(GD.Skill.Get("pothole_filler")!.name), Page.Skill_Info_Name.Text);
        Assert.False(Page.SkillHint.IsShown);

        var awakening = (Slot_Awake)slots[1];
        game.Tap(awakening.FrameButton).Run(0.1);
        Assert.Equal(Common.GetText(awakening.getBuffInfo!.Buff_Name), Page.Skill_Info_Name.Text);
        Assert.Equal(Slot_Skill.Describe(awakening.getBuffInfo, level: 1), Page.Skill_Info_Msg.Text);
        // The two slot types keep separate SelectObj members, so the mark has to be cleared across
        // types when the choice moves.
        Assert.Equal([false, true], slots.Take(2).Select(slot => slot is Slot_Skill skill ? skill.SelectObj.Active : ((Slot_Awake)slot).SelectObj.Active));

        game.Tap("GroupButton").Run(0.1);
        Assert.True(Page.GroupView.IsShown && !Page.StateView.IsShown);
        // The clan's bond comes first and the group's after it; the order is part of the check.
        Assert.Equal(
            [Common.GetText(Clans.NameKey(0)), Common.GetText(GD.Group_Buff.Get(1)!.Buff_Name)],
            Page.GroupView.Children.OfType<PartyDetailGroupItem>().Select(row => row.mName.Text));
    }

    [Fact]
    public void The_hero_screen_shows_the_pet_dot_as_the_book_does_and_the_book_leads_back_and_on_to_the_pets()
    {
        // Ten pieces are enough for one pet, which is what lights the dot on both screens.
        using var game = TestGame.Returning(party: [new(Dodam)], goods: [new Goods(5000001, 10)]);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        Assert.True(PartyUI.Instance!.newPetAlram.IsShown, "Ten pieces make a pet.");
        game.Tap("btnDoGam").Run(0.1);
        Assert.False(PartyUI.Instance.IsShown);
        Assert.True(Book.newPetAlram.IsShown);

        game.Tap("PartyButton").Run(0.1);
        Assert.True(PartyUI.Instance.IsShown && !Book.IsShown);
        game.Tap("btnDoGam").Tap("PetButton").Run(0.1);
        Assert.NotNull(PetDoGamUI.Instance);
        game.Tap("MakePet").Run(0.2);
        Assert.True(PetDoGamUI.Book!.isPlayingGetAnimation);
        // Called directly, because the request must be ignored while the pet's animation plays,
        // whichever way it comes.
        Book.DoGamUI_Open();
        Assert.False(Book.IsShown, "The book waits for the pet's effect.");

        game.Until(() => !PetDoGamUI.Book.isPlayingGetAnimation).Tap("closeButton").Run(0.1);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Run(0.1);
        // The pet has been made, so the dot must go out when the hero screen is opened again.
        Assert.False(PartyUI.Instance.newPetAlram.IsShown);
    }

    /// <summary>
    /// The four heroes here are the owned ones that the counts rely on; changing them changes the
    /// header's 8 of 32. The arrange action can alter the player further, and the caller disposes
    /// of the game.
    /// </summary>
    private static TestGame Open(Action<Player>? arrange = null)
    {
        var game = TestGame.Returning(
            party: [new(Dodam, Level: 20), new(Boru, Level: 30)], bench: [new(Sorrel), new(Pang)], arrange: arrange);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Tap("btnDoGam").Run(0.2);
        return game;
    }

    // The rarest heroes, whom these tests pick, stand in the rows at the top.
    private static DoGamItemController CellOf(int hero) => Book.reFreshScrollView.Cells.First(cell => cell.ItemData?.Index == hero);
}
