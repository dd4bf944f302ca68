/*
 * Checks how the client names the device's language and how it learns the device's address. A
 * TcpListener on the loopback plays the echo service over a real socket, while the two-second
 * limit runs on the test host's clock. Each address test first reads its own address with no echo
 * set, because AskEcho restarts the game with one, and that first answer is the expected fallback.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using LanternRoad.Client;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Client.Data;

// These tests block instead of awaiting, because a host must end on the thread that made it.
public sealed class DeviceTests : IDisposable
{
    /// <summary>
    /// A limit in real time, so that a task that never ends fails the test instead of blocking the
    /// run.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system pick a free port, known only once the listener has started.
    /// </summary>
    private readonly TcpListener echo = new(IPAddress.Loopback, 0);
    private readonly TestHost game = new();

    public void Dispose()
    {
        game.Dispose();
        echo.Dispose();
    }

    /// <summary>
    /// A region is dropped when only the language is known, as with ko-KR. Chinese is told apart by
    /// script, so zh-Hant-HK is Traditional.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "Korean", 23)]
    [InlineData("en", "English", 10)]
    [InlineData("zh-CN", "ChineseSimplified", 40)]
    [InlineData("zh-Hant-HK", "ChineseTraditional", 41)]
    [InlineData("sw-KE", "Unknown", 42)]
    [InlineData("", "Unknown", 42)]
    public void A_culture_is_told_by_its_closest_known_language(string culture, string name, int number) =>
        Assert.Equal(new DeviceLanguage(name, number), DeviceLanguage.Of(culture));

    /// <summary>
    /// White space around an address is allowed, but text after it is not. A bare "404" needs a
    /// rule of its own, since IPAddress.Parse would read it as 0.0.1.148.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7\r\n", "203.0.113.7")]
    [InlineData(" 2001:db8::1", "2001:db8::1")]
    [InlineData("", null)]
    [InlineData("404", null)]
    [InlineData("203.0.113.7\tRUBY", null)]
    [InlineData("<html>Sign in to the network</html>", null)]
    public void The_echo_is_believed_only_when_it_is_an_address(string answer, string? address)
    {
        string own = Finish(GT.GlobalType.GetIP());
        var asking = AskEcho(out var caller);
        using (caller)
        {
            // The reader is not disposed here, because that would close the stream that the answer
            // is written to.
            var request = new StreamReader(caller.GetStream());
            Assert.StartsWith("GET /ip ", request.ReadLine(), StringComparison.Ordinal);
            // The string's length serves as the byte count because the answers are plain ASCII.
            string response = $"HTTP/1.1 200 OK\r\nContent-Length: {answer.Length}\r\n\r\n{answer}";
            caller.GetStream().Write(Encoding.ASCII.GetBytes(response));

            Assert.Equal(address ?? own, Finish(asking));
        }
    }

    [Fact]
    public void A_silent_echo_is_given_up_after_two_seconds()
    {
        string own = Finish(GT.GlobalType.GetIP());
        var asking = AskEcho(out var caller);
        using (caller)
        {
            // The connection is accepted but never answered. At 1.9 seconds the request still
            // waits, and at 1.9 + 0.1 = 2 it falls back.
            game.Clock.Advance(TimeSpan.FromSeconds(1.9));
            Assert.False(asking.IsCompleted);

            game.Clock.Advance(TimeSpan.FromSeconds(0.1));
            Assert.Equal(own, Finish(asking));
        }
    }

    private static T Finish<T>(Task<T> task) => task.WaitAsync(Generous).GetAwaiter().GetResult();

    private Task<string> AskEcho(out TcpClient caller)
    {
        // The listener starts before its endpoint is read, so the address holds the real port.
        // Accepting the caller ensures that the request is under way before a test answers or
        // moves the clock.
        echo.Start();
        Game.Start(game.Host, new GameOptions { IpEchoAddress = echo.LocalEndpoint.ToString()! });
        var asking = GT.GlobalType.GetIP();
        caller = Finish(echo.AcceptTcpClientAsync());
        return asking;
    }
}
