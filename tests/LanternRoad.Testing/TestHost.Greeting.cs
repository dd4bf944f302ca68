using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.UI;

namespace LanternRoad.Testing;

public partial class TestHost
{
    /// <summary>
    /// Closes the event window that greets every start of the game scene, and the day's gift over it, as a player would.
    /// </summary>
    public TestHost CloseGreeting()
    {
        Until(() => EventUI.Instance is { IsShown: true }, seconds: 2).Step(2);
        if (PopupV2.Instance is { IsShown: true })
            Tap(Common.GetText("COMFIRM")).Until(() => PopupV2.Instance is not { IsShown: true }, seconds: 2);

        return Tap("Close").Step();
    }
}
