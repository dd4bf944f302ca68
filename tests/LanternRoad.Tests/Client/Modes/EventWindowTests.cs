/*
 * Checks the event window against what the server reports before the game starts and what it
 * answers to claims later. Playing logs a scripted player in and returns the game with Heard
 * empty; a test then sets ConnectionTime if it needs play time, opens the window, picks a tab and
 * taps a slot. Slots and Rows read what the window shows at the moment, while Reward looks in the
 * data of all tabs, so a reward can be checked while its tab is closed. The claim made by taps
 * alone runs on TestGame, which answers claims itself and can be restarted.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>Leaves its pictures in <c>artifacts/pictures/events</c>.</summary>
public sealed class EventWindowTests
{
    /// <summary>
    /// Stamps for payments, on the date of the game's clock and on the day before. Play time paid
    /// at Today cannot be claimed again, and paid at Yesterday it can.
    /// </summary>
    private const string Today = "2027-03-10T09:30:00";
    private const string Yesterday = "2027-03-09T21:00:00";

    private static EventUI Window => EventUI.Instance!;

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void Every_tab_shows_its_page_and_the_day_counted_is_celebrated(Common.Language language)
    {
        // The greeting is left open because the test looks at it. The 0 after day 14 marks a day
        // counted whose gift has not been shown yet.
        using var game = Playing(stage: 7, language, greeted: false, "ATTENDANCE|14|0", "OPEN|10403|1", $"EVENT|10301,3,{Today}");
        GameManager.Instance!.ConnectionTime = 26 * 60;

        // Every start of the game opens the window on the guest book, and the day's gift over it.
        game.Until(() => Window.IsShown && PopupV2.Instance!.Active).Run(0.5);
        Look(game, "reward-attendance");
        Assert.True(PopupV2.Instance!.Active);

        game.TapKey("COMFIRM").Run(0.4);
        Look(game, "attendance");
        // Pages hold twelve days, so day 14 opens the window on the second page, days 13 to 24.
        Assert.Equal(Enumerable.Range(13, 12), Slots().Select(slot => slot.ThisReward!.idx).Order());

        // The first tab is skipped because it was open for the picture above.
        foreach (var tab in Window.LeftSlot.Skip(1))
        {
            game.Tap(tab).Run(0.3);
            Look(game, $"tab-{tab.Index}");
        }
    }

    [Fact]
    public void Pages_hold_twelve_and_rows_share_them_out()
    {
        using var game = Playing();
        game.TapKey("UI_HUD_EVENTS").Run(0.4);
        // The 28 days make three pages of 12, 12 and 4.
        Assert.Equal(3, Window.TapList.Count);
        Assert.Equal(0, Window.RTButtonIndex);

        game.Tap(Window.TapList[2]).Step();
        Assert.Equal([25, 26, 27, 28], Rows().Bottom);
        Assert.Empty(Rows().Top);

        // Pairs of page size and slots in the top row. Up to 6 share a single row, which Rows
        // reports as the bottom one; 7 to 9 put 4 on top, so 7 splits into 4 and 3; 10 to 12 put 6
        // on top, so 10 splits into 6 and 4.
        foreach (var (count, top) in ((int, int)[])[(5, 0), (6, 0), (7, 4), (8, 4), (9, 4), (10, 6), (11, 6), (12, 6)])
        {
            // Called directly, since the real pages hold 12 or 4 rewards and never reach the other
            // sizes.
            Window.TableItemSetting([.. Window.EventRewardData[0].Take(count)]);
            var (upper, lower) = Rows();
            Assert.Equal((top, count - top), (upper.Length, lower.Length));
        }
    }

    /// <summary>
    /// At stage 4 with three minutes of play, 10301 and 10201 are due while 10302 and 10202 are
    /// not. Play time paid on another day is due again, and the year counts in that. A payment at
    /// 04:00 on the clock's own date leaves it open too, though one at 09:30 closes it, so the day
    /// does not turn at the stamp's midnight.
    /// </summary>
    [Theory]
    [InlineData(10301, "", true)]
    [InlineData(10302, "", false)]
    [InlineData(10301, $"EVENT|10301,3,{Today}", false)]
    [InlineData(10201, "", true)]
    [InlineData(10202, "", false)]
    [InlineData(10201, $"EVENT|10201,2,{Today}", false)]
    [InlineData(10201, $"EVENT|10201,2,{Yesterday}", true)]
    [InlineData(10201, "EVENT|10201,2,2027-03-10T04:00:00", true)]
    [InlineData(10201, "EVENT|10201,2,2026-03-10T09:30:00", true)]
    [InlineData(3, "ATTENDANCE|3|1", false)]
    [InlineData(10401, "OPEN|10401|1", false)]
    public void A_reward_is_asked_for_only_when_it_is_due_and_not_yet_paid(int reward, string paid, bool isAsked)
    {
        using var game = Playing(stage: 4, state: paid is "" ? [] : [paid]);
        GameManager.Instance!.ConnectionTime = 3 * 60;
        game.TapKey("UI_HUD_EVENTS").Run(0.4);
        // LeftSlot and EventRewardData share one order, so the index of the list that holds the
        // reward is also the index of its tab.
        game.Tap(Window.LeftSlot[Window.EventRewardData.FindIndex(tab => tab.Exists(each => each.idx == reward))]).Step();

        // Two frames give a message time to arrive before its absence is taken as an answer.
        game.Tap(Slots().Single(slot => slot.ThisReward!.idx == reward)).Step(2);
        Assert.Equal(isAsked, game.Heard.Contains($"EVENT_CHECK|{reward}"));
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void A_claim_answered_shows_as_received_and_its_gift_once(Common.Language language)
    {
        using var game = Playing(stage: 4, language);
        game.TapKey("UI_HUD_EVENTS").Run(0.4).Tap(Window.LeftSlot[2]).Step();
        // Lit because 10301 is due at stage 4. Nothing else is claimable here, so the badge has to
        // go out once this reward is granted.
        Assert.True(GoodsManager.Instance!.AlarmChcke[GoodsManager.EventBadge]);

        // A last field other than 0, here 7, is a refusal: the reward stays claimable and no popup
        // opens. The same answer with 0 grants it.
        game.Say($"EVENT_CHECK|10301,3,{Today}|7").Run(0.2);
        Assert.Equal(EventUI.Claimable, Reward(10301).GetCheck);
        Assert.False(PopupV2.Instance!.Active);

        game.Say($"EVENT_CHECK|10301,3,{Today}|0").Run(0.5);
        Look(game, "reward-claimed");
        Assert.True(PopupV2.Instance.Active);
        Assert.Equal(EventUI.Granted, Reward(10301).GetCheck);
        Assert.True(Slots().Single(slot => slot.ThisReward!.idx == 10301).GetObj.Active);
        Assert.False(GoodsManager.Instance.AlarmChcke[GoodsManager.EventBadge]);

        // Back closes the popup first and the window second, after which nothing may be left on
        // the popup stack.
        game.Back().Run(0.2);
        Assert.False(PopupV2.Instance.Active);
        Assert.True(Window.Active);
        game.Back();
        Assert.False(Window.Active || SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void Play_time_counts_down_to_the_next_reward_and_then_offers_it()
    {
        using var game = Playing();
        // In seconds, 150 of the 180 that 10201 needs. The frames spent on the way to the tab
        // leave a little under 30, shown as 00:29. Half a minute later the countdown aims at the
        // next reward, at 300 seconds, and shows 01:59.
        GameManager.Instance!.ConnectionTime = 2.5f * 60;
        game.TapKey("UI_HUD_EVENTS").Run(0.4).Tap(Window.LeftSlot[1]).Step();
        Assert.True(game.Sees($"{Common.GetText("COOLTIME")} 00:29"));

        game.Run(30);
        Assert.Equal(EventUI.Claimable, Reward(10201).GetCheck);
        Assert.True(Slots().Single(slot => slot.ThisReward!.idx == 10201).ClickObj.Active);
        Assert.True(game.Sees($"{Common.GetText("COOLTIME")} 01:59"));
    }

    [Fact]
    public void Play_time_claimed_yesterday_can_be_claimed_again_in_a_game_left_open()
    {
        using var game = Playing();
        GameManager.Instance!.ConnectionTime = 3 * 60;
        game.TapKey("UI_HUD_EVENTS").Run(0.4);
        game.Say($"EVENT_CHECK|10201,2,{Today}|0").Run(0.2).Back().Back();

        // Nineteen hours bring another date without a restart. Opening the window then takes back
        // the play time, so 10201 is locked until three minutes have been reached anew, which the
        // test sets by hand.
        game.Clock.Advance(TimeSpan.FromHours(19));
        game.TapKey("UI_HUD_EVENTS").Run(0.4);
        Assert.Equal(EventUI.Locked, Reward(10201).GetCheck);

        GameManager.Instance.ConnectionTime = 3 * 60;
        game.Tap(Window.LeftSlot[1]).Step().Tap(Slots().Single(slot => slot.ThisReward!.idx == 10201)).Step(2);
        Assert.Contains("EVENT_CHECK|10201", game.Heard);
    }

    [Fact]
    public void Gifts_granted_together_share_one_popup_and_are_shown_once()
    {
        // Both messages end in 0, for gifts granted but not yet shown. They appear as two boxes in
        // one popup and both entries become Received, so a single Back must not uncover another
        // popup.
        using var game = Playing(state: ["ATTENDANCE|5|0", "OPEN|10402|0"]);
        game.TapKey("UI_HUD_EVENTS").Run(0.4);
        Assert.Equal(2, PopupV2.Instance!.All<PopupV2ItemBox>().Count());
        Assert.All(AccountManager.Instance.ConnetEventReward, entry => Assert.Equal(EventUI.Received, entry.GetCheck));

        game.Back().Run(0.4);
        Assert.False(PopupV2.Instance.Active);
    }

    [Fact]
    public void A_stage_reached_raises_the_badge_without_the_window()
    {
        using var game = Playing(stage: 2);
        var badges = GoodsManager.Instance!.AlarmChcke;
        Assert.False(badges[GoodsManager.EventBadge]);

        // Starting stage 3 has to light the badge by itself. The wait at the end is the check.
        AccountManager.Instance.StageIndex = 3;
        GameManager.Instance!.StartStage();
        game.Until(() => badges[GoodsManager.EventBadge]);
    }

    [Fact]
    public void The_newest_word_of_a_reward_counts()
    {
        // Day 4 is reported after day 3 and with 0, so days 1 to 3 read 1, day 4 reads 0 and day
        // 5, not reached yet, reads -1. Yesterday's payment leaves 10201 claimable until today's
        // answer replaces it.
        using var game = Playing(state: ["ATTENDANCE|3|1", "ATTENDANCE|4|0", $"EVENT|10201,2,{Yesterday}"]);
        GameManager.Instance!.ConnectionTime = 3 * 60;
        game.TapKey("UI_HUD_EVENTS").Run(0.4);
        Assert.Equal([1, 1, 1, 0, -1], Window.EventRewardData[0].Take(5).Select(reward => reward.GetCheck));
        Assert.Equal(EventUI.Claimable, Reward(10201).GetCheck);

        game.Say($"EVENT_CHECK|10201,2,{Today}|0").Step();
        Assert.NotEqual(EventUI.Claimable, Reward(10201).GetCheck);
        game.Run(0.2).Back();
        // Emptied so that the last check judges the next tap alone.
        game.Heard.Clear();
        game.Tap(Window.LeftSlot[1]).Step().Tap(Slots().First(slot => slot.ThisReward!.idx == 10201)).Step(2);
        Assert.DoesNotContain("EVENT_CHECK|10201", game.Heard);
    }

    /// <summary>
    /// Play time is taken back when the stored text can be read as a date and that date differs
    /// from the clock's, year included. The Korean form names the day before but is not read as a
    /// date, so it causes no reset.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not a date", false)]
    [InlineData("2027. 3. 9. 오후 11:00:00", false)]
    [InlineData("2027-03-10T06:00:00.0000000", false)]
    [InlineData("2027-03-09T23:59:00.0000000", true)]
    [InlineData("2026-03-10T12:00:00.0000000", true)]
    public void Play_time_starts_again_on_another_date(string stored, bool isReset)
    {
        using var game = Playing();
        var director = GameManager.Instance!;
        game.Host.Settings.SetString("saveFistConnetTime", stored);
        // The mark to compare with: a lower value after the call means a reset.
        director.ConnectionTime = 600;

        director.FistTimeClearCheck();
        Assert.Equal(isReset, director.ConnectionTime < 600);
        // Whether there was a reset or not, the clock's date must now be stored, in a form that
        // the invariant culture can read.
        Assert.Equal(new DateTime(2027, 3, 10), DateTime.Parse(game.Host.Settings.GetString("saveFistConnetTime"), CultureInfo.InvariantCulture).Date);
    }

    [Fact]
    public void A_player_claims_a_milestone_and_play_time_by_taps_and_each_only_once()
    {
        using var game = TestGame.Returning(stage: 4);
        // Taken before the claim, so that the two tickets of 10301 are measured as a gain.
        int tickets = game.Account.CountOf(GT.Items.NormalDrawTicket);
        game.Tap(Common.GetText("UI_HUD_EVENTS")).Run(0.5);

        game.Tap(Window.LeftSlot[2]).Step().Tap(Slot(10301)).Until(() => PopupV2.Instance!.Active);
        Assert.Equal(tickets + 2, game.Account.CountOf(GT.Items.NormalDrawTicket));
        Assert.True(Slot(10301).GetObj.Active);

        // The keep-alive tells the server that the player is there. The road goes on behind, and may level the player up.
        game.Tap(Common.GetText("COMFIRM")).Step(frames: 3 * 60 * 3 + 60, frameTime: 1.0 / 3);
        // A popup left open here would take the next taps. The 600 frames of a third of a second
        // above make 200 seconds, past the 180 that 10201 needs.
        if (PopupV2.Instance!.Active)
            game.Tap(Common.GetText("COMFIRM"));
        game.Tap(Window.LeftSlot[1]).Step().Tap(Slot(10201)).Until(() => PopupV2.Instance!.Active);
        Assert.True(Slot(10201).GetObj.Active);

        game.Restart(TimeSpan.FromMinutes(1));
        game.Tap(Common.GetText("UI_HUD_EVENTS")).Run(0.5);
        Assert.False(PopupV2.Instance!.Active);
        Assert.Equal([true, true], ((int[])[10201, 10301]).Select(reward => Reward(reward).GetCheck is EventUI.Received));
        Assert.Empty(game.Log.Problems);

        // Looks the slot up at each call, because the slots shown change with the tab.
        EventSlot Slot(int reward) => Slots().Single(slot => slot.ThisReward!.idx == reward);
    }

    /// <summary>
    /// Single needs the idx to be unique across the tabs and throws if it is missing or found
    /// twice.
    /// </summary>
    private static Event_Reward Reward(int idx) => Window.EventRewardData.SelectMany(tab => tab).Single(reward => reward.idx == idx);

    private static IEnumerable<EventSlot> Slots() => Window.All<EventSlot>();

    /// <summary>
    /// Sorts the shown rewards by the row that holds them. A single row counts as the bottom one
    /// with an empty top; of two, the first found is the top.
    /// </summary>
    private static (int[] Top, int[] Bottom) Rows()
    {
        // A row counts when an EventSlot is its direct child, which leaves out rows that lay out
        // other parts of the window.
        var rows = Window.All<Row>().Where(row => row.Any(child => child is EventSlot)).ToList();
        int[] Of(int place) => [.. Slots().Where(slot => slot.Parent == rows.ElementAtOrDefault(place)).Select(slot => slot.ThisReward!.idx)];
        return rows.Count == 1 ? ([], Of(0)) : (Of(0), Of(1));
    }

    /// <summary>
    /// The picture is saved before the screen is checked, so a failed check still leaves one to
    /// look at. The nation in its name keeps the languages from overwriting each other.
    /// </summary>
    private static void Look(ScriptedGame game, string name)
    {
        game.SavePicture($"events/{name}-{Common.GetNation()}");
        Assert.Empty(game.ScreenProblems());
    }

    /// <summary>
    /// State goes in ahead of GAMESTART, so the game begins with it known. The stage before goes
    /// along as the second field: stage 4 sends 4 and 3. With greeted false, the window and popup
    /// that open by themselves stay open for the caller.
    /// </summary>
    private static ScriptedGame Playing(
        int stage = 1, Common.Language language = Common.Language.English, bool greeted = true, params string[] state)
    {
        var game = new ScriptedGame(language);
        try
        {
            long now = game.Clock.GetUtcNow().Ticks;
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH");
            // A player past the tutorial, who starts on the road.
            string lessons = $"TUTORIAL|{string.Join(',', GD.Tutorial.data.Keys)}";
            game.Say([$"LOGIN|{ScriptedGame.LoginId}|77|Ash|0", lessons, .. state, $"GAMESTART|{stage}|{stage - 1}|1|0|{now}|{now}"]);
            game.Until(() => GameManager.Instance is not null);
            if (greeted)
                game.CloseGreeting();
            game.Step(2);
            game.Heard.Clear();
            return game;
        }
        catch
        {
            // The caller cannot dispose a game it never received, so a failed login does it here.
            game.Dispose();
            throw;
        }
    }
}
