/*
 * Drives the goods bar with server messages and checks the amounts, alarm dots, scrolling tip and
 * formatted texts it shows. Most tests start a quiet arena, send messages through Receive, and
 * then step frames or call one of the bar's checks directly. Some alarms refresh only
 * periodically, so a test must either let enough time pass or trigger the check itself. Expected
 * states are read from the widgets or from the flags that the checks set.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

public sealed class GoodsManagerTests
{
    /// <summary>
    /// Read anew at each use, since each test starts its own game. It may be used only after Quiet
    /// has run.
    /// </summary>
    private static GoodsManager Bar => GoodsManager.Instance!;

    [Fact]
    public void An_amount_jumps_when_it_rises_and_waits_while_a_reward_is_being_revealed()
    {
        using var game = Quiet();
        // The purses are found by position, rubies first and gold second, so a new order in the
        // bar would swap the two.
        var (rubies, gold) = (Bar.All<Purse>().First().Amount, Bar.All<Purse>().ElementAt(1).Amount);

        Receive("RET|RUBY|450");
        Receive("RET|GOLD|7");
        game.Step(3);
        // Three frames in, the ruby figure is still enlarged to 1.2; three frames later it is back
        // at 1.
        Assert.Equal(("450", 1.2f, "7", 1), (rubies.Text, rubies.Scale.X, gold.Text, gold.Scale.X));
        game.Step(3);
        Assert.Equal(1, rubies.Scale.X);

        Bar.isDelaySetGoods = true;
        Receive("RET|GOLD|90");
        Assert.Equal("7", gold.Text);
        // The error message ends the wait: the test never resets the flag itself, yet SetGoods now
        // shows the 90 that was held back.
        Receive("ERROR|PRODUCT|1");
        Bar.SetGoods();
        Assert.Equal("90", gold.Text);
    }

    [Fact]
    public void Each_dot_shows_while_something_waits_behind_it()
    {
        using var game = Quiet();
        (Widget Dot, string Raises, string Clears)[] dots =
        [
            (Bar.MailAlarm, $"MAIL|9|COUPON|1000001|50|{DateTime.MaxValue.Ticks}", "MAILOPEN|9|1000001|50|450"),
            (Bar.QuestAlarm, "QUESTD|1,1,0|2,1,0", "QUESTD|1,1,1"),
            (Bar.DailyDungeonAlram, "PTLST|0,1,1,0,1,0,N", "PTLST|0,1,1,0,1,1,N"),
        ];

        // Each dot is raised and then cleared, in that order, so one that is stuck on or stuck off
        // fails.
        Assert.All(dots, entry => Assert.True(ShowsAfter(entry.Raises, entry.Dot) && !ShowsAfter(entry.Clears, entry.Dot)));

        // One long frame is time enough for every periodic check. Patrols are checked when a dungeon changes.
        bool ShowsAfter(string message, Widget dot)
        {
            Receive(message);
            Receive("DNMOD");
            // A single frame as long as the quest refresh time makes the periodic checks due
            // without running many frames.
            game.Step(1, frameTime: Global.define_quest_refresh_time);
            return dot.Active;
        }
    }

    [Fact]
    public void The_cave_calls_once_it_is_open_and_while_the_game_day_has_entries_left()
    {
        using var game = Quiet();
        GoodsManager.GetTodayLine(out var dawn, out _);
        bool Calls(int stage)
        {
            game.Account.StageIndex = stage;
            Bar.CaveTicketCheck();
            return Bar.AlarmChcke[GoodsManager.CaveBadge];
        }

        // Floor 0 is dated one minute before dawn and so belongs to yesterday. At most nine of the
        // ten clears count for today, which leaves an entry.
        for (int floor = 0; floor < 10; floor++)
            CaveManager.Instance.AddCaveStage(floor, dawn.AddMinutes(floor - 1));
        Assert.Equal((false, true), (Calls(stage: 10), Calls(stage: 11)));

        // One more clear within the day uses up the last entry, so the badge goes out although the
        // stage still qualifies.
        CaveManager.Instance.AddCaveStage(10, dawn.AddHours(1));
        Assert.False(Calls(stage: 11));
    }

    [Theory]
    [InlineData(0, 9, false)]
    [InlineData(0, 10, true)]
    [InlineData(1, 14, false)]
    [InlineData(1, 15, true)]
    [InlineData(5, 999, false)]
    public void A_pet_calls_when_its_pieces_make_it_or_its_next_grade(int grade, int pieces, bool calls)
    {
        using var game = Quiet();
        // Grade 0 stands for a pet not yet owned, so no PET message is sent. Making it takes 10
        // pieces and going from grade 1 to 2 takes 15, while at grade 5 even 999 pieces lead
        // nowhere.
        if (grade > 0)
            Receive($"PET|5000001,{grade},1,1,1,1,1,0");
        Receive($"GOODS|5000001,{pieces}");

        Bar.PetUpgradeCheck();

        Assert.Equal(calls, Bar.newPetUpgradeCheck);
    }

    [Fact]
    public void New_goods_and_heroes_are_noted_but_a_pets_pieces_lie_in_no_tab()
    {
        using var game = Quiet();

        // The pet's pieces come alone first, so that the dot's staying dark can be put down to
        // them.
        Receive("MAILOPEN|1|5000001|2|2");
        Bar.CheckNewInvenItem();
        Assert.False(Bar.isNewInvenItem.Active);
        Receive("MAILOPEN|2|2110001|2|2");
        Receive("USEPIECE|3100002,0");
        Bar.CheckNewInvenItem();
        game.Step();

        // Only the tab for pieces is marked, by the stack 2110001; the hero lights an alarm of his
        // own.
        Assert.Equal((true, false, false), (Bar.isNewPieceItem, Bar.isNewSpendItem, Bar.isNewMaterialItem));
        Assert.True(Bar.isNewInvenItem.Active && Bar.NewCharAlarm.Active);
    }

    [Fact]
    public void A_tip_slides_right_through_its_window_before_the_next()
    {
        using var game = Quiet();
        var tips = GD.Tip.data.Values.Select(tip => Common.GetText(tip.Value)).ToHashSet();

        // Labels are matched against all the tip texts because which tip comes up is not fixed.
        // Single also proves that no second tip is showing yet.
        var tip = Assert.Single(game.Run(1.2).Labels, label => tips.Contains(label.Text));
        var window = (Widget)tip.Parent!.Parent!;
        // After 1.2 seconds the tip's left edge has come in by no more than 30 units from the
        // window's right side.
        Assert.InRange(window.Bounds.Max.X - tip.Bounds.Min.X, 1, 30);
        game.Run(19);

        // After 19 more seconds the tip's right edge has reached the window's left side, so the
        // whole text has passed through.
        Assert.Equal(window.Bounds.Min.X, tip.Bounds.Max.X, tolerance: 1);
    }

    [Fact]
    public void Prices_and_countdowns_are_spelt_out()
    {
        using var game = new TestAccount();

        Assert.Equal(("1,500", "0"), (GoodsManager.CvtComma(1500), GoodsManager.CvtComma(0)));
        // One day and two hours are shown as 26 hours, not as a day. The pattern accepts any words
        // between the numbers, as they depend on the language.
        Assert.Matches(@"^26\D+ 03\D+ 04\D+$", GoodsManager.TimeLanguageBuilder(new TimeSpan(1, 2, 3, 4)));
    }
}
