using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;

namespace LanternRoad.Bench.Monkey;

/// <summary>What must hold after any input, and the longer checks that the monkey makes every so often.</summary>
internal sealed class MonkeyChecks(Monkey monkey)
{
    // Presses of Back or of a close button, each followed by half a second: a player gives up long before.
    private const int MostPresses = 40;
    private const double LongestLoading = 15;
    private const int QuietFrames = 2, PatientFrames = 600, KeepAliveFrames = 21 * 60, QuietAttempts = 3;

    private TestGame Game => monkey.Game;
    private MonkeyReport Report => monkey.Report;

    public void AfterInput(bool serverToo)
    {
        foreach (var problem in Balances.NegativeInMirror())
            Report.Fault(monkey.Step, problem);
        if (serverToo)
            monkey.Guarded(() => Report.Faults.AddRange(Balances.NegativeOnServer(Game.Server).Select(problem => (monkey.Step, problem))));

        foreach (var canvas in Game.Host.Interface.Canvases)
            Report.Screens.Add(NameOf(canvas));
        if (Published<TutorialUI_New>.Value is { IsShowing: true } lesson)
            Report.Lessons.Add(lesson.m_CurrIndex);
    }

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

    /// <summary>Once the link is quiet, holds the whole mirror against what the next login builds from the save.</summary>
    public void MirrorAgainstFreshLogin()
    {
        // The first word on a new day counts that day, so the login must not be it: the keep-alive goes ahead. A link
        // that dropped meanwhile is taken up again from the road, as a player would.
        bool quiet = false;
        for (int attempt = 0; attempt < QuietAttempts && !quiet; attempt++)
        {
            if (attempt > 0)
                WayHome();
            monkey.Frames(KeepAliveFrames);
            quiet = WaitForQuiet();
        }

        if (!quiet)
        {
            Report.Fault(monkey.Step, $"the link never went quiet for the mirror to be compared: {OpenThings()}");
            return;
        }

        var mirror = AccountSnapshot.OfMirror();
        CheckTreasureBox();
        monkey.Relaunch();
        if (!WaitForQuiet())
        {
            Report.Fault(monkey.Step, $"a fresh login never went quiet: {OpenThings()}");
            return;
        }

        Report.MirrorChecks++;
        var drift = mirror.Diff(AccountSnapshot.OfMirror());
        if (drift.Count > 0)
            Report.Fault(monkey.Step, $"the mirror differs from a fresh login in {drift.Count} fields:\n      {string.Join("\n      ", drift.Take(40))}");
    }

    // The box on the road and the one that the server keeps waiting are the same, or both none. A login shows it only once
    // the road is up, so the fresh login's mirror can't tell.
    private void CheckTreasureBox()
    {
        int shown = AccountManager.Instance.TreasureChestOpen;
        int? waiting = null;
        if (!monkey.Guarded(() => waiting = Game.Server.Saved<Treasure>().Waiting))
            return;

        if (shown != (waiting ?? AccountManager.NoTreasureChest))
            Report.Fault(monkey.Step, $"the road shows treasure box {shown}, and the server keeps {waiting?.ToString(CultureInfo.InvariantCulture) ?? "none"} waiting");
    }

    private static string NameOf(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (!string.IsNullOrEmpty(at.Name))
                return at.Name;
        }

        return node.GetType().Name;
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
            // The title screen: a first start asks for consent, and then the player picks the server once it offers one.
            if (Game.Host.Scenes.All<UserAgreementUI>().FirstOrDefault(panel => panel.IsShown) is { } consent)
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

    private string OpenThings() => string.Join(
        ", ", Game.Host.Interface.Canvases.Where(canvas => canvas.IsShown).Select(NameOf).Append(SceneChanger.Instance.IsPopup() ? "back-key stack" : ""));

    // Nothing in flight either way: for some frames on end, neither side has written a message.
    private bool WaitForQuiet()
    {
        int quiet = 0;
        Traffic? last = null;
        for (int frame = 0; frame < PatientFrames && quiet < QuietFrames; frame++)
        {
            monkey.Frames(1);
            var now = Published<ConnectServer>.Value?.Traffic;
            quiet = now is { State: ConnectionState.Open } && now == last && ConnectServer.LoginSuccess && GameManager.Instance is not null ? quiet + 1 : 0;
            last = now;
        }

        return quiet >= QuietFrames;
    }
}
