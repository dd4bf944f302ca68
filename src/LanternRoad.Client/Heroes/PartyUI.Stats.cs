using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

// The right-hand side of the screen: the chosen hero's face, stats, skills and the buttons that fit it.
public sealed partial class PartyUI
{
    /// <summary>The text keys of the eight stat lines, in the order of <see cref="SelectStateString"/>.</summary>
    public static readonly string[] StatKeys =
    [
        "STAT_ATTACK_POINT", "STAT_OPDP", "STAT_IPDP", "STAT_HP", "STAT_ATTACK_SPEED", "STAT_MOVE_SPEED", "STAT_CRITICAL_RATE",
        "STAT_CRITICAL",
    ];

    // The passive icons that picture each stat.
    private static readonly string[] StatIcons = ["attack", "guard", "ward", "health", "haste", "stride", "crit_rating", "crit_power"];

    private GD.Character? shownModel;

    /// <summary>The values of the stat lines as last drawn, which the growth popups show too.</summary>
    public string[] SelectStateString { get; } = new string[StatKeys.Length];

    /// <summary>What the hero's skill slots hold, in slot order: a skill or a passive, and whether its tier is reached.</summary>
    private static IEnumerable<(GD.Skill? Skill, GD.Buff? Passive, bool IsLocked)> SkillEntries(GD.Character row, int tier)
    {
        foreach (string id in row.active_skill)
        {
            if (GD.Skill.Get(id) is { } skill)
                yield return (skill, null, false);
        }

        foreach (int id in row.passive_skill)
        {
            if (Common.buff.GetBuffDataInfo(id) is { } buff)
                yield return (null, buff, false);
        }

        foreach (var (j, id) in row.add_passive.Index())
        {
            if (Common.buff.GetBuffDataInfo(id) is { } buff)
                yield return (null, buff, j >= tier);
        }
    }

    private static Art? IconOf((GD.Skill? Skill, GD.Buff? Passive, bool IsLocked) entry) => entry.Skill is { } skill
        ? IconManager.Instance.GetSkillIcon(skill.resource)
        : IconManager.Instance.GetPassiveIcon(entry.Passive!.Icon_Path);

    /// <summary>Fills a row of slots with the entries that have an icon; the rest stay empty.</summary>
    private static void FillSlots(Slot_Skill[] slots, GD.Character row, CharacterInfo hero)
    {
        int used = 0;
        foreach (var entry in SkillEntries(row, hero.Grade).Where(entry => IconOf(entry) is not null).Take(slots.Length))
        {
            var slot = slots[used++];
            slot.Show(IconOf(entry), entry.Skill is null ? 1 : 2);
            slot.SetBlock(entry.IsLocked);
        }

        foreach (var slot in slots.Skip(used))
            slot.SlotSetting_NonType(slot.GetIndex);
    }

    /// <summary>The eight stats, with the buffs that count for a hero in the deck.</summary>
    private static double[] StatsOf(CharacterInfo hero, GD.Character row)
    {
        bool buffs = hero.PartySlotIndex != 0;
        int id = hero.characterIndex;
        double Grown(int column, AbilityType ability) => Global.SubGradeForAbilityState(
            column, hero.Grade, hero.lv, use_Rebirth: true, use_Ability: buffs, buffs ? ability : null, buffs ? id : 0);
        double Buffed(AbilityType ability, float stat) => stat + Global.getBuffForAbilityStat(ability, id, stat);

        double attack = Grown(row.attack, AbilityType.AT_OPP);
        return
        [
            attack,
            Grown(row.outpower_defence, AbilityType.AT_OPDP),
            Grown(row.inpower_defence, AbilityType.AT_IPDP),
            Grown(row.hp, AbilityType.AT_IPP),
            Buffed(AbilityType.AT_AS, row.attack_speed),
            Buffed(AbilityType.AT_MVS, row.move_speed),
            Buffed(AbilityType.AT_CRR, row.critical_chance),
            attack * (Buffed(AbilityType.AT_CRD, row.critical_damage) * 0.01 + 1.2),
        ];
    }

    /// <summary>The stat lines as a hero's popups show them.</summary>
    private string StatLine(int k) => Common.FormatText(StatKeys[k], SelectStateString[k]);

    partial void SetCharInfo(int index)
    {
        if (Party.CharacterInventory.Count == 0 || Party.GetCharInfo(index) is not { } hero)
            return;

        if (ShowHero(hero) is not { } row)
            return;

        btnAttachDeck.Active = hero.PartySlotIndex < 1;
        btnDetachDeck.Active = !btnAttachDeck.Active;
        btnAttachDeck.Interactable = !dungeonSearchList.Contains(hero.characterIndex);
        powerText.Text = Invariant($"{(hero.PartySlotIndex != 0
            ? (int)Global.GetCP_CharacterBuff(hero.characterIndex, hero.Grade, hero.lv)
            : (int)Global.CombatPower(Stat(3), Stat(0), Stat(1), Stat(2), (float)Stat(6)))}");
        OnClickSkillSlot(0);

