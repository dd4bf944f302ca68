using LanternRoad.Client.Account;
using LanternRoad.Client.App;

namespace LanternRoad.Client.Modes;

public enum PvPResult
{
    PR_None,
    PR_Win,
    PR_Defeat,
}

/// <summary>All that the client knows of duels. The server decides them; the client only stages what it is told.</summary>
public sealed class PvPManager : Singleton<PvPManager>
{
    /// <summary>The opponent on offer in the lobby.</summary>
    public PvPEnemyInfo? enemyInfo { get; private set; }

    /// <summary>The opponent of the duel being fought; by then the lobby may offer the next.</summary>
    public PvPEnemyInfo? tempInfo { get; private set; }

    public PvPResult Result { get; set; }
    public int ticket { get; set; }

    /// <summary>The seconds until the next ticket.</summary>
    public float tick { get; set; }

    /// <summary>The table ids of the player's duel deck, in slot order.</summary>
    public List<int> mySlot { get; private set; } = [];

    /// <summary>The round's ranking from the top, the player's own row included.</summary>
    public List<RankDataInfo> rankDataInfos { get; private set; } = [];

    public RankDataInfo? myRank { get; private set; }
    public int currentRound { get; private set; }

    // New minus old, between the last two rankings. A climb makes the rank's change negative.
    public int scoreIncrease { get; private set; }
    public int rankIncrease { get; private set; }

    // Both begin with the latest.
    public List<PvpLog> pvpLogList { get; } = [];
    public List<PvPSeasonLog> pvpSeasonLogs { get; private set; } = [];

    /// <summary>The seconds that the season had left when the server told of it.</summary>
    public int Pvp_EndTimeSec { get; set; }

    public void SetMyPvpInfoDeck(int ticket, int tick, List<int> slot) => (this.ticket, this.tick, mySlot) = (ticket, tick, slot);

    public void ChangeMySlot(List<int> slot) => mySlot = slot;

    public void SetPvPEnemyData(int forceLv, string name, int rank, string nation, List<PvPEnemySlot> slot) =>
        enemyInfo = new PvPEnemyInfo(forceLv, name, rank, nation, slot);

    public void SetTempEnemyInfo() => tempInfo = enemyInfo;

    public void SetRoundRankData(int round, RankDataInfo myRank, List<RankDataInfo> rankDataInfos)
    {
        if (this.myRank is { } before)
            (scoreIncrease, rankIncrease) = (myRank.score - before.score, myRank.rank - before.rank);

        (currentRound, this.myRank, this.rankDataInfos) = (round, myRank, rankDataInfos);
    }

    public void SetPvPLog(List<PvpLog> pvpLogs) => pvpLogList.InsertRange(0, pvpLogs);

    public void SetSeasonLog(List<PvPSeasonLog> pvpSeasonLogs) => this.pvpSeasonLogs = pvpSeasonLogs;

    protected override void OnFrame() => tick = MathF.Max(tick - Host.Time.RealDelta, 0);
}
