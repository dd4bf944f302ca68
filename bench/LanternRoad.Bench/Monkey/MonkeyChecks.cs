using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;

namespace LanternRoad.Bench.Monkey;

/// <summary>What must hold after any input, and the longer checks that the monkey makes every so often.</summary>
internal sealed partial class MonkeyChecks(Monkey monkey)
{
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
