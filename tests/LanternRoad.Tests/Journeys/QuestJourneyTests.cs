using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Quests;

namespace LanternRoad.Tests.Journeys;

/// <summary>A daily quest done, claimed and dealt again, by taps, with the server's clock.</summary>
public sealed class QuestJourneyTests
{
    // "Lift the Lid": empty the offline chest twice, for 50 rubies and 20 ginseng.
    private const int LiftTheLid = 2;

    [Fact]
    public void A_player_empties_the_chest_twice_claims_the_quest_and_sees_it_start_again_at_05_00()
    {
        using var game = TestGame.Returning(stage: 6);
        for (int time = 0; time < 2; time++)
        {
            game.Step(frames: 2 * 60 * 3, frameTime: 1.0 / 3);

            // The road pays experience meanwhile, and a new account level says so.
            while (game.Sees(Common.GetText("COMFIRM")))
                game.Tap(Common.GetText("COMFIRM")).Run(0.5);

            game.Tap(Common.GetText("UI_HUD_CHEST")).Until(() => game.Sees(Common.GetText("UI_ABSENCE_CLAIM"))).Run(1);
            game.Tap(Common.GetText("UI_ABSENCE_CLAIM")).Until(() => !GameManager.Instance!.AbsenceResult.IsShown, seconds: 5);
        }

        game.Tap(Common.GetText("UI_HUD_QUESTS")).Until(() => QuestUI.Instance is { views.Count: > 0 });
        var row = Row();
        Assert.Equal((QuestItemView.State.Claimable, "2/2"), (row.Shown, row.Count.Text));
        Assert.Contains(row, QuestUI.Instance!.views.TakeWhile(view => view.Shown == QuestItemView.State.Claimable));

        long rubies = game.Account.Ruby;
        game.Tap(row.btn).Until(() => Row().Shown == QuestItemView.State.Taken);
        Assert.Equal(rubies + 50, game.Account.Ruby);
        game.Tap(Row().btn).Run(1.5);
        Assert.Equal(rubies + 50, game.Account.Ruby);

        // On Wednesday afternoon: the quests start again at 05:00 on Thursday, while the screen is open.
        var now = game.Clock.GetLocalNow().DateTime;
        game.Clock.Advance(GameDay.DayLine(now).AddDays(1) - now - TimeSpan.FromMinutes(1));
        game.Run(1);
        Assert.Equal(QuestItemView.State.Taken, Row().Shown);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Until(() => Row().Shown == QuestItemView.State.InProgress);
        Assert.Equal("0/2", Row().Count.Text);
        Assert.Empty(game.Log.Problems);
    }

    private static QuestItemView Row() => QuestUI.Instance!.views.Single(view => view.QuestId == LiftTheLid);
}
