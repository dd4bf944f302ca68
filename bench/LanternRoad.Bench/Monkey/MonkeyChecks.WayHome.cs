using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Bench.Monkey;

// The way back to the road, walked as a player would: Back, a close button, the consent, a lesson, a tap in the middle.
internal sealed partial class MonkeyChecks
{
    // Presses of Back or of a close button, each followed by half a second: a player gives up long before.
    private const int MostPresses = 40;
    private const double LongestLoading = 15;

    /// <summary>Presses Back and the close buttons as a player would, until the road lies open again.</summary>
    public void WayHome()
    {
        Report.WaysHome++;
        for (int press = 0; press < MostPresses; press++)
        {
            if (IsAtRoad())
                return;

            if (!TakeOneStepHome())
                return;
        }

        Report.Fault(monkey.Step, $"no way back to the road in {MostPresses} presses: {OpenThings()}");
        monkey.Relaunch();
    }

    private bool TakeOneStepHome()
    {
        if (Game.Host.IsQuitting)
        {
            monkey.Relaunch();
            return true;
        }

        if (IsLoading())
        {
            double until = Game.Host.Time.RealNow + LongestLoading;
            while (IsLoading() && Game.Host.Time.RealNow < until)
                monkey.Frames(1);
            if (IsLoading())
            {
                Report.Fault(monkey.Step, $"a loading overlay has blocked the game for {LongestLoading} s: {OpenThings()}");
                monkey.Relaunch();
                return false;
            }
        }

        if (GameManager.Instance is null)
        {
            // The title screen: a first start asks for consent, and then the player picks the server once it offers one. A
            // link that failed there offers another try over both.
            if (Reachable(Common.GetText("UI_RECONNECT_BUTTON")) is { } retry)
            {
                monkey.Guarded(() => Game.Tap(retry));
            }
            else if (Game.Host.Scenes.All<UserAgreementUI>().FirstOrDefault(panel => panel.IsShown) is { } consent)
            {
                Press(() => Game.Tap(consent.allAgreeBtn));
                Press(() => Game.Tap(consent.startBtn));
            }
            else if (Game.Host.Scenes.All<ServerButton>().Any(button => button.IsShown))
            {
                monkey.Guarded(() => Game.PickServer());
            }

            monkey.Frames(30);
            return true;
        }

        // In either language, and only where nothing covers it: else the screen on top goes first.
        if (GameManager.Instance.ReConnectServerPopUp.isOpne && Reachable(Common.GetText("UI_RECONNECT_BUTTON")) is { } reconnect)
        {
            monkey.Guarded(() => Game.Tap(reconnect));
            monkey.Frames(60);
            return true;
        }

        // A lesson holds the player until it is done: its skip button lets go of him, else the lifted target or the veil
        // moves it on.
        if (Published<TutorialUI_New>.Value is { IsShowing: true } lesson)
        {
            if (lesson.m_SkipButton.IsShown && IsReachable(lesson.m_SkipButton))
                Press(() => Game.Tap(lesson.m_SkipButton));
            else
                Press(() => Game.Tap(lesson.m_ClonBtn is { } copy ? copy.Bounds.Center : Viewport.Size / 2));
            return true;
        }

        string before = OpenThings();
        Press(() => Game.Back());
        if (OpenThings() == before && FindCloser() is { } closer)
            Press(() => Game.Tap(closer));
        if (OpenThings() == before)
            Press(() => Game.Tap(Viewport.Size / 2));
        return true;
    }

    private void Press(Action press)
    {
        if (monkey.Guarded(press))
            monkey.Frames(30);
    }

    private Control? FindCloser()
    {
        string[] captions = [Common.GetText("COMFIRM"), Common.GetText("CANCEL"), "Close"];
        return Game.Host.Scenes.All<Control>().LastOrDefault(control =>
            control.IsShown
            && (control.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
                || control.Any(child => child is Label label && captions.Contains(label.PlainText)))
            && IsReachable(control));
    }

    private Label? Reachable(string caption) => Game.Host.Scenes.All<Label>().LastOrDefault(label =>
        label.IsShown && label.PlainText == caption
        && Game.Host.Interface.WidgetAt(label.Bounds.Center) is { } hit && (hit.IsWithin(label) || label.IsWithin(hit)));

    private bool IsReachable(Control control) => Game.Host.Interface.WidgetAt(control.Bounds.Center) is { } hit && hit.IsWithin(control);

    private bool IsAtRoad() =>
        GameManager.Instance is { } game && !Game.Host.IsQuitting && !IsLoading() && Published<TutorialUI_New>.Value is not { IsShowing: true }
        && !SceneChanger.Instance.IsPopup() && SceneChanger.Instance.ExitPanel is not { Active: true }
        && !game.ReConnectServerPopUp.isOpne && PopupV2.Instance is not { IsShown: true }
        && !Game.Host.Scenes.All<CommonPopup>().Any(popup => popup.IsShown);

    private bool IsLoading() => Game.Host.Scenes.All<LoadingOverlay>().Any(overlay => overlay.IsShown);
}
