/*
 * Checks what a fight draws over its units: damage numbers, health gauges, speech bubbles and
 * explosions. Each test starts from a quiet arena, causes one effect directly and steps the game
 * until it shows or ends. Numbers, bubbles and explosions are taken from pools and used again, so
 * the tests also check that they go back and return without traces of their last use.
 */
using System.Text.RegularExpressions;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>Numbers, gauges, bubbles and the pooled effects.</summary>
public sealed class DisplayTests
{
    /// <summary>
    /// A digit has the glyph one below itself and 0 has 9; the point is 10, a to z are 11 to 36, K,
    /// M, B, T are 37 to 40 and the comma is 41. The minus sign has no glyph and is dropped.
    /// </summary>
    [Theory]
    [InlineData("0", "9")]
    [InlineData("1M", "0 38")]
    [InlineData("100K", "0 9 9 37")]
    [InlineData("9,2.5BT", "8 41 1 10 4 39 40")]
    [InlineData("-az", "11 36")]
    public void Each_character_has_its_glyph(string text, string glyphs)
    {
        string tags = string.Concat(text.Select(DamageTextMesh.Formater));

        // Takes the number after index= and leaves out the tint, which is in the tag as well.
        Assert.Equal(glyphs, string.Join(' ', Regex.Matches(tags, @"(?<=index=)\d+")));
    }

    [Fact]
    public void A_number_stays_its_real_time_and_comes_back_from_the_pool_as_new()
    {
        using var game = Quiet();
        // At triple speed a number living on game time would be gone after about 0.28 real seconds
        // instead of 0.85.
        game.Host.Time.Scale = 3;
        for (int i = 0; i < 7; i++)
            Leader.DamageTextMeshValue(5, DamageType.CRITICAL);
        var first = game.Numbers;
        Assert.Equal(7, first.Count(number => number.CriticalSpr.IsShown));
        Assert.Equal(0.85, game.SecondsUntil(() => game.Numbers is []), tolerance: 0.03);

        game.Host.Time.Scale = 1;
        Leader.DamageTextMeshValue(0, DamageType.NONE);
        var again = Assert.Single(game.Run(0.3).Numbers);

        Assert.Contains(again, first);
        // The earlier use faded the number and showed the critical mark; both have to be undone,
        // along with any change of scale.
        Assert.Equal((1, Vector2.One, false), (again.Node.Opacity, again.Damage_Mesh.Scale, again.CriticalSpr.IsShown));
        Assert.Equal(("<sprite index=9 tint=1>", Color.White), (again.Damage_Mesh.Text, again.Damage_Mesh.Style.Color));
    }

    [Fact]
    public void A_gauge_follows_the_health_within_its_track_and_badges_only_a_hero()
    {
        using var game = Quiet(Juni);
        var boar = Monster(Boar, x: 5);
        var gauge = Leader.Root.GetBelow<HpGauge>()!;

        // 0.6 is drawn as it is, while 2 and -1 are held to the full and the empty track.
        foreach (var (health, length) in ((double, float)[])[(0.6, 0.6f), (2, 1), (-1, 0)])
        {
            Leader.Stats.HP = Leader.Stats.MAXHP * health;
            game.Step();
            Assert.Equal(length, gauge.m_GaugeSpr.Size!.Value.X, precision: 4);
        }

        var (badge, icons) = (gauge.GetBelow<CharacterStateIcon>()!, IconManager.Instance);
        Assert.Same(icons.GetCharacterIcon("icon_class_003"), badge.m_ClassIcon.Art);
        Assert.Same(icons.GetCharacterIcon("icon_atktype_002"), badge.m_PhysicalIcon.Art);
        Assert.False(boar.Root.GetBelow<CharacterStateIcon>()!.IsShown);
    }

    [Fact]
    public void A_caster_has_one_bubble_which_reads_from_left_to_right_and_goes_back_to_the_pool()
    {
        using var game = Quiet(Boru);
        Leader.TaVi_SkillCall(0);
        game.Run(0.8);
        Leader.TaVi_SkillCall(1);

        // The second call takes over the bubble that is still up and puts its own skill's name on
        // it.
        var bubble = Assert.Single(Leader.Root.All<SpeechBubble>());
        Assert.Equal(Common.GetText("SKILL_MILLSTONE") + "!!", bubble.skill_Name.Text);
        foreach (int facing in (int[])[-1, 1])
        {
            Leader.CallMovement(facing);
            Leader.Enabled = false;
            game.Step();
            // A positive M11 means that the text is not mirrored, though the hero turns both ways.
            Assert.True(bubble.Node.GetBelow<Billboard>()!.WorldMatrix.M11 > 0);
        }

        // Nearly the whole life is left, so the second call started it again; otherwise 0.8
        // seconds would be missing.
        Assert.Equal(SpeechBubble.LifeTime, game.SecondsUntil(() => !bubble.Node.IsShown), tolerance: 0.06);
        Assert.Empty(Leader.Root.All<SpeechBubble>());
    }

    [Fact]
    public void A_bubble_for_an_unknown_skill_is_not_left_up()
    {
        using var game = Quiet();
        Leader.ActiveSkillList[0] = "nap";

        Leader.PlayAnimation(ActionType.SKILL, loop: false, fixIndex: 0);

        Assert.Empty(Leader.Root.All<SpeechBubble>());
        Assert.Contains(game.Log.Lines, line => line.Text == "null skillinfo idx : nap");
    }

    [Fact]
    public void The_effect_pool_shows_as_many_as_it_has_and_takes_them_back_when_they_have_played()
    {
        using var game = Quiet();
        // Returns null when the pool has no free explosion; the pool holds two.
        static Node? Explode() => EffectManager.InstantiatePool(EffectManager.BombExplosion, default, rotation: 0, loop: false);

        var (first, second, third) = (Explode()!, Explode()!, Explode());
        Assert.NotSame(first, second);
        Assert.Null(third);
        game.Until(() => !first.IsShown);

        Assert.Same(first, Explode());
        Assert.Equal(0, first.Get<Explosion>()!.Time);
    }

    /// <summary>
    /// The boxes overlap in both rows, so the lane decides: 0.4 away from the bomb's 1 counts as
    /// touching and it blows up there at once, 0.6 does not and it blows up in its own place.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, 1.4f)]
    [InlineData(1.6f, 1, 1)]
    public void A_bomb_goes_off_on_touching_something_in_its_lane_or_else_after_its_delay(float lane, double seconds, float y)
    {
        using var game = Quiet();
        Node carrier = [new Node { new Bomb { DelayTime = 1 }, new BoxCollider(new Vector2(2)) }];
        carrier.Position = new Vector3(10, 1, 0);
        game.Add(carrier);
        game.Add(new BoxCollider(Vector2.One)).Node.Position = new Vector3(10, lane, 0);

        Assert.Equal(seconds, game.SecondsUntil(() => carrier.IsDestroyed), tolerance: 0.05);
        // Hidden explosions waiting in the pool are in the scene too and must not be counted.
        Assert.Equal(y, game.Host.Scene.All<Explosion>().Single(blast => blast.IsShown).WorldPosition.Y);
    }
}
