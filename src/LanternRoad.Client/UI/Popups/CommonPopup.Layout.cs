/*
 * Builds the popup's window once, in the constructor: a message card, a cost tray, an optional
 * widget of the caller's and a footer with two buttons. The labels and rows are kept in fields,
 * which SetInfo and SetButton fill and show or hide afterwards. Both buttons read destroysOnClose
 * when they are clicked, so the value that AwaitAnswer stores after building still decides whether
 * the popup is destroyed or hidden.
 */
namespace LanternRoad.Client.UI;

public partial class CommonPopup
{
    private const float ButtonWidth = 200;
    private const string Ruby = "Sheets_Icon/Sheets_Icon_Types/ruby";

    private readonly Label Message = new(style: Theme.Body with { Size = 19 }, align: Anchor.Center);
    private readonly Label Ex_Message = new(style: Theme.Body with { Size = 19 });
    private readonly Label Cost_Text = new(style: Theme.OnDark with { Size = 20 });
    private readonly Row Ex;
    private readonly Row Cost;
    private readonly Button okGameObject;
    private readonly Button closeGameObject;
    private readonly Window window;

    /// <param name="messageHeight">The least room for the message; a longer one makes the popup taller.</param>
    /// <param name="below">What a popup of its own kind shows under the message.</param>
    public CommonPopup(float width, float messageHeight, Widget? below = null)
    {
        var ruby = Host.Content.Find<Art>(Ruby);
        Ex = new Row(Theme.WideGap) { new IconFrame(ruby).At(Anchor.Center), Ex_Message.Growing() };
        Cost = new Row(Theme.SmallGap) { new Picture(ruby).Sized(30, 30), Cost_Text };
        okGameObject = Button.Primary("COMFIRM", () => ClickOKButton(destroysOnClose));
        closeGameObject = Button.Secondary("CANCEL", () => ClickCloseButton(destroysOnClose));
        // The empty widget holds the card open to messageHeight. Message and Ex share that card,
        // and SetInfo leaves just one of them active.
        window = new Window("", width: width, height: null)
        {
            new Widget { new Widget().Sized(height: messageHeight), Message, Ex }.Skinned("card").Padded(new Insets(24, 12)),
            Cost.Skinned("tray").Padded(new Insets(20, 6, 26, 6)).At(Anchor.Center),
            below ?? new Widget().Hidden(),
            new Footer
            {
                closeGameObject.Sized(ButtonWidth, Theme.ControlHeight),
                okGameObject.Sized(ButtonWidth, Theme.ControlHeight),
            },
        };
        window.Sheet.Add(AnimUI.PopIn());
        Add(new Canvas(order: CanvasOrder.Popup) { window });
    }
}
