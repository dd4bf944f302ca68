/*
 * Fills the icon for decks, hero lists, portraits and summon cards, and routes its taps by mode. A
 * setter stores the roster record and its table row, draws the face with ShowFace, then calls
 * SetCommonData, which reads both properties back to set clan, level, class and outline. That
 * order matters, since the helpers take no hero as argument. Icons are refilled in place, so a
 * setter must also switch off what an earlier hero or mode left lit. A tap only reports to the
 * screen concerned, and modes without a case in OnIconClick, such as Basic, ignore it.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// The hero portrait of every hero list, deck slot and popup. The setter that a screen calls fixes its mode, and the
/// mode decides where a tap goes. It holds no hero of its own: what it shows belongs to the roster and the tables.
/// </summary>
public sealed partial class CharacterIcon : Button
{
    public enum IconType
    {
        Basic,
        MainBattle,
        PartyInven,
        PartyDock,
        PartyCharInfo,
        PartyCharLevelUp,
        PartyCharTranscendence,
        PartyCharAwaken,
        CharSell,
        Collection,
        Battle_PVP_Mine,
        Battle_PVP_Enemy,
        Battle_PVP_MyList,
        Battle_Daily_Dock,
        Battle_Daily_MyList,
        Battle_Cave_Enemy,
        Battle_Cave_Dock,
        Battle_Cave_MyList,
        Character_Gacha,
    }

    public IconType iconType { get; private set; }

    /// <summary>The hero shown, a record of the roster; null for an empty slot.</summary>
    public CharacterInfo? characterInfo { get; private set; }

    /// <summary>
    /// The static row behind characterInfo, or the table hero itself in a collection cell. Clan and
    /// printed grade come from here, level and tier from the roster record. Set it before
    /// SetCommonData.
    /// </summary>
    public GD.Character? tableCharData { get; private set; }

    /// <summary>The deck slot, from 0, of a deck icon.</summary>
    public int partyDeckIndex { get; private set; }

    /// <summary>The roster index of the hero of a hero-list cell.</summary>
    public int partyInvenCellIndex { get; private set; }

    /// <summary>
    /// A lock wins over a hero: the slot shows only the lock even when info is given, though
    /// characterInfo still keeps it.
    /// </summary>
    public void SetPartyDeck(bool isLock, CharacterInfo? info, int slotIndex)
    {
        (iconType, partyDeckIndex, characterInfo) = (IconType.PartyDock, slotIndex, info);
        // Comes before the early returns, so a locked or empty slot doesn't keep the clan and
        // class marks of its last hero.
        HideMarks();
        if (isLock)
        {
            (Icon.Active, LockIcon.Active, forceLvBg.Active, objGradeBack.Active) = (false, true, false, false);
            return;
        }

        (Icon.Active, LockIcon.Active) = (true, false);
        if (info is null)
        {
            ShowEmpty();
            return;
        }

        // A hero without a table row ends here, before the face, level and badges are touched.
        if (GD.Character.Get(info.characterIndex) is not { } row)
            return;

        tableCharData = row;
        ShowFace(row, info.Grade);
        SetCommonData();
    }

    public void SetPartyDeckBuff(bool OnOff) => partyDeckBuffEff.Active = OnOff;

    public void SetPartyDeckSelect(bool OnOff) => partyDeckSelect.Active = OnOff;

    public void SelectVisible(bool _visible) => SetPartyDeckSelect(_visible);

    /// <summary>The selected hero's portrait: a deck slot's hero, or the roster's at an index.</summary>
    public void SetPartyCharInfo(int index, bool isDeck)
    {
        var party = PartyManager.Instance;
        // A deck index outside 0 to PartyMaxCount - 1 counts as an empty slot. With no hero or no
        // table row the method returns and leaves the pictures as they are.
        characterInfo = isDeck ? (index is >= 0 and < Global.PartyMaxCount ? party.CharacterDecks[index] : null) : party.GetCharInfo(index);
        if (characterInfo is null || GD.Character.Get(characterInfo.characterIndex) is not { } row)
            return;

        tableCharData = row;
        // A locked deck slot switches the face off, so a setter that draws a hero has to switch it
        // on again.
        Icon.Active = true;
        ShowFace(row, characterInfo.Grade);
        SetCommonData();
    }

    public void SetPartyCharLvUp(CharacterInfo info) => ShowHero(IconType.PartyCharLevelUp, info);

    public void SetPartyTierUpResult(CharacterInfo info) => ShowHero(IconType.PartyCharAwaken, info);

    /// <summary>The face on a summon card, without its level.</summary>
    public void SetCharacterGacha(CharacterInfo info)
    {
        ShowHero(IconType.Character_Gacha, info);
        // Must follow ShowHero, whose SetLevelNgrade lights the level strip.
        forceLvBg.Active = false;
    }

    /// <summary>Pieces rather than a hero: the marks of the hero itself go.</summary>
    public void SetCharacterPieceInfo()
    {
        (ClassImage.Active, objGradeBack.Active) = (false, false);
        foreach (var mark in UnionGroup)
            mark.Active = false;
    }

    /// <summary>A list cell's tap; a guided step calls it too, to pick a hero for the player.</summary>
    public void OnPartyInvenClick()
    {
        // The mark goes on before the screen hears of the tap, so whatever the screen then does to
        // the selection stands.
        SetPartyDeckSelect(true);
        PartyUI.Instance?.OnClickInven(this, partyInvenCellIndex);
    }

    /// <summary>What a tap does in each mode.</summary>
    public void OnIconClick()
    {
        // Where a case has a guard that fails, as when its screen isn't open or the cell is empty,
        // no other case matches and the tap does nothing.
        switch (iconType)
        {
            case IconType.PartyInven:
                OnPartyInvenClick();
                break;
            case IconType.PartyDock:
                PartyUI.Instance?.OnClickDeckSlot(partyDeckIndex);
                break;
            case IconType.CharSell:
                OnCharSellClick();
                break;
            // Dock and list share one handler, which tells them apart by iconType: an unfilled
            // dock opens the picker, a list cell reports its hero.
            case IconType.Battle_Daily_Dock or IconType.Battle_Daily_MyList:
                OnDailyClick();
                break;
            case IconType.Battle_PVP_Mine when PvpBattleStayUI.Instance is { } lobby:
                OnPvpMineClick(lobby);
                break;
            case IconType.Battle_PVP_MyList when characterInfo is not null:
                PvpBattleStayUI.Instance?.OnClickSelectInven(characterInfo.characterIndex);
                break;
            case IconType.Battle_Cave_Dock:
                OnCaveDockClick();
                break;
            case IconType.Battle_Cave_MyList:
                CaveMainUI.Instance?.OnClickSelectInven(caveMyListIndex);
                break;
            case IconType.Collection when collectionItem is not null:
                SelectCollectionVisible(true);
                DoGamUI.Instance?.OnClick_CollectionItem(this, collectionItem);
                break;
            // The card passes its tap on only while the summon screen is shown, and names no hero:
            // the screen handles the tap as a whole.
            case IconType.Character_Gacha when Gacha.Instance is { IsShown: true } summon:
                summon.OnClickGachaResult();
                break;
        }
    }

    /// <summary>
    /// The common path of the popups and the summon card. Mode and record are stored first, so they
    /// change even when the table has no row and the pictures stay as they were.
    /// </summary>
    private void ShowHero(IconType mode, CharacterInfo info)
    {
        (iconType, characterInfo) = (mode, info);
        if (GD.Character.Get(info.characterIndex) is not { } row)
            return;

        tableCharData = row;
        Icon.Active = true;
        ShowFace(row, info.Grade);
        SetCommonData();
    }

    /// <summary>
    /// The tier is the hero's own Grade from the roster, which growth can change, not the grade of
    /// the table row that gradeStarText prints.
    /// </summary>
    private void ShowFace(GD.Character row, int tier)
    {
        Icon.Art = IconManager.Instance.GetCharacterIcon(row.Name);
        ShowTier(tier);
    }

    /// <summary>
    /// Leaves the clan and class marks alone: callers clear them with HideMarks beforehand or let
    /// SetCommonData do it afterwards. Tier 0 gives the outline of an icon without a hero.
    /// </summary>
    private void ShowEmpty()
    {
        objGradeBack.Active = false;
        Icon.Art = EmptyIcon;
        ShowTier(0);
        forceLvBg.Active = false;
    }

    private void ShowTier(int tier)
    {
        // The outline's name takes three digits, so tier 3 asks for dg_img_chabg003.
        gradeOutline.Art = IconManager.Instance.GetCharacterGradeOutline($"dg_img_chabg{tier:000}");
        gradeStar.Art = IconManager.Instance.GetGradeStartImage(tier);
    }

    private void HideMarks()
    {
        foreach (var mark in UnionGroup.Concat(unionEdge))
            mark.Active = false;

        ClassImage.Active = false;
    }

    /// <summary>
    /// Works from characterInfo and tableCharData alone, so both must already belong to the hero
    /// being shown.
    /// </summary>
    private void SetCommonData()
    {
        SetUnionIcon();
        SetLevelNgrade();
        SetClassIcon();
        SetGradeOutline();
    }

    private void SetUnionIcon()
    {
        // At most one clan lights. A missing row gives a null union, which equals no index, so all
        // marks and edges go off; so does a union outside the array.
        for (int union = 0; union < UnionGroup.Length; union++)
            UnionGroup[union].Active = unionEdge[union].Active = union == tableCharData?.union;
    }

    private void SetLevelNgrade()
    {
        // Without a roster hero the strip and badge stay as ShowEmpty or the caller left them.
        if (characterInfo is null)
            return;

        (forceLvBg.Active, objGradeBack.Active) = (true, true);
        textForceLv.Text = $"+{characterInfo.lv}";
        gradeStarText.Text = $"{tableCharData?.grade}";
    }

    private void SetClassIcon()
    {
        // Goes through the roster record, so a cell without one gets class 0 and no class mark.
        // That is why collection cells, which have only a table row, set their class themselves
        // and call SetUnionIcon alone.
        int heroClass = characterInfo is null ? 0 : GD.Character.Get(characterInfo.characterIndex)?.Class ?? 0;
        ClassImage.Active = heroClass > 0;
        ClassImage.Art = IconManager.Instance.GetClassIcon(heroClass);
    }

    /// <summary>
    /// Gives the same tier as ShowFace for a hero with a table row, and falls back to 0 when either
    /// the row or the record is missing.
    /// </summary>
    private void SetGradeOutline() => ShowTier(tableCharData is null ? 0 : characterInfo?.Grade ?? 0);
}
