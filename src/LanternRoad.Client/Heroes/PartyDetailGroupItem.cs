/*
 * Makes a row for one buff that opens an explanation box while it is pressed. InitGroupBuffView or
 * UnionView fills the name, the icon and the lines of ButtString, then Offer stores the box for
 * later. Pressing writes those lines into the box and shows it, and releasing hides it. Rows can
 * share one box, because its text is written anew at each press.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>A group or clan buff by name, whose box tells what it gives while the row is held.</summary>
public sealed class PartyDetailGroupItem : Control
{
    public PartyDetailGroupItem()
    {
        Height = 40;
        Add(new Row(Theme.SmallGap) { Type.Sized(34, 34), mName.Growing() });
        Pressed += GroupBuffTextView_On;
        Released += GroupBuffTextView_Off;
    }

    /// <summary>Shows a hero's group buffs, one a row; the rows past them are hidden.</summary>
    public static void ShowGroups(PartyDetailGroupItem[] rows, GD.Character hero, BuffDataView view)
    {
        foreach (var (i, row) in rows.Index())
        {
            // Past the end of the hero's buffs this gives 0, which hides the row: with one buff
            // and three rows, the last two go.
            int group = hero.group_buff.ElementAtOrDefault(i);
            row.Active = group > 0;
            // Called after Active is set, since it may switch the row off again when the table
            // lacks the buff.
            if (group > 0)
                row.InitGroupBuffView(group, view);
        }
    }

    public enum EShowType
    {
        None,
        Group,
        Union,
    }

    public Label mName { get; } = new Label("", Theme.Strong).OnOneLine();
    public Picture Type { get; } = new();
    public EShowType ShowType { get; private set; }
    public GD.Group_Buff? Check_gbInfo { get; private set; }
    public List<string> ButtString { get; } = [];
    public BuffDataView? mViewPopup { get; private set; }

    public void InitGroupBuffView(int groupBuffId, BuffDataView? box)
    {
        if ((Check_gbInfo = GD.Group_Buff.Get(groupBuffId)) is not { } group)
        {
            Active = false;
            return;
        }

        mName.Text = Common.GetText(group.Buff_Name);
        Type.Art = IconManager.Instance.GetBuffIcon($"img_Group_buff_union{groupBuffId}");
        // The list is reused, so a row filled again would otherwise keep the lines of its last
        // buff.
        ButtString.Clear();
        AddLines("UI_PARTY_BUFF_FROM_3", group.Buffs());
        Offer(EShowType.Group, box);
    }

    public void UnionView(int union, BuffDataView? box)
    {
        Type.Art = Clans.Mark(union);
        mName.Text = Common.GetText(Clans.NameKey(union));
        ButtString.Clear();
        // The table is keyed by a list of clans, so clan 2 is looked up as 2, 2, 2 and then as
        // five 2s. A missing entry still adds its title and stats, from empty sums.
        foreach (var (count, title) in ((int, string)[])[(3, "UI_PARTY_BUFF_FROM_3"), (5, "UI_PARTY_BUFF_FROM_5")])
        {
            var buffs = GD.Party_Buff.Get(Common.GetIndexByUnionList([.. Enumerable.Repeat(union, count)]))?.Buff ?? [];
            AddLines(title, buffs.Select(buff => (buff, 1)));
        }

        Offer(EShowType.Union, box);
    }

    public void GroupBuffTextView_On()
    {
        // A row filled without a box simply doesn't react.
        if (mViewPopup is null)
            return;

        mViewPopup.InitText(ShowType == EShowType.Union ? 2 : 1, ButtString);
        mViewPopup.Active = true;
    }

    public void GroupBuffTextView_Off() => mViewPopup?.Active = false;

    /// <summary>
    /// Adds four lines, a title and three stats, so a group buff has four and a clan eight. The
    /// sums are added and read under union 0, which pools them whatever clan the row is for.
    /// </summary>
    private void AddLines(string title, IEnumerable<(int Id, int Level)> buffs)
    {
        // Attack, health and critical damage are what these buffs are known by.
        var sums = new BuffSums();
        foreach (var (id, level) in buffs)
            sums.AddFor(id, level, union: 0);

        ButtString.Add(Common.GetText(title));
        foreach (var (key, ability) in ((string, AbilityType)[])[
            ("STAT_ATTACK_POINT", AbilityType.AT_OPP), ("STAT_HP", AbilityType.AT_IPP), ("STAT_CRITICAL", AbilityType.AT_CRD)])
        {
            // The text's line break becomes a space, so that each stat stays one entry of the
            // list.
            ButtString.Add(Common.FormatText(key, "+" + BuffPartyState.Percent(sums[ability, 0])).Replace("<br>", " ", StringComparison.Ordinal));
        }
    }

    private void Offer(EShowType type, BuffDataView? box)
    {
        (ShowType, mViewPopup) = (type, box);
        // Filling a row closes the box, which might still show the lines of an earlier buff.
        box?.Active = false;
    }
}
