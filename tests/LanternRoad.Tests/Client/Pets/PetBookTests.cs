/*
 * Plays the pet page and the pet in battle in a running game, by tapping buttons as a player
 * would. A tap only starts a request or an animation, so the tests wait with Until before they
 * read the page, the account or what the server saved. The pet's buff is then checked in the fight
 * itself, against stats worked out without a pet.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Pets;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class PetBookTests
{
    /// <summary>
    /// The same number identifies a pet and the goods that it is made from and raised with.
    /// </summary>
    private const int Cub = 5000001, Dog = 5000002;

    private static PetDoGamUI Book => PetDoGamUI.Book!;

    [Fact]
    public void A_pet_made_and_taken_along_raises_the_party_by_what_its_page_says_in_the_next_fight_and_after_a_restart()
    {
        using var game = TestGame.Returning(stage: 2, party: [new(Dodam)], goods: [new Goods(Cub, 12)]);
        // Worked out from the hero's data and deck entry before any pet exists, as the base for
        // the 4% raise.
        var bare = UnitStats.OfHero(GD.Character.data[Dodam], game.Party.CharacterDecks[0]!);

        game.Tap(Common.GetText("UI_HUD_PETS")).Run(0.3);
        Assert.Same(Book, PetDoGamUI.Instance);
        Assert.Equal("0", Book.SelectState[4].Text);
        game.Tap("MakePet").Until(() => game.Account.PetInfo.Count == 1 && !Book.isPlayingGetAnimation);
        Assert.Equal("Every hero's attack +4%", Book.buffInfo[1].TipText.Text);
        Assert.True(Book.buffInfo[2].ClseObject.IsShown, "A grade 1 pet has one buff open.");
        // Making the pet took 10 of the 12 pieces.
        Assert.Equal(2, game.Account.CountOf(Cub));

        game.Tap("UsePet").Until(() => game.Account.UsePetInfo.Table_ID == Cub);
        Assert.True(Book.unUsePet.IsShown);
        game.Tap("closeButton").Run(0.2);
        Assert.True(Book.PetBuffChanged);

        // The buff reaches the leader when the fight is rebuilt after a win, hence the wait before
        // reading his stats.
        game.Win().UntilRebuilt();
        Assert.Equal(bare.AP * 1.04, Leader.Stats.AP, precision: 3);
        Assert.NotNull(Director.PetScripts);

        // After a restart the pet in use and its buff have to come back from what was saved.
        game.Restart();
        Assert.Equal(bare.AP * 1.04, Leader.Stats.AP, precision: 3);
        Assert.NotNull(Director.PetScripts);
    }

    [Fact]
    public void The_page_shows_locks_by_grade_and_a_grade_asked_with_too_few_pieces_is_not_offered()
    {
        using var game = TestGame.Returning(
            goods: [new Goods(Dog, 25)],
            arrange: player => player.Get<Pets>().Owned = [new(Cub, 2, [1, 1, 1, 1, 1]), new(Dog, 2, [1, 1, 1, 1, 1], InUse: true)]);

        game.Tap(Common.GetText("UI_HUD_PETS")).Run(0.3);
        // No cell is marked until one is tapped, yet the page already shows the first pet: it
        // offers UsePet, although the other pet is the one in use.
        Assert.False(Book.PetScroll[0].SelectObject.IsShown);
        // Buff tips count from 1, and grade 2 opens the first two of the five.
        Assert.Equal([false, false, true, true, true], Book.buffInfo[1..].Select(tip => tip.ClseObject.IsShown));
        Assert.Equal("Opens at grade 3", Book.buffInfo[3].CloseText.Text);
        Assert.False(Book.GradeUp.Interactable, "15 pieces of 25 are missing.");
        Assert.True(Book.UsePet.IsShown);

        game.Tap("PetCell1").Run(0.1);
        Assert.True(Book.PetScroll[1].SelectObject.IsShown);
        Assert.True(Book.GradeUp.Interactable && Book.canActiveNotice.IsShown, "25 pieces are exactly enough.");
        Assert.True(Book.unUsePet.IsShown);

        game.Tap("GradeUp").Run(0.2);
        Assert.True(Book.isPlayingEnhanceAnimation);
        // While the effect plays, the close button does nothing and the hero screen stays shut.
        // Both checks must come before the wait below.
        game.Tap("closeButton").Run(0.1);
        Assert.Same(Book, PetDoGamUI.Instance);
        PartyUI.Instance!.PartyUIOpen();
        Assert.False(PartyUI.Instance.Active, "The hero screen waits for the effect.");
        game.Until(() => !Book.isPlayingEnhanceAnimation).Tap("closeButton").Run(0.1);
        Assert.Null(PetDoGamUI.Instance);
        Assert.Equal(3, game.Server.Saved<Pets>().Owned[1].Grade);
        Assert.Equal(3, game.Account.PetBuff.Count);
    }

    [Fact]
    public void The_pet_follows_the_avatar_and_its_strike_hits_every_living_monster()
    {
        using var game = TestGame.Returning(
            party: [new(Dodam)], arrange: player => player.Get<Pets>().Owned = [new(Cub, 1, [1, 1, 1, 1, 1], InUse: true)]);
        Director.ClearAllMonsters();
        GameManager.SpawnNormalMonster(Stump, _monsterLv: 1, _addForce: 0);
        GameManager.SpawnNormalMonster(Boar, _monsterLv: 1, _addForce: 0);
        // Puts the second monster far off, so that a strike reaching only nearby ones would fail.
        GameManager.Enemies[1].StandAt(40);
        var pet = Director.PetScripts!;

        // A call need not start the strike, so it is repeated until the pet is attacking. Its
        // return to idle then means the strike is over and damage can be checked.
        while (pet.CurrentAction != ActionType.ATTACK)
            pet.AttEffectCall();

        game.Until(() => pet.CurrentAction == ActionType.IDLE);
        Assert.All(GameManager.Enemies, enemy => Assert.True(enemy.Stats.HP < enemy.Stats.MAXHP));

        game.Run(4);
        Assert.InRange(Vector3.Distance(pet.Position, Wick.Position), 0, 6);
    }
}
