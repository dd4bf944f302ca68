using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;

namespace LanternRoad.Bench.Pace;

// The hero screen: seat the strongest, raise the weakest of them, and raise a tier wherever the pieces allow.
internal sealed partial class PaceBot
{
    // Taps on one visit, so that a rich account still gets back to the road.
    private const int LevelTapsPerVisit = 80;

    private static PartyUI Heroes => PartyUI.Instance!;

    private bool GrowHeroes()
    {
        if (!game.TryTap("UI_HUD_HEROES", settle: 0.5) || !game.Await(() => Heroes.IsShown))
            return false;

        game.TryTap(Heroes.btnAutoAttach, settle: 0.5);
        bool grown = RaiseTiers();
        for (int taps = 0; taps < LevelTapsPerVisit && LevelTheWeakest(); taps++)
            grown = true;

        return grown;
    }

    // The deck's heroes from the lowest level up; the first whose next levels are affordable gets them.
    private bool LevelTheWeakest()
    {
        var seats = Enumerable.Range(0, Global.PartyMaxCount)
            .Where(seat => game.Party.CharacterDecks[seat] is not null)
            .OrderBy(seat => game.Party.CharacterDecks[seat]!.lv);
        foreach (int seat in seats)
        {
            if (!OpenLevelUp(seat))
                continue;

            bool levelled = game.TryTap(Heroes.btnFastReinforce, settle: 0.2) || game.TryTap(Heroes.btnReinforce, settle: 0.2);
            game.Await(() => !Heroes.isNetworking, seconds: 2);
            game.TryTap(Heroes.objEnhancePopup.CloseButton, settle: 0.2);
            if (levelled)
                return true;
        }

        return false;
    }

    private bool OpenLevelUp(int seat) =>
        game.TryTap(Heroes.DeckCharIcon[seat], settle: 0.2) && game.TryTap(Heroes.btnInfoEnhance, settle: 0.3) && Heroes.objEnhancePopup.IsShown;

    private bool RaiseTiers()
    {
        bool raised = false;
        for (int seat = 0; seat < Global.PartyMaxCount; seat++)
        {
            if (game.Party.CharacterDecks[seat] is null || !game.TryTap(Heroes.DeckCharIcon[seat], settle: 0.2)
                || !game.TryTap(Heroes.btnInfoGradeUp, settle: 0.3))
            {
                continue;
            }

            if (game.TryTap(Heroes.btnGradeUp, settle: 0.5))
            {
                raised = true;
                game.Await(() => game.Sees(Common.GetText("UI_PARTY_CHARACTER_AWAKE")), seconds: 5);
                game.TryTap("COMFIRM", settle: 0.3);
            }

            if (Heroes.objGradeUpPopup.IsShown)
                game.TryTap(Heroes.objGradeUpPopup.CloseButton, settle: 0.2);
        }

        return raised;
    }
}
