using LanternRoad.Client.App;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("IconManager") { new IconManager() },
        new GameManager(),
        Overlays.NewLayers(),
        new Canvas("Transition", CanvasOrder.Fade) { new TransitionManager() },
        ExitGame.NewPanel(),
    ];
}
