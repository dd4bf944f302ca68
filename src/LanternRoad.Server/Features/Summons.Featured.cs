using System.Globalization;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>
/// The two featured heroes, each bought outright once: with the day's free draw, which may miss, or for the rubies that
/// its grade asks. Refresh tickets deal a new pair; one comes back every half hour up to five, and once they are spent a
/// new pair costs rubies.
/// </summary>
public sealed partial class Summons
{
    /// <summary>The summon screen shows the tickets out of five.</summary>
    public const int MostTickets = 5;

    // The sides, as the client names them, and their bits among the sold-out ones.
    private const int Left = 0;
    private const int Right = 1;

    // How a featured hero is paid for.
    private const int Free = 0;
    private const int Rubies = 1;

    // A free draw that misses answers with this in place of the soul stones.
    private const int Missed = -1;

    /// <summary>The table ids of the two heroes on offer, left and right; 0 before the first pair is dealt.</summary>
    public int[] Featured { get; set; } = [0, 0];

    /// <summary>Bit value 1: the left hero is bought; 2: the right one.</summary>
    public int SoldOut { get; set; }

    /// <summary>The free draws left today on each side.</summary>
    public int[] FreeDraws { get; set; } = [0, 0];

    /// <summary>When the free draws were last given, so that they come once a game day.</summary>
    public DateTime FreeGiven { get; set; }

    public int Tickets { get; set; } = MostTickets;

    /// <summary>When the next refresh ticket comes; none while the tickets are full.</summary>
    public DateTime? NextTicket { get; set; }

    /// <summary>The pairs dealt so far, which make each deal's generator differ.</summary>
    public int Deals { get; set; }

    private static TimeSpan TicketInterval => TimeSpan.FromMinutes(Define("Gacha_Refresh_Minutes"));

    /// <summary>Sends the offer as it stands, for a screen that asks again.</summary>
    [Command("GACHA")]
    public void SendOffer()
    {
        string timer = TicketSeconds().ToString("0.###", CultureInfo.InvariantCulture);
        Player.Send("GACHA", CommaList.Join(Tickets, Featured[Left], Featured[Right], FreeDraws[Left], FreeDraws[Right], SoldOut) + "," + timer);
    }

