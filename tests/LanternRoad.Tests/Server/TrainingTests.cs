/*
 * Covers the UPTRAININGBUFF command, which names a passive and the level wanted, not a number of
 * levels to add. Wallet and lab are arranged before the login, and the saved state is read after
 * the replies. Costs and the top level come from the data table, so most expectations follow it
 * when it changes.
 */
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

/// <summary>Training passives are bought a level at a time with ginseng, on the terms of the table's costs.</summary>
public sealed class TrainingTests : ServerTest
{
    private const int Haggling = Lab.Haggling;

    /// <summary>
    /// The index is the level already held, so Cost(0) buys level 1.
    /// </summary>
    private static int Cost(int level) => GD.User_Passive.data[Haggling].Skill_Cost[level];

    /// <summary>
    /// The first negative cost marks the end, and its index is the highest level that can be held.
    /// </summary>
    private static int Top => Array.FindIndex(GD.User_Passive.data[Haggling].Skill_Cost, cost => cost < 0);

    [Fact]
    public void Levels_are_bought_in_order_and_one_asked_for_twice_is_charged_once()
    {
        // Pays for two levels and leaves 5, so a second charge for level 1 would show in the final
        // count.
        int ginseng = Cost(0) + Cost(1) + 5;
        Server.Arrange(player => player.Get<Wallet>().Set(GT.Items.Ginseng, ginseng));
        Peer.LogIn();

        // The row shows the new level only with the reply, so presses before it ask for the same level.
        Assert.Equal("TRAININGBUFF 500001,1", Peer.Ask("UPTRAININGBUFF 500001 1")[^1]);
        // Asking for the level already held is answered with that level alone, without a payment
        // line or an error.
        Assert.Equal(["TRAININGBUFF 500001,1"], Peer.Ask("UPTRAININGBUFF 500001 1"));
        Assert.Equal("TRAININGBUFF 500001,2", Peer.Ask("UPTRAININGBUFF 500001 2")[^1]);
        Assert.Equal(5, Server.Saved<Wallet>().Count(GT.Items.Ginseng));

        Server.Restart();
        Assert.Contains("TRAININGBUFF 500001,2", State());
    }

    [Theory]
    [InlineData(0, "2", 1000)] // a level skipped
    [InlineData(0, "0", 1000)]
    [InlineData(0, "-1", 1000)]
    [InlineData(0, "1", 9)] // one ginseng short
    [InlineData(-1, "", 100_000)] // the top: its cost is below 0
    public void A_level_out_of_order_unaffordable_or_past_the_top_is_refused_with_the_true_level(int level, string asked, int ginseng)
    {
        // Attribute values must be constants, so -1 stands for the top level and the empty text
        // for the level after it.
        int now = level < 0 ? Top : level;
        asked = asked == "" ? $"{now + 1}" : asked;
        Server.Arrange(player =>
        {
            player.Get<Wallet>().Set(GT.Items.Ginseng, ginseng);
            // At level 0 the passive has no entry at all, which is why the check below reads it
            // with a default.
            if (now > 0)
                player.Get<Lab>().Training[Haggling] = now;
        });
        Peer.LogIn();

        string[] answer = Peer.Ask($"UPTRAININGBUFF 500001 {asked}");

        Assert.StartsWith("ERROR UPTRAININGBUFF ", answer[0], StringComparison.Ordinal);
        Assert.Equal([$"TRAININGBUFF 500001,{now}"], answer[1..]);
        Assert.Equal(now, Server.Saved<Lab>().Training.GetValueOrDefault(Haggling));
        Assert.Equal(ginseng, Server.Saved<Wallet>().Count(GT.Items.Ginseng));
    }

    /// <summary>
    /// The second number is beyond the range of an int. Unlike the refusals above, these send no
    /// level line after the error.
    /// </summary>
    [Theory]
    [InlineData("UPTRAININGBUFF 599999 1")] // no such passive
    [InlineData("UPTRAININGBUFF 500001 99999999999")]
    [InlineData("UPTRAININGBUFF 500001 one")]
    public void A_request_that_names_no_passive_or_no_level_is_refused(string command)
    {
        Server.Arrange(player => player.Get<Wallet>().Set(GT.Items.Ginseng, 1000));
        Peer.LogIn();

        Assert.StartsWith("ERROR UPTRAININGBUFF ", Assert.Single(Peer.Ask(command)), StringComparison.Ordinal);
        Assert.Empty(Server.Saved<Lab>().Training);
        Assert.Equal(1000, Server.Saved<Wallet>().Count(GT.Items.Ginseng));
    }
}
