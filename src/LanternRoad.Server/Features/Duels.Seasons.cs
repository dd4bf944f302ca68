namespace LanternRoad.Server.Features;

/// <summary>
/// A duel season lasts a week, from Monday 05:00 to the next. Its score makes the player's rank among the rivals; score
/// rewards come by mail as the score passes them, and the rank reward when the season ends.
/// </summary>
public sealed partial class Duels
{
    /// <summary>The season, from 1: this account's own, since its ladder is its own.</summary>
    public int Round { get; set; } = 1;

    public DateTime RoundEnds { get; set; }

    /// <summary>The points of this season's duels.</summary>
    public int Score { get; set; }

    public int Wins { get; set; }
    public int Losses { get; set; }

    /// <summary>The seasons in which the player duelled, oldest first.</summary>
    public List<SeasonRecord> PastRounds { get; set; } = [];

    /// <summary>
    /// The player and the rivals, best first. The player goes ahead of a rival of the same score, since they reached it
    /// last.
    /// </summary>
    private List<(int Rival, string NickName, int Score)> Ladder() =>
    [
        .. Rivals.All.Select(rival => (Rival: rival.Index, rival.Nickname, Score: Rivals.Score(rival, Round)))
            .Append((Rival: 0, Nickname: NickName, Score))
            .OrderByDescending(entry => entry.Score)
            .ThenBy(entry => entry.Rival),
    ];

    /// <summary>A rank from 1; the player is rival 0.</summary>
    private int RankOf(int rival) => Ladder().FindIndex(entry => entry.Rival == rival) + 1;

    /// <summary>
    /// The first row of the table, in its order, whose band holds the rank: a top rating holds the ranks down to it, a
    /// percent the best part of the ladder that large, and a row with neither holds every rank.
    /// </summary>
    private static GD.PvP_Rank_Reward? RankReward(int rank, int duellists) =>
        GD.PvP_Rank_Reward.data.Values.FirstOrDefault(row =>
            row.Rank_TopRating > 0 ? rank <= row.Rank_TopRating
            : row.Rank_Percent <= 0 || rank <= Math.Ceiling(duellists * row.Rank_Percent / 100.0));

    /// <summary>Counts a duel, and mails each score reward that the season's score reaches for the first time.</summary>
    private void Earn(bool won)
    {
        int before = Score;
        Score += won ? WinPoints : LossPoints;
        (Wins, Losses) = won ? (Wins + 1, Losses) : (Wins, Losses + 1);

        var mailbox = Player.Get<Mailbox>();
        foreach (var row in GD.PvP_Score_Reward.data.Values.Where(row => row.Accrue_Score > before && row.Accrue_Score <= Score))
            mailbox.Post($"PVPSCORE,{row.Accrue_Score}", Goods.Of(row.Reward_Type, row.Reward_Amount));
    }

    /// <summary>
    /// Ends a season that is over: its record is kept and its rank reward mailed, once, if the player duelled in it; the
    /// score starts again. Seasons that passed while the player was away count as one, in which nothing was fought.
    /// </summary>
    private void TurnSeason(bool tell)
    {
        if (Player.Now < RoundEnds)
            return;

        if (Wins + Losses > 0)
        {
            var ladder = Ladder();
            PastRounds.Add(new SeasonRecord(Round, NickName, Wins, Losses, Score));
            if (RankReward(ladder.FindIndex(entry => entry.Rival == 0) + 1, ladder.Count) is { } row)
                Player.Get<Mailbox>().Post($"PVPRANK,{row.Rank_Type}", Goods.Of(row.Reward_Type, row.Reward_Amount));
        }

        Round++;
        RoundEnds = GameDay.ComingWeekLine(Player.Now);
        (Score, Wins, Losses) = (0, 0, 0);
        if (!tell)
            return;

        // The new season's scores move every place on the ladder, the rival's on offer too.
        SendRival();
        SendRanking();
        SendSeasons();
        Player.Send("PVPTICK", SecondsToSeasonEnd());
    }

    private int SecondsToSeasonEnd() => (int)Math.Max(Math.Ceiling((RoundEnds - Player.Now).TotalSeconds), 0);

    internal void SendRanking()
    {
        var rows = Ladder().Select((entry, i) => (entry.Rival, Field: $"{i + 1},{Text(entry.NickName)},{entry.Score}")).ToList();
        Player.Send(
            "PVPRANK",
            [Round, rows.Single(row => row.Rival == 0).Field, .. rows.Where(row => row.Rival != 0).Select(row => row.Field)]);
    }

    private void SendSeasons() => Player.Send("PVPVIPS", [.. PastRounds.Select(season =>
        $"{season.Round},{Text(season.NickName)},{season.Wins},{season.Losses},{season.Score},{Rivals.Nation}")]);
}
