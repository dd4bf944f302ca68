using System.Globalization;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>
/// The treasure box that walks onto the road every few minutes of play. One box waits at a time; it is paid once, when the
/// client asks for its reward after the player has opened it, and the next one comes after as much play again.
/// </summary>
public sealed class Treasure : Feature
{
    /// <summary>The kinds of box, as the client tells them apart: its look and what its reply pays.</summary>
    public const int Rubies = 0, Gold = 1, Ginseng = 4;

    /// <summary>Minutes of the stage's offline gold that a gold box holds.</summary>
    public const int GoldMinutes = 10;

    public const int GinsengAmount = 5;

    /// <summary>Play between one box and the next.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(4);

    // The client says it is there every 20 seconds. A longer silence is time away, which doesn't count as play.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(1);

    /// <summary>The kind of the box that the player has yet to open; null while there is none.</summary>
    public int? Waiting { get; set; }

    /// <summary>Whether the client of the current login has been sent the waiting box.</summary>
    public bool Shown { get; set; }

    /// <summary>Seconds of play since the last box was paid.</summary>
    public double Played { get; set; }

    /// <summary>When the client last said it was there.</summary>
    public DateTime LastHeard { get; set; }

    /// <summary>
    /// Pays the waiting box. The popup asks with 0 however it is left, so anything else, a box that isn't there or one
    /// paid already is refused, and nothing is paid.
    /// </summary>
    [Command("TREASURE_REPLY")]
    public void Open(int choice)
    {
        Require(choice == 0, GT.EError.Wrong_Packet);
        Require(Waiting is not null, GT.EError.Undefined_Index);

        int kind = Waiting!.Value;
        var reward = Reward(kind);
        var wallet = Player.Get<Wallet>();
        wallet.Grant(reward);

        // The client adds a gold box's amount to what it holds, so the new total must not reach it first.
        if (reward.Index == (int)GOODS_GOLD)
            Player.ForgetTotal(reward.Index);

        (Waiting, Shown, Played) = (null, false, 0);
        Player.Send(
            "TREASURE_REPLY", string.Create(CultureInfo.InvariantCulture, $"{kind},{reward.Amount},{wallet.Count(reward.Index)}"));
        Player.Get<Quests>().Count(QuestCounter.TreasureBoxes);
    }

    /// <summary>What a box of a kind pays at the player's stage.</summary>
    public Goods Reward(int kind) => kind switch
    {
        Rubies => new Goods((int)GOODS_RUBY, Global.TreasureChestRubies),
        Ginseng => new Goods(GT.Items.Ginseng, GinsengAmount),
        _ => new Goods((int)GOODS_GOLD, GoldPerMinute() * GoldMinutes),
    };

    /// <summary>
    /// The client is there: the time since it last spoke is play, and once there has been enough a box comes. A box that
    /// waited through a logout walks in again at the first word after the next login, when the road is up.
    /// </summary>
    internal void Hear()
    {
        if (Player.Now > LastHeard && Player.Now - LastHeard <= LongestSilence)
            Played += (Player.Now - LastHeard).TotalSeconds;

        LastHeard = Player.Now;
        if (Waiting is null && Played >= Interval.TotalSeconds)
        {
            int draw = Player.Random.Next(100);
            (Waiting, Shown) = (draw < 20 ? Rubies : draw < 40 ? Ginseng : Gold, false);
        }

        if (Waiting is int waiting && !Shown)
        {
            Player.Send("TREASURE", waiting);
            Shown = true;
        }
    }

    // The login's own messages come before the game scene that shows the box.
    protected internal override void OnLogin() => (Shown, LastHeard) = (false, Player.Now);

    private long GoldPerMinute()
    {
        var stage = GD.Stage.data[Player.Get<Road>().Stage];
        int at = Array.IndexOf(stage.Stage_Time_Reward_Index, (int)GOODS_GOLD);
        return at < 0 ? 0 : stage.Stage_Time_Amount[at];
    }
}
