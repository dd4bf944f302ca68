using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;

namespace LanternRoad.Bench.Pace;

// The hero screen: seat the strongest, raise the weakest of them, and raise a tier wherever the pieces allow. Once every
// seated hero stands at the cap of his tier, the best hero on the bench is raised instead, until the quick deck seats him.
internal sealed partial class PaceBot
{
    // Taps on one visit, so that a rich account still gets back to the road.
    private const int LevelTapsPerVisit = 80;

    private static PartyUI Heroes => PartyUI.Instance!;

    internal bool GrowHeroes()
    {
        if (!game.TryTap("UI_HUD_HEROES", settle: 0.5) || !game.Await(() => Heroes.IsShown))
            return false;

        game.TryTap(Heroes.btnAutoAttach, settle: 0.5);
        bool grown = RaiseTiers();
        for (int taps = 0; taps < LevelTapsPerVisit && LevelTheWeakest(); taps++)
            grown = true;

        if (Reserve() is { } reserve && SelectInList(reserve))
        {
            grown |= RaiseTier();
            for (int taps = 0; taps < LevelTapsPerVisit && LevelSelected(); taps++)
                grown = true;
        }

        return grown;
    }

    // With the whole deck at its tiers' caps, the highest tier among the free heroes whose cap stands above the deck.
    private CharacterInfo? Reserve()
    {
        var seated = game.Party.CharacterDecks.OfType<CharacterInfo>().ToList();
        if (seated.Count == 0 || seated.Any(hero => hero.lv < Cap(hero)))
            return null;

        int lowest = seated.Min(hero => hero.lv);
        return game.Party.CharacterInventory
            .Where(hero => hero.PartySlotIndex == 0 && !Heroes.dungeonSearchList.Contains(hero.characterIndex))
            .Where(hero => Cap(hero) > lowest && hero.lv < Cap(hero))
            .OrderByDescending(hero => hero.Grade).ThenByDescending(hero => hero.lv)
            .FirstOrDefault();

        static int Cap(CharacterInfo hero) => Global.LevelCap(hero.Grade) ?? Global.CharacterMaxLevel;
    }

    // Scrolls the list until the hero's cell shows, and taps it.
    private bool SelectInList(CharacterInfo hero)
    {
        // A notice that came meanwhile, an account level say, and the popup that it held open would stand over the list.
        DismissNotice();
        if (Heroes.objEnhancePopup.IsShown)
            game.TryTap(Heroes.objEnhancePopup.CloseButton, settle: 0.2);

        for (int notch = 0; notch < 40 && Shown() is null; notch++)
            game.Wheel(Heroes.loopVerticalScroll, notch < 20 ? -1 : 2).Run(0.2);

        // The tap lands on the face within the cell, which the cell hands on.
        if (Shown() is not { } cell || game.Host.Interface.WidgetAt(cell.Bounds.Center) is not { } hit || !hit.IsWithin(cell))
            return false;

        game.Tap(cell).Run(0.3);
        return Heroes.SelectedHero == hero;

        CharacterIcon? Shown() => Heroes.loopVerticalScroll.Cells
            .FirstOrDefault(cell => cell.IsShown && cell.characterInfo?.characterIndex == hero.characterIndex);
    }

    // The deck's heroes from the lowest level up; the first whose next levels are affordable gets them.
    private bool LevelTheWeakest()
    {
        var seats = Enumerable.Range(0, Global.PartyMaxCount)
            .Where(seat => game.Party.CharacterDecks[seat] is not null)
            .OrderBy(seat => game.Party.CharacterDecks[seat]!.lv);
        foreach (int seat in seats)
        {
            if (game.TryTap(Heroes.DeckCharIcon[seat], settle: 0.2) && LevelSelected())
                return true;
        }

        return false;
    }

    // The level-up of the hero whose card is open: the fast button where it is offered, the single level otherwise.
    private bool LevelSelected()
    {
        if (!game.TryTap(Heroes.btnInfoEnhance, settle: 0.3))
            return false;

        // Where no level-up opens, a notice may stand in its way, which would also stand over the list.
        if (!Heroes.objEnhancePopup.IsShown)
        {
            DismissNotice();
            return false;
        }

        bool levelled = game.TryTap(Heroes.btnFastReinforce, settle: 0.2) || game.TryTap(Heroes.btnReinforce, settle: 0.2);
        game.Await(() => !Heroes.isNetworking, seconds: 2);

        // A notice may have come meanwhile, an account level say, and stand over the close button. Left open, the popup
        // would stand over the seats of the next heroes.
        DismissNotice();
        game.TryTap(Heroes.objEnhancePopup.CloseButton, settle: 0.2);

        return levelled;
    }

    private bool RaiseTiers()
    {
        bool raised = false;
        for (int seat = 0; seat < Global.PartyMaxCount; seat++)
        {
            if (game.Party.CharacterDecks[seat] is not null && game.TryTap(Heroes.DeckCharIcon[seat], settle: 0.2))
                raised |= RaiseTier();
        }

        return raised;
    }

    // The tier-up of the hero whose card is open, where his pieces allow it.
    private bool RaiseTier()
    {
        if (!game.TryTap(Heroes.btnInfoGradeUp, settle: 0.3))
            return false;

        bool raised = game.TryTap(Heroes.btnGradeUp, settle: 0.5);
        if (raised)
        {
            game.Await(() => game.Sees(Common.GetText("UI_PARTY_CHARACTER_AWAKE")), seconds: 5);
            game.TryTap("COMFIRM", settle: 0.3);
        }

        if (Heroes.objGradeUpPopup.IsShown)
            game.TryTap(Heroes.objGradeUpPopup.CloseButton, settle: 0.2);

        return raised;
    }
}