        double Stat(int k) => lastStats[k];
    }

    partial void SetDeckCharInfo(int index)
    {
        if (index is < 0 or >= Global.PartyMaxCount || Party.CharacterDecks[index] is not { } hero || ShowHero(hero) is null)
            return;

        (btnAttachDeck.Active, btnDetachDeck.Active) = (false, true);
        powerText.Text = Invariant($"{(int)Global.GetCP_CharacterBuff(hero.characterIndex, hero.Grade, hero.lv)}");
        OnClickSkillSlot(0);
    }

    /// <summary>Shows a skill's name and description, from the slot's position among the hero's entries.</summary>
    public void OnClickSkillSlot(int index)
    {
        foreach (var slot in SkillIocns.Concat(SkillIocns0))
            slot.SelectObj.Active = false;

        // Past the hero's entries the tuple is empty, and so are both texts.
        var (name, description) = ("", "");
        if (SelectedHero is { } hero && GD.Character.Get(hero.characterIndex) is { } row)
        {
            var (skill, passive, _) = SkillEntries(row, hero.Grade).ElementAtOrDefault(index);
            if (skill is not null)
                (name, description) = (Common.GetText(skill.name), Slot_Skill.Describe(skill));
            else if (passive is not null)
                (name, description) = (Common.GetText(passive.Buff_Name), Slot_Skill.Describe(passive, hero.lv));

            bool isEntry = skill is not null || passive is not null;
            SkillIocns.ElementAtOrDefault(index)?.SelectObj.Active = isEntry;
            SkillIocns0.ElementAtOrDefault(index)?.SelectObj.Active = isEntry;
        }

        (SkillName.Text, SkillDesc.Text, SkillDesc0[0].Text, SkillDesc0[1].Text) = (name, description, name, description);
        SkillName.Active = SkillDesc.Active = !isDetailOpen;
    }

    /// <summary>Redraws the panel for the current selection.</summary>
    public void OnClickCharacterSkill(int value)
    {
        if (isDeck)
            SetDeckCharInfo(DeckSelectIndex);
        else
            SetCharInfo(SelectIndex);
    }

    // The parts that the roster and the deck draw alike.
    private GD.Character? ShowHero(CharacterInfo hero)
    {
        if (GD.Character.Get(hero.characterIndex) is not { } row)
            return null;

        var icons = IconManager.Instance;
        infoClass.Art = icons.GetClassIcon(row.Class);
        infoClass.Active = infoClass.Art is not null;
        SelectIcon.Art = icons.GetCharacterIcon(row.Name);
        if (shownModel != row)
        {
            // The hero stands on the card; its face shows only where it has no figure.
            selectModel.DestroyChildren();
            UtilFunction.InstantiateRenderTextureModel(row, isOverGrade: false, selectModel);
            shownModel = row;
        }

        SelectIcon.Active = selectModel.Children.Count == 0;
        SelectName.Text = Common.GetText(row.Name);
        SelectGradeName.Text = Common.GetText($"CHARACTER_GRADE_NAME_{hero.Grade}");
        int cap = Global.LevelCap(hero.Grade) ?? hero.lv;
        SelectLv.Text = Common.FormatText("UI_PARTY_LEVEL_OF_CAP", hero.lv, cap);
        SelectForceLv.Text = Invariant($"+{hero.lv}");
        levelBar.Value = cap > 0 ? (float)hero.lv / cap : 1;
        TierBadge.Show(selectGradeText, hero.Grade);
        ShowStars(selectStars, row.grade, hero.Grade);
        ShowUnion(selectUnionGroup, row.union);

        lastStats = StatsOf(hero, row);
        for (int k = 0; k < StatKeys.Length; k++)
        {
            SelectStateString[k] = k switch
            {
                4 or 5 => Invariant($"{lastStats[k]:0.##}"),
                6 => Invariant($"{lastStats[k]:0.00}"),
                _ => Global.ToInfiniteString(lastStats[k]),
            };
            SelectState[k].Text = StatLine(k);
        }

        FillSlots(SkillIocns, row, hero);
        enhanceButtonCost.Text = Global.ToInfiniteString(Global.GetGoldCostLvUp(hero.lv, hero.lv + 1));
        btnInfoOverGrade.Active = false;
        btnInfoGradeUp.Active = true;
        btnInfoGradeUp.Interactable = Global.TierUpCost(row.grade, hero.Grade) is not null;
        return row;
    }

    private static void ShowUnion(Widget group, int union)
    {
        foreach (var (i, mark) in group.Children.OfType<Widget>().Index())
            mark.Active = i == union;
    }

    private static void ShowStars(Row stars, int rarity, int tier)
    {
        foreach (var (i, star) in stars.Children.OfType<Picture>().Index())
        {
            star.Active = i < rarity;
            star.Art = IconManager.Instance.GetGradeStartImage(tier);
        }
    }
}