    /// <summary>
    /// Deals a new pair for a ticket, or for rubies once the tickets are spent. The whole offer follows the answer, so that
    /// the sold-out marks of the pair before are cleared.
    /// </summary>
    [Command("REGACHA")]
    public void Refresh()
    {
        CatchUpTickets();
        if (Tickets > 0)
        {
            Tickets--;
            NextTicket ??= Player.Now + TicketInterval;
        }
        else
        {
            Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Define("Gacha_Refresh_Ruby")));
        }

        Deal();
        Player.Send("RET", "REGACHA", CommaList.Join(Tickets, Featured[Left], Featured[Right]));
        SendOffer();
        WakeForTickets();
    }

    /// <summary>
    /// Buys one side once. A free draw spends the side's free draw and wins the hero by the chance of its grade; rubies
    /// always do. A hero who is owned already comes as soul stones. A side sold out, a draw or rubies lacking, or a kind
    /// or side that is no such thing is refused, and nothing is spent.
    /// </summary>
    [Command("GETCHA")]
    public void Buy(int kind, int side)
    {
        Require(kind is Free or Rubies && side is Left or Right, GT.EError.Wrong_Packet);
        Require((SoldOut & SideBit(side)) == 0 && GD.Character.Get(Featured[side]) is not null);
        var hero = GD.Character.data[Featured[side]];
        bool wins = true;
        if (kind == Free)
        {
            Require(FreeDraws[side] > 0, GT.EError.Lacking_Goods);
            FreeDraws[side]--;
            wins = Player.Random.Next(10000) < GD.Grade_Cost.data["Gacha_Free_Win_Chance"].Costs.ElementAtOrDefault(hero.grade);
        }
        else
        {
            Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Global.FeaturedHeroCost(hero.grade)));
        }

        int result = Missed;
        if (wins)
        {
            SoldOut |= SideBit(side);
            result = Join(hero);
        }

        long rubies = Player.Get<Wallet>().Count(GOODS_RUBY);
        Player.Send("RET", "GETCHA", string.Create(CultureInfo.InvariantCulture,
            $"{kind},{side},{FreeDraws[Left]},{FreeDraws[Right]},{rubies},{result}"));
    }

    private static int SideBit(int side) => side == Left ? 1 : 2;

    /// <summary>A new hero joins the roster and answers 0; one who is there already brings soul stones, and their count.</summary>
    private int Join(GD.Character hero)
    {
        var roster = Player.Get<Roster>();
        if (roster.Heroes.Any(owned => owned.Id == hero.Index))
        {
            int stones = GD.Grade_Cost.data["Gacha_Featured_Soulstone"].Costs.ElementAtOrDefault(hero.grade);
            Player.Get<Wallet>().Grant(new Goods(GT.Items.SoulStone, stones));
            return stones;
        }

        // The second field of the hero line enters the newcomer in the collection book.
        Player.Send("SAVHERO", roster.Join(hero.Index), hero.Index);
        return 0;
    }

    /// <summary>Two heroes of grades drawn by the featured chances, never the same hero on both sides.</summary>
    private void Deal()
    {
        // A generator of its own, so that a deal leaves every other draw of a seeded game as it was.
        var random = new Random(unchecked((Player.Id * 486187739) ^ (++Deals * 40503) ^ (GameDay.DayLine(Player.Now).DayOfYear * 16777619)));
        int left = Lottery.DrawHero(random, "Gacha_Featured_Chance");
        int right;
        do
            right = Lottery.DrawHero(random, "Gacha_Featured_Chance");
        while (right == left);

        (Featured, SoldOut) = ([left, right], 0);
    }

    /// <summary>The first pair, and the day's free draws once a game day has begun.</summary>
    private void StockTheOffer()
    {
        if (Featured.Length != 2 || Featured.Any(hero => GD.Character.Get(hero) is null))
            Deal();

        var today = GameDay.DayLine(Player.Now);
        if (FreeGiven < today || FreeDraws.Length != 2)
        {
            int free = Define("Gacha_Free_Draws");
            (FreeDraws, FreeGiven) = ([free, free], today);
        }
    }

    /// <summary>Gives the tickets that the clock has earned. Tells whether any came.</summary>
    private bool CatchUpTickets()
    {
        if (Tickets >= MostTickets)
        {
            NextTicket = null;
            return false;
        }

        // A clock that went back waits no longer than one ticket's time, and pays nothing twice.
        var next = NextTicket is { } due && due <= Player.Now + TicketInterval ? due : Player.Now + TicketInterval;
        int before = Tickets;
        while (next <= Player.Now && Tickets < MostTickets)
        {
            Tickets++;
            next += TicketInterval;
        }

        NextTicket = Tickets < MostTickets ? next : null;
        return Tickets != before;
    }

    private double TicketSeconds() => NextTicket is { } due ? Math.Max((due - Player.Now).TotalSeconds, 0) : 0;

    private void WakeForTickets()
    {
        if (NextTicket is { } due)
            Player.WakeAt(due, TicketCame);

        Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), NewDay);
        Player.WakeAt(Player.Now.Date.AddDays(1), ClanTurned);
    }

    /// <summary>An alarm: a ticket has come back, which an open game hears.</summary>
    private static void TicketCame(Player player)
    {
        var summons = player.Get<Summons>();
        if (summons.CatchUpTickets())
            player.Send("GTICKET", summons.Tickets, summons.TicketSeconds().ToString("0.###", CultureInfo.InvariantCulture));

        summons.WakeForTickets();
    }

    /// <summary>An alarm at midnight: the clan of the new calendar day, told to an open game.</summary>
    private static void ClanTurned(Player player)
    {
        var summons = player.Get<Summons>();
        summons.SendBought();
        summons.WakeForTickets();
    }

    /// <summary>An alarm at 05:00: the new day's free draws, shown to an open game.</summary>
    private static void NewDay(Player player)
    {
        var summons = player.Get<Summons>();
        summons.StockTheOffer();
        summons.SendOffer();
        summons.WakeForTickets();
    }
}
