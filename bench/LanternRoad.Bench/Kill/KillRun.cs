using System.Diagnostics;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Bench.Kill;

/// <summary>
/// Purchases on the real server, which is killed outright at random moments: while it starts, during a login, and between,
/// during and just after commands. After each kill the next start must show every acknowledged purchase, and the one
/// that was cut off either whole or not at all. Then the whole game is killed while it runs, and its settings must load.
/// </summary>
internal static class KillRun
{
    public const string Member = "kill-bench-member";

    public static void Measure(BenchOptions options)
    {
        var report = Run((int)options["seed", 1], (int)options["count", 1000], (int)options["games", 100]);
        report.Print();
    }

    /// <param name="count">Kills of the server alone.</param>
    /// <param name="games">Kills of the whole game, which need a virtual display.</param>
    public static KillReport Run(int seed, int count, int games)
    {
        Console.WriteLine(RunClock.IsKnown
            ? $"clock            {RunClock.Zone}, 17:00 at the start, so that no login crosses 05:00"
            : $"clock            UTC, as this system lacks {RunClock.Zone}: a run that crosses 05:00 reports false faults");
        var random = new Random(seed);
        var report = new KillReport();
        using (var profile = new TempFolder())
            KillServers(profile.Path, count, random, report);

        using (var profile = new TempFolder())
            GameKills.Run(profile.Path, games, random, report);

        UnwritableSaves.Check(random, report);
        return report;
    }

    /// <summary>Gives the account the means for a long run of purchases, through the server in this process, before the real one starts.</summary>
    public static void Provide(string profile)
    {
        var options = new ServerOptions
        {
            SaveFolder = Path.Combine(profile, "saves"),
            Logger = new TestLog(),
            Random = new Random(1),
        };
        using var server = new GameServer(options);
        server.Act(Member, player => player.Get<Wallet>().Grant(
            new Goods(GOODS_RUBY, 1_000_000_000),
            new Goods(GOODS_GOLD, 1_000_000_000_000_000),
            new Goods(GOODS_FORCE, 1_000_000_000_000_000),
            new Goods(GT.Items.Drug, 1_000_000_000),
            new Goods(GT.Items.NormalDrawTicket, 300)));
    }

    public static void KillServers(string profile, int count, Random random, KillReport report)
    {
        Provide(profile);

        // The first login of the day pays its gifts, so the ledger begins after it.
        Ledger? ledger = null;
        using (var first = LiveProcess.Serve(profile))
        {
            if (first.WaitForPort() is int port && WireClient.Connect(port) is { } client)
            {
                using (client)
                    ledger = client.LogIn(Member) is { } account ? new Ledger(account, CutOff: null) : null;
            }
        }

        if (ledger is null)
        {
            report.Faults.Add("The server never let the account in.");
            return;
        }

        for (int life = 1; life <= count; life++)
        {
            using var server = LiveProcess.Serve(profile);
            try
            {
                ledger = Live(server, life, ledger, random, report);
            }
            catch (Exception fault) when (fault is InvalidDataException or System.Net.Sockets.SocketException)
            {
                report.Faults.Add($"Life {life}: {fault.Message}");
                server.Kill();
            }

            server.WaitForExit();
            report.Kills++;
            foreach (string line in server.Errors.Where(line => line.Length > 0))
                report.Faults.Add($"Life {life} began with: {line}");
        }
    }

    // One start of the server, until its kill. Returns what the next login must show.
    private static Ledger Live(LiveProcess server, int life, Ledger ledger, Random random, KillReport report)
    {
        int moment = random.Next(10);
        if (moment == 0)
        {
            // While it starts: it reads the save, checks it and copies it.
            server.KillAt(server.Started + Ticks(random.NextDouble() * 600));
            server.WaitForPort();
            return ledger;
        }

        if (server.WaitForPort() is not int port)
        {
            report.Faults.Add($"Life {life}: the server did not start.");
            return ledger;
        }

        using var client = WireClient.Connect(port)!;
        if (moment == 1)
        {
            // During the login, which is a transaction of its own too.
            server.KillAt(Stopwatch.GetTimestamp() + Ticks(random.NextDouble() * 4));
            client.LogIn(Member);
            return ledger;
        }

        var mirror = client.LogIn(Member) ?? throw new InvalidDataException("The login found no account.");
        Check(life, ledger, mirror, report);

        server.KillAt(Stopwatch.GetTimestamp() + Ticks(random.NextDouble() * 120));
        while (true)
        {
            var purchase = Purchase.Pick(mirror, random);
            var before = mirror.Copy();
            switch (client.Ask(purchase.Command, purchase.Reply, mirror))
            {
                case Outcome.Done:
                    report.Acknowledged++;
                    break;
                case Outcome.Refused:
                    report.Acknowledged++;
                    report.Refused++;
                    break;
                case Outcome.Lost:
                    report.Lost++;
                    return new Ledger(before, purchase);
            }

            if (mirror.NegativeBalances.FirstOrDefault() is { } negative)
                report.Faults.Add($"Life {life}: after {purchase}, {negative}.");
        }
    }

    private static void Check(int life, Ledger ledger, WireAccount login, KillReport report)
    {
        var differences = ledger.Acknowledged.DifferencesFrom(login);
        if (differences.Count == 0)
            return;

        if (ledger.CutOff is { } cutOff && cutOff.IsWhole(ledger.Acknowledged, login))
        {
            report.LostButDone++;
            return;
        }

        string after = ledger.CutOff is { } purchase ? $" after {purchase} was cut off" : "";
        report.Faults.Add($"Life {life}: the login{after} differs from the acknowledged purchases: {string.Join("; ", differences)}");
    }

    private static long Ticks(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000);

    /// <summary>The account as the acknowledged replies left it, and the purchase that was on its way when the link died.</summary>
    private sealed record Ledger(WireAccount Acknowledged, Purchase? CutOff);
}
