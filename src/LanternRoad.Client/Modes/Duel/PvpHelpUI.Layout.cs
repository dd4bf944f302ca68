using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes;

public sealed partial class PvpHelpUI
{
    private const float TabWidth = 220;
    private const float PictureSize = 210;

    /// <summary>The pages, by the name of their picture and of their text keys.</summary>
    public static readonly string[] Pages = ["duels", "tickets", "rivals", "score", "seasons"];

    // The pages that name a price take it from the rules, which the lobby charges by.
    private static readonly Dictionary<string, int> Prices = new()
    {
        ["tickets"] = Global.define_Cash_Enter_Cost,
        ["rivals"] = Global.define_Pvp_Cost,
    };

    public List<Toggle> toggles { get; } = [];

    public List<Widget> helpObjs { get; } = [];

    private Widget Build()
    {
        var group = new ToggleGroup();
        var tabs = new Column(10);
        var pages = new Widget().Skinned("card").Padded(new Insets(32, 28)).Growing();
        foreach (string page in Pages)
        {
            string key = "UI_PVP_HELP_" + page.ToUpperInvariant();
            toggles.Add(tabs.Add(PlaqueToggle.Make(key, group, TabWidth)));
            helpObjs.Add(pages.Add(Page(page, key)));
        }

        return new Row(Theme.WideGap)
        {
            new Widget
            {
                tabs.At(Anchor.Top, y: Theme.Gap + 4),
                new Picture("Logo/lantern").Sized(width: 72).At(Anchor.Bottom, y: 18),
            }.Skinned("tray").Sized(width: TabWidth + 2 * Theme.Gap),
            pages,
        }.Growing();
    }

    // The page stands in the middle of the card, its picture beside its text.
    private static Widget Page(string page, string key) => new Row(32)
    {
        new Widget { new Picture($"Duels/Help/{page}").Sized(PictureSize, PictureSize).At(Anchor.Center) }
            .Skinned("well").Sized(PictureSize + 40, PictureSize + 40).At(Anchor.Center),
        new Column(Theme.Gap)
        {
            Label.For(key + "_TITLE", Theme.Title with { Color = Theme.Ink, Size = 26 }).OnOneLine(),
            new Widget { Fill = Theme.Tan, Height = 1.2f },
            new Label(Common.FormatText(key + "_DESC", Prices.GetValueOrDefault(page)), Theme.Body with { Size = 19 }),
        }.Growing().At(Anchor.AlongMiddle),
    }.Named(page).At(Anchor.AlongMiddle).Hidden();
}
