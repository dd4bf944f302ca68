/*
 * Shows one server's table row as a button and, when clicked, passes the row's address, port, name
 * and id to the title screen, which starts the connection.
 */
namespace LanternRoad.Client.App;

/// <summary>A server on the title screen. A closed one is shown, but can't be picked.</summary>
public sealed class ServerButton : Button
{
    private readonly GD.Server_List ServerListData;

    public ServerButton(GD.Server_List server, bool isOpen)
    {
        ServerListData = server;
        (Interactable, Skin, Width, Height) = (isOpen, Theme.Art("plaque-lacquer"), 300, 68);
        Padding = new Insets(24, 6, 30, 9);
        Clicked += OnClickSendServer;
        Add(new Row(Theme.SmallGap, justify: 0.5f)
        {
            new Picture(isOpen ? "Logo/lantern" : "Overlay/lantern-out").Sized(36, 46).At(Anchor.Center),
            Label.For(server.Name, Theme.Title with { Size = 26 }).OnOneLine(),
        });
    }

    /// <summary>
    /// Name goes on as a text key, not as the label's text. Without a published title screen the
    /// click does nothing.
    /// </summary>
    private void OnClickSendServer() =>
        IntroManager.Instance?.OnClickServer(ServerListData.Ip, ServerListData.Port, ServerListData.Name, ServerListData.Id);
}
