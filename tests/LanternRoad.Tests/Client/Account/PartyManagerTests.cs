/*
 * Checks the hero roster of PartyManager: how comma-separated hero lines are read, merged, seated
 * in the five-slot deck and sorted, and which buffs heroes earn by being owned or seated. The
 * tests drive one TestAccount, whose Sent list captures outgoing messages and whose BuffSums gives
 * the totals in force. xUnit builds a new instance for every test case, so roster, deck and buffs
 * start afresh each time. AssertPassives works out the expected totals from the game's data
 * tables, while AssertEarned seats heroes and probes for a single buff.
 */
using LanternRoad.Client.Account;

namespace LanternRoad.Tests.Client.Account;

public sealed class PartyManagerTests : IDisposable
{
    private readonly TestAccount game = new();

    private static IEnumerable<GD.Character> Heroes => GD.Character.data.Values.Where(hero => hero.Index != 3000001);

    private PartyManager Party => game.Party;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases are an empty line, a line one field short, a seat that is no number, and a level
    /// one past int.MaxValue. Assert.Throws wants the exact type, so the overflow too must surface
    /// as a FormatException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3200008,1,9")]
    [InlineData("3200008,1,9,x")]
    [InlineData("3200008,1,2147483648,2")]
    public void A_malformed_hero_line_changes_nothing(string line)
    {
        // A line holds id, tier, level and seat. Seats count from one, and 0 means outside the
        // deck.
        Party.SetAllCharacter("3200008,0,1,1");
        // Raised beforehand, so that a failed read which still touched the flag would show.
        Party.IsGradeUp = true;

        Assert.Throws<FormatException>(() => Party.SetAllCharacter(line));
        Assert.Throws<FormatException>(() => Party.CharModifyandAdd(line));

        Assert.Equal("3200008,0,1,1", Assert.Single(Party.CharacterInventory).Pack());
        Assert.True(Party.IsGradeUp);
    }

    [Fact]
    public void A_listed_hero_is_always_added_but_a_saved_one_replaces_its_record()
    {
        Party.SetAllCharacter("3200008,0,1,2");
        // The tier goes from 0 to 1, which raises the flag. The next line changes only the level,
        // 5 to 6, and must lower it again.
        Party.CharModifyandAdd("3200008,1,5,2");
        Assert.True(Party.IsGradeUp);
        // Seat 2 is deck index 1. Deck and roster must share one object, or a later change to one
        // would miss the other.
        Assert.Same(Assert.Single(Party.CharacterInventory), Party.CharacterDecks[1]);

        Party.CharModifyandAdd("3200008,1,6,2");
        Assert.False(Party.IsGradeUp);

        // SetAllCharacter appends even an id that is already listed, so 3200008 now stands twice.
        // Its seat 6 lies beyond the deck, which keeps its one hero.
        Party.SetAllCharacter("3200008,0,1,6");
        Party.CharModifyandAdd("3999999,3,1,0");
        Assert.Equal(["3200008,1,6,2", "3200008,0,1,6", "3999999,3,1,0"], Party.CharacterInventory.Select(hero => hero.Pack()));
        Assert.Single(Party.CharacterDecks.OfType<CharacterInfo>());
        // The roster has three entries, so 3 is neither a listed id nor a valid index, and the
        // first hero is the expected answer.
        Assert.Same(Party.CharacterInventory[0], Party.GetCharInfo(3));
    }

    [Fact]
    public void Deck_moves_are_sent_and_impossible_ones_are_not()
    {
        Party.SetAllCharacter("3200008,1,7,0");
        Party.SetAllCharacter("3999999,0,1,0");

        // Slot 5 is past the last index, 4, and hero 3999998 is not owned, so these two calls must
        // send nothing.
        Party.CharacterAttachDeck(3200008, 5);
        Party.CharacterAttachDeck(3999998, 0);
        Party.CharacterAttachDeck(3200008, 0);
        Party.CharacterAttachDeck(3999999, 0);

        // Slots count from zero but the seat in the message from one. Seating 3999999 in the taken
        // slot 0 first sends 3200008 with seat 0, then the newcomer with seat 1.
        Assert.Equal(["SAVHERO\t3200008,1,7,1\t0", "SAVHERO\t3200008,1,7,0\t0", "SAVHERO\t3999999,0,1,1\t0"], game.Sent);
        Assert.Equal([3999999, null, null, null, null], Party.CharacterDecks.Select(hero => hero?.characterIndex));
    }

