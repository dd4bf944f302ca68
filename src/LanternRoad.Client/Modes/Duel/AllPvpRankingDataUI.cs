using System.Globalization;
using LanternRoad.Client.Account;

namespace LanternRoad.Client.Modes;

/// <summary>A line of the duel ranking: rank, name and score. The top three wear a medal, and the player's own line is gilt.</summary>
public sealed class AllPvpRankingDataUI : Widget
{
    private readonly RankMedal medal = new(34);

    public AllPvpRankingDataUI()
    {
        (Skin, Height) = (Theme.Art("tile"), DuelColumns.LineHeight);
        var rank = new Widget { medal, rankText };
        Add(DuelColumns.Line([rank, nickText, ScoreText], DuelColumns.Ranking));
        ShowMedal(0);
    }

    public Label rankText { get; } = DuelColumns.Text(0);
    public Label nickText { get; } = DuelColumns.Text(1, Theme.Body);
    public Label ScoreText { get; } = DuelColumns.Text(2, Theme.Strong with { Color = Theme.Lacquer });

    /// <summary>The line shows the player, so that the player finds it in the long list.</summary>
    public bool IsMine { get; private set; }

    private static PvPManager Duels => PvPManager.Instance;

    /// <summary>Shows the ranking's line at a position of the list.</summary>
    public void ScrollCellIndex(int index)
    {
        if (index < 0 || index >= Duels.rankDataInfos.Count)
            return;

        // A player who has chosen no name is listed by the server under a placeholder, and is shown as the own line shows it.
        var line = Duels.rankDataInfos[index];
        bool isMine = Duels.myRank is { } mine && mine.rank == line.rank && mine.nickName == line.nickName;
        string nick = isMine ? AccountManager.Instance.GetUserNickName() : line.nickName;
        SetData(line.rank.ToString(CultureInfo.InvariantCulture), nick, line.score.ToString(CultureInfo.InvariantCulture));
        ShowMedal(line.rank);
        Mark(isMine);
    }

    public void SetData(string rank, string nick, string score) => (rankText.Text, nickText.Text, ScoreText.Text) = (rank, nick, score);

    /// <summary>Gilds the line, or gives it back its plain look.</summary>
    public void Mark(bool isMine)
    {
        IsMine = isMine;
        Skin = Theme.Art(isMine ? "plaque-parchment" : "tile");
        Fill = isMine ? Theme.Gold.WithAlpha(0.35f) : Color.Clear;
        nickText.Style = isMine ? Theme.Strong : Theme.Body;
    }

    public void ShowMedal(int rank)
    {
        bool isMedalled = RankMedal.IsMedalled(rank);
        medal.Active = isMedalled;
        medal.Show(rank);
        rankText.Style = isMedalled ? Theme.Strong with { Size = 18 } : Theme.Strong;
    }
}
