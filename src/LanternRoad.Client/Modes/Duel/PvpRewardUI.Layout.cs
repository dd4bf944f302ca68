namespace LanternRoad.Client.Modes;

public sealed partial class PvpRewardUI
{
    /// <summary>More than the table's bands, so that a band or two can be added without touching the screen.</summary>
    public const int RankRows = 8;

    private const float ToggleWidth = 210;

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
        var tabs = PlaqueToggle.Row(toggleList, ToggleWidth, "UI_PVP_REWARD_RANK_TAB", "UI_PVP_REWARD_SCORE_TAB");
        rankingRewardList.AddRange(Enumerable.Range(0, RankRows).Select(_ => new PvpRewardDataUI()));

        // Each tab's note stands beside the toggles, and is shown with its rows.
        var rankNote = Label.For("UI_PVP_REWARD_RANK_NOTE", Note, Anchor.Right).OnOneLine();
        var scoreNote = Label.For("UI_PVP_REWARD_SCORE_NOTE", Note, Anchor.Right).OnOneLine().Hidden();
        rankingPanel = new Grid(columns: 2, gap: Theme.Gap) { rankingRewardList }.Named("RankRewards");
        scorePanel = new ScrollView { contents }.Named("ScoreRewards").Hidden();
        toggleList[0].Changed += on => rankNote.Active = on;
        toggleList[1].Changed += on => scoreNote.Active = on;

        return new Column(Theme.Gap)
        {
            new Row(Theme.Gap) { tabs, new Widget { rankNote, scoreNote }.Growing() },
            new Widget { rankingPanel, scorePanel }.Growing(),
        };
    }
}
