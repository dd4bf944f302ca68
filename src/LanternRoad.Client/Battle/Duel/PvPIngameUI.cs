using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>
/// What lies over the road in a duel: both names, the start banner, the countdown, and the result, which is the server's
/// whatever the fight on screen has come to.
/// </summary>
public sealed partial class PvPIngameUI : Canvas
{
    public const float DuelSeconds = 40;

    // The banner grows during the second that it stands.
    private const float BannerGrowSeconds = 0.3f, BannerSeconds = 1;
    private const int WinRating = 10, DefeatRating = 5;

    // The gold of the change, right after a rank or a rating.
    private const string ChangeSuffix = "<color=#ffe31ff>({1})</color>";

    private Routine? banner;
    private int shownSeconds = -1;

    /// <summary>What closing the overlay leads to: the director's return to the road.</summary>
    public Action? battleEndAction { get; set; }

    /// <summary>The countdown runs: the banner has gone.</summary>
    public bool StartCheck { get; private set; }

    /// <summary>Seconds of real time since the countdown started; the speed-up doesn't shorten a duel.</summary>
    public float PlayTime { get; private set; }

    public float SumTime { get; private set; } = DuelSeconds;

    /// <summary>The countdown has run out. It stays so until the next duel.</summary>
    public bool TimeOver { get; private set; }

    private static PvPManager Duels => PvPManager.Instance;

    /// <summary>The duel begins: the banner first, then the countdown.</summary>
    public void UIOpen()
    {
        (StartCheck, TimeOver, Active) = (false, false, true);
        (battleResultMain.Active, skipButton.Active) = (false, true);
        battleStartBG.Scale = Vector2.Zero;
        banner?.Stop();
        banner = Start(Banner());

        myName.Text = AccountManager.Instance.GetUserNickName();
        enemyName.Text = Duels.tempInfo?.nickName ?? "";
        enemyName.Active = enemyName.Text.Length > 0;
        PlayTime = 0;
        ShowTime(DuelSeconds);
    }

    /// <summary>Shows the server's result, with the rank and rating that it has sent since.</summary>
    public void PvPResultOpen()
    {
        battleResultMain.Active = true;
        skipButton.Active = false;
        int gain = Duels.Result switch { PvPResult.PR_Win => WinRating, PvPResult.PR_Defeat => DefeatRating, _ => 0 };
        if (Duels.myRank is { } mine)
        {
            string rank = Changed("UI_PVP_RANK_REWARD_UNIT", mine.rank, Duels.rankIncrease);
            string score = Changed("UI_PVP_GET_RATING_POINT_WORD", mine.score, gain);
            foreach (var label in rankingResultText)
                label.Text = rank;
            foreach (var label in scoreResultText)
                label.Text = score;
        }

        foreach (var (tray, rank) in RankTrays.Zip(rankingResultText))
            tray.Active = rank.Text.Length > 0;

        if (Duels.Result != PvPResult.PR_None)
            (winResult.Active, loseResult.Active) = (Duels.Result == PvPResult.PR_Win, Duels.Result == PvPResult.PR_Defeat);
        if (Duels.Result == PvPResult.PR_Win)
            Parent?.Add(new Celebration());

        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    /// <summary>The skip button: the result now, and the fight no further.</summary>
    public void OnClick_Skip() => GameManager.Instance?.PvpResultPopupOpen();

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        battleEndAction?.Invoke();
        (Active, battleResultMain.Active, winResult.Active, loseResult.Active) = (false, false, false, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!StartCheck)
            return;

        PlayTime += Host.Time.RealDelta;
        float left = DuelSeconds - PlayTime;
        if (left < 0)
            (left, TimeOver) = (0, true);

        ShowTime(left);
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);

    private static string Changed(string key, int value, int change) =>
        string.Format(CultureInfo.InvariantCulture, Common.GetText(key) + ChangeSuffix, value, change);

    private IEnumerable<Wait> Banner()
    {
        battleStartBG.Active = true;
        battleStartBG.ScaleTo(1, BannerGrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(BannerSeconds);

        battleStartBG.Active = false;
        (PlayTime, StartCheck, TimeOver) = (0, true, false);
    }

    // Whole seconds: 40 shows until a full second has passed. The text changes only when they do.
    private void ShowTime(float left)
    {
        SumTime = left;
        int seconds = (int)left;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        TimeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
