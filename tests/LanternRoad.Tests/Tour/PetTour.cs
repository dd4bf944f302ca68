/*
 * Shows a pet on the road, then the pet book with owned pets and one that can be made. The pet is
 * made during the run, and closing the book must leave PetDoGamUI.Instance null.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Pets;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

public sealed class PetTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ThePetBookItsPagesAndThePetOnTheRoad(Common.Language language)
    {
        // Pets 5000001 and 5000005 are owned, while 5000003 has 12 pieces but no pet, which makes
        // it the one to create.
        using var game = TestGame.Returning(
            stage: 3,
            goods: [new Goods(5000001, 7), new Goods(5000003, 12), new Goods(5000005, 40)],
            arrange: player => player.Get<Pets>().Owned =
                [new(5000001, 2, [1, 1, 1, 1, 1], InUse: true), new(5000005, 4, [1, 1, 1, 1, 1])],
            language: language);
        game.Run(3).Inspect("pet-on-the-road");
        var pet = GameManager.Instance!.PetScripts!;
        // Calls the effect directly until the pet attacks, so the picture does not hang on battle
        // timing.
        while (pet.CurrentAction != ActionType.ATTACK)
            pet.AttEffectCall();

        game.Run(0.5).Inspect("pet-strike");

        game.Tap(Common.GetText("UI_HUD_PETS")).Run(0.4).Inspect("pet-book");
        game.Tap("PetCell4").Run(0.2).Inspect("pet-book-owned");
        game.Tap("PetCell2").Run(0.2).Inspect("pet-book-makeable");
        game.Tap("MakePet").Run(0.5).Inspect("pet-book-making");
        // The making animation was inspected above; the finished page is inspected once it stops.
        game.Until(() => !PetDoGamUI.Book!.isPlayingGetAnimation).Run(0.2).Inspect("pet-book-made");
        game.Tap(Common.GetText("UI_PET_PIECE_EXCHANGE")).Run(0.2).Inspect("pet-book-pieces");
        game.Tap("closeButton").Run(0.2);
        Assert.Null(PetDoGamUI.Instance);
    }
}
