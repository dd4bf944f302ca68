/*
 * Drives skill objects by hand in a quiet arena to pin down how they move and whom they wound. The
 * Cast helper puts a bare SkillBase beside a box collider, launches it through SkillBase.Cast and
 * steps the game once. The damage tests then call HitEnemy or KelSkill themselves, so a hit comes
 * when the test asks for it, and compare the health lost with the stats of both sides.
 */
using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>The rules of skill objects, on objects that have no art.</summary>
public sealed class SkillObjectTests
{
    [Theory]
    [InlineData(SkillType.Normal, 5, 3, 0)]
    [InlineData(SkillType.Normal, -5, -3, 0)]
    [InlineData(SkillType.Shoot, 5, 3, -2)]
    [InlineData(SkillType.Shoot, -5, -3, -2)]
    [InlineData(SkillType.Target, 5, 5, -2)]
    [InlineData(SkillType.Target, -5, -5, -2)]
    [InlineData(SkillType.TargetFixed, -5, -5, 0)]
    public void A_step_moves_its_object_the_way_the_caster_faces(SkillType type, float targetX, float x, float y)
    {
        using var game = Quiet();
        // The sign of targetX decides the side the leader faces: with -5, a Normal step of +3 ends
        // at x = -3, while a Target step ends at the target's own x.
        Leader.OnTarget(Monster(Boar, targetX));
        Leader.SetFlipX();

        var skill = Cast(game, Leader, new SkillClass { Type = type, TargetPosition = new Vector3(3, 2, 0), PlayTime = 1 });
        game.Run(1);

        Assert.Equal((x, y), (MathF.Round(skill.Node.WorldPosition.X, 2), MathF.Round(skill.Node.WorldPosition.Y, 2)));
    }

    [Fact]
    public void An_area_skill_hits_whom_it_touches_in_the_casters_lane_and_like_a_blow_once_the_caster_has_moved_on()
    {
        using var game = Quiet(Juni);
        EnemyMove[] boars = [Monster(Boar, x: 2), Monster(Boar, x: 2), Monster(Boar, x: 9)];
        // One boar is lifted out of the caster's lane and another stands at x = 9, so just the
        // first should be hurt.
        boars[1].Position += new Vector3(0, 1, 0);
        Leader.PlayAnimation(ActionType.SKILL, loop: false, fixIndex: 0);
        var skill = Cast(game, Leader);
        double Wound(EnemyMove boar) => Math.Round(boar.Stats.MAXHP - boar.Stats.HP, 3);
        var (attack, defence, burn) = (Leader.Stats.AP, boars[0].Stats.IPDP, boars[0].Stats.MAXHP * 0.004);

        skill.HitEnemy();
        Assert.Equal([Math.Round(attack * 1.5 - defence + burn, 3), 0, 0], boars.Select(Wound));
        Assert.Equal([Burn], boars.SelectMany(boar => boar.InstanceBuffDic.Keys));

        // Once the caster has left its SKILL action, the hit goes to skill.Target alone, far off
        // as it is, with neither the factor of 1.5 nor the burn.
        Leader.PlayAnimation(ActionType.ATTACK, loop: false);
        skill.Target = boars[2];
        skill.HitEnemy();
        Assert.Equal(Math.Round(attack - defence, 3), Wound(boars[2]));
        Assert.Empty(boars[2].InstanceBuffDic);
    }

    [Fact]
    public void The_avatars_skill_ignores_lanes_and_defence()
    {
        using var game = Quiet();
        EnemyMove[] stumps = [Monster(Stump, x: 2), Monster(Stump, x: 9)];
        stumps[0].Position += new Vector3(0, 1.5f, 0);

        Cast(game, Wick).KelSkill();

        // Four times the avatar's attack, with no defence taken off; the stump at x = 9 is out of
        // touch.
        Assert.Equal([stumps[0].Stats.MAXHP - 4 * Wick.Stats.AP, stumps[1].Stats.MAXHP], stumps.Select(stump => stump.Stats.HP));
    }

    [Fact]
    public void A_skill_that_outlives_its_stage_hits_nobody_on_the_next()
    {
        using var game = Quiet();
        SkillBase[] skills = [Cast(game, Leader), Cast(game, Wick)];
        Director.StartStage();
        game.UntilRebuilt();
        var boar = Monster(Boar, x: 1);

        Array.ForEach(skills, skill => skill.HitEnemy());
        Array.ForEach(skills, skill => skill.KelSkill());

        Assert.Equal(boar.Stats.MAXHP, boar.Stats.HP);
    }

    private static SkillBase Cast(TestGame game, BaseControl caster, params SkillClass[] steps)
    {
        // The template returns this very body, so the skill handed back is the one on the field.
        var skill = new SkillBase { Skills = steps };
        var body = new Node(SkillBase.BodyName) { skill, new BoxCollider(new Vector2(6)) };
        SkillBase.Cast(new Template("fx_lantern_flare", () => [body]), caster, caster.TargetEnemy);
        game.Step();
        return skill;
    }
}
