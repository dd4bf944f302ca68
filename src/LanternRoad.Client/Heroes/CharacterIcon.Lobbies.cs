using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// The looks of the lobbies' docks and opponents and of the collection book. Their screens decide what a tap does.
public sealed partial class CharacterIcon
{
    /// <summary>The duel deck slot, from 0, of a duel dock icon.</summary>
    public int pvpMineDeckIndex { get; private set; }

    /// <summary>The roster index of a cave dock's hero; -1 for an empty seat.</summary>
    public int caveMyDockIndex { get; private set; } = -1;

    /// <summary>The collection cell's hero.</summary>
    public GD.Character? collectionItem { get; private set; }

    public void SetPvpMine(int slot, int index)
    {
        (iconType, pvpMineDeckIndex) = (IconType.Battle_PVP_Mine, slot);
        ShowDock(index);
    }

    // A seat that shows a hero gives it up, and either way the picker opens to fill it.
    private void OnPvpMineClick(PvpBattleStayUI lobby)
    {
        if (characterInfo is not null)
        {
            lobby.tempPartySlot[pvpMineDeckIndex] = 0;
            SetPvpMine(pvpMineDeckIndex, -1);
        }

        lobby.OnClick_EmptySlot();
    }

    public void SetDailyDock(int index)
    {
        iconType = IconType.Battle_Daily_Dock;
        ShowDock(index);
    }

    public void SetCaveMyDock(int index)
    {
        (iconType, caveMyDockIndex) = (IconType.Battle_Cave_Dock, index);
        ShowDock(index);
    }

    /// <summary>An opponent's hero, from its values alone.</summary>
    public void SetPvPEnemy(int tableId, int grade, int union, int forceLv) =>
        ShowStranger(IconType.Battle_PVP_Enemy, GD.Character.Get(tableId), tableId, grade, union, forceLv);

    /// <summary>A monster of the cave's floor.</summary>
    public void SetCaveEnemy(int tableId, int grade, int union, int forceLv)
    {
        var row = GD.Monster.Get(tableId);
        ShowStranger(IconType.Battle_Cave_Enemy, row is null ? null : (row.Name, row.grade, row.Class), tableId, grade, union, forceLv);
    }

    public void SelectCollectionVisible(bool OnOff) => collectionSelect.Active = OnOff;

    /// <summary>A collection cell: a hero of the table, bright once the roster owns one.</summary>
    public void ScrollCellContent(object? _index)
    {
        iconType = IconType.Collection;
        if (_index is not GD.Character row)
        {
            collectionItem = null;
            return;
        }

        (collectionItem, tableCharData, characterInfo) = (row, row, null);
        gradeStarText.Text = $"{row.grade}";
        (partyDeckAttach.Active, dungeonPlaying.Active) = (false, false);
        Icon.Art = IconManager.Instance.GetCharacterIcon(row.Name);
        Icon.Tint = PartyManager.Instance.GetDataToTableId(row.Index) is null ? Unowned : Color.White;
        ShowTier(0);
        SetUnionIcon();
        ClassImage.Active = row.Class > 0;
        ClassImage.Art = IconManager.Instance.GetClassIcon(row.Class);
        (partyInvenBg.Active, forceLvBg.Active) = (true, false);
        SetPartyDeckSelect(false);
    }

    private static readonly Color Unowned = new(0.5f, 0.5f, 0.5f, 0.25f);

    private void ShowDock(int index)
    {
        characterInfo = null;
        HideMarks();
        if (index < 0 || index >= PartyManager.Instance.CharacterInventory.Count || PartyManager.Instance.GetCharInfo(index) is not { } hero)
        {
            ShowEmpty();
            return;
        }

        characterInfo = hero;
        objGradeBack.Active = true;
        Icon.Active = true;
        if ((tableCharData = GD.Character.Get(hero.characterIndex)) is not { } row)
            return;

        ShowFace(row, hero.Grade);
        SetCommonData();
    }

    private void ShowStranger(IconType mode, GD.Character? row, int tableId, int grade, int union, int forceLv) =>
        ShowStranger(mode, row is null ? null : (row.Name, row.grade, row.Class), tableId, grade, union, forceLv);

    private void ShowStranger(IconType mode, (string Name, int Grade, int Class)? row, int tableId, int grade, int union, int forceLv)
    {
        (iconType, characterInfo, tableCharData) = (mode, null, null);
        HideMarks();
        ShowEmpty();
        if (tableId == 0)
            return;

        forceLvBg.Active = true;
        if (row is { } found)
        {
            Icon.Art = IconManager.Instance.GetCharacterIcon(found.Name);
            gradeStarText.Text = $"{found.Grade}";
            ClassImage.Active = found.Class > 0;
            ClassImage.Art = IconManager.Instance.GetClassIcon(found.Class);
        }

        ShowTier(grade);
        textForceLv.Text = $"+{forceLv}";
        for (int clan = 0; clan < UnionGroup.Length; clan++)
            UnionGroup[clan].Active = unionEdge[clan].Active = clan == union;
    }
}
