/*
 * Builds the event window's fixed frame once and holds the parts that change afterwards. The
 * constructor calls Build, which leaves the tab tray, the page buttons and both reward rows empty.
 * BuildTabs then calls AddTabButton for each tab, and drawing a tab rewrites the texts, banner and
 * children of these same nodes. PageButton makes the buttons for a tab that runs over one page.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Events;

public sealed partial class EventUI
{
    private const string BannerFolder = "Events";
    private const float TabHeight = 54;
    private const float BannerHeight = 150;

    private readonly Column LeftGroup = new(gap: 10);
    private readonly Row EventTable_Top = new(gap: 10, justify: 0.5f);
    private readonly Row EventTable_Bottom = new(gap: 10, justify: 0.5f);
    private readonly Row RTButtonGrid = new(gap: Theme.SmallGap);
    private readonly Picture RightPageBackGround = new();
    private readonly Label PageTitle = new Label(style: Theme.Title with { Outline = Theme.Ink }).OnOneLine();
    private readonly Label PageGuide = new(style: Theme.OnScenery with { Size = 17 });
    private readonly Label PageInfo = new(style: Theme.Body with { Color = Theme.FadedInk, Size = 16 });
    private readonly Label ProgressText = new Label(style: Theme.OnDark with { Size = 16 }, align: Anchor.Center).OnOneLine();
    /// <summary>
    /// Must be set before Build runs, which puts it in the tree. It wraps ProgressText, so
    /// switching it off hides the progress line with its pill.
    /// </summary>
    private readonly Widget RightPageText3;

    // The text key that names a reward's goal on the shown tab.
    private string unitKey = "";

    /// <summary>The page buttons of the shown tab.</summary>
    public List<EventPageButton> TapList { get; } = [];

    /// <summary>The bar of page buttons, shown for a tab of more than one page.</summary>
    private Widget RightTapBackGround => RTButtonGrid;

    /// <summary>
    /// Null when no such atlas is found; drawing a tab then keeps the banner already shown.
    /// </summary>
    private static Atlas? Banners => Host.Current.Content.Find<Atlas>(BannerFolder);

    private Window Build()
    {
        var window = new Window("UI_HUD_EVENTS", UIClose)
        {
            new Row(Theme.WideGap)
            {
                TabbedPage.Tray(LeftGroup, new Picture("Logo/lantern").Sized(width: 96).At(Anchor.Bottom, y: 28)),
                new Column(Theme.Gap)
                {
                    TabbedPage.Banner(RightPageBackGround, PageTitle, PageGuide, BannerHeight),
                    new Row(Theme.Gap) { PageInfo.Growing(), new Widget { RightPageText3, RTButtonGrid.At(Anchor.Right) }.Sized(height: 40) },
                    new Column(10, justify: 0.5f) { EventTable_Top, EventTable_Bottom }.Growing(),
                }.Growing(),
            }.Growing(),
        };
        window.Sheet.Add(AnimUI.PopIn());

        // On the frame's corner across from the close button.
        window.Sheet.Add(Button.Round(Host.Content.Get<Art>("Events/help"), OnClick_Tutorial, size: 42).Named("btnTutorial").At(Anchor.TopLeft, 11, 3));
        return window;
    }

    /// <summary>
    /// Needs a tab with at least one reward, since the first one names the whole tab: main type 1
    /// and sub type 2 look up "1_2".
    /// </summary>
    private void AddTabButton(List<Event_Reward> tab)
    {
        string title = GD.Event_String.Get($"{tab[0].mainType}_{tab[0].subType}")?.Event_Title ?? "";
        // The count before adding is the button's index, 0 for the first. BuildTabs adds one tab
        // and one button in turn, so the index also finds the tab's rewards in EventRewardData.
        var button = new EventLeftSlot(LeftSlot.Count, Common.GetText(title), OnClick_LeftButton).Sized(TabbedPage.TabWidth, TabHeight);
        LeftSlot.Add(LeftGroup.Add(button));
    }

    private static Widget Pill(Label text) =>
        new Widget { text }.Skinned(HudArt.Get("pill")).Padded(new Insets(18, 2, 18, 4)).Sized(height: 32).At(Anchor.Right);

    private EventPageButton PageButton(int page) => new(page, OnClick_RT_TapChange);
}
