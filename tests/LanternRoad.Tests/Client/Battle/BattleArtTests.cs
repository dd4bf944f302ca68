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

        Assert.True(fighters.Length >= 7, string.Join(", ", fighters));
        Assert.All(fighters, path => Assert.Contains(path, opening));
        Assert.DoesNotContain(opening, path => path.StartsWith(SkillTemplates.Folder, StringComparison.Ordinal));
        Assert.Contains(whole, path => path.StartsWith(SkillTemplates.Folder, StringComparison.Ordinal));
        Assert.Contains(BattleArt.Effects(), need => need.Path == DamageTextMesh.Font);
    }
}
