using LanternRoad.Client.UI;

namespace LanternRoad.Client.App;

/// <summary>The panel that asks before the game ends. The game runs on behind it.</summary>
public sealed class ExitGame(bool followsBackKey = true) : Component
{
    /// <summary>A hidden exit panel.</summary>
    /// <param name="followsBackKey">Whether the scene changer shows it, or the scene answers the back key itself.</param>
    public static Node NewPanel(bool followsBackKey = true) =>
        new Canvas("ExitPanel", CanvasOrder.ExitPanel) { new ExitGame(followsBackKey) }.Hidden();

    public void OnClickOk() => Host.Quit();

    protected override void OnCreated() => SceneChanger.Instance.ExitPanel = followsBackKey ? Node : null;

    protected override void OnFirstRun() => Node.Add(Build()).Sheet.Add(AnimUI.PopIn());

    private void Close() => Node.Active = false;

    private Window Build() => new("UI_EXIT_TITLE", Close, width: 560, height: null)
    {
        new Row(Theme.WideGap)
        {
            new Picture("Logo/lantern").Sized(width: 64),
            Label.For("UI_EXIT_MESSAGE").Growing(),
        }.Padded(new Insets(Theme.WideGap, Theme.Gap)),
        new Footer
        {
            Button.Secondary("UI_EXIT_STAY", Close).Sized(200, Theme.ControlHeight),
            Button.Primary("UI_EXIT_QUIT", OnClickOk).Sized(200, Theme.ControlHeight),
        },
    };
}
