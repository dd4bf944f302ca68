/*
 * Lays out the pass window: a tray of tabs on the left, and the shown pass's banner above its
 * scrolling goal rows on the right. OnCreated calls Build once and then adds the tabs, while
 * FillRows adds goal rows to Right_Content as they are needed and reuses them.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Pass;

public sealed partial class PassEventUI
{
    private const string EventAtlas = "Events";
    private const float TabHeight = 54;
    private const float BannerHeight = 150;

    public Column Left_BtnParent { get; } = new(gap: 10);
    public Label Right_Title { get; } = new Label(style: Theme.Title with { Outline = Theme.Ink }).OnOneLine();
    public Label Right_Decs { get; } = new(style: Theme.OnScenery with { Size = 17 });
    public Picture Right_BackGround { get; } = new();
    public Button Right_BuyBtn { get; } = Button.Secondary("UI_PASS_OWNED").Named(nameof(Right_BuyBtn));
    /// <summary>
    /// The button's own label, so SetRightBuyButton replaces the owned text by writing the price or
    /// the not-for-sale text here.
    /// </summary>
    public Label Right_BuyCost => Right_BuyBtn.Label!;
    public ScrollView Right_ScrollRect { get; } = new();
    public Column Right_Content { get; } = new Column(14).Padded(new Insets(10, 10, 18, 22));

    /// <summary>
    /// Looked up again at each read; when the atlas isn't found this is null, and SetRightInfo then
    /// gives the banner no art.
    /// </summary>
    public Atlas? UIEventAtlas => Host.Current.Content.Find<Atlas>(EventAtlas);

    private Window Build()
    {
        Right_ScrollRect.Add(Right_Content);
        var window = new Window("UI_PASS_TITLE", UIClose)
        {
            new Row(Theme.WideGap)
            {
                TabbedPage.Tray(Left_BtnParent, new Picture("Logo/lantern").Sized(width: 96).At(Anchor.Bottom, y: 28)),
                new Column(Theme.Gap)
                {
                    TabbedPage.Banner(
                        Right_BackGround, Right_Title, Right_Decs, BannerHeight,
                        Right_BuyBtn.Sized(height: Theme.ControlHeight).At(Anchor.BottomRight, 16, 12)),
                    Right_ScrollRect.Growing(),
                }.Growing(),
            }.Growing(),
        };
        window.Sheet.Add(AnimUI.PopIn());
        return window;
    }
}
