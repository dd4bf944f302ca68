using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

/// <summary>A disk that takes no more, as the real client meets it: what it showed at the tap is put back as saved.</summary>
public sealed class FailedSaveJourneyTests
{
    // Clans 0 and 1.
    private const int Stone = 3100001, Pine = 3200001, Cub = 5000001;

    [Fact]
    public void Changes_that_the_screens_show_at_once_are_put_back_when_the_save_fails()
    {
        using var game = TestGame.Returning(party: [new(Stone)], bench: [new(Pine)], rubies: 1_000, arrange: player =>
        {
            player.Get<Identity>().NickName = "Wick";
            player.Get<Cave>().Deck = [Stone, 0, 0, 0, 0];
            player.Get<Pets>().Owned = [new(Cub, 2, [1, 1, 1, 1, 1])];
            player.Get<Wallet>().Set(Cub, 1_000);
        });
        var cave = CaveManager.Instance;

        game.Server.IsDiskFull = true;
        game.Party.CharacterAttachDeck(Pine, 1);
        cave.PartySlot[1] = Pine;
        cave.Server_Write_CAVE_SET();
        game.Account.GradeUpPet(Cub);
        ConnectServer.Write("SETNAME", "Ember");
        Assert.Equal((Pine, Pine, 3), (game.Party.CharacterDecks[1]?.characterIndex, cave.PartySlot[1], game.Account.PetInfo[0].grade));
        game.Step(2);
        game.Server.IsDiskFull = false;

        Assert.Null(game.Party.CharacterDecks[1]);
        Assert.Equal([Stone, 0, 0, 0, 0], cave.PartySlot);
        Assert.Equal(2, game.Account.PetInfo[0].grade);
        Assert.Equal("Wick", game.Account.nickName);
        Assert.Equal(
            ["SAVHERO", "TOWER_SET", "PET_SET", "SETNAME"],
            game.Log.Problems.Select(problem => problem.Replace(" failed, and changed nothing", "", StringComparison.Ordinal)));

        // Nothing else drifted: a fresh login builds the same mirror from the save.
        var mirror = AccountSnapshot.OfMirror();
        game.Restart();
        Assert.Empty(mirror.Diff(AccountSnapshot.OfMirror()));
    }
}
