/*
 * Checks whom a buff reaches, how levels change its value, and how lab studies and relics put
 * buffs on and take them off. Most tests add buffs and then read a total, either one ability's sum
 * for a single hero or the sum over all of them. Expected totals are worked out from the table row
 * by Value. Rows are picked from the game's tables by the properties a test needs, so the tests do
 * not hang on particular ids.
 */
using LanternRoad.Client.Account;

namespace LanternRoad.Tests.Client.Account;

public sealed class BuffManagerTests : IDisposable
{
    /// <summary>
    /// The hero whose totals are read. Owners 7 and 8 below are others, so only a buff aimed at the
    /// whole party counts for him.
    /// </summary>
    private const int Avatar = 3000001;

    private readonly TestAccount game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TargetType.TT_NONE, "")]
    [InlineData(TargetType.TT_SELF, "2")]
    [InlineData(TargetType.TT_PARTY, "0123")]
    [InlineData(TargetType.TT_RIGHT, "1")]
    [InlineData(TargetType.TT_LEFT, "2")]
    [InlineData(TargetType.TT_SINGI, "3")]
    [InlineData(TargetType.TT_NP, "0")]
    [InlineData(TargetType.TT_KEL, "0123")]
    [InlineData(TargetType.TT_SYSTEM, "0123")]
    [InlineData((TargetType)9, "")]
    public void A_target_decides_whom_a_buff_reaches(TargetType target, string reached)
    {
        var buff = new BuffInfo(1, characterID: 2, target, CategoryType.CT_INVEN, 1, 0, 0, 1);

        // Each number from 0 to 3 serves as both hero and union. So TT_SELF gives 2 because the
        // owner is hero 2, whereas TT_RIGHT gives 1 and TT_LEFT 2 whoever owns the buff. A value
        // outside the enum reaches nobody.
        Assert.Equal(reached, string.Concat(Enumerable.Range(0, 4).Where(hero => buff.Reaches(hero, union: hero))));
    }

    [Fact]
    public void An_owner_has_a_buff_once_and_only_a_relevel_changes_its_level()
    {
        // The row must grow with its level, or the sums below could not tell levels apart, and
        // must allow level 3 so that its cap differs from the level 2 used for owner 8.
        var row = GD.Buff.data.Values.First(buff => buff is { Target: (int)TargetType.TT_PARTY, LvUp_Increase: > 0, Max_Lv: >= 3 });

        // Releveling a buff that the owner lacks does not create it, and an id without a row adds
        // nothing.
        game.Buffs.ModifiedBuffByLv(row.Index, 7, 3);
        game.Buffs.AddBuff(-1, 7, 3);
        Assert.Equal(0, Sum(row));

        game.Buffs.AddBuff(row.Index, 7, 1);
        // Adding again for the same owner is ignored, even at a higher level, so the sum stays at
        // level 1.
        game.Buffs.AddBuff(row.Index, 7, 2);
        Assert.Equal(Value(row, 1), Sum(row));

        game.Buffs.AddBuff(row.Index, 8, 2);
        // The level is held to the row's maximum. Owner 8 has his own copy, which keeps level 2,
        // and the two values add up.
        game.Buffs.ModifiedBuffByLv(row.Index, 7, int.MaxValue);
        Assert.Equal(Value(row, row.Max_Lv) + Value(row, 2), Sum(row));
    }

    [Theory]
    [InlineData(CategoryType.CT_RELIC, true)]
    [InlineData(CategoryType.CT_PASSIVE, true)]
    [InlineData(CategoryType.CT_INVEN, false)]
    [InlineData(CategoryType.CT_LAB, false)]
    [InlineData(CategoryType.CT_PARTY_BUFF, false)]
    public void Only_relic_buffs_and_deck_passives_can_be_deleted_singly(CategoryType category, bool deletable)
    {
        int id = GD.Buff.data.Values.First(buff => buff.Category == (int)category).Index;
        game.Buffs.AddBuff(id, Avatar, 1);

        game.Buffs.DeleteBuff(id, Avatar);

        // With a single buff added, a total of zero means exactly that the deletion took effect.
        Assert.Equal(deletable, game.BuffSums().Sum() == 0);
    }

    [Fact]
    public void A_lab_study_has_one_buff_that_follows_its_level()
    {
        var lab = LabDataManager.Instance;
        // A study whose buff goes to the whole party is needed, or the sum read for Avatar would
        // miss it.
        var study = GD.VilageLab.data.Values.First(row => GD.Buff.Get(row.buff_ID)!.Target == (int)TargetType.TT_PARTY);
        var row = GD.Buff.Get(study.buff_ID)!;

        // A study without a row still has its level stored, but brings no buff and does not throw.
        lab.SetLabData(-5, 9);
        lab.SetLabData(study.idx, 1);
        lab.SetLabData(study.idx, 4);

        // Setting level 4 replaces level 1: the sum is that of level 4 alone, not of both.
        Assert.Equal(Value(row, 4), Sum(row));
        Assert.Equal((4, 9, 0), (lab.GetLabData(study.idx), lab.GetLabData(-5), lab.GetLabData(-6)));
    }

    [Fact]
    public void A_relic_counts_at_its_level_while_it_is_in_the_deck()
    {
        var relic = new RelicItemData(GD.Relic.data.Keys.First(), slotIndex: 1, lv: 1, slot: 0);
        // Sets the relic's new state and returns the sum of all buffs, so each call builds on the
        // state left by the one before.
        float Total(RelicItemData state)
        {
            game.Account.SetRelic(state);
            return game.BuffSums().Sum();
        }

        // Slot 0 means outside the deck, where a relic has no effect.
        Assert.Equal(0, Total(relic));
        float atFirst = Total(relic with { slot = 3 });
        Assert.True(atFirst > 0 && Total(relic with { slot = 8, lv = 2 }) > atFirst);
        Assert.Throws<FormatException>(() => Total(relic with { slot = 9 }));
        // Slots count from 1, so slot 8 is the last of the eight places. The refused slot 9 has
        // left both the list and the deck as they were.
        Assert.Equal([.. new RelicItemData?[7], Assert.Single(game.Account.MyRelicList)], game.Account.MyRelicDeck);
        Assert.Equal(0, Total(relic));
    }

    /// <summary>
    /// The increase applies from level 1 on: with a start of 10 and an increase of 2, level 1 gives
    /// 12 and level 3 gives 16.
    /// </summary>
    private static float Value(GD.Buff row, int level) => row.Start_Increase + row.LvUp_Increase * level;

    private float Sum(GD.Buff row) => game.Buffs.GetBuffByKey((AbilityType)row.Ability, Avatar);
}
