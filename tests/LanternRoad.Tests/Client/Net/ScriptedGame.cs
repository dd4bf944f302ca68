using System.Net;
using System.Net.Sockets;
using LanternRoad.Client;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.Net;

/// <summary>
/// The real client, from its title screen on, with the test as its server on a real socket. Messages are written with a
/// bar between their fields.
/// </summary>
internal sealed class ScriptedGame : TestHost
{
    public const string LoginId = "secret-login-id";

    /// <summary>The tutorial step of setting out, without which a game begins at home.</summary>
    public const string OnTheRoad = "TUTORIAL|140";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The port stays bound while connections are refused, or another test could be given it.
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private Socket? peer;
    private FrameReader reader = new();
    private int clientPort;
    private long heard;
    private long said;

    public ScriptedGame(Common.Language language = Common.Language.English, IRemoteConfig? config = null, bool listens = true)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (listens)
            Listen();

        Host.Settings.SetInt(Common.LanguageSetting, (int)language);
        Host.Settings.SetInt(UserAgreementUI.AgreedSetting, 1);
        StartAsLaterVisitOfTheDay();
        Game.Start(Host, new GameOptions
        {
            Publisher = Publisher,
            RemoteConfig = config ?? Publisher,
            EditPort = ((IPEndPoint)listener.LocalEndPoint!).Port,
        });
        Until(() => IntroManager.Instance is not null);
    }

    public TestKit Publisher { get; } = new();

    /// <summary>What the client has sent, oldest first.</summary>
    public List<string> Heard { get; } = [];

    private static Traffic? Link => Published<ConnectServer>.Value?.Traffic;

    /// <summary>A game in its game scene, on the road, with an account that holds nothing else.</summary>
    /// <param name="state">What the server says of the account besides.</param>
    public static ScriptedGame Playing(Common.Language language = Common.Language.English, params string[] state)
    {
        var game = new ScriptedGame(language);
        try
        {
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH").LogIn([OnTheRoad, .. state]).Heard.Clear();
            return game;
        }
        catch
        {
            // A host left on this thread would fail the tests that follow.
            game.Dispose();
            throw;
        }
    }

    public void Listen() => listener.Listen();

    public ScriptedGame PickServer()
    {
        TapKey("SERVER_HOME").Step();
        return this;
    }

    public ScriptedGame LogIn(params string[] state) => LogInAt(1, state);

    /// <param name="stage">The stage that the road has reached, which decides the side modes' locks.</param>
    public ScriptedGame LogInAt(int stage, params string[] state)
    {
        Say([$"LOGIN|{LoginId}|77|Ash|0", .. state, $"GAMESTART|{stage}|0|1|0|0|{Clock.GetUtcNow().Ticks}"]);
        Until(() => GameManager.Instance is not null).CloseGreeting().Step(2);
        return this;
    }

    /// <summary>Sends messages, and runs the frame that dispatches them.</summary>
    public ScriptedGame Say(params string[] messages) =>
        SayBytes([.. messages.SelectMany(message => MessageFrame.Encode(message.Split('|'))!)], messages.Length);

    /// <param name="frames">How many frames the bytes complete.</param>
    public ScriptedGame SayBytes(ReadOnlySpan<byte> bytes, int frames)
    {
        peer!.Send(bytes);
        said += frames;
        Step();
        return this;
    }

    /// <summary>Plays until the client has sent a message that begins so.</summary>
    public ScriptedGame Expect(string start)
    {
        Until(() => Heard.Exists(message => message.StartsWith(start, StringComparison.Ordinal)));
        return this;
    }

    /// <summary>Sends some last bytes, closes the connection, and runs the frame in which the client notices.</summary>
    public ScriptedGame HangUp(params byte[] lastBytes)
    {
        peer!.Send(lastBytes, SocketFlags.None, out _);
        peer.Shutdown(SocketShutdown.Send);
        return AwaitDrop();
    }

    public ScriptedGame AwaitDrop()
    {
        Await(() => Link?.State != ConnectionState.Open);
        Step();
        return this;
    }

    public TestHost TapKey(string key) => Tap(Common.GetText(key));

    public bool SeesKey(string key) => Common.GetText(key) is { Length: > 0 } text && Sees(text);

    /// <summary>Leaves a picture, and fails if a text of the title screen or an overlay is missing or doesn't fit.</summary>
    public void Look(string name)
    {
        SavePicture($"{name}-{Common.GetNation()}");
        var texts = Labels.Where(label => GameManager.Instance is null || label.GetAbove<Canvas>()?.Order >= CanvasOrder.Reward);
        Assert.Empty(texts.Where(label => label.Overflows || label.Text.Length == 0).Select(label => $"{label}: {label.Text}"));
    }

    public override void Dispose()
    {
        using (listener)
        using (peer)
            base.Dispose();
    }

    protected override void CatchUp()
    {
        Await(() => Link?.State != ConnectionState.Connecting);
        if (Link is not { State: ConnectionState.Open } link)
            return;

        if (link.LocalPort != clientPort)
            Accept(link.LocalPort);

        while (heard < link.Sent && peer!.Receive(reader.Room.Span) is > 0 and var count)
        {
            for (reader.Advance(count); reader.TryTake(out string? message); heard++)
                Heard.Add(message.Replace(MessageFrame.Separator, '|'));
        }

        Await(() => Link is not { State: ConnectionState.Open } now || now.Received >= said);
    }

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "The link stalled.");

    private void Accept(int port)
    {
        peer?.Dispose();
        peer = listener.Accept();
        (peer.NoDelay, peer.ReceiveTimeout) = (true, (int)Patience.TotalMilliseconds);
        (clientPort, reader, heard, said) = (port, new FrameReader(), 0, 0);
    }
}
