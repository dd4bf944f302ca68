using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>A duel that the player fought.</summary>
/// <param name="Score">The player's score after it.</param>
/// <param name="Result">0 when the player won, 1 when they lost.</param>
public sealed record DuelLog(int Score, string Rival, int Result);

/// <summary>The player's record of a past duel season.</summary>
public sealed record SeasonRecord(int Round, string NickName, int Wins, int Losses, int Score);

/// <summary>
/// Duels against the rivals that the computer plays: tickets that come back by the clock, a deck of five, the rival on
/// offer, and the outcome, which the server decides and the client only stages. Seasons are in <c>Duels.Seasons.cs</c>.
/// </summary>
public sealed partial class Duels : Feature
{
    public const int MostTickets = 5;

    /// <summary>The lobby's timer shows minutes and seconds only, and 10:00 once the tickets are full.</summary>
    public static readonly TimeSpan TicketTime = TimeSpan.FromMinutes(10);

    public const int WinPoints = 10;
    public const int LossPoints = 5;

    // What PVPSHOWDOWN asks for, and what it answers.
    private const int WithTicket = 0;
    private const int WithReset = 1;
    private const int Won = 0;
    private const int Lost = 1;

    // Enough for the ranking panel to scroll through; older duels are forgotten.
    private const int KeptLogs = 50;

    public int Tickets { get; set; } = MostTickets;

    // The VIP level's extra tickets, which its benefit page promises, raise the number that comes back.
    private int TicketCap => MostTickets + Player.Get<Vip>().Benefits.Pvp_incount;

    /// <summary>Since when the next ticket has been coming back. Only whole tickets are taken from it.</summary>
    public DateTime TicketsCounted { get; set; }

    /// <summary>Hero ids in deck order, 0 for an empty place; none until the player picks, when the road's party duels.</summary>
    public int[]? Deck { get; set; }

    /// <summary>The PvP_Dummy index of the rival on offer; 0 before the first.</summary>
    public int Rival { get; set; }

    /// <summary>Newest last.</summary>
    public List<DuelLog> Logs { get; set; } = [];

    private string NickName => Player.Get<Identity>().NickName;

    /// <summary>
    /// Sets the duel deck: five hero ids in deck order, 0 for an empty place. The picker has closed already, so a deck that
    /// the player may not field changes nothing and the client gets the true one.
    /// </summary>
    [Command("PVPSET")]
    public void SetDeck(string field)
    {
        Open();
        string[] parts = field.Split(',');
        int[] ids = new int[parts.Length];
        Require(parts.Length == Global.PartyMaxCount, GT.EError.Wrong_Packet);
        Require(parts.Select((part, i) => CommaList.TryParse(part, out ids[i])).All(read => read), GT.EError.Wrong_Packet);
        Check(ids);
        Deck = ids;
        SendDeck();
    }

    [Correction("PVPSET")]
    public void SendDeck() => Player.Send("PVPSET", CommaList.Join(CurrentDeck()));

