/*
 * Lays out the ranking panel in two columns: the whole ranking with the player's own line beneath
 * it, and a log that switches between duels and past seasons. Each list shares its well with a
 * note for when it is empty, and the refresh methods turn that note on when the count is 0. The
 * constructor must create toggleScroll before it calls Build, and may use the toggles only
 * afterwards, because Build fills their list.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

public sealed partial class PvpRankingUI
{
    private const float ToggleWidth = 200;

    // A board with nothing posted on it, and the duel's crest over a log with no line yet.
    private readonly Widget emptyRanking = EmptyNote.Of(
        "Duels/empty-board", 130,
        Label.For("UI_PVP_RANK_NONE_YET", EmptyNote.Line, Anchor.Center),
        Label.For("UI_PVP_RANK_NONE_HINT", EmptyNote.Hint, Anchor.Center));

    /// <summary>
    /// Kept apart from its note because ShowLog rewrites the text for each mode: no duels, or no
    /// seasons.
    /// </summary>
    private readonly Label emptyLogText = new("", EmptyNote.Line, Anchor.Center);
    /// <summary>
    /// Made in Build, since a field initialiser can't refer to another instance field such as
    /// emptyLogText.
    /// </summary>
    private Widget emptyLog = null!;

    public AllPvpRankingDataUI myRankData { get; } = new();

    public RecyclingList<AllPvpRankingDataUI> allRankScroll { get; } =
        new(() => new AllPvpRankingDataUI(), (cell, index) => cell.ScrollCellIndex(index), DuelColumns.LineHeight) { Gap = 4 };

    /// <summary>My duels, then the past seasons.</summary>
    public List<Toggle> toggles { get; } = [];

    /// <summary>
    /// Assigned in the constructor and not here, because its lines need the panel itself to read
    /// the current mode from.
    /// </summary>
    public RecyclingList<PvpVsDataUI> toggleScroll { get; }

    public Widget battleRecordTexts { get; } =
        DuelColumns.Header(DuelColumns.Log, "UI_PVP_RANK_SCORE", "UI_PVP_RANK_RIVAL", "UI_PVP_RANK_SIDE", "UI_PVP_RANK_RESULT");

    /// <summary>
    /// Shares one strip with battleRecordTexts and starts hidden, as the panel begins with the
    /// player's duels; the two toggle handlers then show one or the other.
    /// </summary>
    public Widget seasonTexts { get; } =
        DuelColumns.Header(DuelColumns.Log, "UI_PVP_RANK_SEASON", "UI_PVP_RANK_NAME", "UI_PVP_RANK_WIN_LOSE", "UI_PVP_RANK_SCORE").Hidden();

    private Widget Build()
    {
        emptyLog = EmptyNote.Of("Hud/duel-crest", 96, emptyLogText);
        // Fills the toggles list, and the order of the keys matters: the constructor ties
        // toggles[0] to the duels and toggles[1] to the seasons.
        var logTabs = PlaqueToggle.Row(toggles, ToggleWidth, "UI_PVP_RANK_MY_DUELS", "UI_PVP_RANK_SEASONS");
        myRankData.Mark(isMine: true);
        myRankData.Margin = DuelColumns.ListInset;
        // The dashes stand for rank and score until RankingRefresh finds a myRank to show.
        myRankData.SetData("-", AccountManager.Instance.GetUserNickName(), "-");

        var ranking = new Column(Theme.SmallGap)
        {
            new Heading("UI_PVP_RANK_TITLE").Sized(height: PlaqueToggle.Height),
            DuelColumns.Header(DuelColumns.Ranking, "UI_PVP_RANK_RANK", "UI_PVP_RANK_NAME", "UI_PVP_RANK_SCORE"),
            new Widget { allRankScroll, emptyRanking }.Skinned("well").Padded(new Insets(6, 6)).Growing(),
            myRankData.Named("MyRank"),
        }.Growing();

        var log = new Column(Theme.SmallGap)
        {
            logTabs,
            new Widget { battleRecordTexts, seasonTexts }.Sized(height: 26),
            new Widget { toggleScroll, emptyLog }.Skinned("well").Padded(new Insets(6, 6)).Growing(),
        }.Growing();

        return new Row(Theme.WideGap) { ranking.Named("Ranking"), log.Named("Logs") }.Growing();
    }
}
