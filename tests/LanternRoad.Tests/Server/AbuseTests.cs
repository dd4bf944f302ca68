/*
 * Sends the server random commands, noise, split frames, idle connections and an unread flood, and
 * checks that the damage stays with the caller. The tests speak through TestPeer connections to
 * one running server, some as a logged-in player and some as strangers. State is judged by
 * Snapshot, which turns all of the player's features into one string, so two moments compare with
 * a plain equality. A KEEPALIVE answered at the end of several tests shows that the server still
 * serves.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class AbuseTests : ServerTest
{
    private static readonly string[] Oddities =
    [
        "", "0", "1", "-1", "140", "2147483647", "-2147483649", "1e3", "٣",
        "1,2", "3100001,0,2,1", "'; --", "\0", "\n", "등불", "\ud800",
    ];

    [Fact]
    public void Random_commands_never_fault_and_a_refused_one_changes_nothing()
    {
        // The fixed seed replays the same commands in each run, so a failure can be repeated.
        var random = new Random(7);
        // Sorting the command words keeps the seed's choices independent of the order in which the
        // collection lists them.
        string[] words = [.. Command.Words.Order(), "KEEPALIVE", "LOGINAUTH", "REDIRECT", "LOGIN", "stageclear", .. Oddities];
        Peer.LogIn();
        var before = Snapshot();

        for (int i = 0; i < 5000; i++)
        {
            // Next(4) gives zero to three arguments, and the command word itself may be one of the
            // oddities.
            string command = string.Join(' ', [words[random.Next(words.Length)], .. random.GetItems(Oddities, random.Next(4))]);
            bool isRefused = Peer.Ask(command).Any(answer => answer.StartsWith("ERROR", StringComparison.Ordinal));
            var after = Snapshot();
            // An accepted command may change the state, so only a refusal is held to the earlier
            // snapshot; the command is the failure message.
            Assert.False(Peer.IsClosed || (isRefused && after != before), command);
            before = after;
        }

        Assert.InRange(Server.Saved<Road>().Stage, 20, GD.Stage.data.Count - 1);
        Assert.All(Server.Saved<Wallet>().Counts.Values, count => Assert.True(count >= 0));
        Assert.Null(Server.Restart().Running.Recovery);
    }

    [Fact]
    public void Random_bytes_cost_only_their_own_connection()
    {
        var random = new Random(7);
        var player = Peer;
        player.LogIn();
        string before = Snapshot();

        for (int i = 0; i < 300; i++)
        {
            // Whole frames of noise, and then a length that no frame has.
            using var vandal = new TestPeer(Server);
            // The upper bound of Next is exclusive, so the first frame is 2 to 39 bytes long; 2 is
            // a bare length field.
            int[] lengths = [random.Next(2, 40), random.Next(2, MessageFrame.LongestFrame), MessageFrame.LongestFrame];
            foreach (int length in lengths)
            {
                byte[] frame = new byte[length];
                random.NextBytes(frame);
                // The length overwrites the first two bytes of noise and counts itself, so the
                // server sees a whole frame and answers it once.
                BitConverter.TryWriteBytes(frame, (short)length);
                Assert.StartsWith("ERROR", Assert.Single(vandal.Send(frame, 1)), StringComparison.Ordinal);
            }

            // The first two rounds send 0 and 1, less than the length field's own two bytes, and
            // later rounds send a negative length.
            vandal.Send(BitConverter.GetBytes((short)(i < 2 ? i : random.Next(short.MinValue, 0))), 1);
            Assert.True(vandal.IsClosed);
        }

        Assert.Equal(before, Snapshot());
        Assert.Equal(["KEEPALIVE"], player.Ask("KEEPALIVE"));
    }

    [Fact]
    public void A_command_may_arrive_a_byte_at_a_time()
    {
        byte[] frame = MessageFrame.Encode("KEEPALIVE")!;
        // The last byte is held back, so no answer may come until it is sent below.
        foreach (byte part in frame[..^1])
        {
            Assert.Empty(Peer.Send([part], 0));
            Server.Running.Pump(TimeSpan.Zero);
        }

        Assert.Equal(["KEEPALIVE"], Peer.Send(frame[^1..], 1));
    }

    [Fact]
    public void Idle_callers_cannot_keep_a_player_out_or_push_one_out()
    {
        var player = Peer;
        player.LogIn();
        // This caller never logs in and is the oldest idle one, so it should be the first to go
        // when a hundred more arrive.
        var firstIdler = Connect();

        for (int i = 0; i < 100; i++)
            Connect();

        Assert.Empty(firstIdler.Listen());
        Assert.True(firstIdler.IsClosed);
        Assert.NotEmpty(Connect().LogIn("somebody-else"));
        Assert.Equal(["KEEPALIVE"], player.Ask("KEEPALIVE"));
    }

    [Fact]
    public void A_caller_that_never_reads_is_dropped_instead_of_stalling_the_server()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        deaf.Connect(IPAddress.Loopback, Server.Port);
        // A blocking send would hang once the buffers fill, and ServeUntil would never get control
        // back.
        deaf.Blocking = false;
        byte[] flood = [.. Enumerable.Repeat(MessageFrame.Encode(new string('x', 32))!, 500).SelectMany(frame => frame)];
        int offset = 0;

        Server.ServeUntil(() =>
        {
            // A send may take only part of the span, so the next one resumes at that byte, and the
            // modulo wraps to the start at the end.
            offset = (offset + deaf.Send(flood.AsSpan(offset), SocketFlags.None, out var error)) % flood.Length;
            return error is not (SocketError.Success or SocketError.WouldBlock);
        });

        Assert.Equal(["KEEPALIVE"], Peer.Ask("KEEPALIVE"));
    }

    private string Snapshot()
    {
        string state = "";
        // The object array makes the serializer write each feature by its runtime type, with all
        // its own properties.
        Server.Arrange(player => state = JsonSerializer.Serialize(player.AllFeatures().ToArray<object>()));
        return state;
    }
}
