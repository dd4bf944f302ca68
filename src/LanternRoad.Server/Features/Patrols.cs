using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>One place on the patrol board: a patrol of the table, and the heroes sent on it. Only its parameters are saved.</summary>
/// <param name="Heroes">Empty while the patrol waits for heroes.</param>
/// <param name="Ends">When the heroes are back; it lies in the past once they are.</param>
/// <param name="Collected">When the rewards were collected; null before.</param>
public sealed record Errand(int Patrol, int[] Heroes, DateTime Ends = default, DateTime? Collected = null)
{
    internal GD.Patrol Row => GD.Patrol.data[Patrol];

    internal bool IsFree => Heroes.Length == 0;

    /// <summary>The heroes are out, on the way or back but not yet rewarded.</summary>
    internal bool IsOut => !IsFree && Collected is null;

    public bool IsRunning(DateTime now) => IsOut && now < Ends;

    public bool IsFinished(DateTime now) => IsOut && now >= Ends;
}

/// <summary>
/// Patrols: a few places, each with a patrol open at the player's stage, to send heroes on for a time and reward them when
/// they are back. Times are absolute, so patrols run on while the game is closed. A collected place gets a new patrol at
/// the next 05:00, or at once when the player pays for a new board.
/// </summary>
public sealed class Patrols : Feature
{
    private const int Places = 4;
    private const int NewBoardPrice = 200;

    // The bits of Enter_Union by which a patrol admits a clan, by the clan's number.
    private static readonly int[] ClanBits =
    [
        Global.define_character_union_falg_3,
        Global.define_character_union_falg_0,
        Global.define_character_union_falg_1,
        Global.define_character_union_falg_2,
    ];

    /// <summary>By place number, from 1.</summary>
    public SortedDictionary<int, Errand> Board { get; init; } = [];

    /// <summary>Whether a hero is out on a patrol, and so can't be sent again, fight in a deck or be sold.</summary>
    public bool IsAway(int hero) => Board.Values.Any(errand => errand.IsOut && errand.Heroes.Contains(hero));

    /// <summary>
    /// Sends heroes on the patrol of a free place: exactly as many as it takes, each owned, not away already, at its level
    /// and of a clan that it admits. They leave the cave's deck.
    /// </summary>
    [Command("PATROL_ENT")]
    public void SendOut(int place, int patrol, string heroes)
    {
        if (Board.GetValueOrDefault(place) is not { IsFree: true } errand || errand.Patrol != patrol)
            throw new Refusal(GT.EError.Undefined_Index);

        int[] party = [.. heroes.Split(',').Select(ReadHero)];
        var row = errand.Row;
        Require(party.Length == row.Enter_Unit && party.Distinct().Count() == party.Length);
        foreach (int id in party)
        {
            var hero = Player.Get<Roster>().Heroes.Find(owned => owned.Id == id);
            Require(hero is not null && !IsAway(id), GT.EError.Undefined_Index);
            Require(hero!.Level >= row.Enter_Level, GT.EError.Lacking_Lv);
            Require(Admits(row, id));
        }

        int[] duelDeck = Player.Get<Duels>().CurrentDeck();
        Board[place] = errand with { Heroes = party, Ends = Player.Now.AddSeconds(row.Complete_Time_Sec) };
        Player.Get<Cave>().Release(party);
        Player.Send("DNMOD", Away(Board[place]));
        SendBoard();
        Player.Get<Duels>().TellIfMoved(duelDeck);
        Player.WakeAt(Board[place].Ends, Announce);
    }

    [Command("PATROL_RWD")]
    public void Collect(int place, int patrol)
    {
        Require(Board.TryGetValue(place, out var errand) && errand.Patrol == patrol, GT.EError.Undefined_Index);
        Reward(place);
        Player.Send("PATROL_RWD", place, patrol);
        SendReturn(patrol);
    }

    /// <summary>The same collection, asked for by the patrol alone.</summary>
    [Command("DUNGEONRWD")]
    public void CollectPatrol(int patrol)
    {
        Reward(PlaceOf(patrol));
        Player.Send("DUNGEONRWD", patrol);
        SendReturn(patrol);
    }

