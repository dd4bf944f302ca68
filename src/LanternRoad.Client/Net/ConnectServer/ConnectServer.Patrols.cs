/*
 * Keeps dungeons in Account.DungeonEvent and patrol slots in Account.Patrol_Info, and tells Party
 * which heroes a dungeon holds. A dungeon list replaces everything, while a modification touches
 * only the dungeons it names; both read their records through TakeDungeon, which sets the hero
 * deck as a side effect. Cancelling or collecting deletes that deck again. OnPatrolSlots fills the
 * slots, and ForgetIdlePatrols drops those no longer in use.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

// Daily dungeons and patrol slots. The server tells the seconds that are left; screens count from a start time.
public sealed partial class ConnectServer
{
    private const int PatrolSlotParts = 7;
    private const int MostDungeonHeroes = 4;

    private static void OnDungeonList(Fields message)
    {
        Account.DungeonEvent.Clear();
        Party.DungeonSerachList.Clear();
        // Select is lazy, so a record that TakeDungeon rejects leaves those before it already
        // applied.
        foreach (var dungeon in message.Records(from: 1).Select(TakeDungeon))
            Account.DungeonEvent[dungeon.Index] = dungeon;
    }

    private static void OnDungeonModified(Fields message)
    {
        foreach (var dungeon in message.Records(from: 1).Select(TakeDungeon))
        {
            if (dungeon.isEnter || dungeon.isOpen)
            {
                Account.DungeonEvent[dungeon.Index] = dungeon;
            }
            else
            {
                // Every record is applied: one that ended must not leave the heroes of the next away for good.
                Account.DungeonEvent.Remove(dungeon.Index);
                // TakeDungeon has just noted this dungeon's heroes as away, so the deck must be
                // deleted after it and not before.
                Party.DailyDungeonDeckDelete(dungeon.Index);
                ShownPatrols?.SetDailyDungeonUI();
            }
        }

        ShownPatrols?.OnClickDataRefresh();
        GoodsManager.Instance?.DailyDungeonCheck();
    }

    /// <summary>Reads a dungeon record, and notes its heroes as away.</summary>
    private static DungeonItemData TakeDungeon(Fields record)
    {
        var dungeon = new DungeonItemData(record.Int(0))
        {
            isOpen = record.Bool(1),
            isEnter = record.Bool(2),
            enterCount = record.Int(3),
            completeTime = record.Int(4),
            complete = record.Int(5),
            RewardAmount0 = record.Int(6),
            RewardAmount1 = record.Int(7),
            RewardAmount2 = record.Int(8),
            reward = record.Int(9),
        };
        // Set after the initializer, because it needs completeTime from the record as well as the
        // dungeon's own time.
        dungeon.StartTime = StartTime(dungeon.completeTime, dungeon.time);

        int[] heroes = [.. record.Parts(10, ';').IntsOnly()];
        if (heroes.Length > MostDungeonHeroes)
            throw new FormatException($"Dungeon {dungeon.Index} has {heroes.Length} heroes.");

        // The deck call takes three heroes, so a shorter list is filled up with zeros: 7;9 becomes
        // 7, 9, 0.
        Array.Resize(ref heroes, 3);
        Party.DailyDungeonDeckSet(dungeon.Index, heroes[0], heroes[1], heroes[2]);
        return dungeon;
    }

    private static void OnDungeonCancelled(Fields message)
    {
        int id = message.Int(1);
        Party.DailyDungeonDeckDelete(id);
        // The deck is deleted first, so the heroes are freed even when the dungeon is unknown and
        // this throws.
        var dungeon = Account.DungeonEvent.GetValueOrDefault(id) ?? throw new FormatException($"Dungeon {id} is not listed.");
        dungeon.isEnter = false;
    }

    private static void OnPatrolSlots(Fields message)
    {
        foreach (var record in message.Records(from: 1))
        {
            // A record of another length, or whose slot is no number, is skipped; one with an
            // unknown patrol throws, and the records after it are not read.
            if (record.Count == PatrolSlotParts && record.TryInt(0) is { } slot)
                SetPatrolSlot(slot, record);
        }

        ShownPatrols?.SetDailyDungeonUI();
    }

    /// <summary>
    /// Null while the screen is missing or hidden, so callers redraw only what is seen.
    /// OnPatrolCollected uses Instance itself, and so updates a hidden list too.
    /// </summary>
    private static DailyDungeonUI? ShownPatrols => DailyDungeonUI.Instance is { IsShown: true } screen ? screen : null;

    private static void SetPatrolSlot(int slot, Fields record)
    {
        // Read in full first: a slot that named no patrol of the table could not be drawn.
        var row = GD.Patrol.Get(record.Int(1)) ?? throw new FormatException($"There is no patrol {record[1]}.");
        var state = (record.Byte(2), record.Int(3), record.Byte(4), record.Byte(5));

        if (!Account.Patrol_Info.TryGetValue(slot, out var patrol))
            Account.Patrol_Info[slot] = patrol = new PatrolInfo { slot_idx = slot };

        patrol.patrol_idx = row.Index;
        (patrol.enter_cnt, patrol.complete_time, patrol.complete, patrol.reward) = state;
        patrol.start_time = StartTime(patrol.complete_time, row.Complete_Time_Sec);
        patrol.characters.Clear();
        patrol.characters.AddRange(record.Parts(6, ';').IntsOnly());
    }

    private static void ForgetIdlePatrols()
    {
        // A slot with enter_cnt 1 and reward 0 stays; enter_cnt 0, or a reward other than 0, drops
        // it. ToList copies the matches first, so that removing doesn't disturb the enumeration.
        foreach (var patrol in Account.Patrol_Info.Values.Where(patrol => patrol.enter_cnt == 0 || patrol.reward != 0).ToList())
            Account.Patrol_Info.Remove(patrol.slot_idx);
    }

    private static void EndPatrol(int id)
    {
        Party.DailyDungeonDeckDelete(id);
        PopupV2.Instance?.StartEffect();
    }

    private static void OnPatrolCollected(Fields message)
    {
        int slot = message.Int(1), id = message.Int(2);
        Party.DailyDungeonDeckDelete(id);
        DailyDungeonUI.Instance?.SetListData(id, slot);
        PopupV2.Instance?.StartEffect();
    }

    /// <summary>
    /// With 600 seconds left of 3600 at 12:00, the end is 12:10 and the start 11:10.
    /// </summary>
    private static DateTime StartTime(int secondsLeft, int duration) => Now.AddSeconds(secondsLeft).AddSeconds(-duration);
}
