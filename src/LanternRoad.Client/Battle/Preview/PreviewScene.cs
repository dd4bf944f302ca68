using LanternRoad.Client.App;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The scene in which one hero is looked at outside the game. It needs no server.</summary>
public static class PreviewScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("IconManager") { new IconManager() },
        new EffectManager { EffectManager.Group(EffectManager.BombExplosion, copies: 2, () => new Explosion()) },
        new taviManager(),
        ExitGame.NewPanel(),
    ];

    /// <summary>Every background that it cycles through, and what any fight shows.</summary>
    public static IEnumerable<ArtNeed> Art() =>
    [
        new(Theme.Folder),
        new(taviManager.Folder),
        new(HudArt.Folder + "/ring"),
        new(DamageTextMesh.Font),
        BattleArt.InWorld("Character/State"),
        BattleArt.InWorld("Effect/Pooled"),
        BattleArt.InWorld(GameManager.FlagTemplate),
        .. taviManager.BG_Texture.SelectMany(scenery => new[] { scenery.Back, scenery.Middle, scenery.Fore }).Select(BattleArt.InWorld),
        .. BattleArt.Effects(),
    ];
}
