using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Relics;

/// <summary>One relic of the tab's list: its icon on a tile of its grade's colour, its level, and a tick while it is in the deck.</summary>
public sealed class RelicItem : Button
{
    /// <summary>The stored setting that asks for a relic to be marked new.</summary>
    public const string NewRelicSetting = GameManager.NewRelicSetting;

    /// <summary>The stored setting that names the relic to mark.</summary>
    public const string NewRelicIndexSetting = "NEW_RELIC_INDEX";

    private readonly RelicUI tab;
    private readonly Widget frame;

    public RelicItem(RelicUI tab, float size)
    {
        this.tab = tab;
        (Width, Height) = (size, size);
        frame = RelicUI.Tile(size);
        LvText = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
        Add(frame);
        Add(imgIcon.Sized(size * 0.72f, size * 0.72f).At(Anchor.Center, y: -4));
        Add(GradeGrid.At(Anchor.Bottom, y: 4));
        Add(new Widget { LvText }.Skinned(Host.Current.Content.Get<Art>("Heroes/level")).Padded(new Insets(6, 0, 6, 1)).Sized(height: 22).At(Anchor.TopRight, 3, 3));
        Add([objLock, objSelect, isNewRelic]);
        Clicked += OnClickRelicItem;
    }

    public Picture imgIcon { get; } = new();
    public Widget isNewRelic { get; } = new Picture("Hud/dot").Sized(18, 18).At(Anchor.TopLeft, -2, -2).Named("isNewRelic").Hidden();
    public Widget objSelect { get; } = new Picture("Heroes/select") { Margin = -4 }.Hidden();
    public Widget objLock { get; } = new Picture("Heroes/check").Sized(24, 24).At(Anchor.Left, -2, 8).Hidden();
    public Row GradeGrid { get; } = RelicUI.Pips(12);
    public Label LvText { get; }

    /// <summary>The position in <see cref="AccountManager.MyRelicList"/> of the relic shown.</summary>
    public int index { get; private set; } = -1;

    /// <summary>The relic shown.</summary>
    public int tableId { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>Asks for a relic to be marked in the list when the tab next shows it.</summary>
    public static void MarkNew(int tableId)
    {
        Host.Current.Settings.SetInt(NewRelicSetting, 1);
        Host.Current.Settings.SetInt(NewRelicIndexSetting, tableId);
        PlayerUI.Instance?.SetActiveRelicAlram(true);
        GameManager.Instance?.UpdateUsePossibleGinsengNnewRelic();
    }

    public void OnClickRelicItem()
    {
        tab.RelicDataClick(index);
        tab.Selected(this);
    }

    public void ScrollCellIndex(int cell)
    {
        index = tab.GetRelicIndex(cell);
        if (Account.MyRelicList.ElementAtOrDefault(index) is not { } relic || GD.Relic.Get(relic.index) is not { } row)
            return;

        tableId = relic.index;
        Name = Invariant($"Relic{tableId}");
        frame.Tint = RelicUI.GradeColour(row.Relic_Grade);
        imgIcon.Art = IconManager.Instance.GetRelicIcon(row.Relic_Icon_Path);
        RelicUI.ShowPips(GradeGrid, row.Relic_Grade);
        SetRefresh();
        bool selected = !tab.isDeckSlotClick && tab.SelectIndex == index;
        SelectVisible(selected);
        if (selected)
            tab.Selected(this);

        SetActiveNewRelic(false);
        if (Host.Settings.GetInt(NewRelicSetting) == 1 && Host.Settings.GetInt(NewRelicIndexSetting) == tableId)
        {
            SetActiveNewRelic(true);
            Host.Settings.SetInt(NewRelicSetting, 0);
            Host.Settings.SetInt(NewRelicIndexSetting, 0);
            PlayerUI.Instance?.SetActiveRelicAlram(false);
            GameManager.Instance?.UpdateUsePossibleGinsengNnewRelic();
        }
    }

    public void SetRefresh()
    {
        if (Account.MyRelicList.ElementAtOrDefault(index) is not { } relic)
            return;

        objLock.Active = relic.slot != 0;
        LvText.Text = Invariant($"Lv.{relic.lv}");
    }

    public void SelectVisible(bool visible) => objSelect.Active = visible;

    public void SetActiveNewRelic(bool visible) => isNewRelic.Active = visible;

    protected override void OnHidden()
    {
        base.OnHidden();
        imgIcon.Art = null;
    }
}

/// <summary>One of the eight slots of the relic deck: the relic's icon and level, or an empty well.</summary>
internal sealed class RelicSlot : Button
{
    private readonly Widget frame;
    private readonly Picture icon = new();
    private readonly Row stars = RelicUI.Pips(11);
    private readonly Label level = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
    private readonly Widget levelBadge;

    public RelicSlot(int slot, float size)
    {
        (Width, Height, Name) = (size, size, Invariant($"RelicSlot{slot}"));
        frame = RelicUI.Tile(size);
        levelBadge = new Widget { level }.Skinned(Host.Current.Content.Get<Art>("Heroes/level")).Padded(new Insets(5, 0, 5, 1)).Sized(height: 20).At(Anchor.TopRight, -4, -6);
        Add([new Widget().Skinned("well"), frame, icon.Sized(size * 0.7f, size * 0.7f).At(Anchor.Center, y: -3), stars.At(Anchor.Bottom, y: 3), levelBadge, Select]);
        Clicked += () => RelicUI.Instance?.OnClickDeckSlot(slot);
        Show(null);
    }

    public Widget Select { get; } = new Picture("Heroes/select") { Margin = -4 }.Hidden();

    /// <summary>Draws a relic in the slot, or the empty slot. A relic that the table lacks leaves the slot as it was.</summary>
    public void Show(RelicItemData? relic)
    {
        if (relic is null)
        {
            (frame.Active, icon.Active, icon.Art, stars.Active, levelBadge.Active, Select.Active) = (false, false, null, false, false, false);
            return;
        }

        if (GD.Relic.Get(relic.index) is not { } row)
            return;

        (frame.Active, icon.Active, stars.Active, levelBadge.Active) = (true, true, true, true);
        frame.Tint = RelicUI.GradeColour(row.Relic_Grade);
        icon.Art = IconManager.Instance.GetRelicIcon(row.Relic_Icon_Path);
        RelicUI.ShowPips(stars, row.Relic_Grade);
        level.Text = Invariant($"Lv.{relic.lv}");
    }
}
