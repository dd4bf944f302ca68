using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>One owned relic.</summary>
/// <param name="Slot">The relic deck slot from 1 to 8, or 0 outside the deck.</param>
public sealed record Relic(int Id, int Level = 0, int Slot = 0);

/// <summary>The relics that the player has found, and the eight that lend the party their buffs.</summary>
public sealed class Relics : Feature
{
    public const int DeckSlots = 8;

    // A boss finds a relic, and so does every fifth floor of the cave; the plainer the relic, the likelier.
    private const int CaveFloorsPerRelic = 5;

    public List<Relic> Owned { get; set; } = [];

    /// <summary>Puts a relic in a deck slot, or with 0 takes it out. A relic that held the slot leaves the deck.</summary>
    [Command("RELICSLOT")]
    public void SetSlot(int id, int slot)
    {
        int index = IndexOf(id);
        Require(slot is >= 0 and <= DeckSlots);
        if (Owned[index].Slot == slot)
        {
            Send(Owned[index]);
            return;
        }

        if (slot > 0 && Owned.FindIndex(relic => relic.Slot == slot) is var held and >= 0)
        {
            Owned[held] = Owned[held] with { Slot = 0 };
            Send(Owned[held]);
        }

        Owned[index] = Owned[index] with { Slot = slot };
        Send(Owned[index]);
    }

    /// <summary>
    /// Raises a relic one level for soul stones, or with 0 resets it for rubies and gives back the soul stones that its
    /// levels cost. A level that the relic has already is no change and costs nothing, so a request sent twice is paid once.
    /// </summary>
    [Command("RELICLV")]
    public void SetLevel(int id, int level)
    {
        int index = IndexOf(id);
        var relic = Owned[index];
        var row = GD.Relic.data[id];
        var wallet = Player.Get<Wallet>();
        if (level == relic.Level)
        {
            Send(relic);
            return;
        }

        if (level == 0)
        {
            wallet.Charge(new Goods(GOODS_RUBY, ResetPrice(row.Relic_Grade)));
            wallet.Grant(new Goods(GOODS_SOUL_STONE, Global.GetSoulstoneInit(relic.Level)));
        }
        else
        {
            Require(level == relic.Level + 1 && level <= row.Relic_Max_Level, GT.EError.Wrong_Condition);
            wallet.Charge(new Goods(GOODS_SOUL_STONE, Global.GetRelicUpgradeCost(relic.Level)));
            Player.Get<Quests>().Count(QuestCounter.RelicLevels);
        }

        Owned[index] = relic with { Level = level };
        Send(Owned[index]);
    }

    /// <summary>Sells a relic that is not in the deck for its grade's price and the soul stones that its levels cost.</summary>
    [Command("REMRELIC")]
    public void Sell(int id)
    {
        int index = IndexOf(id);
        var relic = Owned[index];
        Require(relic.Slot == 0);
        long value = Global.GetRelicSaleValue(GD.Relic.data[id].Relic_Grade, relic.Level);
        Player.Get<Wallet>().Grant(new Goods(GOODS_SOUL_STONE, value));
        Owned.RemoveAt(index);
        Player.Send("REMRELIC", id, value);
    }

    /// <summary>A boss has fallen: it leaves a relic that the player lacks, while there is one.</summary>
    internal void FindOnBoss() => Find();

    /// <summary>How many relics of the table the account has yet to find.</summary>
    internal int MissingCount => GD.Relic.data.Count - Owned.Count(relic => GD.Relic.Get(relic.Id) is not null);

    /// <summary>A relic casket is opened: it holds a relic that the player lacks, while there is one.</summary>
    internal void FindInCasket() => Find();

    /// <summary>A cave floor is cleared: every fifth leaves a relic.</summary>
    internal void FindOnFloor(int floor)
    {
        if ((floor - GD.Tower.data.Keys.Min() + 1) % CaveFloorsPerRelic == 0)
            Find();
    }

    protected internal override void OnLogin()
    {
        foreach (var relic in Owned)
            Send(relic);
    }

    private static int ResetPrice(int grade) => Global.GetRelicResetPrice(grade);

    private void Find()
    {
        var missing = GD.Relic.data.Values.Where(row => Owned.All(relic => relic.Id != row.Index)).ToList();
        if (missing.Count == 0)
            return;

        int most = missing.Max(row => row.Relic_Grade) + 1;
        int draw = Player.Random.Next(missing.Sum(row => most - row.Relic_Grade));
        var found = missing.First(row => (draw -= most - row.Relic_Grade) < 0);
        Owned.Add(new Relic(found.Index));
        Send(Owned[^1]);
    }

    // The client keeps the first number of a relic line and reads nothing from it.
    private void Send(Relic relic) => Player.Send("RELIC", $"{Owned.IndexOf(relic)},{relic.Id},{relic.Level},{relic.Slot}");

    private int IndexOf(int id)
    {
        int index = Owned.FindIndex(relic => relic.Id == id);
        Require(index >= 0 && GD.Relic.Get(id) is not null, GT.EError.Undefined_Index);
        return index;
    }
}
