/*
 * Drives the pass window with the test as the server: SHOPBM messages put a pass on sale or mark
 * it bought, GAMESTART and LVUP set the stage and level, and PASS and PASS_CHECK name claimed
 * rows. The window is then opened or its tab tapped, and the state of its rows is read. A tab is
 * redrawn when it is tapped, so a message about a purchase must be followed by a tap before the
 * rows are checked.
 */
using LanternRoad.Client.Modes.Pass;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

public sealed class PassWindowTests
{
    private static PassEventUI Window => PassEventUI.Instance!;

    [Fact]
    public void Nothing_can_be_claimed_while_the_pass_may_still_be_bought()
    {
        // No SHOPBM has been sent yet, so the first look finds the pass neither on sale nor
        // bought.
        using var game = ScriptedGame.Playing();
        game.Say("GAMESTART|20|19|20|0|0|" + game.Clock.GetUtcNow().Ticks).Run(1);
        game.Tap("Pass").Run(0.3);
        Assert.All(Window.Rows, row => Assert.False(row.GetBtn.Interactable || row.OnObj.Active || row.GetObj.Active));

        // The pass on sale, then bought.
        game.Say("SHOPBM|10,SHOP_ROAD_PASS,2,0");
        // The last field, 0, means on sale and not bought; the later message has 1 there, with the
        // time of purchase.
        Assert.True(Window.IsBuyTimeCheck && Window.Right_BuyBtn.Interactable);
        Assert.All(Window.Rows, row => Assert.False(row.GetBtn.Interactable));

        // The product's word redraws only its button; the rows follow with the next look at the tab. On stage 20, the goals of stages 5 and 15 are passed and 35 is ahead.
        game.Say("SHOPBM|10,SHOP_ROAD_PASS,2,1|" + game.Clock.GetUtcNow().Ticks);
        Assert.False(Window.IsBuyTimeCheck || Window.Right_BuyBtn.Interactable);
        game.Tap(Window.LeftBtnDic[1]).Run(0.1);
        Assert.Equal([true, true, false], Window.Rows.Take(3).Select(row => row.GetBtn.Interactable));
    }

    [Fact]
    public void A_goal_is_claimable_once_passed_or_reached_and_a_row_the_server_names_is_claimed_whatever_its_value()
    {
        using var game = ScriptedGame.Playing();
        long now = game.Clock.GetUtcNow().Ticks;
        // Both passes are bought, so the goals alone decide what can be claimed. Row 101 counts as
        // claimed although its value is 7.
        game.Say("SHOPBM|10,SHOP_ROAD_PASS,2,1|" + now, "SHOPBM|11,SHOP_LANTERN_PASS,2,1|" + now, "PASS|101,7");

        // On stage 15 at level 8: stage 5 is passed but 15 is not; levels 4 and 8 are reached.
        game.Say($"LVUP|8", $"GAMESTART|15|14|8|0|0|{now}").Run(1);
        game.Tap("Pass").Run(0.3);
        Assert.Equal([true, false, false], Window.Rows.Take(3).Select(row => row.GetObj.Active));
        Assert.Equal([false, false, false], Window.Rows.Take(3).Select(row => row.OnObj.Active));
        // Builds true for all rows but the last, which has no next row to lead to.
        Assert.Equal(Enumerable.Range(0, Window.Rows.Count).Select(i => i < Window.Rows.Count - 1), Window.Rows.Select(row => row.NextObj.Active));

        game.Tap(Window.LeftBtnDic[2]).Run(0.1);
        Assert.Equal((2, true, false), (Window.CurPassTypeIndex, Window.LeftBtnDic[2].ArrowImage.Active, Window.LeftBtnDic[1].ArrowImage.Active));
        Assert.Equal([true, true, false], Window.Rows.Take(3).Select(row => row.OnObj.Active));
        Assert.Equal("Reach level 8", Window.Rows[1].Title.Text);

        game.Tap(Window.Rows[1].GetBtn);
        // 202 is the second row of pass 2. The press only asks; the row turns to claimed with the
        // reply.
        Assert.Equal("PASS_CHECK|202|2", game.Heard[^1]);
        game.Say("PASS_CHECK|202,2|1000001,500").Run(0.1);
        Assert.True(Window.Rows[1].GetObj.Active && !Window.Rows[1].GetBtn.Interactable);
    }

    [Fact]
    public void Rows_are_filled_again_between_tabs_and_openings_and_those_of_a_longer_pass_are_not_left_showing()
    {
        using var game = ScriptedGame.Playing();
        game.Tap("Pass").Run(0.3);
        // Looks through all row objects under the content, so a leftover row still active would
        // show up here. ToList takes a snapshot, which keeps firstRows comparable after the tabs
        // have changed.
        var shown = () => Window.Right_Content.All<Slot_PassEvent_RightReward>().Where(row => row.Active).ToList();
        int first = Window.Rows.Count;
        var firstRows = shown();

        game.Tap(Window.LeftBtnDic[2]).Run(0.1);
        // The two passes must differ in length, or a leftover row could not be told from a
        // refilled one.
        Assert.NotEqual(first, Window.Rows.Count);
        Assert.Equal(Window.Rows, shown());
        Assert.Equal(
            Window.PassEventDataDic[2].Select(index => GD.Pass.Get(index)!).Select(step => PassEventUI.GetTitle(step.Goal_Type, step.Goal_Count)),
            Window.Rows.Select(row => row.Title.Text));

        game.Back().Run(0.3);
        game.Tap("Pass").Run(0.3);
        game.Tap(Window.LeftBtnDic[1]).Run(0.1);
        Assert.Equal(firstRows, shown());
        Assert.Equal(first, Window.Rows.Count);
    }
}
