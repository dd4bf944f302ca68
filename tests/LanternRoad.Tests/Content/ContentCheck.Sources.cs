namespace LanternRoad.Tests.ShippedContent;

// Every good that a player can hold comes from somewhere that can be played now, and the places that the inventory
// names as its sources do pay it.
internal sealed partial class ContentCheck
{
    private const int TreatBasket = 2100003;

    // Heroes of this grade and below come back from a summon as soul stones, the rarer ones as their own pieces.
    private const int HighestSoulStoneGrade = 3;

    /// <summary>The places of the inventory's source list, as its texts number them.</summary>
    private enum Place
    {
        Summoning = 1,
        Offline = 2,
        Bosses = 3,
        Cave = 4,
        Patrols = 5,
        Store = 6,
        Duels = 7,
        Quests = 8,
        Events = 9,
        Passes = 10,
        TreatBaskets = 11,
    }

    private void Sources()
    {
        var paid = PlacesThatPay();
        var inPlay = paid.SelectMany(place => place.Value).ToHashSet();
        foreach (var level in Table<GD.VIP_Reward>().Values)
            inPlay.UnionWith(level.Reward_Index);

        // A basket opens into what only it gives, a pet's pieces. Relics are no good of the wallet: the server leaves one
        // on a boss and on every fifth cave floor.
        if (inPlay.Contains(TreatBasket))
            inPlay.UnionWith(paid[Place.TreatBaskets]);

        foreach (var (goods, it) in Each(Table<GD.Types>()).Where(entry => entry.Row.Get_Location.Length > 0))
            Sourced(it, goods.Index, goods.Get_Location, paid, inPlay);
        foreach (var (pet, it) in Each(Table<GD.Pet>()))
            Sourced(it, pet.Pet_Piece, pet.Get_Location, paid, inPlay);
        foreach (var (hero, it) in Each(Table<GD.Character>()).Where(entry => entry.Row.grade > HighestSoulStoneGrade))
            it.Holds(paid[Place.Summoning].Contains(hero.Index), "pieces of its own from a summon of a hero already held");
    }

    private static void Sourced(Inspection it, int goods, int[] locations, Dictionary<Place, HashSet<int>> paid, HashSet<int> inPlay)
    {
        foreach (int location in locations)
            it.Holds(paid.GetValueOrDefault((Place)location)?.Contains(goods) == true, $"LOCATION_INDEX_{location} to pay it");

        it.Holds(inPlay.Contains(goods), "a source in play");
    }

    /// <summary>What each place of the inventory's source list pays, from the tables and the server's rules.</summary>
    private Dictionary<Place, HashSet<int>> PlacesThatPay()
    {
        var stages = Table<GD.Stage>().Values;
        int[] pieces = Named<GD.Grade_Cost>().GetValueOrDefault("Gacha_Duplicate_Piece")?.Costs ?? [];
        int[] stones = Named<GD.Grade_Cost>().GetValueOrDefault("Gacha_Duplicate_Soulstone")?.Costs ?? [];
        var duplicates = from hero in Table<GD.Character>().Values
                         let paid = hero.grade > HighestSoulStoneGrade ? pieces : stones
                         where paid.ElementAtOrDefault(hero.grade) > 0
                         select hero.grade > HighestSoulStoneGrade ? hero.Index : GT.Items.SoulStone;
        return new()
        {
            [Place.Summoning] = [.. duplicates],
            [Place.Offline] = [.. stages.SelectMany(stage => stage.Stage_Time_Reward_Index)],
            [Place.Bosses] = [.. stages.SelectMany(stage => stage.Boss_Rewards)],
            [Place.Cave] = [.. Table<GD.Tower>().Values.SelectMany(floor => floor.Reward_Type)],
            [Place.Patrols] = [.. Table<GD.Patrol>().Values.SelectMany(patrol => patrol.Reward_Type)],
            [Place.Store] = [.. Table<GD.Store>().Values.Select(offer => offer.Item_Index)],
            [Place.Duels] =
            [
                .. Named<GD.PvP_Rank_Reward>().Values.SelectMany(rank => rank.Reward_Type),
                .. Table<GD.PvP_Score_Reward>().Values.SelectMany(score => score.Reward_Type),
            ],
            [Place.Quests] = [.. Table<GD.Quest>().Values.SelectMany(quest => quest.rwd_type)],
            [Place.Events] = [.. Table<GD.Event>().Values.SelectMany(gift => gift.Reward_Type)],
            [Place.Passes] = [.. Table<GD.Pass>().Values.SelectMany(step => step.Free_Reward_Index.Concat(step.Reward_Index))],
            [Place.TreatBaskets] = Setting("Basket_Pet_Pieces") > 0 ? [.. Table<GD.Pet>().Values.Select(pet => pet.Pet_Piece)] : [],
        };
    }
}
