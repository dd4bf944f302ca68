using System.Diagnostics;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Bench.Fuzz;

/// <summary>
/// Spoilt client commands for a logged-in account, in turns over the real wire, cut into pieces at random, and straight
/// into the commands. A refused command must change nothing; no other exception may end one; no count may leave its range.
/// </summary>
internal sealed class ServerFuzz : IDisposable
{
    private const int Batch = 100;

    private readonly Random random;
    private readonly TestServer server;
    private readonly SqliteConnection watcher;
    private readonly FuzzReport report;
    private readonly double hangMilliseconds;
    private TestPeer peer;
    private long index;
    private string[] current = [];

    // The batch on the wire, and how many messages the server had read on the connection before it.
    private string[][] sending = [];
    private int readBefore;

    public ServerFuzz(long seed, double hangMilliseconds)
    {
        this.hangMilliseconds = hangMilliseconds;
        random = new Random((int)seed);
        report = new FuzzReport("server", seed);
        server = new TestServer((int)seed);
        server.Options = server.Options with { OnFault = OnFault };
        server.Restart();
        peer = new TestPeer(server);
        Seeds = Recording.Play(server, peer);

        // Another connection sees the save's version change with every commit of the server's.
        watcher = new SqliteConnection($"Data Source={server.PathOf("save.db")};Mode=ReadOnly;Pooling=False");
        watcher.Open();
    }

    public Recording.Seeds Seeds { get; }

    public FuzzReport Run(long count)
    {
        var mutator = new Mutator(random, [.. Command.Words, "KEEPALIVE", "LOGINAUTH", "REDIRECT"]);
        long measureEvery = Math.Max(count / 10, Batch);
        report.Measure();
        report.Disk.Add(DiskBytes());
        for (long batch = 0; index < count; batch++)
        {
            int size = (int)Math.Min(Batch, count - index);
            var messages = Enumerable.Range(0, size).Select(_ => Pick(mutator)).ToArray();
            foreach (string[] message in messages)
                report.Note(message);
            if (batch % 2 == 0)
                OverTheWire(messages);
            else
                StraightIn(messages);

            if (batch % 50 == 25)
                Vandalise();

            // Time passes, so that what waits for it comes due, and spent riches come back, so that commands go deep.
            server.Clock.Advance(TimeSpan.FromSeconds(random.Next(600)));
            if (batch % 20 == 10)
                Recording.Enrich(server);
            CheckCounts();
            server.Log.Clear();
            if (index / measureEvery != (index - size) / measureEvery)
            {
                report.Measure();
                report.Disk.Add(DiskBytes());
            }
        }

        if (server.Restart().Running.Recovery is { } recovery)
            report.Add(index, "damaged save", [], $"{recovery}");
        report.Sent = index;
        return report;
    }

    public void Dispose()
    {
        peer.Dispose();
        watcher.Dispose();
        server.Dispose();
    }

    // Now and then the same command twice or thrice, as a client that repeats itself after a slow reply.
    private string[] Pick(Mutator mutator) =>
        random.Next(20) == 0 && current.Length > 0
            ? current
            : current = mutator.Mutate(Seeds.Commands[random.Next(Seeds.Commands.Count)]);

    private void OverTheWire(string[][] messages)
    {
        // A message too long for a frame can't be sent at all; the frame reader's own test below tries the lengths.
        var framed = messages.Select(message => (Message: message, Frame: MessageFrame.Encode(message)))
            .Where(pair => pair.Frame is not null).ToArray();
        (messages, var frames) = ([.. framed.Select(pair => pair.Message)], framed.Select(pair => pair.Frame!).ToArray());
        byte[] bytes = [.. frames.SelectMany(frame => frame)];
        int[] cuts = [.. Enumerable.Range(0, random.Next(4)).Select(_ => random.Next(bytes.Length + 1)).Order()];
        long first = index;
        (sending, readBefore) = (messages, server.Running.TrafficWith(peer.Port)?.Read ?? 0);
        long start = Stopwatch.GetTimestamp();
        try
        {
            SendInPieces(peer, bytes, [.. frames.Select(frame => frame.Length)], cuts);
        }
        catch (TimeoutException problem)
        {
            report.Add(first, "hang", messages.FirstOrDefault() ?? [], problem);
        }

        Note(Stopwatch.GetElapsedTime(start).TotalMilliseconds / messages.Length);
        (sending, index) = ([], index + messages.Length);
        if (peer.IsClosed)
        {
            report.Add(first, "lost the connection", messages.FirstOrDefault() ?? [], "sound frames closed the connection");
            Reconnect();
        }
    }

