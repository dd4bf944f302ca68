/*
 * Checks the claims for pass steps with PASS_CHECK, and how the shop lists its products. A claim
 * names a step and the state 2; steps numbered from 101 have stage goals and those from 201 have
 * level goals. The constructor puts the player at a point where some steps of both kinds are due
 * and others are not. Each test then looks at the reply and at the saved purse or claims.
 */
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class PassTests : ServerTest
{
    public PassTests()
    {
        Peer.LogIn();

        // Past stage 15, at level 8: the first two stage steps and the first two level steps are due.
        Server.Arrange(player =>
        {
            (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (16, 15);
            player.Get<Experience>().Level = 8;
        });
        // Clears the messages caused by the arrangement, so the tests see only the answers to
        // their claims.
        Peer.Listen();
    }

    /// <summary>
    /// The second claim for 101 must fail, and the purse is read again at the end to show that the
    /// 500 rubies came only once. The login then names both claimed steps.
    /// </summary>
    [Fact]
    public void A_step_whose_goal_is_met_pays_once_and_is_named_at_every_login()
    {
        long rubies = Server.Saved<Wallet>().Count(1000001);
        Assert.Equal([$"RET RUBY {rubies + 500}", "PASS_CHECK 101,2 1000001,500"], Peer.Ask("PASS_CHECK 101 2"));
        Assert.Equal(["RET ITEM 2000002,120", "PASS_CHECK 201,2 2000002,120"], Peer.Ask("PASS_CHECK 201 2"));
        Assert.StartsWith("ERROR PASS_CHECK ", Peer.Ask("PASS_CHECK 101 2")[0], StringComparison.Ordinal);

        Assert.Equal(["PASS 101,2", "PASS 201,2"], State().Where(message => message.StartsWith("PASS ", StringComparison.Ordinal)));
        Assert.Equal(rubies + 500, Server.Saved<Wallet>().Count(1000001));
    }

    [Theory]
    [InlineData("PASS_CHECK 103 2")] // stage 35 is ahead
    [InlineData("PASS_CHECK 203 2")] // level 12 is ahead
    [InlineData("PASS_CHECK 102 1")] // a state that no claim asks for
    [InlineData("PASS_CHECK 999 2")] // no such step
    [InlineData("PASS_CHECK 102")]
    [InlineData("PASS_CHECK x 2")]
    public void A_step_not_due_or_unknown_is_refused_with_nothing_paid(string command)
    {
        var counts = Server.Saved<Wallet>().Counts.ToList();
        string[] answer = Peer.Ask(command);
        // Single makes sure that the error stands alone, with no payment line beside it.
        Assert.StartsWith("ERROR PASS_CHECK ", Assert.Single(answer), StringComparison.Ordinal);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
        Assert.Empty(Server.Saved<Passes>().Claimed);
    }

    [Fact]
    public void A_stage_goal_is_met_once_the_road_is_past_it_not_on_it()
    {
        // Step 102 asks for stage 15. Standing on 15 with 14 cleared is not enough.
        Server.Arrange(player => (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (15, 14));
        Assert.StartsWith("ERROR PASS_CHECK ", Peer.Ask("PASS_CHECK 102 2")[0], StringComparison.Ordinal);
        // Only Stage moves and Cleared stays at 14, yet the claim now passes: the goal is measured
        // by where the road stands.
        Server.Arrange(player => player.Get<Road>().Stage = 16);
        Assert.Equal("PASS_CHECK 102,2 2000001,100", Peer.Ask("PASS_CHECK 102 2")[^1]);
    }

    [Fact]
    public void The_shop_reports_every_product_as_not_on_sale_and_the_passes_as_owned()
    {
        // The passes count as owned since the account was created, so their lines end with these
        // ticks.
        var created = Server.Saved<Identity>().Created;
        var products = State().Where(message => message.StartsWith("SHOPBM ", StringComparison.Ordinal)).ToList();

        Assert.Equal(GD.BM_Cash.data.Count, products.Count);
        // The second word holds id, name and two numbers, and a last number of 1 marks a product
        // as not on sale. The passes differ from the others by the 2 before it.
        Assert.All(products, product => Assert.EndsWith(",1", product.Split(' ')[1], StringComparison.Ordinal));
        Assert.Contains($"SHOPBM 10,SHOP_ROAD_PASS,2,1 {created.Ticks}", products);
        Assert.Contains($"SHOPBM 11,SHOP_LANTERN_PASS,2,1 {created.Ticks}", products);
        Assert.Contains("SHOPBM 9,SHOP_RUBY_CROCK,1,1", products);
    }
}
