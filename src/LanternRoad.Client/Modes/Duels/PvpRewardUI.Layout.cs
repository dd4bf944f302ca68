namespace LanternRoad.Client.Modes;

public sealed partial class PvpRewardUI
{
    /// <summary>More than the table's bands, so that a band or two can be added without touching the screen.</summary>
    public const int RankRows = 8;

    private static readonly TextStyle Note = Theme.Body with { Color = Theme.FadedInk, Size = 16 };

    /// <summary>The rank rewards, then the score rewards.</summary>
    public List<Toggle> toggleList { get; } = [];

    public Widget rankingPanel { get; private set; } = null!;
    public Widget scorePanel { get; private set; } = null!;

    public List<PvpRewardDataUI> rankingRewardList { get; } = [];

    /// <summary>Where the score rows are made.</summary>
    public Widget contents { get; } = new Grid(columns: 2, gap: Theme.Gap);

    public Func<PvpRewardDataUI> scoreRewardPrefab { get; } = () => new PvpRewardDataUI();

    private Widget Build()
    {
        var tabs = new Tabs(["UI_PVP_REWARD_RANK_TAB", "UI_PVP_REWARD_SCORE_TAB"]);
        toggleList.AddRange([tabs[0], tabs[1]]);
        rankingRewardList.AddRange(Enumerable.Range(0, RankRows).Select(_ => new PvpRewardDataUI()));

        rankingPanel = new Column(Theme.Gap)
        {
            Label.For("UI_PVP_REWARD_RANK_NOTE", Note).OnOneLine(),
            new Grid(columns: 2, gap: Theme.Gap) { rankingRewardList },
        }.Named("RankRewards");
        scorePanel = new Column(Theme.Gap)
        {
            Label.For("UI_PVP_REWARD_SCORE_NOTE", Note).OnOneLine(),
            new ScrollView { contents }.Growing(),
        }.Named("ScoreRewards").Hidden();

        return new Column(Theme.Gap) { tabs, new Widget { rankingPanel, scorePanel }.Growing() };
    }
}
