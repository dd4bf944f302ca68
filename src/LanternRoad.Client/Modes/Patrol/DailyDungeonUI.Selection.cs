/*
 * Makes one row of the patrol list the selection and redraws all that depends on it. SetListData
 * is the way in: it stores the patrol and slot numbers first, because the drawing methods read
 * them back through SelectedPatrol instead of taking them as arguments. ShowSlot then picks the
 * panel for a finished, running or free slot and fills TempPartyDec, and SetInfoDeck draws the
 * dock from that array, so it has to come last. A claimed reward can make ShowSlot call
 * SetListData again for the first row.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Modes;

// The selected slot: its errand, its rewards, the panel of its state and the heroes who go or have gone.
public sealed partial class DailyDungeonUI
{
    /// <summary>
    /// Looked up again at each use, so it follows dataSelectIndex; null when the table has no such
    /// patrol, which callers here treat as nothing to draw or no places.
    /// </summary>
    private GD.Patrol? SelectedPatrol => GD.Patrol.Get(dataSelectIndex);

    /// <summary>
    /// With slot -1, or a slot that the mirror lacks, the state panels, rewards and heroes stay as
    /// they were and only the dock is redrawn.
    /// </summary>
    public void SetListData(int index, int slotIndex)
    {
        (deAciveObj1.Active, deAciveObj2.Active, nullText.Active) = (true, true, false);
        (dataSelectIndex, dataSelectSlotIndex) = (index, slotIndex);
        // Every row is told, not just the new one, so that the row left behind can drop its mark.
        foreach (var row in Dungeonviews)
            row.SelectBGVisible(index, slotIndex);

        if (slotIndex != -1 && Account.Patrol_Info.GetValueOrDefault(slotIndex) is { } slot && !ShowSlot(slot))
            return;

        SetInfoDeck();
    }

    /// <summary>
    /// A cost equal to the rubies held still enables the button: 50 rubies pay for a cost of 50,
    /// but not for 51.
    /// </summary>
    public void SetQuickCostText(int cost)
    {
        quickCostText.Text = Invariant($"{cost}");
        quickBtn.Interactable = Account.Ruby >= cost;
    }

    /// <returns>False when the selection has moved on to another row, which has drawn the dock already.</returns>
    private bool ShowSlot(PatrolInfo slot)
    {
        // A finished patrol is tested first, so its result shows whatever enter_cnt says.
        if (slot.complete == 1)
        {
            (objnoneState.Active, objIsSearch.Active, objResultDungeon.Active) = (false, false, true);
            TakeHeroes(slot);
            SetItemRewardInfo();
            SetSelectDungeonInfo();
            return true;
        }

        (objnoneState.Active, objResultDungeon.Active) = (true, false);
        SetItemRewardInfo();
        SetSelectDungeonInfo();
        // Choices not yet sent are dropped whenever an unfinished slot is drawn; for a running
        // patrol this also leaves 0 in the places after its heroes.
        Array.Clear(TempPartyDec);
        if (slot.enter_cnt != 0)
        {
            TakeHeroes(slot);
            (objIsSearch.Active, objnoneState.Active, objResultDungeon.Active) = (true, false, false);
            // The heroes are already out, so the party cannot be changed.
            btnSetDeck.Interactable = false;
            return true;
        }

        (btnSetDeck.Active, btnSetDeck.Interactable, btnCostSetDeck.Active, objIsSearch.Active) = (true, true, false, false);
        if (!isFirstSelect)
            return true;

        // Cleared before the nested call: if the first row is free too, that call would otherwise
        // come back here without end.
        isFirstSelect = false;
        if (Dungeonviews.Count == 0)
            ShowEmpty();
        else
            SetListData(Dungeonviews[0].index, Dungeonviews[0].slotIndex);
        return false;
    }

    // Places after the slot's heroes keep what they held.
    private void TakeHeroes(PatrolInfo slot)
    {
        // Bounded by both lengths: two heroes fill places 0 and 1, and a fifth hero would be left
        // out.
        for (int place = 0; place < Math.Min(slot.characters.Count, DeckPlaces); place++)
            TempPartyDec[place] = slot.characters[place];
    }

    private void SetItemRewardInfo()
    {
        if (SelectedPatrol is { } patrol)
            ShowRewards(patrol, rewardSlotObj, ImgRewardIcon, rewardText);
    }

    /// <summary>Shows a patrol's rewards in the first of some slots, and hides the rest.</summary>
    public static void ShowRewards(GD.Patrol patrol, Widget[] slots, Picture[] icons, Label[] counts)
    {
        // Hiding all first clears what a patrol with more rewards had shown. With two rewards and
        // three slots, slots 0 and 1 come back and slot 2 stays hidden.
        foreach (var slot in slots)
            slot.Active = false;

        for (int reward = 0; reward < Math.Min(patrol.Reward_Type.Length, slots.Length); reward++)
        {
            slots[reward].Active = true;
            // The amounts may be fewer than the types; a missing one falls back to the default
            // value instead of throwing.
            counts[reward].Text = Invariant($"+{patrol.Reward_Amount.ElementAtOrDefault(reward)}");
            icons[reward].Art = GD.Types.Get(patrol.Reward_Type[reward]) is { } type ? IconManager.Instance.GetTypesIcon(type.Ico_Path) : null;
        }
    }

    private void SetSelectDungeonInfo()
    {
        if (SelectedPatrol is not { } patrol)
            return;

        textName.Text = Common.GetText(patrol.Dungeon_Name);
        detailIcon.Art = IconManager.Instance.GetDailyDungeonIcon(patrol.Dungeon_Icon);
        // The grade is padded to three digits to match the art's name: grade 3 asks for
        // dg_img_chabg003.
        detailFrame.Art = IconManager.Instance.GetCharacterGradeOutline($"dg_img_chabg{patrol.Dungeon_Grade:000}");
        textLv.Text = Common.FormatText("UI_DAILY_DUNGEON_RECOMMAND", patrol.Enter_Level);
        textTime.Text = Common.FormatText("UI_PATROL_TAKES", DailyDungeonItem.TimeText(patrol.Complete_Time_Sec));
        for (int mark = 0; mark < ImgLimitsDisabledIcon.Length; mark++)
            ImgLimitsDisabledIcon[mark].Active = !Admits(patrol.Enter_Union, mark);
        textLimitsName.Text = UnionNames(patrol.Enter_Union);
    }

    /// <summary>The clans that a patrol admits, by name, in the order Pine, Ember, Tide, Stone; more than two in a word.</summary>
    public static string UnionNames(int enterUnion)
    {
        // Bits 5 are 1 and 4, so marks 0 and 2 remain and Pine and Tide are named; bits 7 leave
        // three marks and give the general word; 0 leaves none and gives an empty text.
        var marks = Enumerable.Range(0, Heroes.Clans.Count).Where(mark => Admits(enterUnion, mark)).ToList();
        if (marks.Count > 2)
            return Common.GetText("UI_DAILY_DUNGEON_UNION_4");

        return string.Join(",", marks.Select(mark => Common.GetText(Heroes.Clans.NameKey(UnionOfMark(mark)))));
    }

    /// <summary>The dock: as many places as the patrol sends, each its chosen hero or a way to choose one.</summary>
    private void SetInfoDeck()
    {
        // Without a patrol this is 0, which hides all the places.
        int places = Math.Min(SelectedPatrol?.Enter_Unit ?? 0, DeckPlaces);
        var roster = PartyManager.Instance.CharacterInventory;
        for (int place = 0; place < DeckPlaces; place++)
        {
            characterIconDecks[place].Active = deckSeats[place].Active = place < places;
            int hero = TempPartyDec[place];
            // TempPartyDec holds table ids while the dock widgets take positions in the roster; -1
            // stands for an empty place or a hero not in the roster, and makes the place a button
            // for choosing one.
            int inventory = hero >= 1 ? IndexOf(roster, hero) : -1;
            imgDecks[place].SetButtonAction(inventory == -1 ? OnClick_EmptySlot : static () => { });
            imgDecks[place].SetData(inventory);
            characterIconDecks[place].SetDailyDock(inventory);
        }
    }

    /// <summary>
    /// Gives the position of the first hero with that table id, or -1.
    /// </summary>
    private static int IndexOf(IReadOnlyList<CharacterInfo> roster, int tableId)
    {
        for (int index = 0; index < roster.Count; index++)
        {
            if (roster[index].characterIndex == tableId)
                return index;
        }

        return -1;
    }
}
