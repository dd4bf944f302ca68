/*
 * Builds the three panels of the reward layer, large, small and stage jump, over one shared veil,
 * and holds the code that slides a panel in and lays out the reward boxes. The constructor leaves
 * the whole layer inactive. ShowBoxes can be called for each new reward, since it replaces the old
 * rows and sets every size again.
 */
namespace LanternRoad.Client.UI;

public sealed partial class PopupV2
{
    private const int BoxesInARow = 5;
    private const float NarrowWidth = 560;

    // The frame, the parchment's margins and the tray's, to both sides of the boxes.
    private const float AroundBoxes = 104;

    private readonly Label Big_MsgText = new(style: Theme.Strong with { Size = 20 }, align: Anchor.Center);
    private readonly Label Small_MsgText = new(style: Theme.Strong with { Size = 20 }, align: Anchor.Center);
    private readonly Label StageJump_StageText = new(style: Theme.Title, align: Anchor.Center);
    private readonly Column Big_GetItemGroup = new(gap: 0);
    private readonly Row Small_GetItemGroup = new(justify: 0.5f);
    private readonly ScrollView boxList = new();
    private readonly Widget tray;
    private readonly Button okButton;
    private readonly Button noButton;
    private readonly Window Big_Popup;
    private readonly Window Small_Popup;
    private readonly Widget StageJump_Popup;

    public PopupV2()
        : base(order: CanvasOrder.Reward)
    {
        (Active, Fill) = (false, Theme.Veil);
        // The callback is looked up at the click, so one set after building still counts; without
        // one the button just closes the popup.
        okButton = Button.Primary("COMFIRM", () => (onOk ?? ClosePopup)()).Sized(200, Theme.ControlHeight);
        noButton = Button.Secondary("CANCEL", () => (onNo ?? ClosePopup)()).Sized(200, Theme.ControlHeight);
        boxList.Add(Big_GetItemGroup);
        tray = new Widget { boxList }.Skinned("tray").Padded(Theme.Gap);

        Big_Popup = Unveiled(new Window("", width: NarrowWidth, height: null)
        {
            Big_MsgText,
            tray,
            new Footer { noButton, okButton },
        });
        // Unveiled stops the window from catching taps, so the sheet must catch them itself, or a
        // tap beside a button would reach the control behind and close the popup.
        Big_Popup.Sheet.CatchesPointer = true;

        Small_Popup = Unveiled(new Window("", width: 460, height: null)
        {
            Small_GetItemGroup.Skinned("tray").Padded(Theme.Gap),
            Small_MsgText,
            Label.For("UI_POPUP_TAP_TO_CLOSE", Theme.Caption, Anchor.Center),
        });

        StageJump_Popup = new Widget { StageJump_StageText.OnOneLine() }
            .Skinned("title-plaque").Padded(new Insets(96, 0, 96, 3)).Sized(height: 64).At(Anchor.Center);

        // The closing control comes first, so that it lies behind the panels.
        Add([new Control(ClosePopup).Named("BackGroundClick"), Big_Popup, Small_Popup, StageJump_Popup]);
    }

    // The panels slide over one veil, which stays put and takes the tap that closes them.
    private static Window Unveiled(Window window)
    {
        (window.Fill, window.CatchesPointer) = (Color.Clear, false);
        return window;
    }

    private static void SlideIn(Widget panel)
    {
        // A slide still running would go on moving the panel after its position is reset.
        panel.StopTweens();
        panel.Position = new Vector3(160, 0, 0);
        panel.MoveXTo(0, 0.3f);
    }

    /// <summary>Shares the boxes out evenly among as few rows as it can. From the third row on they scroll.</summary>
    private void ShowBoxes(Widget[] boxes)
    {
        // Both divisions round up: 7 boxes give 2 rows of up to 4 columns, filled as 4 and 3, and
        // 11 give 3 rows, filled as 4, 4 and 3. The least of 1 keeps the second division and Chunk
        // valid when there are no boxes.
        int rows = Math.Max((boxes.Length + BoxesInARow - 1) / BoxesInARow, 1);
        int columns = Math.Max((boxes.Length + rows - 1) / rows, 1);
        Big_GetItemGroup.DestroyChildren();
        foreach (var row in boxes.Chunk(columns))
            Big_GetItemGroup.Add(new Row(gap: 0, justify: 0.5f) { row });

        tray.Active = boxes.Length > 0;
        // One or two rows fit exactly; with more, the height stops at 2.3 rows, which leaves part
        // of the third in view.
        boxList.Height = MathF.Min(rows, 2.3f) * PopupV2ItemBox.FullSize.Y;
        // The list is reused, so a scroll position from the last showing would otherwise remain.
        boxList.Offset = Vector2.Zero;
        Big_MsgText.Padding = new Insets(Theme.Gap, tray.Active ? Theme.SmallGap : 36);
        Big_Popup.Sheet.Width = MathF.Max(columns * PopupV2ItemBox.FullSize.X + AroundBoxes, NarrowWidth);
    }
}
