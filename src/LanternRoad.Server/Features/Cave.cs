using System.Globalization;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>
/// The cave tower: floors cleared one after the other with a deck of five, a number of clears each day for free and more
/// for rubies. A floor may bar one clan from the deck.
/// </summary>
public sealed class Cave : Feature
{
    public const int FirstFloor = 100000;

    // A floor whose Union is this bars nobody.
    private const int NoClanBarred = 4;

    /// <summary>When each cleared floor was cleared. The floors are cleared in order, so they run on from the first.</summary>
    public SortedDictionary<int, DateTime> Cleared { get; init; } = [];

    /// <summary>The heroes of the five places, 0 for an empty one.</summary>
    public int[] Deck { get; set; } = new int[Global.PartyMaxCount];

    /// <summary>The floor that the player has entered and not yet cleared, 0 for none. A lost fight is never reported.</summary>
    public int Entered { get; set; }

    /// <summary>The floor to fight next; past the table's last once all are cleared.</summary>
    internal int NextFloor => Cleared.Count == 0 ? FirstFloor : Cleared.Keys.Max() + 1;

    private int BarredClan => GD.Tower.Get(NextFloor)?.Union ?? NoClanBarred;

    /// <summary>
    /// The whole deck, as the lobby holds it. It may hold only owned heroes, each once, none of the clan that the next floor
    /// bars and none who is away on patrol. The lobby shows the new deck already, so a refusal or a failed save sends the
    /// true one.
    /// </summary>
    [Command("TOWER_SET")]
    public void SetDeck(string places)
    {
        int[] deck = CommaList.Read(places, Global.PartyMaxCount) ?? throw new Refusal(GT.EError.Wrong_Packet);
        int[] heroes = [.. deck.Where(id => id != 0)];
        Require(heroes.Distinct().Count() == heroes.Length);
        Require(heroes.All(CanFight), GT.EError.Undefined_Index);
        Deck = deck;
        SendDeck();
    }

    [Correction("TOWER_SET")]
    public void SendDeck() => SendDeck("TOWER_SET");

    /// <summary>
    /// Enters the next floor. The day's first clears are free, as many as Define's "Tower_Enter_Count"; after them each
    /// entry costs rubies. A day begins at 05:00, and only clears count, so a lost fight uses no free entry.
    /// </summary>
    [Command("TOWER_ENTER")]
    public void Enter()
    {
        Require(GD.Tower.Get(NextFloor) is not null, GT.EError.Over_Stage);
        Require(Deck.Any(id => id != 0));

        if (ClearsToday() >= Define("Tower_Enter_Count"))
            Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Global.define_Cash_Enter_Cost));

        Entered = NextFloor;
        Player.Send("TOWER_ENTER", Entered);
    }

    /// <summary>A win on the floor entered, once. It pays the floor's rewards and moves the cave on to the next floor.</summary>
    [Command("TOWER_CLEAR")]
    public void Clear(int floor)
    {
        Require(Entered != 0 && floor == Entered && !Cleared.ContainsKey(floor));
        var row = GD.Tower.data[floor];
        Cleared[floor] = Player.Now;
        Entered = 0;
        Player.Get<Quests>().Count(QuestCounter.CaveFloors);
        Player.Get<Wallet>().Grant(Player.Get<Lab>().Raised(
            Goods.Of(row.Reward_Type, row.Reward_Amount), (Lab.NightEyes, GT.Items.Ginseng), (Lab.NightEyes, GT.Items.SoulStone)));

        // The next floor's ban holds for the deck that is kept, as the lobby drops those heroes too.
        if (Deck.Any(id => id != 0 && !CanFight(id)))
        {
            Deck = [.. Deck.Select(id => CanFight(id) ? id : 0)];
            SendDeck("TOWER_SET");
        }

        Player.Send("TOWER_CLEAR", Record(floor));
        Player.Get<Relics>().FindOnFloor(floor);
    }

    /// <summary>Takes heroes who are leaving on patrol out of the deck, and tells the lobby if any were in it.</summary>
    internal void Release(IReadOnlyCollection<int> heroes)
    {
        if (!Deck.Any(heroes.Contains))
            return;

        Deck = [.. Deck.Select(id => heroes.Contains(id) ? 0 : id)];
        SendDeck("TOWER_SET");
    }

    protected internal override void OnLogin() => SendState();

    // A lost reply to a clear is made good: the lobby learns the floor and its time again.
    protected internal override void OnResume() => SendState();

    private bool CanFight(int id) =>
        Player.Get<Roster>().Heroes.Any(hero => hero.Id == id)
        && GD.Character.Get(id)?.union != BarredClan
        && !Player.Get<Patrols>().IsAway(id);

    /// <summary>The clears of the current game day, counted as the lobby counts its free entries.</summary>
    private int ClearsToday()
    {
        var start = GameDay.DayLine(Player.Now);
        return Cleared.Values.Count(time => time >= start && time < start.AddDays(1));
    }

    private void SendState()
    {
        Player.Send("TOWER", [.. Cleared.Keys.Select(Record)]);
        SendDeck("TOWER_INFO");
    }

    private void SendDeck(string word) => Player.Send(word, CommaList.Join(Deck));

    private string Record(int floor) => string.Create(CultureInfo.InvariantCulture, $"{floor},{Cleared[floor].Ticks}");
}
