/*
 * Checks what stands on the field when a stage opens: party, avatar, pet, flag, monsters and
 * scenery. Most tests start a game with a chosen stage or party and compare the units in
 * GameManager with values worked out from the data tables or UnitStats. Others spawn single
 * monsters in a quiet arena, or take away rows and art to see that the set-up leaves out what it
 * cannot build and carries on.
 */
using LanternRoad.Client;
using LanternRoad.Client.Battle;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class StageSetUpTests
{
    // Dodam's power is a little over 1,100; these stages expect 1,040, 1,210 and 1,600.
    [Theory]
    [InlineData(8, 1f)]
    [InlineData(10, 0.8f)]
    [InlineData(11, 0.6f)]
    public void A_party_below_the_stages_power_starts_weakened_and_wounded(int stage, float strength)
    {
        using var game = TestGame.Returning(stage, party: [new(Dodam)]);
        var full = UnitStats.OfHero(GD.Character.data[Dodam], game.Party.CharacterDecks[0]!);

        // The maximum stays whole and only current health is cut, so a weakened hero starts
        // wounded. The avatar has a tenth of the hero's attack and so shares the weakness, but
        // starts in full health.
        Assert.Equal((full.MAXHP, full.HP * strength), (Leader.Stats.MAXHP, Leader.Stats.HP));
        Assert.Equal((full.AP * strength, full.OPDP * strength), (Leader.Stats.AP, Leader.Stats.OPDP));
        Assert.Equal(full.AP / 10 * strength, Wick.Stats.AP, precision: 3);
        Assert.Equal(Wick.Stats.AP, game.Account.UsePetInfo.KelAP);
        Assert.Equal(Wick.Stats.MAXHP, Wick.Stats.HP);
        Assert.True(game.Sees($"Power : {Global.GetCP_Character(full)}"), "The card shows the power before the rule.");
    }

    [Fact]
    public void A_full_party_and_the_avatar_take_six_different_places()
    {
        int[] deck = [Dodam, Juni, Nuri, Boru, Sorrel];
        using var game = TestGame.Returning(party: [.. deck.Select(id => new Hero(id))]);

        // The avatar comes after the deck, whose order is kept; other tests rely on this when they
        // pick heroes by index.
        Assert.Equal([.. deck, Avatar.Id], GameManager.Heroes.Select(hero => hero.id));
        Assert.Equal(6, GameManager.Heroes.DistinctBy(hero => hero.Position.Y).Count());
        Assert.Equal(9, Wick.ActiveSkillList.Count);
    }

    [Fact]
    public void The_pet_stands_at_its_own_size_on_a_spawn_point_drawn_apart_from_the_partys()
    {
        using var game = TestGame.Returning(
            party: [new(Dodam)], arrange: player => player.Get<Pets>().Owned = [new(5000001, 2, [1, 1, 1, 1, 1], InUse: true)]);
        var spots = Director.AlliesPosition.Children.Select(spot => spot.WorldPosition).ToList();

        // Two of the six spots are taken, so a pet that drew its own lot soon shares one.
        bool shared = false;
        // If lots are even, a pet misses the two taken spots two times in three, so twelve set-ups
        // without a shared spot have a chance below one in a hundred.
        for (int setUp = 0; setUp < 12 && !shared; setUp++)
        {
            var pet = Director.PetScripts!;
            Assert.Contains(pet.Position, spots);
            Assert.Equal(Vector2.One, pet.Root.Scale);
            shared = GameManager.Heroes.Any(hero => Vector3.Distance(hero.Position, pet.Position) < 0.2f);
            Director.StartStage();
            game.UntilRebuilt();
        }

        Assert.True(shared);
    }

    /// <summary>
    /// Stage 2 is 3 percent above stage 1: 200 becomes 206 and 20 becomes 20.6.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 20)]
    [InlineData(2, 206, 20.6)]
    public void The_flag_grows_with_the_stage(int stage, double health, double defence)
    {
        var flag = UnitStats.OfFlag(stage);

        Assert.Equal((health, defence, defence), (Math.Round(flag.MAXHP, 6), Math.Round(flag.OPDP, 6), Math.Round(flag.IPDP, 6)));
    }

    [Fact]
    public void A_passive_raises_a_monsters_stat_by_a_share_of_its_rows_value()
    {
        using var game = Quiet();

        GameManager.SpawnNormalMonster(Stump, _monsterLv: 11, _addForce: 0);
        GameManager.SpawnNormalMonster(Thief, _monsterLv: 1, _addForce: 0);

        // The stump's defence of 6 gains half of itself and is 9 even at level 11, while its
        // health grows by 3 percent for each of the ten levels above the first, from 560 to about
        // 752.6.
        Assert.Equal(6 * 1.5, GameManager.Enemies[^2].Stats.OPDP);
        Assert.Equal(560 * Math.Pow(1.03, 10), GameManager.Enemies[^2].Stats.MAXHP, precision: 2);
        Assert.Equal(2.6f * 1.25f, GameManager.Enemies[^1].Stats.MVS, precision: 4);
    }

    [Fact]
    public void Every_listed_monster_comes_once_five_a_second_each_with_a_reach_of_its_own()
    {
        using var game = TestGame.Returning(stage: 19);
        int[] Monsters() => [.. GameManager.Enemies.Where(enemy => !enemy.IsFlag).Select(enemy => enemy.id).Order()];

        // The road has gone on behind the greeting, so the count starts as a monster comes.
        int before = Monsters().Length;
        game.Until(() => Monsters().Length > before);
        int first = Monsters().Length;
        Assert.InRange(first, 1, 4);
        // The count was taken just as a monster came. At five a second the next two follow after
        // 0.2 and 0.4 seconds, so half a second adds exactly two; that needs at most four of the
        // six to be there already.
        game.Run(0.5);
        Assert.Equal(first + 2, Monsters().Length);
        game.Run(2);

        Assert.Equal([4100001, 4100001, Boar, Boar, Stump, Stump], Monsters());
        var extra = GameManager.Enemies.Where(enemy => !enemy.IsFlag)
            .Select(monster => monster.Stats.REACH - GD.Monster.data[monster.id].attack_range).ToHashSet();
        // The set holds the reach beyond the row's range, so six entries mean that no two monsters
        // drew the same extra.
        Assert.Equal(6, extra.Count(reach => reach is >= 0 and <= 3));
    }

    /// <summary>
    /// The scenery changes on the hundredth stage itself, not on the one after it.
    /// </summary>
    [Theory]
    [InlineData(99, "foothills")]
    [InlineData(100, "gorge")]
    [InlineData(299, "summit")]
    public void Each_hundred_stages_have_their_own_scenery(int stage, string place) =>
        Assert.Equal(BackGround.In($"Scenery/{place}"), GameManager.SceneryOf(stage));

    [Fact]
    public void What_has_no_row_is_passed_over()
    {
        using var game = Quiet();
        // The hero, the monster and the buff have ids without a row. The flag remains the only
        // enemy, and the rebuilt party is the same as before.
        Receive("HERO|3999999,0,1,2");

        GameManager.SpawnNormalMonster(4999999, _monsterLv: 1, _addForce: 0);
        Leader.AddInstanceBuff(999);
        Assert.Single(GameManager.Enemies);
        Assert.Empty(Leader.InstanceBuffDic);
        Director.StartStage();
        game.UntilRebuilt();

        Assert.Equal([Dodam, Avatar.Id], GameManager.Heroes.Select(hero => hero.id));
    }

    [Fact]
    public void A_fight_goes_on_without_the_puppets_and_effects_that_are_missing()
    {
        // The dot ends the name, so only files of exactly that puppet match. Files under
        // Effect/Pooled/ are kept below, although they also begin with \"Effect/\".
        string[] missing = ["Character/Hero/juni.", "Character/Enemy/bramble_boar.", "Effect/"];
        using var folder = new TempFolder();
        foreach (string file in TestHost.ShippedContent.List())
        {
            if (file.StartsWith("Effect/Pooled/", StringComparison.Ordinal)
                || !missing.Any(start => file.StartsWith(start, StringComparison.Ordinal)))
            {
                folder.With(file, TestHost.ShippedContent.ReadText(file));
            }
        }

        using var game = TestGame.Returning(party: [new(Juni), new(Sorrel, Level: 10)], content: new Content(folder.Path));
        game.Run(1).Tap(SkillMaker.Instance!.SkillSlots[0]);
        Leader.Stats.SR = 0.5f;
        Array.ForEach([Rally, Heal, Stun, Freeze], effect => Leader.Afflict(effect));

        // Juni has no puppet and is left out, as is the boar among the enemies, where id 0 is the
        // flag.
        Assert.Equal([Sorrel, Avatar.Id], GameManager.Heroes.Select(hero => hero.id));
        Assert.Equal([0, 4100001], GameManager.Enemies.Select(enemy => enemy.id).Order());
        // The afflictions take hold although their effects have no art.
        Assert.True(Leader is { IsStun: true, IsFreezing: true });
        game.UntilRebuilt(seconds: 60);
        Assert.Equal(2, Director.StageIndex);
        Assert.Empty(game.Log.Problems);
    }
}
