/*
 * Starts the server on a profile folder that belongs to the test, talks to it over TCP, and starts
 * it again on the same folder to see what was kept or refused. RunningGame handles the process,
 * and Talk sends commands and gathers the framed answers. The folder outlives each server in a
 * test, because it is deleted only when the test class is disposed.
 */
using System.Net;
using System.Net.Sockets;
using static LanternRoad.Tests.Desktop.RunningGame;

namespace LanternRoad.Tests.Desktop;

/// <summary>The server alone, in a process of its own.</summary>
public sealed class ServeTests : IDisposable
{
    private readonly TempFolder profile = new();

    public ServeTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "These end the server with a signal.");

    /// <summary>
    /// Port 0 makes the system pick a free port, so tests don't collide; WaitForPort reads the
    /// number back.
    /// </summary>
    private string[] Serve => ["serve", "--profile", profile.Path, "--port", "0"];

    public void Dispose() => profile.Dispose();

    [Fact]
    public void What_was_answered_survives_a_kill_and_so_does_the_login()
    {
        string loginId;
        // Leaving this block kills the server, so whatever the second server knows must have been
        // on disk by then.
        using (var doomed = new RunningGame(Serve))
        {
            var answers = Talk(doomed.WaitForPort(), ["LOGINAUTH\tmember", "STAGECLEAR", "STAGECLEAR"], until: "STAGECLEAR\t2");
            loginId = answers[1].Split('\t')[1];
        }

        using var server = new RunningGame(Serve);

        Assert.Contains("STAGECLEAR\t2", Talk(server.WaitForPort(), [$"REDIRECT\t{loginId}"], until: $"REDIRECT\t{loginId}"));
        Assert.Equal((0, "", ""), server.Terminate().WaitForExit());
    }

    [Fact]
    public void A_save_or_a_port_in_use_and_a_newer_save_are_refused_in_one_line()
    {
        using var server = new RunningGame(Serve);
        int port = server.WaitForPort();

        AssertRefuses(Serve, "in use by another copy");
        AssertRefuses(["serve", "--profile", profile.PathOf("other"), "--port", $"{port}"], $"can't listen on port {port}");

        // The server must be gone before its save is edited, or the refusal below could be the one
        // for a save in use.
        server.Terminate().WaitForExit();
        const int VersionInHeader = 63;
        byte[] save = File.ReadAllBytes(profile.PathOf("saves/save.db"));
        save[VersionInHeader]++;
        File.WriteAllBytes(profile.PathOf("saves/save.db"), save);

        AssertRefuses(Serve, "from a newer version");
    }

    private static List<string> Talk(int port, string[] commands, string until)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        socket.Connect(IPAddress.Loopback, port);
        socket.Send([.. commands.SelectMany(command => MessageFrame.Encode(command)!)]);

        var reader = new FrameReader();
        List<string> answers = [];
        // Receive gives 0 once the server closes the connection, which ends the loop; silence
        // beyond the timeout throws instead.
        while (!answers.Contains(until) && socket.Receive(reader.Room.Span) is > 0 and var count)
        {
            reader.Advance(count);
            // One receive may bring several frames or part of one, so frames are taken until none
            // is complete.
            while (reader.TryTake(out string? answer))
                answers.Add(answer);
        }

        return answers;
    }
}
