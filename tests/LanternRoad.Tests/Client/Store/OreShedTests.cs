/*
 * Drives the mineral-box panel on its own: its buttons, counters, rising notices and the miner's
 * animation. Shed adds the panel to a ScriptedGame, starts it with DataInit and empties the record
 * of sent messages, so Heard then holds only what a test's own actions send. State is set through
 * the account or the panel's fields and read back from its texts and children.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Store;

/// <summary>The mineral-box panel, which the game scene doesn't hold, set up as a scene would set it up.</summary>
public sealed class OreShedTests
{
    [Fact]
    public void A_box_opens_only_while_one_is_stored_and_the_counters_read_the_same_however_often_they_are_drawn()
    {
        using var game = ScriptedGame.Playing(Common.Language.English);
        var shed = Shed(game);
        Assert.False(shed.ByeButton[0].Interactable);
        Assert.Equal("Boxes stored\n0/10", shed.ItemTextBox[0].Text);
        game.Tap(shed.ByeButton[0]).Step();
        // Calling the handler directly goes round the disabled button, so this shows that the
        // handler itself also refuses when no box is stored.
        shed.OnClickMineralsBox();
        game.Step();
        Assert.Empty(game.Heard);

        AccountManager.Instance.MineralsBox = 3;
        shed.SumMineral = 1500;
        // Drawn twice on purpose: texts built by adding to what they already showed would differ
        // the second time.
        shed.GetTreasureRefill();
        string[] lines = [.. shed.ItemTextBox.Select(line => line.Text)];
        shed.GetTreasureRefill();
        Assert.Equal(lines, shed.ItemTextBox.Select(line => line.Text));
        Assert.Equal(["Boxes stored\n3/10", "7500 gold", "1500 gold", "Pick work"], lines);
        Assert.Equal("1500", shed.ItemTextSub[0].Text);
        game.Tap(shed.ByeButton[0]).Step();
        Assert.Equal(["GETMBOX"], game.Heard);
    }

    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void The_hurry_button_takes_200_rubies(int rubies, bool isEnabled)
    {
        using var game = ScriptedGame.Playing(Common.Language.English, $"RET|RUBY|{rubies}");
        var shed = Shed(game);
        Assert.Equal(isEnabled, shed.ByeButton[1].Interactable);
        game.Tap(shed.ByeButton[1]).Step();
        Assert.Equal(isEnabled ? ["COOLDOWNBOX|1"] : [], game.Heard);
    }

    [Fact]
    public void A_notice_rises_64_units_in_a_second_and_is_gone_and_the_miner_flinches_then_stands_easy()
    {
        using var game = ScriptedGame.Playing(Common.Language.English);
        var shed = Shed(game);
        shed.OpenMineralsBox(250);
        var notice = Assert.Single(shed.RemainingTime.Children.OfType<Widget>());
        Assert.Equal("+250", ((Label)notice.Children[0]).Text);
        game.Run(0.5);
        // Up is negative. A steady rise would stand at -32 after half a second, so the range asks
        // for one that starts fast and slows down.
        Assert.InRange(notice.Position.Y, -64, -40);
        // Brings the total to 1.1 seconds, just past the notice's life of one second.
        game.Run(0.6);
        Assert.Empty(shed.RemainingTime.Children);

        shed.GetMineralData(12_000);
        Assert.Equal("+12000", ((Label)shed.RubiGetMinerals.Children.OfType<Widget>().Single().Children[0]).Text);

        game.Tap(shed.ShopGirlHitButton).Step();
        Assert.Equal("hit", shed.ShopGirl.Current?.Name);
        // Long enough for the hit to play out, after which the looping idle must have taken over
        // without another call.
        game.Run(2);
        Assert.Equal(("idle", true), (shed.ShopGirl.Current?.Name, shed.ShopGirl.Loops));
    }

    private static MohumItemShop Shed(ScriptedGame game)
    {
        var shed = game.Add(new MohumItemShop());
        shed.DataInit();
        game.Step();
        // Drops whatever starting the panel sent.
        game.Heard.Clear();
        return shed;
    }
}
