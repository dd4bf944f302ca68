using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>One owned hero.</summary>
/// <param name="Slot">The deck slot from 1 to 5, or 0 outside the deck.</param>
public sealed record Hero(int Id, int Level = 1, int Tier = 0, int Slot = 0)
{
    /// <summary>The hero line.</summary>
    public override string ToString() => new CharacterInfo(Id, Tier, Level, Slot).Pack();
}

/// <summary>The heroes that the player owns, and which of them walk the road.</summary>
public sealed class Roster : Feature
{
    // The most heroes that the sale screen lets the player choose at once.
    private const int MaxSale = 15;

    public List<Hero> Heroes { get; set; } = [];

    /// <summary>
    /// Every hero that the account has ever had, which the collection book shows in colour: a hero who leaves the roster
    /// stays in it. A save from before it was kept starts from the roster, which then held everyone ever had.
    /// </summary>
    public SortedSet<int> Collected { get; init; } = [];

    /// <summary>
    /// The client sends the whole line of a hero as it wants it: one change, a deck move, levels or the next tier, is worked
    /// out from it and paid for here. The client may already show the change, so a refusal or a failed save sends the true
    /// line after it.
    /// </summary>
    [Command("SAVHERO")]
    public void Save(CharacterInfo wanted)
    {
        int index = Heroes.FindIndex(hero => hero.Id == wanted.characterIndex);
        Require(index >= 0, GT.EError.Undefined_Index);
        int[] duelDeck = Player.Get<Duels>().CurrentDeck();
        Heroes[index] = Change(Heroes[index], wanted);
        Player.Send("SAVHERO", Heroes[index]);
        Player.Get<Duels>().TellIfMoved(duelDeck);
    }

    /// <summary>The line of the hero as it stands, or nothing for a hero whom the account lacks.</summary>
    [Correction("SAVHERO")]
    public void SendLine(CharacterInfo wanted)
    {
        if (Heroes.Find(hero => hero.Id == wanted.characterIndex) is { } hero)
            Player.Send("SAVHERO", hero);
    }

    /// <summary>Gives back what a hero's levels cost, for rubies, and takes the hero back to level 1.</summary>
    [Command("INTHERO")]
    public void Reset(int id)
    {
        int index = Heroes.FindIndex(hero => hero.Id == id);
        Require(index >= 0, GT.EError.Undefined_Index);
        var hero = Heroes[index];
        Require(hero.Level > 1);

        var wallet = Player.Get<Wallet>();
        wallet.Charge(new Goods(GOODS_RUBY, Define("Char_Reset_Cost")));
        Goods[] refund =
        [
            new(GOODS_GOLD, (long)Global.getGoldInit(hero.Level)),
            new(GOODS_FORCE, (long)Global.getForceInit(hero.Level)),
            new(GT.Items.Drug, (long)Global.getDrugInit(hero.Level)),
        ];
        wallet.Grant(refund.Where(goods => goods.Amount > 0));

        Heroes[index] = hero with { Level = 1 };
        Player.Send("INTHERO", [Heroes[index], .. refund]);
    }

    /// <summary>
    /// Sells heroes for soul stones by their tier and for the force that their levels cost. The list is taken whole or not
    /// at all: each hero must be owned, named once, in none of the decks, the road's, the duel's or the cave's, and not away
    /// on patrol. The reply lists the heroes sold, then the soul stones and the force paid, after their totals.
    /// </summary>
    [Command("REMHERO")]
    public void Sell(string ids)
    {
        string[] parts = ids.Split(',');
        int[] sold = new int[parts.Length];
        Require(parts.Length <= MaxSale && parts.Select((part, i) => CommaList.TryParse(part, out sold[i])).All(read => read), GT.EError.Wrong_Packet);
        Require(sold.Distinct().Count() == sold.Length);

        var heroes = sold.Select(id => Heroes.Find(hero => hero.Id == id)).ToList();
        Require(heroes.All(hero => hero is not null), GT.EError.Undefined_Index);
        Require(heroes.All(hero => !IsFielded(hero!.Id)));

        var stones = GD.Grade_Cost.Get("Character_Sell_Soulstone")?.Costs ?? [];
        long soulStones = heroes.Sum(hero => (long)stones.ElementAtOrDefault(hero!.Tier));
        long force = heroes.Sum(hero => (long)Global.getForceInit(hero!.Level));

        Heroes.RemoveAll(hero => sold.Contains(hero.Id));
        Goods[] paid = [new(GOODS_SOUL_STONE, soulStones), new(GOODS_FORCE, force)];
        Player.Get<Wallet>().Grant(paid.Where(goods => goods.Amount > 0));
        Player.Send("REMHERO", CommaList.Join(sold), soulStones, force);
    }

