using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The collection book's page of one hero of the table: its figure, dark until the player owns the hero, its rarity,
/// its stats as the table gives them, its skills and awakenings, and the bonds that it brings to a party.
/// </summary>
public sealed partial class DoGam_PageRightData : Widget
{
    /// <summary>The slots of the skill tab, padded with empty ones.</summary>
    public const int SkillSlots = 6;

    /// <summary>The figure of a hero whom the player doesn't own.</summary>
    public static readonly Color NotOwned = new(0.1f, 0.1f, 0.1f, 1);

    /// <summary>The text keys of the eight stat lines, in the order of <see cref="Char_State"/>.</summary>
    public static readonly string[] StatKeys =
    [
        "STAT_ATTACK_POINT", "STAT_OPDP", "STAT_HP", "STAT_ATTACK_SPEED", "STAT_MOVE_SPEED", "STAT_CRITICAL_RATE", "STAT_CRITICAL",
        "STAT_IPDP",
    ];

    /// <summary>The hero on the page.</summary>
    public GD.Character? Shown { get; private set; }

    /// <summary>The tint of the figure: white for a hero owned, else dark.</summary>
    public Color ModelTint { get; private set; } = Color.White;

    public Widget? OldSelectObj_Skill { get; private set; }
    public Widget? OldSelectObj_Awake { get; private set; }

    public void InitDataSetting(GD.Character nItem)
    {
        Shown = nItem;
        RemoveChar();
        UtilFunction.InstantiateRenderTextureModel(nItem, isOverGrade: false, detailRenderTexturePivot);
        ShowStars(nItem.grade);

        bool owned = PartyManager.Instance.GetDataToTableId(nItem.Index) is not null;
        ModelTint = owned ? Color.White : NotOwned;
        foreach (var puppet in detailRenderTexturePivot.All<Puppet>())
            puppet.Tint = ModelTint;

        Char_Name.Text = Common.GetText(nItem.Name);
        Char_Union.Text = Common.GetText(Clans.NameKey(nItem.union));
        double[] values =
        [
            nItem.attack, nItem.outpower_defence, nItem.hp, nItem.attack_speed, nItem.move_speed, nItem.critical_chance,
            (nItem.critical_damage * 0.01 + 1.2) * nItem.attack, nItem.inpower_defence,
        ];
        foreach (var (k, line) in Char_State.Index())
            line.Text = Common.FormatText(StatKeys[k], StatText(k, values[k]));

        (Skill_Info_Name.Text, Skill_Info_Msg.Text) = ("", "");
        ShowSkillInfo();
        (OldSelectObj_Skill, OldSelectObj_Awake) = (null, null);
        FillSkills(nItem);
        FillAwakenings(nItem);
        OnClick_Tap_Skill();
        FillGroups(nItem);
        OnClick_StateView();
    }

    /// <summary>Lets go of the figure.</summary>
    public void RemoveChar() => UtilFunction.RemoveChildAll(detailRenderTexturePivot);

    public void OnClick_StateView()
    {
        ShowViewTab(stats: true);
        (StateView.Active, GroupView.Active) = (true, false);
    }

    public void OnClick_GroupView()
    {
        ShowViewTab(stats: false);
        (StateView.Active, GroupView.Active) = (false, true);
    }

    public void OnClick_Tap_Skill()
    {
        (Tap_Skill.Active, Tap_Awake.Active) = (true, false);
        ShowTab(Tap_Skill_Button, Tap_Awake_Button);
    }

    public void OnClick_Tap_Awake()
    {
        (Tap_Skill.Active, Tap_Awake.Active) = (false, true);
        ShowTab(Tap_Awake_Button, Tap_Skill_Button);
    }

    public void ClickEvnet_SkillItem(Slot_Skill sData, int mIndex)
    {
        ForgetChoice();
        OldSelectObj_Skill = sData.SelectObj;
        (Skill_Info_Name.Text, Skill_Info_Msg.Text) = (sData.SkillName, sData.SkillDec);
        ShowSkillInfo();
    }

