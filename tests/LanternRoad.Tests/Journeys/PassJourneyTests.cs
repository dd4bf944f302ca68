/*
 * Claims one gift on the pass screen and checks it on the server, in the client's account and on
 * the redrawn rows. A second tap and a restart then show that the claim is kept and paid once.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Pass;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Journeys;

public sealed class PassJourneyTests
{
    [Fact]
    public void A_player_past_a_goal_claims_its_gift_once_and_finds_it_claimed_after_a_restart()
    {
        using var game = TestGame.Returning(stage: 16, rubies: 0);
        game.Tap(Common.GetText("UI_HUD_PASS")).Run(0.5);
        var step = PassEventUI.Instance!.Rows[1];
        Assert.True(step.OnObj.Active);

        game.Tap(step.GetBtn).Until(() => game.Sees(Common.GetText("UI_ATTAND_NOTICE"))).Tap(Common.GetText("COMFIRM")).Run(0.5);
        // The second row, Rows[1], is the one saved as 102, and it pays 100 soulstones.
        Assert.Equal([102], game.Server.Saved<Passes>().Claimed);
        Assert.Equal(100, game.Account.Soulstone);
        Assert.True(PassEventUI.Instance.Rows[1].GetObj.Active);

        // A claimed step asks for nothing more.
        game.Tap(PassEventUI.Instance.Rows[1].GetBtn).Run(0.5);
        Assert.Equal(100, game.Account.Soulstone);

        game.Restart().Tap(Common.GetText("UI_HUD_PASS")).Run(0.5);
        // Only the claimed row is marked as taken after the restart; the first row stays lit,
        // since its gift was not claimed.
        Assert.Equal([false, true, false], PassEventUI.Instance!.Rows.Take(3).Select(row => row.GetObj.Active));
        Assert.True(PassEventUI.Instance.Rows[0].OnObj.Active);
    }
}
