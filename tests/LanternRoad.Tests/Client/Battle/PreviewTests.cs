/*
 * Drives the preview scene through its own field, buttons and keys, and reads the outcome from the
 * scene, its hero and the flag. Each test opens a fresh preview. Show types an id and presses the
 * button, and Pick presses a stepper; a stepper's choice counts for the hero shown after it. Scene
 * and Hero are looked up anew at each use, so a test that compares an old hero with a new one must
 * keep the old one in a variable first.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Rules;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>The preview scene: one hero, typed in by id, before the practice flag.</summary>
public sealed class PreviewTests
{
    private const int Brine = 3100005;

    private static taviManager Scene => Preview.Scene;
    /// <summary>
    /// Null until a hero has been shown, so call Show before using it.
    /// </summary>
    private static HeroMove Hero => Scene.ShowCharacter!;

    [Fact]
    public void A_hero_stands_with_his_stats_read_out_the_flag_ahead_and_a_button_for_each_skill_he_has()
    {
        using var game = Preview.Open();
        var flag = Scene.TargetS!;
        // The flag's health is checked before any hero is shown, so it does not depend on the hero
        // chosen.
        Assert.Equal((100f, Global.define_flag_hp * 1.03 * 2), (flag.Position.X, flag.Stats.HP));
        Assert.Same(flag, Assert.Single(GameManager.Enemies));

        Show(game, Brine);

        var row = GD.Character.data[Brine];
        // Only the first six lines are compared; the blank third one parts the name from the
        // levels.
        Assert.Equal(
            ["Hero id: 3100005", "Name: Auntie Brine", "", "Level: 1", "Force level: 1", $"Grade: {row.grade}"],
            Scene.StateStr.Text.Split('\n')[..6]);
        Assert.Equal(Global.Grow(row.attack, row.grade, 1), Hero.Stats.AP, precision: 6);
        // With the flag still at 100, the hero stands at 85.
        Assert.Equal((Brine, 15f), (Hero.id, flag.Position.X - Hero.Position.X));
        Assert.Same(flag, Hero.TargetEnemy);
        Assert.Same(Hero, Assert.Single(GameManager.Heroes));

        // She has two skills, so the third button stays hidden.
        Assert.Equal([true, true, false], Scene.SkillButton.Select(button => button.IsShown));
        Assert.Equal(["hot_soup", "pinch_of_salt"], Scene.SkillName.Take(2).Select(name => name.Text));
        Assert.Equal(["hot_soup", "pinch_of_salt"], Hero.ActiveSkillList);
        Assert.False(game.Step().Sees("Type a hero's id, such as 3100001, and press Show."));
    }

    /// <summary>
    /// Force steps above the first count as levels: level 10 with force 5 grows as level 10 + 5 - 1
    /// = 14, and two extra grades add 2 to the row's own.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1, 0)]
    [InlineData(20, 1, 0, 20, 0)]
    [InlineData(10, 5, 2, 14, 2)]
    public void The_same_hero_shown_again_has_the_same_grade_and_the_chosen_levels(
        int level, int force, int extraGrade, int grownLevel, int grownGrade)
    {
        using var game = Preview.Open();
        // Level and force start at 1, so level 10 takes nine presses; the extra grade starts at 0
        // and takes as many presses as its value.
        Pick(game, "UI_PREVIEW_PICK_LEVEL", level - 1);
        Pick(game, "UI_PREVIEW_PICK_FORCE", force - 1);
        Pick(game, "UI_PREVIEW_PICK_GRADE", extraGrade);
        var row = GD.Character.data[Boru];

        Show(game, Boru);
        // Kept before the second showing, which must give exactly the same attack: growth applied
        // on top of growth would raise it.
        double first = Hero.Stats.AP;
        game.Run(0.1).Tap("Show").Step();

        Assert.Equal(Global.Grow(row.attack, row.grade + grownGrade, grownLevel), first, precision: 6);
        Assert.Equal(first, Hero.Stats.AP);
        Assert.Contains($"\nGrade: {row.grade + grownGrade}\n", Scene.StateStr.Text, StringComparison.Ordinal);
        // The second showing replaces the first hero, so one is left in the scene.
        Assert.Single(game.Host.Scene.All<HeroMove>());
    }

    [Fact]
    public void The_steppers_stay_within_their_limits()
    {
        using var game = Preview.Open();

        // Three presses down from level 1 stay at 1, and nine presses up from grade 0 stop at 5.
        Pick(game, "UI_PREVIEW_PICK_LEVEL", -3);
        Pick(game, "UI_PREVIEW_PICK_GRADE", 9);

        Assert.Equal((1, 5), (Scene.NowCharLevel, Scene.NowCharGrade));
    }

    [Fact]
    public void An_id_that_is_not_a_hero_changes_nothing_and_one_that_is_not_a_number_is_not_taken()
    {
        using var game = Preview.Open();
        Show(game, Brine);
        string readout = Scene.StateStr.Text;
        var hero = Hero;

        // The last entry is written in full-width digits, which char.IsDigit accepts, so a check
        // by that method alone would let it through.
        foreach (string typed in (string[])["", "abc", "-5", "3 1", "４２"])
        {
            Scene.Input_CharIdChang(typed);
            Assert.Equal(Brine, Scene.CharIdx);
        }

        // These go past the field straight to the scene; Boar is a monster's id, so being a known
        // id is not enough.
        foreach (int id in (int[])[0, Boar, 3999999])
            Scene.CallCharacter(id);
        Assert.Equal(readout, Scene.StateStr.Text);
        Assert.Same(hero, Hero);
        // A frame is played before the count, so a second hero made by a refused id would be
        // found.
        Assert.Same(hero, Assert.Single(game.Step().Host.Scene.All<HeroMove>()));
    }

    [Fact]
    public void A_change_in_the_middle_of_an_attack_leaves_the_old_hero_standing_and_fights_with_the_new()
    {
        using var game = Preview.Open();
        Show(game, Brine);
        // Held here because Hero points to the new one after the next Show.
        var striking = Hero;
        game.Tap("Strike-1").Step();
        Assert.Equal(ActionType.ATTACK, striking.CurrentAction);

        Show(game, Boru);

        // The striking hero stays in the scene beside the new one, but the list of fighting heroes
        // holds only the new one.
        Assert.Equal(2, game.Host.Scene.All<HeroMove>().Count());
        Assert.True(striking.Exists());
        Assert.Same(Hero, Assert.Single(GameManager.Heroes));
        Assert.Equal(Boru, Hero.id);

        // Once it stands still, a change replaces it.
        Show(game, Dodam);
        Assert.False(Hero == striking || game.Host.Scene.All<HeroMove>().Any(hero => hero.id == Boru));
    }

    [Fact]
    public void Arrows_walk_and_with_shift_run_and_the_hero_stops_when_they_are_let_go()
    {
        using var game = Preview.Open();
        Show(game, Brine);
        float speed = Hero.Stats.MVS;

        // The sign of the type is the direction and its size the gait, so -2 runs left at twice
        // the move speed.
        foreach (var (key, shift, type, pace) in ((Key, bool, int, float)[])
            [(Key.Right, false, 1, 1), (Key.Right, true, 2, 2), (Key.Left, false, -1, -1), (Key.Left, true, -2, -2)])
        {
            float start = Hero.Position.X;
            // One second of movement makes the distance equal to the speed; the tolerance is a
            // twentieth of the walking speed.
            game.Press(key, shift).Run(1);
            Assert.Equal(type, Scene.KeyType);
            Assert.Equal(pace * speed, Hero.Position.X - start, tolerance: speed * 0.05);
            // The figure is mirrored, with a negative X scale, while it goes right.
            Assert.Equal(type > 0 ? -1 : 1, MathF.Sign(Hero.Node.Scale.X));

            game.Send(new KeyReleased(key)).Step();
            float stopped = Hero.Position.X;
            Assert.Equal((0, ActionType.IDLE), (Scene.KeyType, Hero.CurrentAction));
            // Half a second more shows that the hero does not slide on after the stop.
            game.Run(0.5);
            Assert.Equal(stopped, Hero.Position.X);
        }

        // The camera keeps to the hero.
        Assert.Equal(Hero.Position.X, Scene.MainCamTrans.Position.X, tolerance: 0.03);
    }

    [Fact]
    public void The_buttons_steer_while_they_are_held_and_the_keys_type_while_the_id_field_has_them()
    {
        using var game = Preview.Open();
        Show(game, Brine);
        var run = game.Host.Scenes.All<Button>().Single(button => button.Name == "Move2");

        // Pressed with no release, the button counts as held for the whole half second; a Tap
        // would let go at once.
        game.Send(new PointerMoved(run.Bounds.Center), new PointerPressed(run.Bounds.Center)).Run(0.5);
        Assert.Equal((2, ActionType.RUN), (Scene.KeyType, Hero.CurrentAction));
        game.Send(new PointerReleased(run.Bounds.Center)).Step();
        Assert.Equal((0, ActionType.IDLE), (Scene.KeyType, Hero.CurrentAction));

        float x = Hero.Position.X;
        // The tap gives the field the keyboard, so the arrow that walked the hero before now
        // leaves him where he is.
        game.Tap(Scene.IdField).Press(Key.Left).Run(0.5);
        Assert.Equal((0, x), (Scene.KeyType, Hero.Position.X));
    }

    [Fact]
    public void A_key_let_go_during_an_attack_leaves_the_hero_standing_after_it()
    {
        using var game = Preview.Open();
        Show(game, Brine);

        // The key is released while the blow has hold of the hero, so the walk must be forgotten
        // then and not taken up again when the blow ends.
        game.Press(Key.Right).Run(0.2).Tap("Strike-1").Send(new KeyReleased(Key.Right));
        game.Until(() => Hero.CurrentAction != ActionType.ATTACK).Run(0.5);

        Assert.Equal((0, ActionType.IDLE), (Scene.KeyType, Hero.CurrentAction));
    }

    [Fact]
    public void Blows_and_skills_land_on_the_flag_which_never_falls()
    {
        using var game = Preview.Open();
        Show(game, Boru);
        var flag = Scene.TargetS!;
        // He has to run up to the flag first, as a blow struck from the starting place would not
        // show that it lands.
        game.Press(Key.Right, shift: true).Until(() => Hero.IsMeetEnemy, seconds: 10).Send(new KeyReleased(Key.Right));

        game.Tap("Strike-1").Until(() => game.Numbers is [_, ..], seconds: 3);
        // One blow takes the flag to 1 health and no lower, so it can be struck again without end.
        Assert.Equal((1, false), (flag.Stats.HP, flag.isDead));

        // Nothing else starts while a blow is struck; a skill that the hero lacks is never cast.
        Scene.OnClick_SkillButton(1);
        game.Until(() => Hero.CurrentAction == ActionType.IDLE, seconds: 3);
        // Index 7 lies beyond the hero's skills, and the press must leave him idle.
        Scene.OnClick_SkillButton(7);
        Assert.Equal(ActionType.IDLE, Hero.CurrentAction);

        // The button with -1 is the plain blow; those from 0 up cast the skill at that place in
        // the hero's list.
        game.Tap("Strike1").Run(0.3);
        Assert.Equal((ActionType.SKILL, "millstone"), (Hero.CurrentAction, Hero.CurActiveSkillIndex));
        Assert.True(game.Sees(Common.GetText(GD.Skill.data["millstone"].name) + "!!"));
        game.Until(() => Hero.CurrentAction == ActionType.IDLE, seconds: 5);
        Assert.True(flag.IsAlive);
    }

    [Fact]
    public void The_scenery_goes_round_the_road_and_the_cave()
    {
        using var game = Preview.Open();
        var seen = new List<(int, Art?)>();
        // Four presses pass through the whole round, and the last one comes back to index 0.
        for (int i = 0; i < 4; i++)
        {
            game.Tap("UI_PREVIEW_SCENERY");
            seen.Add((Scene.BgIndex, Scene.Back.Art));
        }

        Assert.Equal(
            [(1, "Scenery/gorge/back"), (2, "Scenery/summit/back"), (3, "Scenery/cave/back"), (0, "Scenery/foothills/back")],
            seen.Select(shown => (shown.Item1, shown.Item2?.Name)));
    }

    /// <summary>
    /// 2.7f widened to double is about 2.70000005, and 3.3f is about 3.29999995, so a speed read
    /// out without rounding would betray it.
    /// </summary>
    [Theory]
    [InlineData(55.5f, 12.25f, 2.7f, "Crit damage: 56", "Crit chance: 12.25", "Move speed: 2.7")]
    [InlineData(60.4f, 8f, 3.3f, "Crit damage: 60", "Crit chance: 8", "Move speed: 3.3")]
    public void The_read_out_shows_plain_numbers_and_a_whole_critical_damage(
        float damage, float chance, float speed, string critical, string rate, string pace)
    {
        using var game = Preview.Open();
        // The with expression makes a changed copy, so the shared table keeps its row for other
        // tests.
        var row = GD.Character.data[Boru] with { critical_damage = damage, critical_chance = chance, move_speed = speed };
        // 1e20 is beyond the range of long, and a double's default text for it is 1E+20, so the
        // read-out needs a format of its own.
        var stats = new BaseStat(1234567.891, 1e20, 0, 0, 10, 0.5, 0, 0, 0, 0, 0, 0, isPhysical: true);

        Assert.Equal(
            ["Attack: 1234567.89", "Health: 100000000000000000000", "Ward: 0.5", "Armour: 10", rate, critical, pace],
            taviManager.StatLines(row, stats));
    }

    /// <summary>
    /// Select-all makes the typed id replace the one already in the field instead of joining it.
    /// </summary>
    private static void Show(TestHost game, int id) =>
        game.Tap(Scene.IdField).Press(Key.SelectAll).Type($"{id}").Tap("Show").Step();

    /// <summary>
    /// The sign picks the button and the size the number of presses; zero presses nothing. The
    /// minus in the button's name is the mathematical sign, not a hyphen.
    /// </summary>
    private static void Pick(TestHost game, string key, int steps)
    {
        for (int i = 0; i < Math.Abs(steps); i++)
            game.Tap(key + (steps > 0 ? "+" : "−"));
    }
}