    /// <summary>Tells of the awakening as it is at its first level, in the skill tab's texts.</summary>
    public void ClickEvnet_AwakeItem(Slot_Awake awakeData, int mIndex)
    {
        ForgetChoice();
        OldSelectObj_Awake = awakeData.SelectObj;
        if (awakeData.getBuffInfo is not { } buff)
            return;

        Skill_Info_Name.Text = Common.GetText(buff.Buff_Name);
        Skill_Info_Msg.Text = Slot_Skill.Describe(buff, level: 1);
        ShowSkillInfo();
    }

    // Until a slot is chosen, the box says what to do instead of standing empty.
    private void ShowSkillInfo()
    {
        (Skill_Info_Name.Active, Skill_Info_Msg.Active) = (Skill_Info_Name.Text != "", Skill_Info_Msg.Text != "");
        SkillHint.Active = !Skill_Info_Name.Active;
    }

    // Speeds keep their fraction, as the hero screen shows them; the rest is rounded to a whole number.
    private static string StatText(int k, double value) =>
        k is 3 or 4 ? Invariant($"{value:0.##}") : Global.ToInfiniteString(value);

    private void ForgetChoice()
    {
        OldSelectObj_Skill?.Active = false;
        OldSelectObj_Awake?.Active = false;
    }

    // Every star starts as the first tier's and hidden; a grade that has tier steps gives them its own.
    private void ShowStars(int grade)
    {
        var icons = IconManager.Instance;
        var stars = detailStarGrade.Children.OfType<Picture>().ToArray();
        foreach (var (i, star) in stars.Index())
            (star.Art, star.Active) = (icons.GetGradeStartImage(0), i < grade);

        string name = grade is >= 2 and <= 6 ? Invariant($"fe_icon_tier{grade:000}") : "fe_icon_tier001";
        if (GD.Character_TierUp.Get(grade) is not null)
        {
            var art = icons.GetCharacterIcon(name);
            foreach (var star in stars)
                star.Art = art;
        }
    }

    // Active skills, then awakenings, then empty slots up to six.
    private void FillSkills(GD.Character hero)
    {
        SkillGroup.DestroyChildren();
        int i = 0;
        foreach (string id in hero.active_skill)
        {
            if (GD.Skill.Get(id) is null)
                continue;

            SkillGroup.Add(NewSkillSlot(i++)).SlotSetting_SkillType(i - 1, id);
        }

        foreach (var (p, id) in hero.add_passive.Index())
        {
            if (Common.buff.GetBuffDataInfo(id) is not { } buff)
                continue;

            SkillGroup.Add(NewAwakeSlot()).SlotSetting(buff, p);
            i++;
        }

        for (; i < SkillSlots; i++)
            SkillGroup.Add(NewSkillSlot(i)).SlotSetting_NonType(i);
    }

    private void FillAwakenings(GD.Character hero)
    {
        AwakeGroup.DestroyChildren();
        Awake_Info_Name.Text = Common.GetText("UI_PARTY_AWAKE_TIP_TITLE");
        Awake_Info_Msg.Text = Common.GetText("UI_PARTY_AWAKE_TIP");
        int n = 0;
        foreach (int id in hero.add_passive)
        {
            if (Common.buff.GetBuffDataInfo(id) is { } buff)
                AwakeGroup.Add(NewAwakeSlot()).SlotSetting(buff, n++);
        }
    }

    // The clan's bond first, then each group that the hero belongs to.
    private void FillGroups(GD.Character hero)
    {
        GroupView.DestroyChildren();
        GroupView.Add(new PartyDetailGroupItem()).UnionView(hero.union, BuffViewPopup);
        foreach (int group in hero.group_buff.Take(3).Where(group => group > 0))
            GroupView.Add(new PartyDetailGroupItem()).InitGroupBuffView(group, BuffViewPopup);
    }

    private Slot_Skill NewSkillSlot(int index)
    {
        Slot_Skill slot = null!;
        slot = new Slot_Skill(index, chosen => ClickEvnet_SkillItem(slot, chosen));
        return slot;
    }

    private Slot_Awake NewAwakeSlot() => new(slot => ClickEvnet_AwakeItem(slot, slot.NowIndex));
}
