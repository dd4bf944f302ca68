namespace LanternRoad.Client.Net;

/// <summary>Makes a click on its button call an operation of the link with one text.</summary>
public sealed class SendToServer(Action<ConnectServer, string> Message, string Parameter) : Component
{
    protected override void OnCreated() => Node.Get<Button>()?.Clicked += () => Message(ConnectServer.Instance, Parameter);
}
