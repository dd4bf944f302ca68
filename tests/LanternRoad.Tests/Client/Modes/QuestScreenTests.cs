/*
 * Feeds quest lists to the client and reads the quest screen's rows, tab icons and badge. QUESTD,
 * QUESTW and QUESTA carry daily, weekly and achievement quests as number, progress and claimed
 * flag, and QUESTRWD is both the claim sent and its reply. AtTheQuests sends the opening state and
 * opens the screen; later messages need a step or two before the rows are read.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Quests;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>The quest screen, with the test as the server.</summary>
public sealed class QuestScreenTests
{
    // Daily quests of the table: play today (goal 1), level heroes (3), summon (2); a weekly one, summon (20); the first
    // step of the stage chain (3) and the next (10).
    private const int PlayToday = 1, Levels = 3, Summon = 4, WeeklySummon = 53, FirstStages = 201, MoreStages = 202;

    private static QuestUI Screen => QuestUI.Instance!;

    internal static ScriptedGame AtTheQuests(params string[] state)
    {
        var game = ScriptedGame.Playing(Common.Language.English, state);
        game.TapKey("UI_HUD_QUESTS");
        game.Step(2);
        return game;
    }

    [Fact]
    public void Rows_show_their_state_the_finished_first_and_the_claimed_last_with_progress_never_above_the_goal()
    {
        // Seven of three is shown as 3/3. The sent order is claimed, finished, unfinished, so the
        // order below must come from sorting.
        using var game = AtTheQuests($"QUESTD|{PlayToday},1,1|{Levels},7,0|{Summon},1,0");
        Assert.Equal([Levels, Summon, PlayToday], Ids());
        Assert.Equal(
            [("3/3", "Claim", true), ("1/2", "Not yet", false), ("1/1", "Done", false)],
            Screen.views.Select(view => (view.Count.Text, view.btnText.Text, view.btn.Interactable)));
        Assert.True(Screen.views[0].clearIcon.IsShown && Screen.dailyQuestClearIcon.IsShown);
        Assert.False(Screen.weeklyQuestClearIcon.Active || Screen.questClearIcon.Active);
    }

    [Fact]
    public void Two_taps_within_a_second_claim_once_and_the_row_waits_for_the_servers_list()
    {
        using var game = AtTheQuests($"QUESTD|{Levels},3,0");
        game.Tap(Screen.views[0].btn).Run(0.5).Tap(Screen.views[0].btn).Step();
        // The second tap comes half a second after the first and sends nothing.
        Assert.Equal([$"QUESTRWD|{Levels}"], game.Heard.Where(message => message.StartsWith("QUESTRWD", StringComparison.Ordinal)));

        // The reply marks only achievements; the daily row changes with the list that follows it.
        game.Say($"QUESTRWD|{Levels}").Step(2);
        Assert.Equal("Claim", Screen.views[0].btnText.Text);
        game.Say($"QUESTD|{Levels},3,1").Step(2);
        Assert.Equal("Done", Screen.views[0].btnText.Text);

        // More than a second has passed since the last tap, so it is the claimed state that holds
        // this one back, not the pause between taps.
        game.Run(1).Tap(Screen.views[0].btn).Step();
        Assert.Single(game.Heard, message => message.StartsWith("QUESTRWD", StringComparison.Ordinal));
    }

    [Fact]
    public void A_message_for_another_tab_rebuilds_the_tab_that_is_open_and_a_claimed_step_gives_way_to_the_next()
    {
        // The first stage step stands at 5 of 3 and can be claimed, which lights the third tab's
        // icon while the weekly tab is open.
        using var game = AtTheQuests($"QUESTW|{WeeklySummon},4,0", $"QUESTA|{FirstStages},5,0");
        game.Tap(Screen.tabs[1]).Step(2);
        Assert.Equal(QuestUI.QuestKind.WeeklyQuest, Screen.questKind);
        Assert.True(Screen.questClearIcon.IsShown);

        // The next step stands at 5 of 10, so the icon goes out although a new quest has arrived.
        game.Say($"QUESTRWD|{FirstStages}", $"QUESTA|{MoreStages},5,0").Step(2);
        Assert.Equal([WeeklySummon], Ids());
        Assert.False(Screen.questClearIcon.Active);

        game.Tap(Screen.tabs[2]).Step(2);
        Assert.Equal([MoreStages], Ids());
        Assert.Equal("5/10", Screen.views[0].Count.Text);
    }

    [Fact]
    public void The_back_key_closes_the_screen_and_the_badge_follows_the_quests()
    {
        using var game = AtTheQuests($"QUESTD|{Levels},3,0");
        game.Back().Step();
        // Closing clears Instance, so Screen can't be used again until the screen is reopened.
        Assert.Null(QuestUI.Instance);
        Assert.True(GoodsManager.Instance!.QuestAlarm.Active);

        // With its one finished quest claimed, nothing is left for the badge to announce.
        game.Say($"QUESTD|{Levels},3,1").TapKey("UI_HUD_QUESTS");
        game.Step(2);
        Assert.Equal(QuestUI.QuestKind.DailyQuest, Screen.questKind);
        Screen.UIClose();
        Assert.False(GoodsManager.Instance.QuestAlarm.Active);
    }

    /// <summary>
    /// Keeps the order of the rows, so comparing with it checks their order as well as which quests
    /// are shown.
    /// </summary>
    private static int[] Ids() => [.. Screen.views.Select(view => view.QuestId)];
}
