using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>
/// What the inventory does with goods: selling hero pieces for soul stones, opening boxes, making a hero from pieces and
/// turning tale scraps into heroes. It keeps nothing of its own; the goods are the wallet's and the heroes the roster's.
/// </summary>
public sealed class Bag : Feature
{
    public const int TaleScrap = 2110001;
    public const int GildedScrap = 2110002;

    /// <summary>Tale scraps go in units of this many, and at most <see cref="MostScrapUnits"/> units at a time.</summary>
    public const int ScrapsPerHero = 50;
    public const int MostScrapUnits = 10;

    private const int CoinPouch = 2100001;
    private const int ForceFlask = 2100002;
    private const int TreatBasket = 2100003;
    private const int RelicCasket = 2100004;

    private const int FirstHeroPiece = 3000000;
    private const int LastHeroPiece = 3999999;

    // What each box holds, for so many of them. A box that is missing here is not opened yet.
    private Dictionary<int, Func<long, IEnumerable<Goods>>> Boxes => field ??= new()
    {
        [CoinPouch] = count => StageHours(GOODS_GOLD, count),
        [ForceFlask] = count => StageHours(GOODS_FORCE, count),
        [TreatBasket] = PetPieces,
        [RelicCasket] = RelicsFound,
    };

    /// <summary>Sells some pieces of a hero for the soul stones that the grade table sets; the reply names the stones.</summary>
    [Command("SELITEM")]
    public void Sell(int goods, long amount)
    {
        var hero = HeroOfPieces(goods);
        Require(amount > 0, GT.EError.Wrong_Packet);
        var wallet = Player.Get<Wallet>();
        wallet.Charge(new Goods(goods, amount));

        long stones = amount * GD.Grade_Cost.data["Character_Sell_Piece_Soulstone"].Costs[hero.grade];
        wallet.Grant(new Goods(GT.Items.SoulStone, stones));
        Player.Send("SELITEM", GT.Items.SoulStone, stones);
    }

    /// <summary>Opens some boxes of one kind at once; the reply lists what came out.</summary>
    [Command("USEBOX")]
    public void Open(int goods, long amount)
    {
        Require(GD.Types.data.TryGetValue(goods, out var item) && item!.Inventory_Type == 0 && item.Use_Type == 1, GT.EError.Wrong_ItemType);
        Require(Boxes.TryGetValue(goods, out var contents), GT.EError.Wrong_ItemType);
        Require(amount > 0, GT.EError.Wrong_Packet);
        var wallet = Player.Get<Wallet>();
        wallet.Charge(new Goods(goods, amount));

        // One line for each kind of good that came out, however many boxes brought it.
        Goods[] reward = [.. contents!(amount).GroupBy(part => part.Index, (index, parts) => new Goods(index, parts.Sum(part => part.Amount)))];
        wallet.Grant(reward);
        Player.Send("USEBOX", [.. reward]);
    }

    // Each casket holds a relic that the player lacks; once every relic is found, caskets stay shut and are kept.
    private IEnumerable<Goods> RelicsFound(long count)
    {
        var relics = Player.Get<Relics>();
        Require(count <= relics.MissingCount, GT.EError.Wrong_Condition);
        for (long i = 0; i < count; i++)
            relics.FindInCasket();

        return [];
    }

    /// <summary>Makes a hero whom the account lacks from as many of the hero's pieces as the grade table asks.</summary>
    [Command("MAKHERO")]
    public void Make(int goods)
    {
        var hero = HeroOfPieces(goods);
        var roster = Player.Get<Roster>();
        Require(roster.Heroes.All(owned => owned.Id != hero.Index), GT.EError.Wrong_Condition);
        int cost = GD.Grade_Cost.data["Character_Consume_Piece"].Costs[hero.grade];
        Require(cost > 0, GT.EError.Wrong_Condition);
        Player.Get<Wallet>().Charge(new Goods(goods, cost));

        var made = roster.Join(hero.Index);
        Player.Send("DRAWHERO", hero.Index);
        Player.Send("MAKHERO", made);
    }

    /// <summary>
    /// Pieces tale scraps together, fifty to a hero: plain scraps call heroes of grades 2 to 4 and gilded ones of 5 and 6,
    /// by the summon's chances among those grades. A hero who is there already pays as a summon would.
    /// </summary>
    [Command("USEPIECE")]
    public void Piece(int box, int units)
    {
        Require(box is TaleScrap or GildedScrap, GT.EError.Wrong_ItemType);
        Require(units is > 0 and <= MostScrapUnits, GT.EError.Wrong_Packet);
        Player.Get<Wallet>().Charge(new Goods(box, (long)units * ScrapsPerHero));

        var (lowest, highest) = box == TaleScrap ? (2, 4) : (5, 6);
        var summons = Player.Get<Summons>();
        string[] results =
        [
            .. Enumerable.Range(0, units)
                .Select(_ => Lottery.DrawHeroBetween(Player.Random, Lottery.NormalChances, lowest, highest))
                .Select(summons.Welcome),
        ];
        Player.Send("USEPIECE", [.. results]);
    }

    private static GD.Character HeroOfPieces(int goods)
    {
        Require(goods is >= FirstHeroPiece and <= LastHeroPiece, GT.EError.Wrong_ItemType);
        Require(GD.Character.data.TryGetValue(goods, out var hero), GT.EError.Undefined_TableIndex);
        return hero!;
    }

    // So many minutes of the current stage's pay for each box, in one of its goods.
    private IEnumerable<Goods> StageHours(GT.EGoods kind, long count)
    {
        var stage = GD.Stage.data[Player.Get<Road>().Stage];
        return Goods.Of(stage.Stage_Time_Reward_Index, stage.Stage_Time_Amount, checked(count * Define("Pouch_Minutes")))
            .Where(part => part.Index == (int)kind);
    }

    // Each basket goes to whichever pet smells it first: any pet alike.
    private IEnumerable<Goods> PetPieces(long count)
    {
        int[] pets = [.. GD.Pet.data.Keys.Order()];
        int pieces = Define("Basket_Pet_Pieces");
        for (long basket = 0; basket < count; basket++)
            yield return new Goods(pets[Player.Random.Next(pets.Length)], pieces);
    }
}
