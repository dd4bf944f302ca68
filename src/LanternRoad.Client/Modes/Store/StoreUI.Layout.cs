/*
 * Builds the store window's widget tree once, when the constructor adds what Build returns, and
 * keeps hold of the parts that change later. After that nothing is rebuilt but the places in
 * slotGrid: SetData turns the tabs, header and emptyText on or off, OnClick_Tab writes Title and
 * RefreshCostText, and SetReward empties and refills the grid.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Store;

public sealed partial class StoreUI
{
    /// <summary>As many tab buttons as the table has places for stalls.</summary>
    public const int TabPlaces = 3;

    private const float TabHeight = 56;
    private const int Columns = 3;
    private const string RubyIcon = "Sheets_Icon/Sheets_Icon_Types/ruby";

    private readonly Grid slotGrid = new(Columns, gap: Theme.Gap);
    private Widget header = null!;

    /// <summary>The shown stall's name.</summary>
    public Label Title { get; } = new Label("", Theme.Heading with { Size = 24 }).OnOneLine();

    /// <summary>
    /// A row's Store_Position is the index here, so 0 to 2 have a button. SetData gives a row
    /// outside that range no tab, though it still files the offer under its stall.
    /// </summary>
    public Slot_StoreTab[] TabList { get; } = [.. Enumerable.Range(0, TabPlaces).Select(_ => new Slot_StoreTab().Hidden())];

    public ScrollView Right_ScrollRect { get; private set; } = null!;

    public Label RefreshCostText { get; } = new Label("", Theme.OnDark).OnOneLine();

    /// <summary>Stocks the shown stall afresh, for rubies.</summary>
    public Button RefreshButton { get; private set; } = null!;

    /// <summary>
    /// Lies over the empty scroll view and is switched opposite to the header. Both start hidden,
    /// so neither shows before the first SetData.
    /// </summary>
    private readonly Label emptyText = Label.For("UI_STORE_EMPTY", Theme.Body with { Color = Theme.FadedInk }, Anchor.Center).OnOneLine().At(Anchor.Center).Hidden();

    private Widget Build()
    {
        RefreshButton = new Button(OnClick_Refresh)
        {
            new Row(Theme.SmallGap, justify: 0.5f)
            {
                Label.For("UI_STORE_REFRESH", Theme.OnDark).OnOneLine().At(Anchor.Center),
                new Picture(Host.Current.Content.Find<Art>(RubyIcon)).Sized(24, 24).At(Anchor.Center),
                RefreshCostText.At(Anchor.Center),
            },
        }.Skinned("plaque-lacquer").Padded(new Insets(24, 4, 24, 7)).Named("StoreRefresh").Sized(height: Theme.ControlHeight);

        var tabs = new Column(10);
        // Hidden buttons go in too, because SetData only switches these on and never adds one.
        foreach (var tab in TabList)
            tabs.Add(tab.Sized(TabbedPage.TabWidth, TabHeight));

        header = new Row(Theme.Gap)
        {
            new Column(2) { Title.Sized(height: 32), Label.For("UI_STORE_RENEWAL", Theme.Body with { Color = Theme.FadedInk }).OnOneLine() }.Growing(),
            RefreshButton.At(Anchor.Center),
        }.Hidden();

        Right_ScrollRect = new ScrollView { slotGrid.Padded(new Insets(12, 12, 16, 12)) };
        // The back key runs UIClose as well, so either way out also takes the entry off the
        // back-key stack.
        var window = new Window("UI_HUD_STORE", UIClose)
        {
            new Row(Theme.WideGap)
            {
                TabbedPage.Tray(tabs, new Picture("Store/stall").Sized(width: 176).At(Anchor.Bottom, y: 18)),
                new Column(Theme.Gap)
                {
                    header,
                    new Widget { Right_ScrollRect.At(Anchor.Fill), emptyText }.Skinned("well").Growing(),
                }.Growing(),
            }.Growing(),
        };
        window.CloseButton!.Named("storeCloseBtn");
        window.Sheet.Add(AnimUI.PopIn());
        return new Widget("StoreScreen") { window };
    }
}
