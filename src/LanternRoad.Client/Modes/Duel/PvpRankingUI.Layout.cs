using LanternRoad.Client.Account;

namespace LanternRoad.Client.Modes;

public sealed partial class PvpRankingUI
{
    private const float ToggleWidth = 200;

    private static readonly TextStyle Faded = Theme.Body with { Color = Theme.FadedInk, Size = 16 };

    private readonly Label emptyRanking = Label.For("UI_PVP_RANK_NONE_YET", Faded, Anchor.Center).At(Anchor.Center).Hidden();
    private readonly Label emptyLog = new Label("", Faded, Anchor.Center).At(Anchor.Center).Hidden();

    public AllPvpRankingDataUI myRankData { get; } = new();

    public RecyclingList<AllPvpRankingDataUI> allRankScroll { get; } =
        new(() => new AllPvpRankingDataUI(), (cell, index) => cell.ScrollCellIndex(index), DuelColumns.LineHeight) { Gap = 4 };

    /// <summary>My duels, then the past seasons.</summary>
    public List<Toggle> toggles { get; } = [];

    public RecyclingList<PvpVsDataUI> toggleScroll { get; }

    public Widget battleRecordTexts { get; } =
        DuelColumns.Header(DuelColumns.Log, "UI_PVP_RANK_SCORE", "UI_PVP_RANK_RIVAL", "UI_PVP_RANK_SIDE", "UI_PVP_RANK_RESULT");

    public Widget seasonTexts { get; } =
        DuelColumns.Header(DuelColumns.Log, "UI_PVP_RANK_SEASON", "UI_PVP_RANK_NAME", "UI_PVP_RANK_WIN_LOSE", "UI_PVP_RANK_SCORE").Hidden();

    private Widget Build()
    {
        var logTabs = PlaqueToggle.Row(toggles, ToggleWidth, "UI_PVP_RANK_MY_DUELS", "UI_PVP_RANK_SEASONS");
        myRankData.Mark(isMine: true);
        myRankData.Margin = DuelColumns.ListInset;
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
