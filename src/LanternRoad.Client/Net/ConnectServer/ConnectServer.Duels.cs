/*
 * Turns the duel messages into calls on PvPManager, which holds the state. The handlers for decks
 * and the enemy store their data first and then tell PvpBattleStayUI to draw it, so the order
 * matters; with no such screen the data is still kept.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    private static PvPManager Duels => PvPManager.Instance;

    private static void SetPvPMyInfo(Fields message)
    {
        var info = message.Parts(1);
        // The deck is whatever follows from index 3 on; index 2 is not read.
        Duels.SetMyPvpInfoDeck(info.Int(0), info.Int(1), [.. info.Ints(from: 3)]);
        PvpBattleStayUI.Instance?.PacketSetMyDeck();
    }

    private static void SetChangePvPDeck(Fields message)
    {
        Duels.ChangeMySlot([.. message.Parts(1).Ints()]);
        PvpBattleStayUI.Instance?.PacketSetMyDeck();
    }

    private static void SetPvPEnemy(Fields message)
    {
        var enemy = message.Parts(1);
        string nation = enemy[3];
        var slots = new List<PvPEnemySlot>();
        // Four fields describe the enemy, then each slot takes three: ten fields give two slots,
        // starting at 4 and 7.
        for (int i = 4; i < enemy.Count; i += 3)
            slots.Add(new PvPEnemySlot(enemy.Int(i), enemy.Int(i + 1), enemy.Int(i + 2), nation));

        Duels.SetPvPEnemyData(enemy.Int(0), enemy[1], enemy.Int(2), nation, slots);
        PvpBattleStayUI.Instance?.SetInfoEnemyDeck();
    }

    private static void OnShowdown(Fields message)
    {
        // Read first, or a malformed result would leave the screen black for good.
        Duels.Result = message.Int(1) == 0 ? PvPResult.PR_Win : PvPResult.PR_Defeat;
        Duels.SetTempEnemyInfo();
        TransitionManager.Instance?.BlackOut(0.5f, 0);
    }

    private static void SetPvPRank(Fields message)
    {
        int round = message.Int(1);
        var mine = RankOf(message.Parts(2));
        // The player's own row comes apart from the others and is put among them by rank. The sort
        // is stable, so on a tie it follows the rows listed before it.
        Duels.SetRoundRankData(round, mine, [.. message.Records(from: 3).Select(RankOf).Append(mine).OrderBy(row => row.rank)]);

        RankDataInfo RankOf(Fields row) => new(round, row.Int(0), row[1], row.Int(2));
    }

    private static void SetPvPLog(Fields message) => Duels.SetPvPLog(
        [.. message.Records(from: 1).Select(log => new PvpLog(log.Int(0), log[1], log.Int(2), log.Int(3), log[4]))]);

    /// <summary>
    /// Sorted here with the highest round first, whatever order the server sends.
    /// </summary>
    private static void SetSeasonLog(Fields message) => Duels.SetSeasonLog(
    [
        .. message.Records(from: 1)
            .Select(log => new PvPSeasonLog(log.Int(0), log[1], log.Int(2), log.Int(3), log.Int(4), log[5]))
            .OrderByDescending(season => season.round),
    ]);
}
