/*
 * Stages moments of battle that ordinary play would bring on at its own pace. The boss test enters
 * the fight and waits for the greeting, while the skill test prepares the enemies and then plays
 * two skills by hand. Each picture waits for a visible sign first, since battle timing is not
 * fixed.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Tour;

// A boss who has a word for the party, and the two skills that leave something of their own on the road.
public sealed class SpeechTour
{
    private const int Yun = 3400003;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ABossSpeaks(Common.Language language)
    {
        using var game = TestGame.Returning(BossStage, cleared: BossStage, party: [new(Dodam, Level: 20), new(Juni, Level: 20)], language: language);
        game.EnterBoss();
        // The label is found before the boss speaks, and its text is then polled until it matches
        // the line in the chosen language.
        var bubble = Boss.Root.Find(SpeechManager.BubblePath)!.GetBelow<Label>()!;
        string hello = Common.GetText("SPEECH_TOLL_OGRE_HELLO");

        game.Until(() => bubble.Text == hello, seconds: 20).Run(0.3).Inspect("boss-speaking");
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheStagAndTheLecture(Common.Language language)
    {
        using var game = TestGame.Returning(stage: 12, party: [new(Sorrel, Level: 30), new(Yun, Level: 30), new(Dodam, Level: 30)], language: language);
        // Flags are left out of the count, so three living monsters must be on the road before the
        // skills begin.
        game.Until(() => GameManager.Enemies.Count(enemy => !enemy.IsFlag && enemy.IsAlive) >= 3, seconds: 10).Run(4);
        // Health this high keeps the enemies standing through both skills.
        GameManager.Enemies.ForEach(enemy => enemy.Stats.HP = enemy.Stats.MAXHP = 1e9);

        var sorrel = GameManager.Heroes.First(hero => hero.id == Sorrel);
        // The skill's place is looked up by name, so the hero's list may change order as long as
        // it still holds this skill.
        sorrel.PlayAnimation(ActionType.SKILL, loop: false, timescale: 1, sorrel.ActiveSkillList.IndexOf("stags_right_of_way"));
        game.Until(() => game.Host.Scene.All<BlackWind>().Any(runner => runner.Node.IsShown), seconds: 2).Run(0.45).Inspect("skill-stag");

        var yun = GameManager.Heroes.First(hero => hero.id == Yun);
        // Yun needs a target and must not be in the middle of a skill, or the forced one would cut
        // into it.
        game.Until(() => yun.TargetEnemy is not null && yun.CurrentAction != ActionType.SKILL, seconds: 5);
        yun.PlayAnimation(ActionType.SKILL, loop: false, timescale: 1, 0);
        game.Until(() => game.Host.Scene.All<Skill>().Any(area => area.Node.IsShown), seconds: 2).Run(0.6).Inspect("skill-lecture");
    }
}
