using System.Diagnostics;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Bench.Pace;

/// <summary>
/// A plain player: follows the guide, lets the party fight on auto, challenges each boss as soon as it beckons, and now
/// and then does the rounds of the screens. It knows only what the screens show, and acts only by taps and the back key.
/// </summary>
internal sealed partial class PaceBot(TestGame game, PaceDiary diary)
{
    // Minutes of fighting between two rounds of the screens.
    private const double RoundEvery = 5 * 60;

    // How much of the road is played between two looks at it.
    private const int FramesPerLook = 120;

    private static GameManager Director => GameManager.Instance!;
    private static TutorialUI_New Guide => Director.tutorialNewUI;

    private double Now => game.Host.Time.RealNow;

    /// <summary>
    /// Plays for some seconds of real time from the road, or until <paramref name="enough"/>, and tells whether that was
    /// why it stopped.
    /// </summary>
    public bool Play(double seconds, Func<bool> enough)
    {
        double end = Now + seconds, nextRound = Now;
        while (Now < end)
        {
            if (enough())
                return true;

            if (Guide.isTutorial || Guide.IsShowing)
            {
                FollowTheGuide();
            }
            else if (Now >= nextRound)
            {
                DoTheRounds();
                nextRound = Now + RoundEvery;
            }
            else if (!DismissNotice())
            {
                Fight();
            }

            diary.Look(game, Now);
        }

        return false;
    }

    // Taps her line, then what her finger points at; without her words, the way on from whatever the lesson opened.
    private void FollowTheGuide()
    {
        if (Guide.IsShowing && Guide.m_CharTextBox.IsShown)
            game.Run(0.4).Tap(Guide.m_CharTextBox);
        else if (Guide.IsShowing && Guide.m_ClonBtn is { } copy)
            game.Tap(copy);
        else if (Gacha.Instance is { IsShown: true } summon)
            game.Tap(summon.Bounds.Center);
        else if (PartyUI.Instance is { IsShown: true } heroes)
            game.Tap(heroes.closeButton);
        else if (HomeUI.Instance is { IsShown: true } home)
            game.Tap(home.SetOut);
        else if (!DismissNotice())
            Fight();

        game.Run(0.3);
    }

    private void Fight()
    {
        long start = Stopwatch.GetTimestamp();
        FightOnce();
        diary.Timed("road", start);
    }

    private void FightOnce()
    {
        if (Director.BattleType == e_BattleType.eBT_Stage && !Director.StageChange && game.TryTap(Director.BossSpawnBtnObj))
            diary.Used("boss");
        else
            game.Step(FramesPerLook);
    }

    // The notices that the road raises on its own: a boss beaten, a level reached, a gate opened. Each opens as a popup,
    // so the look for its button, which walks the whole scene, waits until one is open.
    private bool DismissNotice()
    {
        if (!SceneChanger.Instance.IsPopup() || !game.Sees("OK"))
            return false;

        return game.TryTap("COMFIRM") || game.TryTap("OK");
    }

    /// <summary>Closes whatever is open with the back key, as a player who is done would, and sets out from home.</summary>
    private void BackToTheRoad()
    {
        for (int presses = 0; presses < 8 && SceneChanger.Instance.IsPopup(); presses++)
            game.Back().Run(0.3);

        if (HomeUI.Instance is { IsShown: true } home)
            game.TryTap(home.SetOut, settle: 1);
    }
}
