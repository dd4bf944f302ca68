/*
 * Fills and shows the panel that explains one buff icon. ShowBuffDescription is the way in: it
 * turns the panel on, writes the title and the held or not held caption, and leaves the body to
 * the method for the buff's family or the icon's kind. Those methods write their lines to
 * buffDescTxt, and the ones for kinds also name the source in buffDescEffectTxt. Last of all, a
 * label that was left empty is hidden, so the texts have to be settled before that step.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Battle;

// The panel that a tapped icon opens. Every value is worked out here from the mirror and the tables; nothing changes.
public sealed partial class TotalBuffIconManager
{
    /// <summary>
    /// Serves both as a filter and as the order of the lines: a union buff with an ability that is
    /// not listed here is left out of the sums.
    /// </summary>
    private static readonly AbilityType[] UnionAbilities =
    [
        AbilityType.AT_OPP, AbilityType.AT_IPP, AbilityType.AT_OPDP, AbilityType.AT_IPDP, AbilityType.AT_CRD, AbilityType.AT_CRR,
    ];

    // The clans' own lines, by ability and clan; the clan buffs' rows describe themselves with the same keys.
    private static readonly string[] UnionKeyBases = ["116", "113", "114", "115"];

    private static AccountManager Account => AccountManager.Instance;

    public void ShowBuffDescription(GD.Buff? buff, bool isActive, BuffIconType buffIconType)
    {
        buffDescBgObj.Active = buffDescTxt.Active = true;
        buffDescActiveTxt.Text = Common.GetText(isActive ? "UI_BUFF_POSSESSION" : "UI_BUFF_NONPOSSESSION");
        buffDescActiveTxt.Style = Theme.Caption with { Color = isActive ? Theme.Teal : Theme.FadedInk };
        // A row wins over the kind, which is not read when there is one. A row of neither family
        // empties the body, so that the lines of the icon tapped before do not stay.
        if (buff is not null)
        {
            buffDescNameTxt.Text = Common.GetText(buff.Buff_Name);
            buffDescEffectTxt.Text = Common.GetText(buff.Description);
            if (Family(buff) == LabFamily)
                VilageLabDescriptionSetting(buff);
            else if (Family(buff) == TrainingFamily)
                TrainingBuffDescriptionSetting(buff);
            else
                buffDescTxt.Text = "";
        }
        else
        {
            buffDescNameTxt.Text = Common.GetText(buffIconType switch
            {
                BuffIconType.Group => "UI_INGAME_BUFF_TITLE_2",
                BuffIconType.Relic => "UI_MARKET_TAB3",
                BuffIconType.Union => "UI_PARTY_BUFF_NAME",
                BuffIconType.Pet => "UI_PET_TITLE",
                _ => "",
            });
            (buffDescTxt.Text, buffDescEffectTxt.Text) = ("", "");
            // Each of these may return without writing anything. The two texts were emptied just
            // above, so the panel then shows only its title and caption.
            switch (buffIconType)
            {
                case BuffIconType.Group: GroupDescriptionSetting(); break;
                case BuffIconType.Relic: RelicDescriptionSetting(); break;
                case BuffIconType.Union: UnionDescriptionSetting(); break;
                case BuffIconType.Pet: PetDescriptionSetting(); break;
            }
        }

        buffDescEffectTxt.Active = buffDescEffectTxt.Text != "";
        buffDescTxt.Active = buffDescTxt.Text != "";
    }

    public void HideBuffDescription() => buffDescBgObj.Active = false;

    public void OnClickBuffDescClose() => HideBuffDescription();

    /// <summary>
    /// Each lab buff at the target's location gives one line, valued at its own increase times its
    /// level: 0.5 at level 4 passes 2 to the text. The wording comes from the target's row for all
    /// the lines.
    /// </summary>
    public void VilageLabDescriptionSetting(GD.Buff targetBuff) => buffDescTxt.Text = Lines(
        from lab in LabBuffs()
        where lab.Buff.Buff_Location == targetBuff.Buff_Location
        select "- " + Common.FormatText(targetBuff.Ingame_Description, lab.Buff.LvUp_Increase * lab.Level));

    /// <summary>
    /// The passive's increases are looked up by level and multiplied by 100, so 0.15 reaches the
    /// text as 15. ElementAtOrDefault gives 0 for a level beyond the list, where an index would
    /// throw.
    /// </summary>
    public void TrainingBuffDescriptionSetting(GD.Buff targetBuff) => buffDescTxt.Text = Lines(
        from training in TrainingBuffs()
        where training.Buff.Buff_Location == targetBuff.Buff_Location
        select "- " + Common.FormatText(targetBuff.Ingame_Description, training.Passive.Skill_Increase.ElementAtOrDefault(training.Level) * 100));

    /// <summary>Only the deck's first group is told of.</summary>
    public void GroupDescriptionSetting()
    {
        // The pattern needs at least one group in the list, and its id must have a row in the
        // table.
        if (PartyManager.Instance.GroupBuffList is not [int first, ..] || GD.Group_Buff.Get(first) is not { } group)
            return;

        buffDescEffectTxt.Text = Common.FormatText("UI_PARTY_BUFF_ACTIVE_GROUP", Common.GetText(group.Buff_Name));
        var (attack, health, critical) = (0f, 0f, 0f);
        foreach (var (id, level) in group.Buffs())
        {
            // A buff without a row is passed over, and the rest of the group still counts.
            if (Common.buff.GetBuffDataInfo(id) is not { } buff)
                continue;

            float value = Global.getBuffValue(level, buff.Start_Increase, buff.LvUp_Increase, buff.Max_Lv);
            // Values of the same ability add up. Only these three abilities are told of, so the
            // body has three lines at most.
            switch ((AbilityType)buff.Ability)
            {
                case AbilityType.AT_OPP: attack += value; break;
                case AbilityType.AT_IPP: health += value; break;
                case AbilityType.AT_CRD: critical += value; break;
            }
        }

        // The lines keep the order of this array, and a sum that is not above 0 gets none.
        buffDescTxt.Text = Lines(
            from line in ((string Key, float Sum)[])[("STAT_ATTACK_POINT", attack), ("STAT_HP", health), ("STAT_CRITICAL", critical)]
            where line.Sum > 0
            select OneLine(Common.FormatText(line.Key, "+" + BuffPartyState.Percent(line.Sum))));
    }

    public void RelicDescriptionSetting()
    {
        // OfType drops the deck's empty slots, and relics without a table row go as well, so the
        // rows can be used below without a null check.
        var relics = Account.MyRelicDeck.OfType<RelicItemData>()
            .Select(relic => (Relic: relic, Row: GD.Relic.Get(relic.index))).Where(pair => pair.Row is not null).ToList();
        if (relics.Count == 0)
            return;

        buffDescEffectTxt.Text = string.Join("/", relics.Select(pair => Common.GetText(pair.Row!.Relic_Name)));
        List<BuffEffectNTarget> effects = [];
        foreach (var (relic, row) in relics)
        {
            // Three main and two sub buffs are read at most, and Take accepts shorter lists.
            foreach (int id in row!.Main_Buff.Take(3).Concat(row.Sub_Buff.Take(2)))
            {
                if (id == 0 || Common.buff.GetBuffDataInfo(id) is not { } buff)
                    continue;

                // A relic's buffs grow as far as the relic does, so this is also what a fight counts.
                float value = buff.Start_Increase + buff.LvUp_Increase * relic.lv;
                // Effects merge only when ability, target and wording all agree: 5 and 3 then
                // become one line with 8. With another target or text they stay apart, since a
                // single line could not describe both.
                int same = effects.FindIndex(effect =>
                    effect.BuffAbility == buff.Ability && effect.BuffTarget == buff.Target && effect.BuffDesc == buff.Description);
                // The record is a value type, so a changed copy has to be written back to its
                // place in the list.
                if (same >= 0)
                    effects[same] = effects[same] with { BuffValue = effects[same].BuffValue + value };
                else
                    effects.Add(new BuffEffectNTarget(buff.Description, buff.Ability, buff.Target, value));
            }
        }

        buffDescTxt.Text = Lines(effects.Select(effect => Common.FormatText(effect.BuffDesc, effect.BuffValue)));
    }

    public void UnionDescriptionSetting()
    {
        if (!IsActiveUnionBuff())
            return;

        // Empty places in the deck are dropped, but a hero without a table row stays in as -1, so
        // the list has one entry for each hero present.
        var unions = PartyManager.Instance.CharacterDecks.OfType<CharacterInfo>()
            .Select(hero => GD.Character.Get(hero.characterIndex)?.union ?? -1).ToList();
        // The party's unions choose the row. Its own union must lie within the clans, because it
        // also serves as the index into UnionKeyBases, which therefore needs an entry for each
        // clan.
        if (GD.Party_Buff.Get(Common.GetIndexByUnionList(unions)) is not { Union: >= 0 and < Clans.Count } row)
            return;

        var sums = new Dictionary<AbilityType, float>();
        foreach (int id in row.Buff)
        {
            // An ability not met before starts at 0, so the first buff needs no case of its own.
            // Union buffs are valued at level 1.
            if (Common.buff.GetBuffDataInfo(id) is { } buff && UnionAbilities.Contains((AbilityType)buff.Ability))
                sums[(AbilityType)buff.Ability] = sums.GetValueOrDefault((AbilityType)buff.Ability) + Global.getBuffValue(1, buff.Start_Increase, buff.LvUp_Increase, buff.Max_Lv);
        }

        buffDescEffectTxt.Text = Common.FormatText("UI_PARTY_BUFF_ACTIVE_UNION", Common.GetText(Clans.NameKey(row.Union)));
        // The text key is the clan's base, the ability's number and an ending: base 116 and a
        // number of 5 would give 116500_d. Going through UnionAbilities instead of the dictionary
        // keeps the order of the lines fixed.
        buffDescTxt.Text = Lines(
            from ability in UnionAbilities
            where sums.GetValueOrDefault(ability) > 0
            select Common.FormatText(UnionKeyBases[row.Union] + ((int)ability).ToString(CultureInfo.InvariantCulture) + "00_d", sums[ability]));
    }

    public void PetDescriptionSetting()
    {
        // Both are needed: buffs to list, and a pet in use to name above them.
        if (Account.PetBuff.Count == 0 || Account.PetInfo.Find(pet => pet.is_use == 1) is not { } pet)
            return;

        buffDescEffectTxt.Text = Common.GetText(GD.Pet.Get(pet.pet_idx)?.Name);

        // Valued as the fight values it, so that a description with a number tells what the party gets.
        buffDescTxt.Text = Lines(
            from buff in Account.PetBuff
            let row = Common.buff.GetBuffDataInfo(buff.buffID)
            where row is not null
            select Common.FormatText(row.Description, buff.ValueAt(buff.curForceLv * BuffFormulas.StepsPerPetLevel)));
    }

    /// <summary>
    /// No lines give an empty string, which ShowBuffDescription takes as a sign to hide the label.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join("\n", lines);

    // The stat names break a line for the hero screen's narrow columns; here each stat is one line.
    private static string OneLine(string text) => text.Replace("<br>", " ", StringComparison.Ordinal);

    /// <summary>One summed relic effect.</summary>
    public readonly record struct BuffEffectNTarget(string BuffDesc, int BuffAbility, int BuffTarget, float BuffValue);
}
