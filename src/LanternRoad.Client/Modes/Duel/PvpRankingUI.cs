using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The duel window's ranking: the player's own line, the whole ranking, and a second list of the player's duels or of the
/// past seasons. It only shows what the server has told; replies that come while it is hidden are shown when it returns.
/// </summary>
public sealed partial class PvpRankingUI : TogglePanelUI
{
    public PvpRankingUI()
    {
        toggleScroll = new(() => new PvpVsDataUI(this), (cell, index) => cell.ScrollCellIndex(index), DuelColumns.LineHeight) { Gap = 4 };
        Add(Build());
        toggles[0].Changed += OnChangeBattleRecord;
        toggles[1].Changed += OnChangeSeasonRanking;
        Active = false;
    }

    /// <summary>What the second list shows; its lines read it.</summary>
    public enum SortType
    {
        Season = 0,
        BattleRecord = 1,
    }

    /// <summary>The panel while it is shown; the dispatcher redraws it only then.</summary>
    public static PvpRankingUI? Instance => Published<PvpRankingUI>.Value;

    public SortType sortType { get; private set; } = SortType.BattleRecord;

    private static PvPManager Duels => PvPManager.Instance;

    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (!value)
        {
            allRankScroll.Refill(0);
            toggleScroll.Refill(0);
            return;
        }

        // Coming back always shows the player's own duels.
        toggles[0].IsOn = true;
        OnChangeBattleRecord(true);
        RankingRefresh();
    }

    /// <summary>Draws the player's line and the whole ranking from its top.</summary>
    public void RankingRefresh()
    {
        if (Duels.myRank is { } mine)
        {
            myRankData.SetData(Number(mine.rank), AccountManager.Instance.GetUserNickName(), Number(mine.score));
            myRankData.ShowMedal(mine.rank);
        }

        allRankScroll.Refill(Duels.rankDataInfos.Count);
        emptyRanking.Active = Duels.rankDataInfos.Count == 0;
    }

    /// <summary>Draws the second list again in the mode that it shows.</summary>
    public void BattleLogRefresh()
    {
        if (toggles[0].IsOn)
            MyBattleRecordRefresh();
        else
            SeasonRankingRefresh();
    }

    public void OnChangeBattleRecord(bool value)
    {
        if (value)
        {
            toggleScroll.Refill(0);
            sortType = SortType.BattleRecord;
            MyBattleRecordRefresh();
        }

        battleRecordTexts.Active = value;
    }

    public void OnChangeSeasonRanking(bool value)
    {
        if (value)
        {
            toggleScroll.Refill(0);
            sortType = SortType.Season;
            SeasonRankingRefresh();
        }

        seasonTexts.Active = value;
    }

    protected override void OnFirstRun()
    {
        RankingRefresh();
        toggles[0].IsOn = true;
        OnChangeBattleRecord(true);
    }

    protected override void OnShown() => Published<PvpRankingUI>.Value = this;

    protected override void OnHidden()
    {
        if (Published<PvpRankingUI>.Value == this)
            Published<PvpRankingUI>.Value = null;
    }

    private void MyBattleRecordRefresh() => ShowLog(Duels.pvpLogList.Count, "UI_PVP_RANK_NO_DUELS");

    private void SeasonRankingRefresh() => ShowLog(Duels.pvpSeasonLogs.Count, "UI_PVP_RANK_NO_SEASONS");

    private void ShowLog(int count, string emptyKey)
    {
        toggleScroll.Refill(count);
        emptyLog.Active = count == 0;
        emptyLogText.Text = Common.GetText(emptyKey);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
