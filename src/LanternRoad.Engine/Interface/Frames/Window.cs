namespace LanternRoad.Engine.Interface;

/// <summary>
/// Parchment in a lacquer frame with a title plaque, over a veil that blocks everything behind it. What is added to it
/// stands in a column on the parchment.
/// </summary>
public class Window : Widget
{
    private readonly Column body =
        new() { Name = "Body", Skin = Theme.Art("parchment"), Padding = 16, Margin = new Insets(12, 48, 12, 12) };

    /// <param name="onClose">Without it there is no close button.</param>
    /// <param name="height">Null makes the window as tall as its content.</param>
    public Window(string titleKey, Action? onClose = null, float width = 1168, float? height = 644)
    {
        (Fill, CatchesPointer) = (Theme.Veil, true);
        Title = Label.For(titleKey, Theme.Title, Anchor.Center).OnOneLine();
        var plaque = new Widget { Title }.Skinned("title-plaque").Padded(new Insets(84, 0, 84, 3)).Sized(height: 64);
        Sheet = new Widget("Sheet")
        {
            new Scrollwork(plaque).At(Anchor.AlongTop, 58, 15),
            body,
            plaque.At(Anchor.Top, 56, -14),
        }.Skinned("window").Sized(width, height).At(Anchor.Center);

        // A full-size window sits low, and leaves the top of the canvas to the currencies.
        Sheet.Margin = new Insets(0, 56, 0, 20);
        if (onClose is not null)
            CloseButton = Sheet.Add(Button.Round(Theme.Art("close"), onClose, size: 42).Named("Close").At(Anchor.TopRight, 11, 3));

        Adopt(Sheet);
    }

    /// <summary>The window without its veil: the part to move or scale.</summary>
    public Widget Sheet { get; }

    public Label Title { get; }
    public Button? CloseButton { get; }

    protected override Node Container => body;

    /// <summary>The row of gilt curls along the top of the frame, to either side of the title.</summary>
    private sealed class Scrollwork(Widget plaque) : Widget
    {
        private readonly Art curl = Theme.Art("curl");

        protected internal override void Draw(Painter painter)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                using var scope = painter.Enter(Matrix3x2.CreateScale(side, 1) * Matrix3x2.CreateTranslation(Size.X / 2, 0));
                for (float x = plaque.Size.X / 2 + 4; x + curl.Size.X <= Size.X / 2; x += curl.Size.X)
                    painter.Draw(curl, new Rect(new Vector2(x, 0), curl.Size), Tint);
            }
        }
    }
}

/// <summary>The row of buttons at the foot of a window.</summary>
public class Footer() : Row(Theme.WideGap, justify: 0.5f);
