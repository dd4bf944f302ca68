using System.Diagnostics;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Net;

namespace LanternRoad.Bench.Fuzz;

/// <summary>
/// Spoilt server messages, straight into the dispatcher of the real client, which plays a frame after every few of them
/// with its real server behind it. Only the designed rule may catch a handler's exception, and no count may turn negative.
/// </summary>
internal sealed class ClientFuzz(long seed, IReadOnlyList<string[]> seeds, double hangMilliseconds) : IDisposable
{
    private const int MessagesAFrame = 20;

    // A login or a game that quits leaves the game scene for a while; longer than this, and the game is begun again.
    private const int FramesAway = 300;

    private readonly Random random = new((int)seed);
    private readonly FuzzReport report = new("client", seed);
    private readonly HashSet<string> negative = [];
    private TestGame game = Begin(seed);

    public FuzzReport Run(long count)
    {
        string[] words = [.. seeds.Select(message => message[0]).Distinct(), "CONNECTED", "LOGIN", "GAMESTART", "ERROR", "QUIT"];
        var mutator = new Mutator(random, words);
        long measureEvery = Math.Max(count / 10, MessagesAFrame);
        string[] last = [];
        report.Measure();
        for (long index = 0; index < count;)
        {
            long first = index;
            for (int i = 0; i < MessagesAFrame && index < count; i++, index++)
            {
                last = random.Next(20) == 0 ? last : mutator.Mutate(seeds[random.Next(seeds.Count)]);
                report.Note(last);
                Dispatch(index, last);
                CheckCounts(index, last);
            }

            Play(first, last);
            game.Log.Clear();
            if (index / measureEvery != first / measureEvery)
                report.Measure();
        }

        report.Sent = count;
        return report;
    }

    public void Dispose() => game.Dispose();

    private static TestGame Begin(long seed) => TestGame.Returning(
        stage: 40, rubies: 5000, goods: [new((int)GT.EGoods.GOODS_GOLD, 100_000), new(GT.Items.SoulStone, 300)], seed: (int)seed);

    private void Dispatch(long index, string[] fields)
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            ConnectServer.Instance.OnReceivedData(fields);
        }
        catch (Exception problem)
        {
            report.Add(index, "crash", fields, problem);
        }

        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        report.SlowestMilliseconds = Math.Max(report.SlowestMilliseconds, milliseconds);
        if (milliseconds > hangMilliseconds)
            report.Add(index, "hang", fields, $"{milliseconds:0} ms");
    }

    // What the messages did to the mirror shows on the screens in the next frame, and a screen that throws is a fault too.
    private void Play(long index, string[] fields)
    {
        for (int away = 0; ; away++)
        {
            try
            {
                game.Step();
            }
            catch (Exception problem)
            {
                report.Add(index, "crash in a frame", fields, problem);
            }

            if (game.Host.IsQuitting || away == FramesAway)
            {
                Restart();
                return;
            }

            if (GameManager.Instance is not null)
                return;
        }
    }

    private void CheckCounts(long index, string[] fields)
    {
        var account = AccountManager.Instance;
        (string Name, long Count)[] counts =
        [
            ("ruby", account.Ruby), ("gold", account.Gold), ("force", account.Force), ("experience", account.Exp),
            ("vip", account.ExpVip), ("mineral boxes", account.MineralsBox), ("summon tickets", account.GachaTicket),
            .. account.goodsInventory.Values.Select(stack => ($"goods {stack.goods_idx}", (long)stack.count)),
        ];
        // Each is told when it turns negative, which is the message that did it.
        foreach (var (name, count) in counts.Where(pair => pair.Count < 0 && negative.Add(pair.Name)))
            report.Add(index, "negative count", fields, $"{name} went below 0, to {count:N0}");
        negative.IntersectWith(counts.Where(pair => pair.Count < 0).Select(pair => pair.Name));
    }

    private void Restart()
    {
        report.Restarts++;
        try
        {
            game.Dispose();
        }
        catch (Exception problem)
        {
            report.Add(-1, "crash at the end", [], problem);
        }

        game = Begin(seed);
    }
}