    private void StraightIn(string[][] messages)
    {
        foreach (string[] fields in messages)
        {
            current = fields;
            long version = Version();
            long start = Stopwatch.GetTimestamp();
            try
            {
                server.Running.Act(TestServer.Member, player =>
                    (Command.Find(fields[0]) ?? throw new Refusal(GT.EError.Wrong_Packet)).Run(player, fields));
                report.Outcomes = (report.Outcomes.Done + 1, report.Outcomes.Refused);
            }
            catch (Refusal)
            {
                report.Outcomes = (report.Outcomes.Done, report.Outcomes.Refused + 1);
                if (Version() != version)
                    report.Add(index, "a refusal changed the save", fields, fields[0]);
            }
            catch (Exception problem)
            {
                report.Add(index, "crash", fields, problem);
            }

            Note(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            index++;
            peer.Drain();
        }

        peer.Exchange([], 0);
    }

    // Noise in whole frames, a frame that never ends, and a length that no frame has: each loses only its own connection.
    private void Vandalise()
    {
        using var vandal = new TestPeer(server);
        foreach (int length in new[] { random.Next(2, 40), random.Next(2, MessageFrame.LongestFrame) })
        {
            byte[] frame = new byte[length];
            random.NextBytes(frame);
            BitConverter.TryWriteBytes(frame, (short)length);
            SendInPieces(vandal, frame, [length], [random.Next(length)]);
        }

        byte[] impossible = BitConverter.GetBytes((short)random.Next(short.MinValue, MessageFrame.HeaderSize));
        using var unfinished = new TestPeer(server);
        unfinished.Exchange([.. BitConverter.GetBytes(short.MaxValue), .. new byte[random.Next(1000)]], 0);
        vandal.Exchange(impossible, 0);
        if (!vandal.IsClosed)
            report.Add(index, "frame reader", [], $"a frame of length {BitConverter.ToInt16(impossible)} was taken");

        if (peer.Tell(["KEEPALIVE"]).Count == 0 || peer.IsClosed)
            report.Add(index, "frame reader", [], "another connection's noise cost the account its own");
    }

    private void CheckCounts()
    {
        foreach (var (goods, count) in server.Saved<Wallet>().Counts)
        {
            if (count < 0 || (count > int.MaxValue && goods > (int)GT.EGoods.GOODS_EXP))
                report.Add(index, "count out of range", current, $"goods {goods} holds {count}");
        }
    }

    // A fault on the wire is told while the server reads the batch, so its count of messages read points at the culprit.
    private void OnFault(Exception problem)
    {
        int at = (server.Running.TrafficWith(peer.Port)?.Read ?? 0) - readBefore - 1;
        bool onTheWire = at >= 0 && at < sending.Length;
        report.Add(onTheWire ? index + at : index, "crash", onTheWire ? sending[at] : current, problem);
    }

    private void Reconnect()
    {
        peer.Dispose();
        peer = new TestPeer(server);
        peer.Tell(WireLink.Login(TestServer.Member));
    }

    // Lets the server read between the pieces, so that a frame split anywhere is put together again.
    private static void SendInPieces(TestPeer peer, byte[] bytes, IReadOnlyList<int> lengths, IReadOnlyList<int> cuts)
    {
        var (from, frame, frameEnd) = (0, 0, lengths.Count > 0 ? lengths[0] : int.MaxValue);
        foreach (int to in cuts.Append(bytes.Length))
        {
            int whole = 0;
            for (; frame < lengths.Count && frameEnd <= to; frame++, whole++)
                frameEnd += frame + 1 < lengths.Count ? lengths[frame + 1] : 0;
            peer.Exchange(bytes.AsSpan(from..to), whole);
            from = to;
        }
    }

    private void Note(double milliseconds)
    {
        report.SlowestMilliseconds = Math.Max(report.SlowestMilliseconds, milliseconds);
        if (milliseconds > hangMilliseconds)
            report.Add(index, "hang", current, $"{milliseconds:0} ms");
    }

    private long Version()
    {
        using var command = watcher.CreateCommand();
        command.CommandText = "PRAGMA data_version";
        return (long)command.ExecuteScalar()!;
    }

    private long DiskBytes() =>
        new DirectoryInfo(Path.GetDirectoryName(server.PathOf("save.db"))!).EnumerateFiles().Sum(file => file.Length);
}
