/*
 * Opens, fills and closes the popup of a featured hero. OnOpenDetailPopup records the side in
 * selectIndex, and everything after it, from DetailHero to the prices and the two buy buttons,
 * works from that index. Packed gives the one order of passives and skills that both the slot
 * icons and OnClickSkillSlot rely on. Buying is left to the click handlers of the side.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

// A featured hero in full: its model, stats, group buffs and skills, with its side's two ways to buy it.
public sealed partial class Gacha
{
    private const int PackedPassives = 3, PackedSkills = 3;

    public bool isDetailOpen { get; private set; }

    /// <summary>The side in the popup: 0 left, 1 right.</summary>
    public int selectIndex { get; private set; }

    /// <summary>
    /// Looked up again at each read, so selectIndex must be set first. It is null when the table
    /// has no such hero.
    /// </summary>
    private GD.Character? DetailHero => GD.Character.Get(selectIndex != 0 ? RightChar : LeftChar);

    public void OnOpenDetailPopup(int index)
    {
        // A second opening would register the back key again and change the side under the open
        // popup.
        if (isDetailOpen)
            return;

        isDetailOpen = true;
        UpdateStatus();
        SceneChanger.Instance.AddBackKeyEvent(OnDetailClose);
        selectIndex = index;
        detailPopup.Active = true;
        // The screen's own figures are hidden while the popup shows its model; OnDetailClose
        // brings them back.
        foreach (var pivot in renderPivot)
            pivot.Active = false;

        var hero = DetailHero;
        if (hero is not null)
        {
            ShowClan(UnionGroupD, hero.union);
            PartyDetailGroupItem.ShowGroups(gBuffItem, hero, buffView);

            detailRenderTexturePivot.DestroyChildren();
            UtilFunction.InstantiateRenderTextureModel(hero, isOverGrade: false, detailRenderTexturePivot);
            UtilFunction.GradeGrid(hero.grade, detailGradeGrid, 10, StarRadius);
            var packed = Packed(hero).ToArray();
            foreach (var (i, slot) in SkillIocns0.Index())
            {
                // Past the end of the list this gives a pair of nulls, hence no icon and kind 3.
                // With two passives and one skill, the slots get kinds 1, 1, 2, 3, 3, 3.
                var entry = packed.ElementAtOrDefault(i);
                var icon = entry.Skill is { } skill ? IconManager.Instance.GetSkillIcon(skill.resource)
                    : entry.Passive is { } buff ? IconManager.Instance.GetPassiveIcon(buff.Icon_Path) : null;
                slot.Show(icon, entry.Skill is not null ? 2 : entry.Passive is not null ? 1 : 3);
            }
        }

        // Starts on the first entry, a passive if the hero has one; it reads DetailHero, so it
        // comes after selectIndex is set.
        OnClickSkillSlot(0);
        DetailGachaDataRefresh();
        if (hero is null)
            return;

        detailNameTxt.Text = Common.GetText(hero.Name);
        detailFreeWinTxt.Text = FreeWinText(hero);
        detailUnionTxt.Text = Common.GetText(Invariant($"UI_DAILY_DUNGEON_UNION_{hero.union}"));
        // The order must be that of PartyUI.StatKeys. Speeds and critical chance are shown as the
        // table gives them, the others grown by grade. A critical damage of 12.5 is rounded to 13
        // first.
        string[] values =
        [
            Global.ToInfiniteString(Global.getGradeForAbilityStat(hero.attack, hero.grade)),
            Global.ToInfiniteString(Global.getGradeForAbilityStat(hero.outpower_defence, hero.grade)),
            Global.ToInfiniteString(Global.getGradeForAbilityStat(hero.inpower_defence, hero.grade)),
            Global.ToInfiniteString(Global.getGradeForAbilityStat(hero.hp, hero.grade)),
            Invariant($"{hero.attack_speed:0.##}"),
            Invariant($"{hero.move_speed:0.##}"),
            Invariant($"{hero.critical_chance:0.##}"),

            // The table may hold a fraction here, which is rounded before it grows with the grade.
            Global.ToInfiniteString(Global.getGradeForAbilityStat((int)MathF.Round(hero.critical_damage, MidpointRounding.AwayFromZero), hero.grade)),
        ];
        for (int k = 0; k < values.Length; k++)
            detailStats[k].Text = Common.FormatText(PartyUI.StatKeys[k], values[k]);

        detailClass.Art = IconManager.Instance.GetClassIcon(hero.Class);
        detailClass.Active = hero.Class > 0 && detailClass.Art is not null;
    }

    public void OnClickSkillSlot(int slotIndex)
    {
        if (DetailHero is not { } hero)
            return;

        foreach (var slot in SkillIocns0)
            slot.SelectObj.Active = false;

        var (name, description) = ("", "");
        // An index with no entry gives two nulls, which leaves both texts empty and marks no slot.
        var (skill, passive) = Packed(hero).ElementAtOrDefault(slotIndex);
        if (passive is not null)
            (name, description) = (Common.GetText(passive.Buff_Name), Slot_Skill.Describe(passive, 1));
        else if (skill is not null)
            (name, description) = (Common.GetText(skill.name), Slot_Skill.Describe(skill));

        if (skill is not null || passive is not null)
            SkillIocns0[slotIndex].SelectObj.Active = true;

        (SkillDesc0[0].Text, SkillDesc0[1].Text) = (name, description);
    }

    /// <summary>The popup's two buttons, its price, its free chances and its sold-out mark.</summary>
    public void DetailGachaDataRefresh()
    {
        // With no hero the price is 0, which a purse could always meet, so the cash button also
        // checks for the hero.
        int price = DetailHero is { } hero ? GetGachaCashCost(hero.grade) : 0;
        detailCashGachaTxt.Text = GoodsManager.CvtComma(price);
        detailCashGachaBtn.Interactable = DetailHero is not null && Account.Ruby >= price;
        int free = selectIndex == 0 ? LeftFree : RightFree;
        detailGachaBtn.Interactable = free != 0;
        bool isBought = (SoldOut & (selectIndex == 0 ? LeftBit : RightBit)) != 0;
        detailJoinedObj.Active = isBought;
        // Comes after both buttons are set, so that a sold-out side overrides free chances and
        // rubies alike.
        if (isBought)
            detailGachaBtn.Interactable = detailCashGachaBtn.Interactable = false;

        detailGachaTxt.Text = Common.FormatText("UI_GACHA_CHANCE", free);
    }

    /// <summary>
    /// Serves the window's close button and the back key. selectIndex keeps its value until the
    /// next opening.
    /// </summary>
    public void OnDetailClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnDetailClose);
        isDetailOpen = false;
        detailPopup.Active = false;
        foreach (var pivot in renderPivot)
            pivot.Active = true;
        detailRenderTexturePivot.DestroyChildren();
    }

    // The popup's buttons buy for the side that it shows.
    private void OnDetailFree() => (selectIndex == 0 ? (Action)OnClickLeftFree : OnClickRightFree)();

    private void OnDetailCash() => (selectIndex == 0 ? (Action)OnClickLeftCash : OnClickRightCash)();

    /// <summary>Up to three passives, then up to three skills; an id that its table lacks takes no slot.</summary>
    private static IEnumerable<(GD.Skill? Skill, GD.Buff? Passive)> Packed(GD.Character hero)
    {
        // The limit counts ids before the lookup: if the second of four is unknown, only the first
        // and third are given, and the skills follow from slot 2.
        foreach (int id in hero.passive_skill.Take(PackedPassives))
        {
            if (Common.buff.GetBuffDataInfo(id) is { } buff)
                yield return (null, buff);
        }

        foreach (string id in hero.active_skill.Take(PackedSkills))
        {
            if (GD.Skill.Get(id) is { } skill)
                yield return (skill, null);
        }
    }
}