    [Fact]
    public void Passives_count_by_ownership_seat_tier_and_level()
    {
        foreach (var hero in Heroes)
        {
            int id = hero.Index;
            int[] all = [.. hero.passive_skill, .. hero.add_passive];
            Party.SetAllCharacter($"{id},0,1,0");
            AssertPassives(id, 1, hero.passive_skill, CategoryType.CT_INVEN);

            // Each tier unlocks one more entry of add_passive: tier 1 gives the first, and a tier
            // equal to the array's length gives them all.
            Party.CharModifyandAdd($"{id},1,4,0");
            AssertPassives(id, 4, [.. hero.passive_skill, .. hero.add_passive.Take(1)], CategoryType.CT_INVEN);

            Party.CharModifyandAdd($"{id},{hero.add_passive.Length},9,0");
            Party.CharacterAttachDeck(id, 0);
            // Only a seated hero's CT_PASSIVE buffs count, while CT_INVEN buffs count for an owned
            // one wherever it is.
            AssertPassives(id, 9, all, CategoryType.CT_INVEN, CategoryType.CT_PASSIVE);

            Party.CharacterDetachDeck(id);
            AssertPassives(id, 9, all, CategoryType.CT_INVEN);

            Party.RemoveCharacter(id);
            // Removal must bring the sum back to exactly zero, which also gives the next hero in
            // the loop a clean start.
            Assert.Equal(0, game.BuffSums().Sum());
        }
    }

    [Fact]
    public void A_union_of_three_and_a_full_group_earn_their_buffs_until_one_leaves()
    {
        var group = GD.Group_Buff.Get(1)!;
        var members = Heroes.Where(hero => hero.group_buff.Contains(group.Index));
        // Exactly Min_Count members are seated, so a single departure is enough to fall below the
        // threshold.
        AssertEarned([.. members.Take(group.Min_Count)], group.Get_Buff_0, BuffOwner.Group);

        var union = GD.Party_Buff.data.Values.First(row => row is { Union: 0, Union_Count: 3 });
        AssertEarned([.. Heroes.Where(hero => hero.union == 0).Take(3)], union.Buff[0], BuffOwner.Union);
    }

    [Fact]
    public void The_roster_sorts_by_power_then_rarity_tier_level_and_id()
    {
        var rarest = Heroes.MaxBy(hero => hero.grade)!;
        var plainest = Heroes.MinBy(hero => hero.grade)!;
        // Neighbours are chosen so that one key decides. Rarity puts the first above the second
        // despite its lower tier; among the last four, tier 1 beats tier 0, level 2 beats level 1,
        // and 3999996 precedes 3999997 by id.
        string[] order =
        [
            $"{rarest.Index},0,5000,0", // the power of these two has saturated
            $"{plainest.Index},1,5000,0",
            "3200008,0,1,0",
            "3999999,1,1,0", // and these have none
            "3999998,0,2,0",
            "3999996,0,1,0",
            "3999997,0,1,0",
        ];
        // Added in reverse, so a sort that did nothing would fail.
        foreach (string line in order.Reverse())
            Party.SetAllCharacter(line);

        Party.CharacterInventorySort();

        Assert.Equal(order, Party.CharacterInventory.Select(hero => hero.Pack()));
    }

    [Fact]
    public void A_patrol_of_nobody_leaves_the_slot_as_it_was()
    {
        Party.DailyDungeonDeckSet(2, 0, 3200008, 0);
        Party.DailyDungeonDeckSet(2, 0, 0, 0);

        Assert.Equal(new DungeonChar(0, 3200008, 0), Party.DungeonSerachList[2]);
    }

    private void AssertPassives(int hero, int level, int[] listed, params CategoryType[] categories)
    {
        // An id listed twice counts once, and ids without a row are dropped. A buff adds its value
        // for each hero it reaches: a value of 2 that reaches three heroes contributes 6.
        var expected = listed.Distinct().Select(GD.Buff.Get).OfType<GD.Buff>()
            .Where(row => categories.Contains((CategoryType)row.Category))
            .Select(row => BuffInfo.From(row, hero, level))
            .Sum(buff => GD.Character.data.Values.Count(other => buff.Reaches(other.Index, other.union)) * buff.ValueAt(level));

        Assert.Equal(expected, game.BuffSums().Sum(), tolerance: 1e-3);
    }

    private void AssertEarned(GD.Character[] heroes, int buff, int owner)
    {
        foreach (var (slot, hero) in heroes.Index())
            Party.SetAllCharacter($"{hero.Index},0,1,{slot + 1}");

        Assert.True(IsRegistered(buff, owner));
        Party.CharacterDetachDeck(heroes[0].Index);
        Assert.False(IsRegistered(buff, owner));

        // Clears the roster so that a second call in the same test starts without these heroes.
        foreach (var hero in heroes)
            Party.RemoveCharacter(hero.Index);
    }

    // Adding a buff changes the sums only when it was not there.
    private bool IsRegistered(int buff, int owner)
    {
        float[] before = game.BuffSums();
        // When the answer is no, the probe has itself added the buff, so asking again with the
        // same arguments would give yes.
        game.Buffs.AddBuff(buff, owner, 1);
        return before.SequenceEqual(game.BuffSums());
    }
}