    /// <summary>Whether a hero walks the road, stands in the duel's or the cave's deck, or is away on patrol.</summary>
    internal bool IsFielded(int id) =>
        Heroes.Any(hero => hero.Id == id && hero.Slot != 0)
        || Player.Get<Duels>().Deck?.Contains(id) == true
        || Player.Get<Cave>().Deck.Contains(id)
        || Player.Get<Patrols>().IsAway(id);

    // In the deck from the start, so that a player who skips the tutorial can fight.
    protected internal override void OnCreate() => Heroes.Add(new Hero(Define("Start_Hero"), Slot: 1));

    protected internal override void OnLogin()
    {
        Heroes.ForEach(hero => Player.Send("HERO", hero));
        Collected.UnionWith(Heroes.Select(hero => hero.Id));
        SendCollected();
    }

    // A hero collected while the link was down may not have been heard of, and a change that the client made then to a
    // hero's seat or level never came here: every line again, as a reply that the client takes twice, those who sit out
    // first, so that no two heroes share a seat on the way.
    protected internal override void OnResume()
    {
        foreach (var hero in Heroes.OrderBy(hero => hero.Slot != 0))
            Player.Send("SAVHERO", hero);
        SendCollected();
    }

    // A hero who joined some other way than Join is still kept; the client hears of the hero at the next login.
    protected internal override void OnCommit() => Collected.UnionWith(Heroes.Select(hero => hero.Id));

    /// <summary>Adds a hero whom the account lacks. The caller tells the client, whose collection takes the hero from that.</summary>
    internal Hero Join(int id)
    {
        var newcomer = new Hero(id);
        Heroes.Add(newcomer);
        Collected.Add(id);
        Player.Get<Quests>().Meet(id);
        return newcomer;
    }

    private void SendCollected()
    {
        foreach (int id in Collected)
            Player.Send("DRAWHERO", id);
    }

    private Hero Change(Hero hero, CharacterInfo wanted)
    {
        bool moves = wanted.PartySlotIndex != hero.Slot, levels = wanted.lv != hero.Level, rises = wanted.Grade != hero.Tier;
        Require((moves ? 1 : 0) + (levels ? 1 : 0) + (rises ? 1 : 0) <= 1);

        if (moves)
            return Move(hero, wanted.PartySlotIndex);
        if (levels)
            return LevelUp(hero, wanted.lv);
        if (rises)
            return TierUp(hero, wanted.Grade);

        return hero;
    }

    // One hero a slot: a hero is moved into a seat only once its occupant has left it.
    private Hero Move(Hero hero, int slot)
    {
        Require(slot is >= 0 and <= Global.PartyMaxCount);
        Require(slot == 0 || !Heroes.Any(other => other.Slot == slot && other.Id != hero.Id));
        return hero with { Slot = slot };
    }

    private Hero LevelUp(Hero hero, int level)
    {
        Require(level > hero.Level && Global.LevelCap(hero.Tier) is { } cap && level <= Math.Min(cap, Global.CharacterMaxLevel + 1));
        Pay(
            new Goods(GOODS_GOLD, (long)Global.GetGoldCostLvUp(hero.Level, level)),
            new Goods(GOODS_FORCE, (long)Global.GetForceCostLvUp(hero.Level, level)),
            new Goods(GT.Items.Drug, (long)Global.GetDrugCostLvUp(hero.Level, level)));
        Player.Get<Quests>().Count(QuestCounter.HeroLevels, level - hero.Level);
        return hero with { Level = level };
    }

    private Hero TierUp(Hero hero, int tier)
    {
        Require(tier == hero.Tier + 1);
        var cost = GD.Character.Get(hero.Id) is { } row ? Global.TierUpCost(row.grade, hero.Tier) : null;
        Require(cost is not null);
        Pay(new Goods(hero.Id, cost!.Value.Pieces), new Goods(GOODS_SOUL_STONE, cost.Value.Stones));
        Player.Get<Quests>().Count(QuestCounter.Tiers);
        return hero with { Tier = tier };
    }

    // A good that costs nothing is left out, so that no total is sent for it.
    private void Pay(params Goods[] price) => Player.Get<Wallet>().Charge(price.Where(goods => goods.Amount > 0));
}
