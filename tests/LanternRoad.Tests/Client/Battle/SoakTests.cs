/*
 * Plays long fights drawn from the game's own tables to catch stalls, leftovers and logged
 * problems. Fights picks the stages and deals out heroes and paces; the theory then plays a fight
 * on auto until the avatar is gone and checks what is left. The last test sets the attacking
 * monsters one by one against the leader, since a crowded fight doesn't prove that each can
 * strike.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Server.Features;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>Sends every hero into a real fight, and every monster and boss, at several speeds and frame rates.</summary>
public sealed class SoakTests
{
    private const double LongestFight = 120;

    private static readonly (int Speed, double FrameTime)[] Paces = [(1, 1 / 30.0), (3, 1 / 60.0), (3, 0.25)];

    /// <summary>Each stage that brings an enemy not met before, with the next five heroes.</summary>
    public static TheoryData<int, int[], int, double> Fights()
    {
        // The member data is gathered before a test has its own game, so the tables must be loaded
        // here.
        LoadData.Load(new TestLog());
        int[] heroes = [.. GD.Character.data.Keys.Where(id => id != Avatar.Id)];
        var unmet = GD.Monster.data.Values.Where(monster => monster.attack > 0).Select(monster => monster.Index).ToHashSet();
        TheoryData<int, int[], int, double> fights = [];
        // False sorts before true, so boss stages come first and their escorts are already met
        // when plain stages are looked at.
        foreach (var stage in GD.Stage.data.Values.SkipLast(1).OrderBy(stage => stage.Boss_index == 0))
        {
            int[] enemies = [stage.Boss_index, .. Enumerable.Range(0, GD.Stage.Groups).Select(i => stage.Enemy(i).Index)];
            if (unmet.RemoveWhere(enemies.Contains) == 0)
                continue;

            // With two fights listed and parties of five, the third takes heroes 10 to 14; the
            // remainder below wraps round at the end of the list.
            var party = Enumerable.Range(fights.Count * Global.PartyMaxCount, Global.PartyMaxCount);
            var (speed, frameTime) = Paces[fights.Count % Paces.Length];
            fights.Add(stage.Index, [.. party.Select(i => heroes[i % heroes.Length])], speed, frameTime);
        }

        Assert.Empty(unmet);
        Assert.True(fights.Count * Global.PartyMaxCount >= heroes.Length, "There are too few fights for every hero to have one.");
        return fights;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_fight_ends_in_good_time_and_leaves_nothing_on_the_road(int stage, int[] party, int speed, double frameTime)
    {
        var row = GD.Stage.data[stage];
        using var game = TestGame.Returning(
            stage, cleared: row.Boss_index == 0 ? null : stage, party: [.. party.Select(id => new Hero(id, row.Enemy_Lv))],
            skills: [.. Avatar.Skills.Skip(stage % 7).Take(3)], seed: stage);
        game.Tap("AUTO");
        if (row.Boss_index != 0)
            game.EnterBoss();
        var (heroes, wick) = (GameManager.Heroes.ToList(), Wick);

        game.Host.Time.Scale = speed;
        // Time.Now is game time, which runs faster with Scale: at speed 3, the limit of 120 is
        // used up in 40 seconds of real time.
        for (double start = game.Host.Time.Now; wick.Exists(); game.Step(1, frameTime))
        {
            Assert.True(game.Host.Time.Now - start < LongestFight, "The fight doesn't end.");
            Assert.DoesNotContain(heroes, hero => hero.CurrentAction == ActionType.DEAD && hero.skAnim.Current!.Name != "die");
        }

        Assert.All(heroes, hero => Assert.True(hero.LastAttackTime > 0, $"{hero.id} never struck."));
        SkillMaker.Instance!.OnClickAutoSkill();
        // Units are stopped first, so that the 1.5 seconds only let skill objects already on the
        // road run out.
        Units.ForEach(unit => unit.Enabled = false);
        game.Run(1.5);
        Assert.Empty(game.Host.Scene.Children.Where(node => node.GetBelow<SkillBase>() is not null).Select(node => node.Name));
        Assert.Empty(game.Log.Problems);
    }

    // In a real fight some fall before they have had their turn.
    [Fact]
    public void Every_monster_walks_up_to_a_hero_and_lands_a_blow()
    {
        using var game = Quiet();

        Assert.All(GD.Monster.data.Values.Where(row => row.attack > 0), row =>
        {
            var monster = Monster(row.Index, x: 6);
            (monster.Stats.MVS, monster.Stats.ADE, monster.Stats.SR) = (row.move_speed, 0, 0);
            game.Until(() => Leader.Stats.HP < Leader.Stats.MAXHP, seconds: 5);
            // The monster goes and the leader is healed before the next row; otherwise an old
            // wound would pass for the next monster's blow.
            monster.Root.Destroy();
            Leader.Stats.HP = Leader.Stats.MAXHP;
        });
        Assert.Empty(game.Log.Problems);
    }
}
