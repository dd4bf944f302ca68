/*
 * Builds a popup whose single button runs the given action; a subclass that passes none, as
 * ReConnectServerPopUp does, subscribes to the button itself.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

/// <summary>Says that the link is lost, and offers nothing but another try. It starts hidden.</summary>
public class ReconnectWindow : Canvas
{
    public ReconnectWindow(Action? onReconnect = null)
        : base(order: CanvasOrder.Reconnect)
    {
        Active = false;
        // Assigned before the window is put together, because the footer below takes it in.
        btnOK = Button.Primary("UI_RECONNECT_BUTTON", onReconnect).Sized(220, Theme.ControlHeight);
        Add(new Window("UI_RECONNECT_TITLE", width: 560, height: null)
        {
            new Row(Theme.WideGap)
            {
                new Picture("Overlay/lantern-out").Sized(width: 76),
                Label.For("UI_RECONNECT_MESSAGE").Growing(),
            }.Padded(new Insets(Theme.WideGap, Theme.Gap)),
            new Footer { btnOK },
        }).Sheet.Add(AnimUI.PopIn());
    }

    /// <summary>
    /// Already set when a subclass's constructor body runs, so that can subscribe to Clicked.
    /// </summary>
    protected Button btnOK { get; }
}