    /// <summary>Brings the heroes of a running patrol back at once, for rubies by the time that is left.</summary>
    [Command("DUNGEONIMM")]
    public void FinishNow(int patrol)
    {
        int place = PlaceOf(patrol);
        var errand = Board[place];
        Require(errand.IsRunning(Player.Now));
        double secondsLeft = (errand.Ends - Player.Now).TotalSeconds;
        Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Global.PatrolFinishNowCost(secondsLeft)));

        Board[place] = errand with { Ends = Player.Now };
        Player.Send("DNMOD", Away(Board[place]));
        SendBoard();
    }

    /// <summary>Calls a running patrol off: the heroes come home with nothing, and the patrol waits for others.</summary>
    [Command("DUNGEONCAN")]
    public void Cancel(int patrol)
    {
        int place = PlaceOf(patrol);
        Require(Board[place].IsRunning(Player.Now));
        int[] duelDeck = Player.Get<Duels>().CurrentDeck();
        Board[place] = new Errand(patrol, []);
        Player.Send("DUNGEONCAN", patrol);
        SendReturn(patrol);
        Player.Get<Duels>().TellIfMoved(duelDeck);
    }

    /// <summary>A new board for rubies: a fresh patrol in every place that is free or collected.</summary>
    [Command("PATROL_INT")]
    public void NewBoard()
    {
        int[] places = [.. Board.Where(place => !place.Value.IsOut).Select(place => place.Key)];
        Require(places.Length > 0);
        Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, NewBoardPrice));
        foreach (int place in places)
            Board.Remove(place);

        Deal();
        Player.Send("PATROL_INT");
        SendBoard();
    }

    /// <summary>Deals the board once the player's stage opens a patrol, and tells the client if anything is new.</summary>
    internal void Open()
    {
        if (Deal())
            SendBoard();
    }

    protected internal override void OnLogin()
    {
        Deal();
        SendState();
    }

    protected internal override void OnResume()
    {
        Deal();
        SendState();
    }

    // The heroes travel as one field of ids joined by commas; anything else in it is a malformed command.
    private static int ReadHero(string part) => CommaList.TryParse(part, out int id) ? id : throw new Refusal(GT.EError.Wrong_Packet);

    private static bool Admits(GD.Patrol row, int hero) =>
        GD.Character.Get(hero)?.union is int clan && clan >= 0 && clan < ClanBits.Length && (row.Enter_Union & ClanBits[clan]) != 0;

    // The client looks a patrol up by its id, which is therefore never on two places at once.
    private int PlaceOf(int patrol)
    {
        foreach (var (place, errand) in Board)
        {
            if (errand.Patrol == patrol && errand.Collected is null)
                return place;
        }

        throw new Refusal(GT.EError.Undefined_Index);
    }

    private void Reward(int place)
    {
        var errand = Board[place];
        Require(errand.IsFinished(Player.Now));
        var row = errand.Row;
        var reward = Player.Get<Lab>().Raised(
            Goods.Of(row.Reward_Type, row.Reward_Amount), (Lab.Shortcuts, GT.Items.Ginseng), (Lab.Shortcuts, GT.Items.SoulStone));
        Player.Get<Wallet>().Grant([.. reward.Select(WithVipBonus)]);
        int[] duelDeck = Player.Get<Duels>().CurrentDeck();
        Board[place] = errand with { Collected = Player.Now };
        Player.Get<Duels>().TellIfMoved(duelDeck);
        Player.Get<Quests>().Count(QuestCounter.Patrols);
        Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), Announce);
    }

    /// <summary>
    /// Fills every empty place, and every place collected before the current game day began, with a patrol that the stage
    /// opens and that no other place holds. Tells whether any place changed.
    /// </summary>
    private bool Deal()
    {
        var today = GameDay.DayLine(Player.Now);
        int stage = Player.Get<Road>().Cleared;
        bool changed = false;
        for (int place = 1; place <= Places; place++)
        {
            // A patrol that the tables no longer hold brings its heroes home.
            if (Board.TryGetValue(place, out var errand) && GD.Patrol.Get(errand.Patrol) is not null && !(errand.Collected < today))
                continue;

            int[] open =
            [
                .. from row in GD.Patrol.data.Values
                   where row.Open_Stage <= stage && stage <= row.End_Stage
                   where !Board.Any(other => other.Key != place && other.Value.Patrol == row.Index && other.Value.Collected is null)
                   select row.Index,
            ];

            // A place that is dealt again gets another patrol than it had, where there is another.
            if (errand is not null && open.Length > 1)
                open = [.. open.Where(patrol => patrol != errand.Patrol)];
            if (open.Length == 0)
                continue;

            Board[place] = new Errand(open[Player.Random.Next(open.Length)], []);
            changed = true;
        }

        return changed;
    }

    /// <summary>An alarm: a patrol has come back, or a new day has come for the collected places.</summary>
    private static void Announce(Player player) => player.Get<Patrols>().Ring();

    // The record of who is away says whether they are back too: an open game must hear it as a login would.
    private void Ring()
    {
        Deal();
        SendBoard();
        SendAway();
    }

    private void SendState()
    {
        SendBoard();
        SendAway();
        foreach (var errand in Board.Values.Where(errand => errand.IsRunning(Player.Now)))
            Player.WakeAt(errand.Ends, Announce);
        if (Board.Values.Any(errand => errand.Collected is not null))
            Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), Announce);
    }

    private void SendAway() => Player.Send("DNLST", [.. Board.Values.Where(errand => errand.IsOut).Select(Away)]);

    private void SendBoard()
    {
        if (Board.Count > 0)
            Player.Send("PTLST", [.. Board.Select(place => Place(place.Key, place.Value))]);
    }

    /// <summary>The heroes are home: the record that tells the client so, then the board.</summary>
    private void SendReturn(int patrol)
    {
        Player.Send("DNMOD", Record(patrol, isOut: false, secondsLeft: 0, finished: false, rewards: [], heroes: []));
        SendBoard();
    }

    // Place, patrol, sent, seconds left (the whole time while free), back, collected, and the heroes, "N" for none.
    private string Place(int place, Errand errand)
    {
        bool back = errand.Collected is not null || errand.IsFinished(Player.Now);
        int secondsLeft = errand.IsFree ? errand.Row.Complete_Time_Sec : SecondsLeft(errand);
        string heroes = errand.IsOut ? string.Join(';', errand.Heroes) : "N";
        int[] state = [place, errand.Patrol, errand.IsFree ? 0 : 1, secondsLeft, back ? 1 : 0, errand.Collected is null ? 0 : 1];
        return $"{CommaList.Join(state)},{heroes}";
    }

    /// <summary>The record by which the hero screens know who is away: one for each patrol that has heroes out.</summary>
    private string Away(Errand errand) => Record(
        errand.Patrol,
        isOut: true,
        SecondsLeft(errand),
        errand.IsFinished(Player.Now),
        errand.Row.Reward_Amount,
        errand.Heroes);

    // Patrol, open, entered, entries, seconds left, back, three reward amounts, rewarded, and the heroes.
    private static string Record(int patrol, bool isOut, int secondsLeft, bool finished, int[] rewards, int[] heroes)
    {
        int[] counts = [isOut ? 1 : 0, secondsLeft, finished ? 1 : 0, .. rewards.Concat([0, 0, 0]).Take(3), 0];
        string sent = isOut ? bool.TrueString : bool.FalseString;
        return $"{CommaList.Join(patrol)},{sent},{sent},{CommaList.Join(counts)},{(heroes.Length == 0 ? "N" : string.Join(';', heroes))}";
    }

    private int SecondsLeft(Errand errand) => (int)Math.Ceiling(Math.Max((errand.Ends - Player.Now).TotalSeconds, 0));

    // The VIP level's patrol bonus, which its benefit page promises: every good of the reward, by its share, rounded down.
    private Goods WithVipBonus(Goods goods) =>
        goods with { Amount = goods.Amount + (long)(goods.Amount * Player.Get<Vip>().Benefits.Patrol_Buff / 100f) };
}
