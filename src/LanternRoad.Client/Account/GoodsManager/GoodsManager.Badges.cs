/*
 * Works out which menu dots are lit. The mail, quest and cave checks run from OnFrame when their
 * timers fall due and only write AlarmChcke; AlarmOnOff then copies those flags to the dots every
 * frame. The pet and inventory dots bypass that array and change only when their own methods run.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Account;

public sealed partial class GoodsManager
{
    // The elements of AlarmChcke.
    public const int PatrolBadge = 0, QuestBadge = 2, MailBadge = 3, EventBadge = 4, CaveBadge = 5;

    /// <summary>
    /// These start at 0, so each check first runs a full refresh period after the first frame.
    /// </summary>
    private float MailTimer, QuestTimer, CaveTimer;

    public bool[] AlarmChcke { get; } = new bool[6];

    /// <summary>Some pet can be made or graded up.</summary>
    public bool newPetUpgradeCheck { get; private set; }

    public bool newCharacterCheck { get; set; }

    // Something new lies in that tab of the inventory.
    public bool isNewSpendItem { get; set; }
    public bool isNewMaterialItem { get; set; }
    public bool isNewPieceItem { get; set; }
    public bool isNewSpecialItem { get; set; }

    // The dots, which the menus place on their buttons.
    public Widget DailyDungeonAlram { get; } = HudArt.Dot();
    public Widget QuestAlarm { get; } = HudArt.Dot();
    public Widget MailAlarm { get; } = HudArt.Dot();
    public Widget EventAlarm { get; } = HudArt.Dot();
    public Widget NewCharAlarm { get; } = HudArt.Dot();
    public Widget isNewInvenItem { get; } = HudArt.Dot();
    public Widget PetAlarm { get; } = HudArt.Dot();

    /// <summary>A quest's goal; 0 for one that the table lacks.</summary>
    public static int GetQuestClearCountByID(int id) => GD.Quest.Get(id)?.goal_n ?? 0;

    /// <summary>
    /// The day is half open: a clear exactly on the day line counts for the day that begins there.
    /// </summary>
    public static int GetTodayClearCount()
    {
        GetTodayLine(out var start, out var end);
        return CaveManager.Instance.CaveStageInfo.Values.Count(time => time >= start && time < end);
    }

    public void MailAlarmCheck()
    {
        // Expired mail goes first, or it would keep the badge lit.
        Account.DropExpiredMail();
        AlarmChcke[MailBadge] = Account.MailList.Count > 0;
    }

    public void QuestAlarmCheck()
    {
        QuestDataInfo[] quests =
            [.. Account.QuestEvent.Values, .. Account.DailyQuestEvent.Values, .. Account.WeeklyQuestEvent.Values];
        // With no quests in the mirror the badge keeps its last state.
        if (quests is not [])
            AlarmChcke[QuestBadge] = quests.Any(CanBeClaimed);

        // A goal of 0, as for a quest the table lacks, can never be claimed.
        static bool CanBeClaimed(QuestDataInfo quest) =>
            !quest.IsClear && GetQuestClearCountByID(quest.id) is > 0 and var goal && quest.Count >= goal;
    }

    public void DailyDungeonCheck() => DailyDungeonAlram.Active = AlarmChcke[PatrolBadge] =
        Account.Patrol_Info.Values.Any(slot => slot is { enter_cnt: not 0, complete: not 0, reward: 0 });

    /// <summary>
    /// If either Define row is missing, its comparison with null is false and the badge stays off.
    /// </summary>
    public void CaveTicketCheck() => AlarmChcke[CaveBadge] =
        Account.StageIndex > GD.Define.Get("Open_Stage_Tower")?.Value
        && GetTodayClearCount() < GD.Define.Get("Tower_Enter_Count")?.Value;

    public void PetUpgradeCheck()
    {
        int[] costs = GD.Grade_Cost.Get("Upgrade_Pet_Piece")?.Costs ?? [];
        newPetUpgradeCheck = GD.Pet.data.Values.Any(pet =>
        {
            // A pet not owned counts as grade 0, so costs[0] is the price of making it. The bound
            // keeps the index valid: with Max_Lv 5 and three costs, grade 2 is the last that can
            // light the dot.
            int grade = Account.PetInfo.Find(owned => owned.pet_idx == pet.Index)?.grade ?? 0;
            return grade >= 0 && grade < Math.Min(pet.Max_Lv, costs.Length) && Account.CountOf(pet.Index) >= costs[grade];
        });
        PetAlarm.Active = newPetUpgradeCheck;
    }

    public void CheckNewInvenItem() =>
        SetActiveNewInvenItem(isNewSpendItem || isNewMaterialItem || isNewPieceItem || isNewSpecialItem);

    /// <summary>Flags the inventory tab that some goods have arrived in. A pet's pieces lie in none.</summary>
    public void NoteNewItem(int goodsIndex)
    {
        int? tab = GD.Types.Get(goodsIndex)?.Inventory_Type;
        isNewSpendItem |= tab == 0;
        // Goods without an inventory type count as pieces too, unless they are a pet's.
        isNewPieceItem |= tab is 1 or null && GT.GlobalType.GetType(goodsIndex) != GT.EType.Pet;
        isNewMaterialItem |= tab == 2;
        isNewSpecialItem |= tab == 3;
    }

    public void SetActiveNewInvenItem(bool active) => isNewInvenItem.Active = active;

    public void AlarmOnOff()
    {
        // Patrol and cave share one dot, so either flag lights it.
        DailyDungeonAlram.Active = AlarmChcke[PatrolBadge] || AlarmChcke[CaveBadge];
        QuestAlarm.Active = AlarmChcke[QuestBadge];
        MailAlarm.Active = AlarmChcke[MailBadge];
        EventAlarm.Active = AlarmChcke[EventBadge];
        NewCharAlarm.Active = newCharacterCheck;
    }
}
