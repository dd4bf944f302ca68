/*
 * Ties each feature's type to its row in the save: Player reads and writes rows by these names,
 * Command searches the types for marked methods, and SaveFile maps names back to types to check a
 * file.
 */
using LanternRoad.Server.Features;

namespace LanternRoad.Server;

/// <summary>
/// Renaming or dropping an entry makes SaveFile.IsSound return false for a save that holds the old
/// name. Names must be unique too, or the reverse map built there throws.
/// </summary>
internal static class FeatureList
{
    /// <summary>Every feature, in the order of its login messages, with the name that it has in the save for good.</summary>
    public static IReadOnlyDictionary<Type, string> Names { get; } = new OrderedDictionary<Type, string>
    {
        [typeof(Identity)] = "identity",
        [typeof(Wallet)] = "wallet",
        [typeof(Experience)] = "experience",
        [typeof(Vip)] = "vip",
        [typeof(Roster)] = "roster",
        [typeof(SkillDeck)] = "skills",
        [typeof(Tutorial)] = "tutorial",
        [typeof(Road)] = "road",
        [typeof(Summons)] = "summons",
        [typeof(Chest)] = "chest",
        [typeof(Events)] = "events",
        [typeof(Cave)] = "cave",
        [typeof(Patrols)] = "patrols",
        [typeof(Mailbox)] = "mailbox",
        [typeof(Duels)] = "duels",
        [typeof(Lab)] = "lab",
        [typeof(Bag)] = "bag",
        [typeof(Coupons)] = "coupons",
        [typeof(Pets)] = "pets",
        [typeof(Relics)] = "relics",
        [typeof(Shop)] = "shop",
        [typeof(Passes)] = "passes",
        [typeof(Quests)] = "quests",
        [typeof(Store)] = "store",
        [typeof(Treasure)] = "treasure",
    };
}
