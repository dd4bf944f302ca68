/*
 * Builds the window of the language panel: a guide text over a column with one button per
 * language, each with a mark and a label. A press passes the entry's index to
 * OnClick_ChangeLangeId, and MarkNone and MarkStored later change the pictures kept in ClickImage.
 * The constructor calls Build before MarkStored, which needs those pictures.
 */
namespace LanternRoad.Client.UI;

public sealed partial class LangUI
{
    private const float EntryWidth = 360;

    /// <summary>
    /// The index is the number that the click handler and MarkStored work with, so the order must
    /// stay: 0 Korean, 1 English.
    /// </summary>
    private static readonly string[] Names = ["UI_OPTION_LANGUAGE_KOREAN", "UI_OPTION_LANGUAGE_ENGLISH"];

    /// <summary>Korean first, then English, as the stored numbers go.</summary>
    public List<Button> Lang_Toggle { get; } = [];

    /// <summary>The mark on each entry: the chosen one's, then the others'.</summary>
    public Art[] OnOff_Image { get; } = [Theme.Art("check-on"), Theme.Art("check-off")];

    public Button Toggle_OptionPage { get; private set; } = null!;

    /// <summary>The mark of each entry, in the order of <see cref="Lang_Toggle"/>.</summary>
    public List<Picture> ClickImage { get; } = [];

    private Window Build()
    {
        var entries = new Column(Theme.Gap);
        foreach (var (index, key) in Names.Index())
        {
            // Each mark starts as not chosen; MarkStored then sets the stored one.
            var mark = new Picture(OnOff_Image[1]);
            ClickImage.Add(mark);
            var entry = new Button(() => OnClick_ChangeLangeId(index))
            {
                new Row(Theme.Gap) { mark, Label.For(key, Theme.Strong with { Size = 20 }).OnOneLine() }.At(Anchor.Left, x: 22),
            }.Skinned("plaque-parchment").Sized(EntryWidth, 58).Named(key);
            Lang_Toggle.Add(entries.Add(entry));
        }

        var window = new Window("UI_OPTION_LANGUAGE", OnClick_ToggleOption, width: 520, height: null)
        {
            Label.For("UI_OPTION_LANGUAGE_GUIDE", align: Anchor.Center).Padded(new Insets(0, Theme.SmallGap)),
            entries.At(Anchor.Top).Padded(new Insets(0, 0, 0, Theme.Gap)),
        };
        Toggle_OptionPage = window.CloseButton!.Named(nameof(Toggle_OptionPage));
        window.Sheet.Add(AnimUI.PopIn());
        return window;
    }
}
