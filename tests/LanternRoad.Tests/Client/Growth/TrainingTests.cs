/*
 * Checks the training rows of the player panel and the dot that the player card shows when a level
 * can be paid for. The first test buys through the test server and follows the level from the tap
 * to the saved Lab; the second plays the server itself and sends one item line. Prices, gains and
 * top levels are read from GD.User_Passive, so they follow the table.
 */
using System.Globalization;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Growth;
using LanternRoad.Client.Modes;
using LanternRoad.Server.Features;
using LanternRoad.Tests.Client.Net;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Growth;

/// <summary>The training tab of the player panel: a row for each passive, bought a level at a time with ginseng.</summary>
public sealed class TrainingTests
{
    private const int Haggling = Lab.Haggling, DeepBreathing = Lab.DeepBreathing;

    private static TrainingUI Tab => TrainingUI.Instance!;

    // The level whose cost is below 0: the last one.
    private static int Top(int passive) => Array.FindIndex(GD.User_Passive.data[passive].Skill_Cost, cost => cost < 0);

    [Fact]
    public void A_row_tells_its_level_the_next_gain_and_its_price_and_moves_with_the_reply()
    {
        using var game = TestGame.Returning(party: [new(Dodam)], arrange: player =>
        {
            // Exactly the first price: enough for one level, with nothing left for the second.
            player.Get<Wallet>().Set(GT.Items.Ginseng, GD.User_Passive.data[Haggling].Skill_Cost[0]);
            // The other passive starts at its top, so one visit shows both a fresh row and a
            // finished one.
            player.Get<Lab>().Training[DeepBreathing] = Top(DeepBreathing);
        });
        var passive = GD.User_Passive.data[Haggling];
        int top = Top(DeepBreathing);
        game.Tap(Common.GetText("UI_PLAYER_NICKNAME"));
        game.Until(() => PlayerUI.Instance is { IsShown: true }).Tap(Common.GetText("UI_PLAYER_TAB_TRAINING"));

        // Never bought: level 0 and its first price, which ginseng of exactly that much pays.
        var row = Tab.Slots[Haggling];
        // The gain is one step as a share of the last entry, in whole percent. With entries 0, 2
        // and so on up to 20 it would be (2 - 0) / 20, shown as "10%".
        string gain = ((passive.Skill_Increase[1] - passive.Skill_Increase[0]) / passive.Skill_Increase[^1]).ToString("0%", CultureInfo.InvariantCulture);
        Assert.Equal(("Lv 0", gain, $"{passive.Skill_Cost[0]}", true), (row.Buff_Level.Text, row.Buff_Increase.Text, row.Buff_Cost.Text, row.Buff_Btn_LvUp.Interactable));
        // Color 1 marks a price that can be paid; the finished row below wears color 0.
        Assert.Equal(Slot_TrainingBuff.Icon_Colors[1], row.Buff_Icon_Cost.Tint);

        // At the top there is nothing more to gain or pay.
        var done = Tab.Slots[DeepBreathing];
        Assert.Equal(($"Lv {top}", "0%", "", false), (done.Buff_Level.Text, done.Buff_Increase.Text, done.Buff_Cost.Text, done.Buff_Btn_LvUp.Interactable));
        Assert.Equal(Slot_TrainingBuff.Icon_Colors[0], done.Buff_Icon_Cost.Tint);

        // The wait is for the client's own record to hold the passive, since the row moves only
        // with the reply.
        game.Tap(row.Buff_Btn_LvUp).Until(() => game.Account.TrainingBuffDic.ContainsKey(Haggling));
        // The ginseng is spent, so the button goes off although the passive can still grow.
        Assert.Equal(("Lv 1", false), (row.Buff_Level.Text, row.Buff_Btn_LvUp.Interactable));
        Assert.Equal((0, 1), (game.Account.Ginseng, game.Server.Saved<Lab>().Training[Haggling]));
    }

    [Fact]
    public void Ginseng_that_makes_a_level_affordable_marks_the_player_card_at_once()
    {
        using var game = ScriptedGame.Playing(Common.Language.English, ScriptedGame.OnTheRoad);
        var card = game.Host.Scenes.All<PlayerCard>().Single();
        // Checked first, so that the dot seen at the end must come from the item line.
        Assert.False(card.Dot.IsShown);

        // The line brings ginseng equal to the cheapest first step of Haggling, and a single step
        // must be enough to show the dot.
        game.Say($"RET|ITEM|{GT.Items.Ginseng},{GD.User_Passive.data[Haggling].Skill_Cost[0]}").Step();

        Assert.True(card.Dot.IsShown);
    }
}
