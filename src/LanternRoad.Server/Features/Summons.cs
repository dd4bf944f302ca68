using System.Globalization;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>Summons, which bring heroes for tickets or rubies, and what the account has bought of them.</summary>
public sealed partial class Summons : Feature
{
    // The kinds of summon, as the client names them.
    private const int Normal = 0;
    private const int Clan = 1;

    private const int Clans = 4;

    // Heroes of this grade and below come back as soul stones when drawn again, and the rarer ones as their own pieces.
    private const int HighestSoulStoneGrade = 3;

    /// <summary>The first summons, as the client's flags: 1 the first single normal summon, 2 the first ten.</summary>
    [Flags]
    public enum Purchases
    {
        None = 0,
        FirstOne = 1,
        FirstTen = 2,
    }

    public Purchases Bought { get; set; }

    /// <summary>
    /// A normal summon takes tickets when there are enough for all of it, and else rubies; a clan summon takes only its own
    /// tickets. A normal account's very first one brings the hero that the tutorial introduces, and its first ten-summon
    /// at least one hero of a high grade.
    /// </summary>
    [Command("PRODUCT")]
    public void Draw(int kind, int count)
    {
        Require(kind is Normal or Clan && count is 1 or 10, GT.EError.Wrong_Packet);
        Pay(kind, count);

        string chances = kind == Normal ? Lottery.NormalChances : Lottery.ClanChances;
        int? clan = kind == Clan ? ClanOfTheDay : null;
        int[] drawn = [.. Enumerable.Range(0, count).Select(_ => Lottery.DrawHero(Player.Random, chances, clan))];
        if (kind == Normal)
            Favour(drawn);

        Player.Get<Quests>().Count(QuestCounter.Summons, count);
        Player.Send("PRODUCT", [.. drawn.Select(Welcome)]);
        SendBought();
    }

    protected internal override void OnArrive()
    {
        StockTheOffer();
        CatchUpTickets();
    }

    // The clan of the day may have turned while the link was down.
    protected internal override void OnResume()
    {
        StockTheOffer();
        CatchUpTickets();
        SendBought();
        SendOffer();
        WakeForTickets();
    }

    protected internal override void OnLogin()
    {
        SendBought();
        SendOffer();
        WakeForTickets();
    }

    private void Pay(int kind, int count)
    {
        var wallet = Player.Get<Wallet>();
        int ticket = kind == Normal ? GT.Items.NormalDrawTicket : GT.Items.UnionDrawTicket;
        if (kind == Clan || wallet.Count(ticket) >= count)
            wallet.Charge(new Goods(ticket, count));
        else
            wallet.Charge(new Goods(GOODS_RUBY, Define(count == 1 ? "Gacha_Ruby_One" : "Gacha_Ruby_Ten")));
    }

    private void Favour(int[] drawn)
    {
        if (Bought == Purchases.None)
            drawn[0] = Define("Tutorial_Hero");

        int rare = Define("Gacha_First_Ten_Grade");
        if (drawn.Length > 1 && !Bought.HasFlag(Purchases.FirstTen) && drawn.All(hero => GD.Character.data[hero].grade < rare))
            drawn[^1] = Lottery.DrawHeroOfAtLeast(Player.Random, Lottery.NormalChances, rare);

        Bought |= drawn.Length > 1 ? Purchases.FirstTen : Purchases.FirstOne;
    }

    /// <summary>Adds a new hero to the roster, or pays for one that is there already. Gives the field of the reply.</summary>
    internal string Welcome(int id)
    {
        var roster = Player.Get<Roster>();
        int grade = GD.Character.data[id].grade;
        if (roster.Heroes.Any(hero => hero.Id == id))
        {
            var (goods, table) = grade > HighestSoulStoneGrade
                ? (id, "Gacha_Duplicate_Piece")
                : (GT.Items.SoulStone, "Gacha_Duplicate_Soulstone");
            int amount = GD.Grade_Cost.data[table].Costs[grade];
            Player.Get<Wallet>().Grant(new Goods(goods, amount));
            return CommaList.Join(id, amount);
        }

        // The client takes the hero line twice without harm, and the second field enters it in the collection.
        Player.Send("SAVHERO", roster.Join(id), id);
        return CommaList.Join(id, 0);
    }

    private void SendBought()
    {
        var today = Player.Now.Date;
        Player.Send("PRODUCTINFO", string.Create(CultureInfo.InvariantCulture, $"{(int)Bought},{ClanOfTheDay},{today.Ticks}"));
    }
}