    /// <summary>Offers another rival near the player's power, for rubies.</summary>
    [Command("PVPSEARCH")]
    public void Search()
    {
        Open();
        Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Global.define_Pvp_Cost));
        Meet();
    }

    /// <summary>
    /// Fights the rival on offer with a ticket, or, with <c>1</c>, pays rubies to fill the tickets again and fights at once.
    /// The new ranking goes ahead of the result, so that the result panel shows the rank that the duel earned; then comes
    /// the next rival.
    /// </summary>
    [Command("PVPSHOWDOWN")]
    public void Showdown(int how)
    {
        Require(how is WithTicket or WithReset, GT.EError.Wrong_Packet);
        Open();
        int[] deck = CurrentDeck();
        Check(deck);
        if (GD.PvP_Dummy.data.GetValueOrDefault(Rival) is not { } rival)
            throw new Refusal(GT.EError.Wrong_Condition);

        if (how == WithReset)
        {
            Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Global.define_Cash_Enter_Cost));
            Tickets = TicketCap;
        }

        Require(Tickets > 0, GT.EError.Lacking_Goods);
        if (Tickets == TicketCap)
            TicketsCounted = Player.Now;
        Tickets--;

        double chance = Rivals.WinChance(Rivals.Power(Fielded(deck)), Rivals.Power(rival));
        bool won = Player.Random.NextDouble() < chance;
        Earn(won);
        Player.Get<Quests>().Count(QuestCounter.Duels);
        if (won)
            Player.Get<Quests>().Count(QuestCounter.DuelsWon);
        Logs.Add(new DuelLog(Score, rival.Nickname, won ? Won : Lost));
        if (Logs.Count > KeptLogs)
            Logs.RemoveRange(0, Logs.Count - KeptLogs);

        SendInfo();
        SendRanking();
        Player.Send("PVPLOG", LogField(Logs[^1]));
        Player.Send("PVPSHOWDOWN", won ? Won : Lost);
        Meet();
    }

    protected internal override void OnCreate()
    {
        TicketsCounted = Player.Now;
        RoundEnds = GameDay.ComingWeekLine(Player.Now);
    }

    protected internal override void OnLogin()
    {
        Refill();
        TurnSeason(tell: false);
        if (!GD.PvP_Dummy.data.ContainsKey(Rival))
            Rival = Rivals.Near(Rivals.Power(Fielded(CurrentDeck())), Rival, Player.Random).Index;

        SendInfo();
        SendRival();
        SendRanking();
        Player.Send("PVPLOG", [.. Enumerable.Reverse(Logs).Select(LogField)]);
        SendSeasons();
        Player.Send("PVPTICK", SecondsToSeasonEnd());
    }

    protected internal override void OnResume()
    {
        Refill();
        SendInfo();
        Player.Send("PVPTICK", SecondsToSeasonEnd());
    }

    /// <summary>
    /// Duels open with the road's stage, as the client's lock does. Every duel command also brings back the tickets that the
    /// clock has earned, and ends a season that is over.
    /// </summary>
    private void Open()
    {
        Require(Player.Get<Road>().Stage > Define("Open_Stage_Pvp"), GT.EError.Lacking_Lv);
        Refill();
        TurnSeason(tell: true);
    }

    /// <summary>Tells a game left open of a ticket that has come back, and ends a season that is over.</summary>
    internal void Hear()
    {
        int before = Tickets;
        Refill();
        if (Tickets != before)
            SendInfo();

        TurnSeason(tell: true);
    }

    private void Refill()
    {
        // Full tickets start counting when one is spent. A clock that has gone back starts the count again, so that it earns
        // nothing twice.
        if (Tickets >= TicketCap)
            return;
        if (TicketsCounted > Player.Now)
        {
            TicketsCounted = Player.Now;
            return;
        }

        int earned = (int)((Player.Now - TicketsCounted) / TicketTime);
        Tickets = Math.Min(TicketCap, Tickets + earned);
        TicketsCounted = Tickets == TicketCap ? Player.Now : TicketsCounted + (earned * TicketTime);
    }

    /// <summary>
    /// The deck as it stands: the chosen one, or else the road's party in its seats. A hero who has left the roster leaves
    /// an empty place, as the lobby shows it, and so does one who is away, until they are back.
    /// </summary>
    internal int[] CurrentDeck()
    {
        var heroes = Player.Get<Roster>().Heroes;
        int[] chosen = Deck ?? [.. Enumerable.Range(1, Global.PartyMaxCount).Select(slot =>
            heroes.FirstOrDefault(hero => hero.Slot == slot)?.Id ?? 0)];
        return [.. chosen.Select(id => heroes.Any(hero => hero.Id == id) && !IsAway(id) ? id : 0)];
    }

    /// <summary>Refuses a deck that names a hero the player lacks, one twice, one who is away, or nobody at all.</summary>
    private void Check(int[] deck)
    {
        var roster = Player.Get<Roster>();
        int[] named = [.. deck.Where(id => id != 0)];
        Require(named.Length > 0);
        Require(named.Distinct().Count() == named.Length);
        Require(named.All(id => roster.Heroes.Any(hero => hero.Id == id)), GT.EError.Undefined_Index);
        Require(!named.Any(IsAway));
    }

    // Heroes away on a patrol can't duel.
    private bool IsAway(int heroId) => Player.Get<Patrols>().IsAway(heroId);

    private IEnumerable<(int Id, int Tier, int Level)> Fielded(int[] deck) =>
        from hero in Player.Get<Roster>().Heroes
        where deck.Contains(hero.Id)
        select (hero.Id, hero.Tier, hero.Level);

    /// <summary>Offers the next rival and tells the client.</summary>
    private void Meet()
    {
        Rival = Rivals.Near(Rivals.Power(Fielded(CurrentDeck())), Rival, Player.Random).Index;
        SendRival();
    }

    /// <summary>
    /// Tells the client the deck as it now stands if it differs from one taken before a change elsewhere: a deck that
    /// follows the road's seats moves with them, and a hero away on a patrol leaves a place empty.
    /// </summary>
    internal void TellIfMoved(int[] before)
    {
        if (!CurrentDeck().SequenceEqual(before))
            SendInfo();
    }

    private void SendInfo()
    {
        int seconds = Tickets >= TicketCap ? 0 : (int)Math.Ceiling((TicketsCounted + TicketTime - Player.Now).TotalSeconds);
        Player.Send("PVPINFO", CommaList.Join([Tickets, seconds, TicketCap, .. CurrentDeck()]));
    }

    private void SendRival()
    {
        var rival = GD.PvP_Dummy.data[Rival];
        var heroes = Rivals.Deck(rival).SelectMany(hero => new[] { hero.Id, hero.Tier, hero.Level });
        Player.Send(
            "PVPENEMY", $"{rival.Lv},{Text(rival.Nickname)},{RankOf(rival.Index)},{Rivals.Nation},{CommaList.Join(heroes)}");
    }

    private static string LogField(DuelLog log) =>
        $"{log.Score},{Text(log.Rival)},{AsAttacker},{log.Result},{Rivals.Nation}";

    // The player always challenges, and the log shows who attacked: 0 for the player. The rivals never come to duel.
    private const int AsAttacker = 0;

    /// <summary>A name inside a comma field, which must hold no separator of its own.</summary>
    private static string Text(string name) => name.Replace(',', ' ').Replace('\t', ' ');
}
