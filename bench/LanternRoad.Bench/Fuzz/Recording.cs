using System.Globalization;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Bench.Fuzz;

/// <summary>
/// An hour of play in a few commands, as the client writes them, on an account with something to spend: what it sends is
/// the server's seeds, and all that the server says back, the client's.
/// </summary>
internal static class Recording
{
    // The client's commands, with a bar between the fields. {hero} is the first hero's line, {next} the same one level up.
    private static readonly string[] Script =
    [
        "KEEPALIVE", "TUTO_SET|140", "STAGECLEAR", "STAGECLEAR", "STAGECLEAR", "STAGECLEAR", "BOSSENTER", "BOSSCLEAR",
        "TIMERWD", "PRODUCT|0|1", "PRODUCT|0|10", "PRODUCT|1|1", "GACHA", "GETCHA|0|0", "GETCHA|1|1", "REGACHA", "SETUNION|2",
        "SAVHERO|{next}", "SAVHERO|{hero}", "INTHERO|{id}", "REMHERO|{id}", "MAKHERO|{id}", "USEPIECE|2000101|1",
        "USEBOX|2000011|1", "SELITEM|2000005|1", "RELICSLOT|1|1", "RELICLV|1|1", "RELICLV|1|0", "REMRELIC|1", "BUYSKILLINV",
        "DRAWSKILL|0", "REFRESHSKILL", "TOWER_SET|{id},0,0,0,0", "TOWER_ENTER", "TOWER_CLEAR|100001", "PATROL_INT",
        "PATROL_ENT|0|1|{id}", "PATROL_RWD|0|1", "DUNGEONIMM|1", "DUNGEONRWD|1", "DUNGEONCAN|1", "PVPSET|{id},0,0,0,0",
        "PVPSEARCH", "PVPSHOWDOWN|0", "PVPSHOWDOWN|1", "QUESTRWD|1", "QUESTRWD|1001", "PASS_CHECK|101|1", "EVENT_CHECK|1",
        "MAILOPEN|1", "GETMBOX", "COOLDOWNBOX|1", "TREASURE_REPLY|0", "TREASURE_REPLY|1", "STORE_INT|1", "STORE_BUY|1|0|1",
        "LAB|1|1", "UPTRAININGBUFF|1|1", "SETNAME|Ember", "COUPON|1|LANTERN", "PET_SET|5000001,1,1,1,1,1,1,0", "KEEPALIVE",
    ];

    public sealed record Seeds(List<string[]> Commands, List<string[]> Replies);

    /// <summary>Plays the script on a logged-in peer, and returns what crossed the wire.</summary>
    public static Seeds Play(TestServer server, TestPeer peer)
    {
        Enrich(server);
        var replies = peer.Tell(WireLink.Login(TestServer.Member));
        string hero = replies.First(message => message is ["HERO", _, ..])[1];
        string[] parts = hero.Split(',');
        string next = string.Join(',', parts[0], parts[1], $"{int.Parse(parts[2], CultureInfo.InvariantCulture) + 1}", parts[3]);

        var commands = new List<string[]>();
        foreach (string line in Script)
        {
            string[] command = line.Replace("{hero}", hero).Replace("{next}", next).Replace("{id}", parts[0]).Split('|');
            replies.AddRange(peer.Tell(command));
            commands.Add(command);
        }

        // Every word the server answers, with plain fields, so that no handler goes untried.
        foreach (string word in Command.Words.Where(word => !commands.Exists(command => command[0] == word)))
            commands.Add([word, "1", "1", "1"]);

        // The login id is the one thing not drawn from the seed, so that a replay sends another; this one stands for it.
        string loginId = replies.First(message => message is ["LOGIN", _, ..])[1];
        foreach (string[] reply in replies)
            reply.AsSpan().Replace(loginId, "recorded-login-id");

        return new Seeds(commands, replies);
    }

    /// <summary>Gives the account enough of everything that most commands can be paid for.</summary>
    public static void Enrich(TestServer server) => server.Arrange(player =>
    {
        var wallet = player.Get<Wallet>();
        foreach (var (goods, total) in Riches)
            wallet.Set(goods, Math.Max(total, wallet.Count(goods)));
    });

    private static readonly (int Goods, long Total)[] Riches =
    [
        ((int)GT.EGoods.GOODS_RUBY, 100_000), ((int)GT.EGoods.GOODS_GOLD, 10_000_000), ((int)GT.EGoods.GOODS_FORCE, 1_000_000),
        (GT.Items.SoulStone, 10_000), (GT.Items.Drug, 100), (GT.Items.Ginseng, 100),
    ];
}
