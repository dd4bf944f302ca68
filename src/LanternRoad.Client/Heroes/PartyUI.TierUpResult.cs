/*
 * Opens the result popup once a saved hero has changed tier. CheckGradeUp takes the flag from
 * PartyManager and OpenResultPopup redraws everything from the selected hero, whose Grade must
 * already be the new tier. Slots fill from the left through one counter: first the active skills
 * and basic passives, then the added passives that the tier has reached, then locked empties.
 * BuildResultPopup has to run first, as it creates the window.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// The result of a tier-up: the hero, its slots with what the new tier unlocked, and the last passive that it unlocked.
public sealed partial class PartyUI
{
    private const float ResultEffectTime = 1.5f;

    private readonly CharacterIcon TierUpResultCharIcon = new(140);
    private readonly Label ResultBuffName = new("", Theme.Heading with { Color = Theme.Lacquer }, Anchor.Center) { Wraps = false };
    private readonly Label ResultBuffDesc = new("", Theme.Body, Anchor.Center);
    private readonly Slot_Skill[] ResultSkillIocns = [.. Enumerable.Range(0, SlotCount).Select(i => new Slot_Skill(i))];
    private readonly Widget resultEffect = new();
    public Window objTierUpResultPopup { get; private set; } = null!;

    /// <summary>After a saved hero: when its tier changed, the result opens.</summary>
    public void CheckGradeUp()
    {
        if (!PartyManager.Instance.IsGradeUp)
            return;

        // Cleared before opening, so one tier change opens the popup once, and a later save
        // without a change opens nothing. With no hero selected the flag is used up all the same.
        PartyManager.Instance.IsGradeUp = false;
        OpenResultPopup();
    }

    public void CloseResultPopup() => objTierUpResultPopup.Active = false;

    private void OpenResultPopup()
    {
        if (SelectedHero is not { } hero || GD.Character.Get(hero.characterIndex) is not { } row)
            return;

        objGradeUpPopup.Active = false;
        objTierUpResultPopup.Active = true;
        TierUpResultCharIcon.SetPartyTierUpResult(hero);

        var (name, description) = ("", "");
        int used = 0;
        // The slots are reused between openings, so rings from the last result must go first.
        foreach (var slot in ResultSkillIocns)
            slot.SelectObj.Active = false;

        var icons = IconManager.Instance;
        // An unknown id or a missing icon gives null, which OfType drops below, so the slots close
        // up without gaps.
        var basics = row.active_skill.Select(id => GD.Skill.Get(id) is { } skill ? icons.GetSkillIcon(skill.resource) : null)
            .Concat(row.passive_skill.Select(id => Common.buff.GetBuffDataInfo(id) is { } buff ? icons.GetPassiveIcon(buff.Icon_Path) : null));
        foreach (var icon in basics.OfType<Art>().Take(ResultSkillIocns.Length))
        {
            ResultSkillIocns[used].Show(icon, 2);
            ResultSkillIocns[used++].SetBlock(false);
        }

        foreach (var (j, id) in row.add_passive.Index())
        {
            if (used >= ResultSkillIocns.Length || Common.buff.GetBuffDataInfo(id) is not { } buff)
                continue;

            // A passive that the tier has not reached locks the slot where it would be, and takes none.
            if (j >= hero.Grade)
            {
                // The tier counts how many added passives are open: at tier 2, places 0 and 1 are
                // shown and place 2 onward is locked. The counter stays put here, so the last loop
                // still reaches this slot.
                ResultSkillIocns[used].SetBlock(true);
                continue;
            }

            if (IconManager.Instance.GetPassiveIcon(buff.Icon_Path) is not { } icon)
                continue;

            var slot = ResultSkillIocns[used++];
            slot.Show(icon, 1);
            slot.SetBlock(false);
            // Each added passive shown gets a ring, but the texts are overwritten on every pass,
            // so they end as those of the last one shown.
            slot.SelectObj.Active = true;
            (name, description) = (Common.GetText(buff.Buff_Name), Slot_Skill.Describe(buff, hero.lv));
        }

        foreach (var slot in ResultSkillIocns.Skip(used))
        {
            slot.Show(null, 3);
            slot.SetBlock(true);
        }

        (ResultBuffName.Text, ResultBuffDesc.Text) = (name, description);
        // Without an added passive on show the name stays empty, and both labels are hidden.
        ResultBuffName.Active = ResultBuffDesc.Active = name.Length > 0;

        var burst = resultEffect.Add(new Picture(HudArt.Get("glow")).Sized(300, 300).At(Anchor.Center));
        burst.ScaleTo(1.4f, ResultEffectTime);
        // Each opening adds its own glow, removed when its growth ends; otherwise they would pile
        // up in resultEffect.
        After(ResultEffectTime, burst.Destroy);
    }

    private Window BuildResultPopup() => objTierUpResultPopup = new Window("UI_PARTY_CHARACTER_AWAKE", CloseResultPopup, width: 620, height: null)
    {
        new Widget { resultEffect, TierUpResultCharIcon.At(Anchor.Center) }.Sized(height: 170),
        Label.For("UI_PARTY_GREAD_UP_COMPLETE_MESSAGE_1", Theme.Strong, Anchor.Center),
        new Row(Theme.SmallGap, justify: 0.5f) { ResultSkillIocns },
        new Column(4) { ResultBuffName, ResultBuffDesc },
        new Footer { Button.Primary("COMFIRM", CloseResultPopup).Named("btnResultClose").Sized(200, Theme.ControlHeight) },
    }.Named("objTierUpResultPopup").Hidden();
}
