using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

// The level-up popup. The client charges nothing: it asks with the hero line that it wants, and the server's line and totals
// redraw the popup.
public sealed partial class PartyUI
{
    private const float FirstHoldDelay = 0.5f;
    private const float ShortestHoldDelay = 0.05f;

    private Routine? hold;
    private bool isLevelUpPress;
    private bool isFalsePress;
    private string endLevelUpString = "";

    // The line that the server last confirmed for a hero raised at once, to go back to when it refuses.
    private string? confirmedLine;

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>"{0}/{1}", with the balance red where it falls short of the cost.</summary>
    public static string CostText(double owned, double cost, string prefix = "") => Invariant(
        $"{prefix}<color={(cost > owned ? "#FF0000" : "#0054FF")}>{Global.ToInfiniteString(owned)}</color>/{Global.ToInfiniteString(cost)}");

    public void ShowEnhancePopup()
    {
        objEnhancePopup.Active = true;
        if (SelectedHero is not { } hero)
            return;

        int? cap = Global.LevelCap(hero.Grade);
        EnhanceCharIcon.SetPartyCharLvUp(hero);
        var (force, gold, drug) = ((double)Account.Force, (double)Account.Gold, (double)Account.Drug);
        var costs = new[] { 1, 10, 100 }.Select(n => (
            Force: Global.GetForceCostLvUp(hero.lv, hero.lv + n),
            Gold: Global.GetGoldCostLvUp(hero.lv, hero.lv + n),
            Drug: Global.GetDrugCostLvUp(hero.lv, hero.lv + n))).ToArray();
        string[] prefixes = ["", "+10 ", "+100 "];
        for (int i = 0; i < costs.Length; i++)
        {
            EnhanceCosts[i].Text = CostText(force, costs[i].Force, prefixes[i]);
            GoldEnhanceCosts[i].Text = CostText(gold, costs[i].Gold, prefixes[i]);
            DrugEnhanceCosts[i].Text = CostText(drug, costs[i].Drug, prefixes[i]);
        }

        EnhanceCurForceLv.Text = Invariant($"+{hero.lv}");
        for (int k = 0; k < StatKeys.Length; k++)
            EnhanceSelectState[k].Text = StatLine(k);

        btnReinforceInit.Interactable = hero.lv > 1;
        bool Covers(int i) => costs[i].Force <= force && costs[i].Gold <= gold && costs[i].Drug <= drug;

        // +1 may reach the cap itself, while +10 and +100 stop one short of it.
        btnReinforce.Interactable = cap is { } c1 && Covers(0) && hero.lv < c1 && hero.lv <= CHARACTER_MAX_LEVEL;
        btnFastReinforce.Interactable = cap is { } c10 && Covers(1) && hero.lv + 10 < c10 && hero.lv + 10 <= CHARACTER_MAX_LEVEL + 1;
        btnFast100Reinforce.Interactable = cap is { } c100 && Covers(2) && hero.lv + 100 < c100 && hero.lv + 100 <= CHARACTER_MAX_LEVEL + 1;
    }

    public void CloseEnhancePopup()
    {
        StopHold();
        objEnhancePopup.Active = false;
    }

    public void OnLevelUpPress()
    {
        if (isNetworking)
            return;

        isFalsePress = false;
        if (!btnReinforce.Interactable)
        {
            isFalsePress = true;
            return;
        }

        isLevelUpPress = true;

        // A hold that the screen's hiding cut short has left its handle behind.
        if (hold is not { IsRunning: true })
            hold = Start(PressLevelUp());
    }

    public void OnLevelUpRelease()
    {
        if (isNetworking || isFalsePress)
            return;

        StopHold();
        if (endLevelUpString.Length == 0)
            return;

        isNetworking = true;
        Outbox.Send("SAVHERO", endLevelUpString);
        endLevelUpString = "";
    }

    public void OnClickFastForceLvUp() => FastLevelUp(10);

    public void OnClickFast100ForceLvUp() => FastLevelUp(100);

    /// <summary>The server has answered the held level-up.</summary>
    public void OnCompleteNetworking()
    {
        isNetworking = false;
        confirmedLine = null;
    }

    /// <summary>
    /// The server refused a save: its true line follows, but until it does, and should it not come, the hero goes back to
    /// the line that was last confirmed, so that nothing shows levels that were never paid for.
    /// </summary>
    public void OnSaveRefused()
    {
        isNetworking = false;
        if (confirmedLine is { } line)
        {
            confirmedLine = null;
            Party.CharModifyandAdd(line);
        }

        if (Active)
            PartyUIRefresh();
    }

    // The working hero climbs level by level, each step quicker, without touching the roster; the release sends one save.
    private IEnumerable<Wait> PressLevelUp()
    {
        var hero = SelectedHero;
        float delay = FirstHoldDelay;
        var (force, gold, drug) = ((double)Account.Force, (double)Account.Gold, (double)Account.Drug);
        int cap = hero is null ? 0 : Global.LevelCap(hero.Grade) ?? 0;
        while (isLevelUpPress && hero is not null && hero.lv <= CHARACTER_MAX_LEVEL && cap > 0)
        {
            var (f, g, d) = (Global.GetForceCostLvUp(hero.lv, hero.lv + 1), Global.GetGoldCostLvUp(hero.lv, hero.lv + 1),
                Global.GetDrugCostLvUp(hero.lv, hero.lv + 1));
            EnhanceCosts[0].Text = CostText(force, f);
            GoldEnhanceCosts[0].Text = CostText(gold, g);
            DrugEnhanceCosts[0].Text = CostText(drug, d);
            if (f > force || g > gold || d > drug)
            {
                btnReinforce.Interactable = false;
                break;
            }

            (force, gold, drug) = (force - f, gold - g, drug - d);
            hero = new CharacterInfo(hero.characterIndex, hero.Grade, hero.lv + 1, hero.PartySlotIndex);
            if (hero.lv > cap)
                break;

            EnhanceCharIcon.SetPartyCharLvUp(hero);
            delay = MathF.Max(ShortestHoldDelay, delay - 3 * Host.Time.Delta);
            endLevelUpString = hero.Pack();
            EnhanceCurForceLv.Text = Invariant($"+{hero.lv}");
            EnhanceLevelUpEff();
            yield return Wait.Seconds(delay);
        }

        hold = null;
    }

    private void StopHold()
    {
        isLevelUpPress = false;
        hold?.Stop();
        hold = null;
    }

    private void FastLevelUp(int levels)
    {
        if (SelectedHero is not { } hero)
            return;

        btnReinforce.Interactable = btnFastReinforce.Interactable = btnFast100Reinforce.Interactable = false;
        confirmedLine ??= hero.Pack();
        hero.lv += levels;
        Outbox.Send("SAVHERO", hero.Pack());
        EnhanceLevelUpEff();
    }

    // A burst of light over the hero, which goes by itself.
    private void EnhanceLevelUpEff()
    {
        var burst = EnhanceLevelUp.Add(new Picture(HudArt.Get("glow")) { Opacity = 1 }.Sized(160, 160).At(Anchor.Center));
        burst.FadeTo(0, 0.5f).OnComplete(burst.Destroy);
    }
}
