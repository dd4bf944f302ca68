using System.Globalization;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Bench.Kill;

/// <summary>
/// A command that moves currencies and goods, as a player's tap sends it. Each knows what a login shows once it has
/// happened whole, so that a purchase cut off by a kill can be told apart from one half applied.
/// </summary>
internal abstract record Purchase(string[] Command, string Reply)
{
    public string Word => Command[0];

    /// <summary>One of the purchases that the account can afford, drawn at random.</summary>
    public static Purchase Pick(WireAccount account, Random random)
    {
        while (true)
        {
            Purchase? pick = random.Next(10) switch
            {
                < 3 => new Summon(1),
                3 => new Summon(10),
                < 6 => StoreBuy.Find(account, random),
                6 => Restock.Find(random),
                < 9 => LevelUp.Find(account, random),
                _ => Reset.Find(account, random),
            };
            if (pick is not null)
                return pick;
        }
    }

    /// <summary>Whether the account after differs from the one before by all that this purchase does, and by nothing else.</summary>
    public abstract bool IsWhole(WireAccount before, WireAccount after);

    public override string ToString() => string.Join(' ', Command);

    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static int Define(string name) => GD.Define.data[name].Value;

    /// <summary>A normal summon, for tickets where there are enough for all of it and else for rubies.</summary>
    internal sealed record Summon(int Count) : Purchase(["PRODUCT", "0", Number(Count)], "PRODUCT")
    {
        public override bool IsWhole(WireAccount before, WireAccount after)
        {
            var expected = before.Copy();
            if (before.Count(GT.Items.NormalDrawTicket) >= Count)
                expected.Add(GT.Items.NormalDrawTicket, -Count);
            else
                expected.Add((int)GOODS_RUBY, -Define(Count == 1 ? "Gacha_Ruby_One" : "Gacha_Ruby_Ten"));

            // The draws are the server's, but each one brings a new hero at level 1, or more pieces or soul stones.
            int newcomers = 0;
            foreach (var (id, hero) in after.Heroes.Where(hero => !before.Heroes.ContainsKey(hero.Key)))
            {
                if (hero.Pack() != new CharacterInfo(id, 0, 1, 0).Pack())
                    return false;

                expected.Heroes[id] = hero;
                newcomers++;
            }

            int duplicates = 0;
            foreach (var (goods, count) in after.Goods)
            {
                long gained = count - expected.Count(goods);
                if (gained > 0 && (goods == GT.Items.SoulStone || GD.Character.Get(goods) is not null))
                {
                    expected.Goods[goods] = count;
                    duplicates++;
                }
            }

            // Several soul stones may come as one total, so the draws can only be counted at most.
            return newcomers + duplicates is > 0 and var draws && draws <= Count && expected.DifferencesFrom(after) is [];
        }
    }

    /// <summary>One place of a stall, for its price.</summary>
    internal sealed record StoreBuy(int Stall, int Place, int Row) : Purchase(
        ["STORE_BUY", Number(Stall), Number(Place), Number(Row)], "STORE_BUY")
    {
        public static StoreBuy? Find(WireAccount account, Random random)
        {
            var places = (
                from stall in account.Store
                from place in Enumerable.Range(0, stall.Value.Rows.Length)
                where !stall.Value.Sold[place] && GD.Store.Get(stall.Value.Rows[place]) is { } offer
                    && account.Count(offer.Buy_Type) >= offer.Buy_Cost
                select new StoreBuy(stall.Key, place, stall.Value.Rows[place])).ToArray();
            return places.Length == 0 ? null : places[random.Next(places.Length)];
        }

        public override bool IsWhole(WireAccount before, WireAccount after)
        {
            var offer = GD.Store.data[Row];
            var expected = before.Copy();
            expected.Add(offer.Buy_Type, -offer.Buy_Cost);
            expected.Add(offer.Item_Index, offer.Item_Amount);
            expected.Store[Stall].Sold[Place] = true;
            return expected.DifferencesFrom(after) is [];
        }
    }

    /// <summary>A stall stocked afresh, for rubies.</summary>
    internal sealed record Restock(int Stall) : Purchase(["STORE_INT", Number(Stall)], "STORE_INT")
    {
        public static Restock Find(Random random) => new(random.Next(1, 4));

        public override bool IsWhole(WireAccount before, WireAccount after)
        {
            var expected = before.Copy();
            expected.Add((int)GOODS_RUBY, -Define($"Store_Refresh_{Stall}_Cost"));
            if (!after.Store.TryGetValue(Stall, out var stocked) || stocked.Sold.Any(sold => sold))
                return false;

            expected.Store[Stall] = stocked;
            return expected.DifferencesFrom(after) is [];
        }
    }

    /// <summary>A hero one level higher, for gold, force and tonic.</summary>
    internal sealed record LevelUp(CharacterInfo Hero) : Purchase(
        ["SAVHERO", new CharacterInfo(Hero.characterIndex, Hero.Grade, Hero.lv + 1, Hero.PartySlotIndex).Pack()], "SAVHERO")
    {
        public static LevelUp? Find(WireAccount account, Random random)
        {
            var heroes = account.Heroes.Values.Where(hero => Global.LevelCap(hero.Grade) is { } cap && hero.lv < cap).ToArray();
            return heroes.Length == 0 ? null : new LevelUp(CharacterInfo.Parse(heroes[random.Next(heroes.Length)].Pack()));
        }

        public override bool IsWhole(WireAccount before, WireAccount after)
        {
            var expected = before.Copy();
            int level = Hero.lv;
            expected.Add((int)GOODS_GOLD, -(long)Global.GetGoldCostLvUp(level, level + 1));
            expected.Add((int)GOODS_FORCE, -(long)Global.GetForceCostLvUp(level, level + 1));
            expected.Add(GT.Items.Drug, -(long)Global.GetDrugCostLvUp(level, level + 1));
            expected.Heroes[Hero.characterIndex].lv = level + 1;
            return expected.DifferencesFrom(after) is [];
        }
    }

    /// <summary>A hero back at level 1, for rubies, with what the levels cost given back.</summary>
    internal sealed record Reset(CharacterInfo Hero) : Purchase(["INTHERO", Number(Hero.characterIndex)], "INTHERO")
    {
        public static Reset? Find(WireAccount account, Random random)
        {
            var heroes = account.Heroes.Values.Where(hero => hero.lv > 1).ToArray();
            return heroes.Length == 0 ? null : new Reset(CharacterInfo.Parse(heroes[random.Next(heroes.Length)].Pack()));
        }

        public override bool IsWhole(WireAccount before, WireAccount after)
        {
            var expected = before.Copy();
            int level = Hero.lv;
            expected.Add((int)GOODS_RUBY, -Define("Char_Reset_Cost"));
            expected.Add((int)GOODS_GOLD, (long)Global.getGoldInit(level));
            expected.Add((int)GOODS_FORCE, (long)Global.getForceInit(level));
            expected.Add(GT.Items.Drug, (long)Global.getDrugInit(level));
            expected.Heroes[Hero.characterIndex].lv = 1;
            return expected.DifferencesFrom(after) is [];
        }
    }
}
