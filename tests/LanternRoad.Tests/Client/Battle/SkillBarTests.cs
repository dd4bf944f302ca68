/*
 * Times the covers that lie over the skill slots while they cool. A cast starts two clocks, the
 * slot's own count and a five-second lock shared by the slots, and a cover stays until the longer
 * one has run out. The tests cast by tap, by direct call or by the auto switch, then measure in
 * real seconds how long the covers last. WithThreeSkills fills the bar where more than one slot is
 * needed.
 */
using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class SkillBarTests
{
    private static SkillSlot[] Slots => SkillMaker.Instance!.SkillSlots;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_cast_covers_its_slot_for_its_own_real_time_and_the_others_for_five_seconds(int speed)
    {
        using var game = WithThreeSkills();
        // Real seconds must come out the same at triple game speed.
        game.Host.Time.Scale = speed;

        game.Tap(Slots[0]).Run(2.5).Tap(Slots[1]);
        Assert.NotEqual("firefly_swarm", Wick.skAnim.Current!.Name);
        // After 2.5 s the ten-second count has 7.5 left and the lock 2.5, shown rounded up as 8
        // and 3.
        Assert.True(game.Sees("8") && game.Sees("3"));

        Assert.Equal(2.5, game.SecondsUntil(() => !Slots[1].Cover.IsShown), tolerance: 0.1);
        // The first slot's ten seconds have 5 left once the lock has taken its last 2.5.
        Assert.Equal(5, game.SecondsUntil(() => !Slots[0].Cover.IsShown), tolerance: 0.1);
    }

    /// <summary>
    /// After 7 s the second cast's lock of 5 outlasts the 3 left; after 1 s the 9 left outlast the
    /// lock.
    /// </summary>
    [Theory]
    [InlineData(7, 5)] // 3 s are left of its own count, which must not end the lock
    [InlineData(1, 9)]
    public void A_cooling_slot_waits_for_the_longer_of_its_own_count_and_the_shared_lock(double after, double seconds)
    {
        using var game = WithThreeSkills();

        game.Tap(Slots[0]).Run(after);
        SkillMaker.Instance!.OnClickSkill(1);

        Assert.Equal(seconds, game.SecondsUntil(() => !Slots[0].Cover.Active), tolerance: 0.1);
    }

    [Fact]
    public void A_hidden_bar_keeps_its_counts_and_its_auto_switch()
    {
        using var game = WithThreeSkills();
        // Enough health to keep a target standing through the whole test.
        Monster(Stump, x: 9).Stats.HP = 1e6;
        game.Tap("AUTO").Until(() => Slots[0].Cover.IsShown, seconds: 1.1).Run(2);

        Director.CommonUISetActive(false);
        game.Run(10);
        Director.CommonUISetActive(true);

        // Two of the lock's five seconds passed before the bar was hidden, and the ten hidden ones
        // did not count, so 3 remain.
        Assert.Equal(3, game.SecondsUntil(() => !Slots[1].Cover.IsShown), tolerance: 0.1);
        game.Until(() => Slots[1].Cover.IsShown, seconds: 3);
    }

    [Fact]
    public void Auto_casting_saves_its_skills_until_an_enemy_is_within_their_reach()
    {
        using var game = Quiet();
        var stump = Monster(Stump, x: 15);

        game.Tap("AUTO").Run(5);
        Assert.False(Slots[0].Cover.IsShown);

        // At 15 the stump was out of reach for five seconds; at 10.5 it is near enough to be hit.
        stump.StandAt(10.5f);
        game.Until(() => stump.Stats.HP < stump.Stats.MAXHP, seconds: 5);
    }

    [Fact]
    public void Nothing_is_cast_during_a_defeat_and_nothing_by_itself_during_the_walk_off()
    {
        using var game = WithThreeSkills();

        Leader.Slay();
        // This tap falls in the defeat and must leave no cover; the auto switch is turned on only
        // later, after the win.
        game.Step().Tap(Slots[0]).UntilRebuilt();
        game.Win();
        SkillMaker.Instance!.OnClickAutoSkill();
        game.UntilRebuilt();

        Assert.DoesNotContain(Slots, slot => slot.Cover.IsShown);
    }

    [Fact]
    public void An_empty_slot_has_no_button_until_a_skill_is_drawn_for_it()
    {
        using var game = Quiet();
        // The first slot is cast only to start the shared lock before the second has a skill.
        game.Tap(Slots[0]);
        Assert.False(Slots[1].Button.IsShown || Slots[1].Cover.IsShown);

        Receive("DRAWSKILL|hot_wax,1");
        Assert.True(Slots[1].Cover.IsShown, "The shared lock holds for it too.");
        game.Run(5).Tap(Slots[1]);

        Assert.Equal("hot_wax", Wick.skAnim.Current!.Name);
    }

    [Fact]
    public void A_plain_skill_button_takes_the_next_press_when_it_has_refilled()
    {
        using var game = new TestHost();
        var button = new SkillButton(new Picture()) { CoolTime = 2 }.Sized(80, 80).At(Anchor.Center);
        game.Add(new Canvas { button });

        // Three seconds outlast the cooling time of 2, so the tap finds the button ready and
        // starts a full new count.
        game.Run(3).Tap(button);

        Assert.Equal(2, game.SecondsUntil(() => button.Interactable), tolerance: 0.1);
    }

    private static TestGame WithThreeSkills()
    {
        var game = Quiet();
        Receive("DRAWSKILL|firefly_swarm,1");
        Receive("DRAWSKILL|hot_wax,2");
        // A frame lets the slots take up the drawn skills before a test taps them.
        game.Step();
        return game;
    }
}
