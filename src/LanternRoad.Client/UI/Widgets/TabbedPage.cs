namespace LanternRoad.Client.UI;

/// <summary>The parts of a screen whose pages are chosen by a column of tabs down its left side.</summary>
public static class TabbedPage
{
    public const float TabWidth = 196;

    /// <summary>The tray of the tabs: their column at its top, and an emblem that the caller places at its foot.</summary>
    public static Widget Tray(Widget tabs, Widget emblem) => new Widget
    {
        tabs.At(Anchor.Top, y: Theme.Gap + 4),
        emblem,
    }.Skinned("tray").Sized(width: TabWidth + 2 * Theme.Gap);

    /// <summary>The banner atop a page: its picture, with the page's title and guide over its left part.</summary>
    public static Widget Banner(Picture ground, Label title, Label guide, float height, params Widget[] more)
    {
        var banner = new Widget
        {
            ground,
            new Column(Theme.SmallGap) { title, guide }.Padded(new Insets(28, 0, 0, 0)).Sized(width: 470).At(Anchor.Left),
        }.Sized(height: height);
        foreach (var widget in more)
            banner.Add(widget);
        return banner;
    }
}
