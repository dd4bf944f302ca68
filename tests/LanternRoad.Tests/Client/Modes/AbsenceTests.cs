/*
 * Checks the chest of goods gathered while the player was away, from the tap on it to the goods
 * landing in the bar. Playing logs a scripted game in with a chosen time away, and each test then
 * speaks the server's lines itself and reads what the client sent. The popup has two stages: its
 * panel closes on the claim, while the popup itself stays up until the flight is over.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using LanternRoad.Tests.Client.Net;
using static System.FormattableString;

namespace LanternRoad.Tests.Client.Modes;

/// <summary>The offline chest, with the test as the server. Leaves its pictures in <c>artifacts/pictures/home</c>.</summary>
public sealed class AbsenceTests
{
    private static AbsenceUI Popup => GameManager.Instance!.AbsenceResult;
    private static Purse Gold => GoodsManager.Instance!.MineText;
    private static bool IsLoading => GameManager.Instance!.Host.Scene.All<LoadingOverlay>().Any(overlay => overlay.IsShown);

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void Goods_that_gathered_fly_to_the_bar_and_the_popup_closes_when_they_land(Common.Language language)
    {
        using var game = Playing(language, away: TimeSpan.FromHours(3.5));
        game.TapKey("UI_HUD_CHEST");
        game.Expect("TIMERWD");
        Assert.True(IsLoading);

        long now = game.Clock.GetUtcNow().Ticks;
        string reply = Invariant($"TIMERWD|{now}|1000002,9300|1000003,40|1000001,15|junk");
        // The new totals arrive before the reward itself, yet the bar must go on showing 0 until
        // the icons land. The unreadable last field is passed over, which leaves three rewards.
        game.Say("RET|GOLD|9300", "RET|FORCE|40", "RET|RUBY|15", reply)
            .Until(() => Popup.PopupObj.IsShown).Run(1.2);
        Assert.False(IsLoading);
        Assert.Equal(3, Popup.SlotAbesenceRewardParent.Children.Count);
        // The last digit of the seconds is left open, because the clock runs on during the test.
        Assert.StartsWith("03:30:0", Popup.Time.Text, StringComparison.Ordinal);
        Assert.Equal("0", Gold.Amount.Text);
        game.SavePicture($"home/offline-{Common.GetNation()}");

        game.TapKey("UI_ABSENCE_CLAIM").Run(0.3);
        Assert.False(Popup.PopupObj.IsShown);
        Assert.True(Popup.IsShown);
        float Away() => Vector2.Distance(Popup.GoldIcon!.Bounds.Center, Gold.Bounds.Center);
        float start = Away();
        game.Run(0.6);
        // The icon must be at least 50 nearer than at the start and still at least 1 away, so it
        // is caught in mid-flight.
        Assert.InRange(Away(), 1, start - 50);
        game.SavePicture($"home/offline-flight-{Common.GetNation()}");
        game.Until(() => !Popup.IsShown, seconds: 5);
        Assert.Equal("9300", Gold.Amount.Text);
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void A_claim_within_the_minute_asks_nothing_and_closes_though_no_gold_flies()
    {
        using var game = Playing(Common.Language.English, away: TimeSpan.FromSeconds(50));
        game.TapKey("UI_HUD_CHEST").Run(0.5);

        // Playing has cleared what was heard during the login, so this covers only what followed
        // the tap.
        Assert.DoesNotContain(game.Heard, message => message.StartsWith("TIMERWD", StringComparison.Ordinal));
        Assert.True(game.SeesKey("UI_ABSENCE_NOTHING"));
        Assert.StartsWith("00:00:5", Popup.Time.Text, StringComparison.Ordinal);
        game.SavePicture("home/offline-empty-EN");

        // The back key works as the claim here, and closing mustn't wait for a landing, since no
        // icon flies.
        game.Back().Until(() => !Popup.IsShown, seconds: 3);
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void A_refused_claim_unlocks_the_game_and_can_be_tried_again()
    {
        using var game = Playing(Common.Language.English, away: TimeSpan.FromHours(9));
        game.TapKey("UI_HUD_CHEST");
        game.Expect("TIMERWD").Say("ERROR|TIMERWD|5").Run(0.2);

        Assert.False(IsLoading);
        Assert.False(Popup.IsShown);
        Assert.False(GoodsManager.Instance!.isDelaySetGoods);

        // Emptied so that the next Expect can be met only by a second request, not by the refused
        // one.
        game.Heard.Clear();
        game.TapKey("UI_HUD_CHEST");
        game.Expect("TIMERWD");
    }

    [Theory]
    [InlineData(270, "box1")]
    [InlineData(479, "box1")]
    [InlineData(481, "box2")]
    [InlineData(30, "box0")]
    public void The_chest_fills_as_the_hours_away_pass(int minutes, string look)
    {
        using var game = Playing(Common.Language.English, away: TimeSpan.FromMinutes(minutes));
        // The cases at 479 and 481 minutes stand either side of eight hours. The exact 480 is
        // avoided, as the clock moves on a little during the login.
        Assert.Equal(look, game.Host.Scene.All<Puppet>().Single(puppet => puppet.Figure.Name == "Hud/Chest/box").Current?.Name);
    }

    private static ScriptedGame Playing(Common.Language language, TimeSpan away)
    {
        var game = new ScriptedGame(language);
        try
        {
            long now = game.Clock.GetUtcNow().Ticks;
            // The time away is set only by the gap between the two tick counts sent in GAMESTART.
            long last = now - away.Ticks;
            game.PickServer().Say("CONNECTED|201").Expect("LOGINAUTH");
            string start = Invariant($"GAMESTART|1|0|1|0|{last}|{now}");
            game.Say([$"LOGIN|{ScriptedGame.LoginId}|77|Ash|0", ScriptedGame.OnTheRoad, start]);
            game.Until(() => GameManager.Instance is not null).CloseGreeting().Step(2).Run(0.5);
            game.Heard.Clear();
            return game;
        }
        catch
        {
            // A caller's using takes hold only once the game is returned, so a failed login has to
            // dispose of it here.
            game.Dispose();
            throw;
        }
    }
}
