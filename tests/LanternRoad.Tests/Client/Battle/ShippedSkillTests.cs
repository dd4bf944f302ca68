/*
 * Casts each skill in the tables with a caster that owns it and checks that it lands in a single
 * frame on the right number of targets. Casts pairs casters with skills, LineUp places both sides
 * and returns the caster, and the test then plays 120 frames. A landing is recognised by new spark
 * puppets, not by lost health, so skills that do no damage are covered too. Sparks in a frame
 * where a runner strikes are left out.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Server.Features;
using SkiaSharp;

namespace LanternRoad.Tests.Client;

/// <summary>
/// Casts every skill on the road. With the variable <c>SKILL_STRIPS</c> set, each leaves six moments of itself in
/// <c>artifacts/pictures/skills</c>.
/// </summary>
public sealed class ShippedSkillTests
{
    private const int Dodam = 3100001, Stump = 4100003;
    /// <summary>
    /// A picture is taken in the middle of each stretch of ten frames, at frames 5, 15 and so on to
    /// 55.
    /// </summary>
    private const int Moments = 6, FramesBetween = 10;

    private static readonly bool DrawsStrips = Environment.GetEnvironmentVariable("SKILL_STRIPS") is not null;

    public ShippedSkillTests() => LoadData.Load(new TestLog());

    public static TheoryData<int, string> Casts()
    {
        // The test runner asks for the cases before it constructs the class, so the tables must be
        // loaded here as well.
        LoadData.Load(new TestLog());
        var heroes = GD.Character.data.Values.SelectMany(hero => hero.active_skill.Select(key => (hero.Index, key)));
        var monsters = GD.Monster.data.Values.SelectMany(monster => monster.active_skill.Select(key => (monster.Index, key)));
        // An empty key marks a place without a skill and gives no case.
        return [.. Avatar.Skills.Select(key => (Avatar.Id, key)).Concat(heroes).Concat(monsters).Where(cast => cast.key != "")];
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_skill_lands_once_on_all_that_it_should_while_it_is_still_being_cast(int casterId, string key)
    {
        var skill = GD.Skill.data[key];
        // A monster's id finds no hero here, so Dodam takes the first place in the party and the
        // monster casts from the other side.
        bool isHeros = GD.Character.Get(casterId) is { Class: > 0 };
        using var game = TestGame.Returning(party: [new Hero(isHeros ? casterId : Dodam), new Hero(3400001), new Hero(3200001)]);
        var caster = LineUp(game, casterId);
        var hits = new List<(int Victims, ActionType Doing)>();
        var sparksSeen = new HashSet<Puppet>();
        var runners = new HashSet<BlackWind>();
        bool hasRunnerStruck = false;
        using var strip = new Screenshot(new SKBitmap(1920, 720));

        // When the first call returns true the skill has been created already; otherwise the skill
        // animation has to cast it.
        if (!(caster is HeroMove hero && hero.CreateKelSkillByName(key)))
            caster.PlayAnimation(ActionType.SKILL, loop: false, timescale: 1, caster.ActiveSkillList.IndexOf(key));
        game.Until(() => game.Host.Scenes.Find<SkillBase>() is not null, seconds: 1);
        for (int frame = 0; frame < 120; frame++)
        {
            // A runner's blow only startles, so its sparks are not the skill's landing.
            foreach (var runner in game.Host.Scene.All<BlackWind>().Where(runners.Add))
                runner.skAnim.EventFired += name => hasRunnerStruck |= name == BlackWind.StrikeAnimation;

            // Cleared before the step, because the step is what fires the runner's event; a value
            // left from an earlier frame would hide a real landing.
            hasRunnerStruck = false;
            // Sparks last for several frames, and the set lets each be counted only in the frame
            // where it first appears.
            int victims = game.Step().Host.Scene.All<Puppet>().Where(IsSpark).Count(sparksSeen.Add);
            if (victims > 0 && !hasRunnerStruck)
                hits.Add((victims, caster.CurrentAction));
            // Frame 25 divides into 2 with 5 over and becomes moment 2; frame 65 would be moment 6
            // and is passed over.
            if (DrawsStrips && Math.DivRem(frame, FramesBetween) is ( < Moments and var moment, FramesBetween / 2))
                Paste(game, strip, moment);
        }

        if (DrawsStrips)
            strip.Save($"skills/{key}");

        bool isForAllies = (Skill_Target)skill.target is Skill_Target.Ally_Damage or Skill_Target.Ally_NoDamage;
        // A single target means exactly one. Otherwise at least three enemies or four allies must
        // be hit, and never more than four.
        int expected = (Skill_TargetType)skill.target_type == Skill_TargetType.SINGLE ? 1 : isForAllies ? 4 : 3;
        // A skill whose sparks came in two different frames would leave two entries and fail here.
        var hit = Assert.Single(hits);
        Assert.InRange(hit.Victims, expected, expected == 1 ? 1 : 4);
        Assert.True(hit.Doing == ActionType.SKILL || caster.IsKelPlayer, "It lands after the caster has finished.");
        Assert.Null(game.Host.Scenes.Find<SkillBase>());
        Assert.Empty(game.Log.Problems);
    }

    /// <summary>Three against three in all lanes, each as near as it would come by itself and too tough to fall.</summary>
    private static BaseControl LineUp(TestGame game, int casterId)
    {
        var director = GameManager.Instance!;
        director.ClearAllMonsters();
        // A casting monster takes the first place; for any other caster the lookup gives null and
        // a stump fills it.
        foreach (int monster in (int[])[GD.Monster.Get(casterId)?.Index ?? Stump, Stump, Stump])
            GameManager.SpawnNormalMonster(monster, _monsterLv: 1, _addForce: 0);

        foreach (var (i, monster) in GameManager.Enemies.Index())
        {
            var row = GD.Monster.data[monster.id];
            // The three stand at 12, 13.4 and 14.8, each in its own lane. Only a casting monster
            // is given speed; the rest stay where they are put.
            monster.Position = new Vector3(12 + i * 1.4f, i switch { 0 => -2, 1 => -1, _ => -3 }, 0);
            (monster.Stats.MVS, monster.Stats.REACH) = (i == 0 && monster.id == casterId ? row.move_speed : 0, row.attack_range);
            if (row.grade >= 4)
                monster.Root.Scale = new Vector2(Global.define_boss_scale);
        }

        BaseControl[] units = [.. GameManager.Heroes, .. GameManager.Enemies];
        foreach (var unit in units)
            (unit.Stats.HP, unit.Stats.MAXHP, unit.Stats.ADE) = (50_000, 50_000, float.PositiveInfinity);

        // Seven seconds let the units walk up to their fighting distance before the cast.
        game.Run(7);
        return units.First(unit => unit.id == casterId);
    }

    private static bool IsSpark(Puppet puppet) =>
        puppet.Figure.Name.StartsWith(EffectTemplates.SparkFolder, StringComparison.Ordinal);

    private static void Paste(TestGame game, Screenshot strip, int moment)
    {
        using var shot = game.Shoot(640, 360);
        using var canvas = new SKCanvas(strip.Bitmap);
        using var image = SKImage.FromBitmap(shot.Bitmap);
        // Three pictures to a row: moment 4 goes to column 1 of row 1, at 640, 360.
        canvas.DrawImage(image, moment % 3 * 640, moment / 3 * 360, SKSamplingOptions.Default);
    }
}
