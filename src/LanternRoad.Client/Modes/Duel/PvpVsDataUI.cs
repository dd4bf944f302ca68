/*
 * Draws one line of the ranking panel's second list, in four columns that serve both duels and
 * past seasons. The list calls ScrollCellIndex with a position; the line asks its panel which mode
 * is on, takes the entry from the matching list of PvPManager, and passes it to the SetData
 * overload for that type. Both overloads end in the private one, which writes the four texts.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes;

/// <summary>A line of the second list of the ranking panel: one of the player's duels, or one past season.</summary>
public sealed class PvpVsDataUI : Widget
{
    private readonly PvpRankingUI panel;

    public PvpVsDataUI(PvpRankingUI panel)
    {
        this.panel = panel;
        (Skin, Height) = (Theme.Art("tile"), DuelColumns.LineHeight);
        texts = [DuelColumns.Text(0), DuelColumns.Text(1, Theme.Body), DuelColumns.Text(2), DuelColumns.Text(3)];
        Add(DuelColumns.Line(texts, DuelColumns.Log));
    }

    public Label[] texts { get; }

    private static PvPManager Duels => PvPManager.Instance;

    /// <summary>
    /// Read from the panel at each fill and not stored, so the panel must set sortType before it
    /// refills the list, as its toggle handlers do.
    /// </summary>
    private PvpRankingUI.SortType Mode => panel.sortType;

    /// <summary>Shows the entry at a position of the list that the ranking panel shows now. A missing one changes nothing.</summary>
    public void ScrollCellIndex(int index)
    {
        if (Mode == PvpRankingUI.SortType.BattleRecord && index >= 0 && index < Duels.pvpLogList.Count)
            SetData(Duels.pvpLogList[index]);
        else if (Mode == PvpRankingUI.SortType.Season && index >= 0 && index < Duels.pvpSeasonLogs.Count)
            SetData(Duels.pvpSeasonLogs[index]);
    }

    public void SetData(PvpLog log)
    {
        // Only a result of 0 counts as a win; any other value is shown as a loss.
        bool isWon = log.result == 0;
        SetData(
            Number(log.score), log.nick, Common.GetText(log.opgg == 0 ? "UI_PVP_RANK_ATTACK" : "UI_PVP_RANK_DEFENCE"),
            Common.GetText(isWon ? "UI_PVP_RANK_WIN" : "UI_PVP_RANK_LOSE"));
        // Set on every fill, as is the plain style for seasons, because a line filled again would
        // otherwise keep the colour of its last entry.
        texts[3].Style = Theme.Strong with { Color = isWon ? Theme.Teal : Theme.Lacquer };
    }

    public void SetData(PvPSeasonLog season)
    {
        // The third column joins wins and losses, so 12 wins and 3 losses read "12/3".
        SetData(
            Number(season.round), season.nickName,
            string.Create(CultureInfo.InvariantCulture, $"{season.win}/{season.lose}"), Number(season.score));
        texts[3].Style = Theme.Strong;
    }

    /// <summary>
    /// Needs at least as many values as there are columns, four here: fewer would throw when the
    /// index runs past the end, and extra ones would be ignored.
    /// </summary>
    private void SetData(params ReadOnlySpan<string> values)
    {
        for (int i = 0; i < texts.Length; i++)
            texts[i].Text = values[i];
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
