/*
 * Checks the lists of art a battle asks for: Opening for the loading panel, OfStage for the whole
 * stage, Effects, and LastOpening, which is read back from the settings. Both tests start a
 * returning player with a party of five and compare these lists by path.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client;

public sealed class BattleArtTests
{
    // The loading panel waits for the opening art alone; the skills are prepared once the fight has begun.
    [Fact]
    public void The_game_scene_waits_for_its_fighters_and_leaves_their_skills_for_later()
    {
        using var game = TestGame.Returning(41, party: [.. Enumerable.Range(0, 5).Select(i => new Hero(3100001 + i, 40))]);
        var stage = AccountManager.Instance.StageIndex;
        string[] opening = [.. BattleArt.Opening().Select(need => need.Path)];
        string[] whole = [.. BattleArt.OfStage(stage).Select(need => need.Path)];
        string[] fighters = [.. whole.Where(path => path.StartsWith("Character/", StringComparison.Ordinal))];

        // Assert.All passes on an empty list, so this floor makes sure that there are fighters to
        // check; on failure the message names those found.
        Assert.True(fighters.Length >= 7, string.Join(", ", fighters));
        Assert.All(fighters, path => Assert.Contains(path, opening));
        Assert.DoesNotContain(opening, path => path.StartsWith(SkillTemplates.Folder, StringComparison.Ordinal));
        // The skills must be in the whole list, or their absence from the opening one would prove
        // nothing.
        Assert.Contains(whole, path => path.StartsWith(SkillTemplates.Folder, StringComparison.Ordinal));
        Assert.Contains(BattleArt.Effects(), need => need.Path == DamageTextMesh.Font);
    }

    // The title screen makes ready what the last game scene opened with; the settings file is the player's to spoil.
    [Fact]
    public void The_last_game_scenes_fighters_and_scenery_are_remembered_and_a_spoilt_list_gives_only_its_sound_lines()
    {
        using var game = TestGame.Returning(41, party: [.. Enumerable.Range(0, 5).Select(i => new Hero(3100001 + i, 40))]);
        var opening = BattleArt.Opening().ToArray();

        var remembered = BattleArt.LastOpening().ToArray();
        // The theme and HUD folders are left out of the remembered list; all else must match in
        // order and in value.
        Assert.Equal(opening.Where(need => need.Path is not (Theme.Folder or HudArt.Folder)), remembered);
        Assert.Contains(remembered, need => need.Path.StartsWith(UnitTemplates.HeroFolder, StringComparison.Ordinal));
        Assert.Contains(remembered, need => need.Path == GameManager.SceneryOf(AccountManager.Instance.StageIndex).Back);

        // Each line is a number, a space and a path. Only 0.25 passes: the others have no path, no
        // readable number, or a number that is refused, namely 1e9, -1 and 0.
        game.Host.Settings.SetString(
            BattleArt.LastOpeningSetting,
            "x\n0.5 \n1e9 Character/Hero\nabc Scenery\n-1 Character\n0.25 Character/Hero/bamboo\n0 Character");
        Assert.Equal([new ArtNeed("Character/Hero/bamboo", 0.25f)], BattleArt.LastOpening());
    }
}
