/*
 * Supplies what the battle scene is made of: the templates that other code finds by name and
 * creates copies from, and the nodes that stand in the scene. The manager and the screens are
 * siblings in that list, while GameManager adds its own scenery, HUD and menus once it is created.
 */
using LanternRoad.Client.App;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Growth;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.Modes.Mail;
using LanternRoad.Client.Modes.Quests;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Client.Modes.Treasure;
using LanternRoad.Client.Pets;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public static void RegisterTemplates(Host host)
    {
        UnitTemplates.Register(host);
        SkillTemplates.Register(host);
        EffectTemplates.Register(host);
        PetTemplates.Register(host);
        host.Templates.Register(HpGauge.Template, () => new HpGauge());
        // Joining an enum value to a string gives its member name, so this key is the prefab path
        // followed by SpeechBubble. GameManager reserves two of these and five damage texts from
        // the pool on its first run.
        host.Templates.Register(PrefabManager.Path_Prefabs + GT.EPrefabType.SpeechBubble, SpeechBubble.Build);
        host.Templates.Register(PrefabManager.Path_Prefabs + GT.EPrefabType.DamageTextMesh, DamageTextMesh.Build);
        CaveResultUI.RegisterTemplates(host.Templates);
        TreasureChest.Register(host);
    }

    /// <summary>
    /// The list is filled when the call is made, in the order written, so the constructors have run
    /// before the caller sees the first node.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node("IconManager") { new IconManager() },
        new GameManager(),
        new EffectManager
        {
            EffectManager.Group(EffectManager.Mineral, copies: 16, () => new Mineral()),
            EffectManager.Group(EffectManager.BombExplosion, copies: 2, () => new Explosion()),
        },
        new PartyUI(),
        new PartySellUI(),
        new Gacha(),
        new InvenUI(),
        new EventUI(),
        new BuffUI(),
        new PlayerUI(),
        new PetDoGamUI(),
        new DoGamUI(),
        new Modes.Shop.CashShopUI(),
        new Modes.Pass.PassEventUI(),
        new MailUI(),
        new QuestUI(),
        new StoreUI(),
        new TreasureChestPopUp(),
        Overlays.NewLayers(),
        new Canvas("Transition", CanvasOrder.Fade) { new TransitionManager() },
        ExitGame.NewPanel(),
    ];
}
