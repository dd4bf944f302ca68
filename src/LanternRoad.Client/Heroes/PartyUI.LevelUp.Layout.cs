/*
 * Builds the popup that raises the selected hero's level, and holds its controls. BuildPopups
 * calls BuildEnhancePopup, which wires the buttons, lays out the tree and leaves the window
 * hidden. ShowEnhancePopup later fills the labels and sets which buttons can be pressed. The build
 * has to come first, because showing and closing both go through objEnhancePopup.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

public sealed partial class PartyUI
{
    /// <summary>
    /// Parent of the light bursts: EnhanceLevelUpEff adds a picture here at each step, and the
    /// picture destroys itself after fading for half a second.
    /// </summary>
    private readonly Widget EnhanceLevelUp = new();
    private readonly CharacterIcon EnhanceCharIcon = new(120);
    private readonly Label EnhanceCurForceLv = new("", Theme.Heading with { Size = 28, Color = Theme.Lacquer }, Anchor.Center) { Wraps = false };
    private readonly Label[] EnhanceSelectState = StatLines();

    // Force, gold and drug for +1, +10 and +100.
    private readonly Label[] EnhanceCosts = CostLabels();
    /// <summary>
    /// An index means the same step in all three arrays and in CostColumn: 1 is +10. A hold
    /// rewrites index 0 only.
    /// </summary>
    private readonly Label[] GoldEnhanceCosts = CostLabels();
    private readonly Label[] DrugEnhanceCosts = CostLabels();

    public Window objEnhancePopup { get; private set; } = null!;

    public Button btnReinforceInit { get; } = Button.Secondary("UI_PARTY_LEVEL_RESET").Named("btnReinforceInit");
    public Button btnReinforce { get; } = Button.Primary("UI_PARTY_LEVEL_UP_ONE").Named("btnReinforce");
    public Button btnFastReinforce { get; } = Button.Primary("UI_PARTY_LEVEL_UP_TEN").Named("btnFastReinforce");
    public Button btnFast100Reinforce { get; } = Button.Primary("UI_PARTY_LEVEL_UP_HUNDRED").Named("btnFast100Reinforce");

    /// <summary>
    /// The spread runs the query once into an array, so the labels laid out are the same objects
    /// that are written to later.
    /// </summary>
    private static Label[] CostLabels() =>
        [.. Enumerable.Range(0, 3).Select(_ => new Label("", Theme.Strong with { Size = 16 }) { Wraps = false })];

    // What one way up costs, above the button that takes it.
    private Widget CostColumn(int i, Button button) => new Column(4)
    {
        Cost("force", EnhanceCosts[i]),
        Cost("gold", GoldEnhanceCosts[i]),
        Cost("tonic", DrugEnhanceCosts[i]),
        button.Sized(height: Theme.ControlHeight),
    }.Skinned("field").Padded(Theme.Gap).Growing();

    private static Widget Cost(string icon, Label text) => new Row(Theme.SmallGap)
    {
        new Picture(IconManager.Instance.GetTypesIcon(icon)).Sized(24, 24),
        text.Growing(),
    };

    private Window BuildEnhancePopup()
    {
        // Press and release instead of a click: the press starts the climb, the release ends it
        // and sends one save.
        btnReinforce.Pressed += OnLevelUpPress;
        btnReinforce.Released += OnLevelUpRelease;
        btnFastReinforce.Clicked += OnClickFastForceLvUp;
        btnFast100Reinforce.Clicked += OnClickFast100ForceLvUp;
        btnReinforceInit.Clicked += OnClickInitPopUpOpen;

        return objEnhancePopup = new Window("UI_PARTY_ENHANCE_TITLE", CloseEnhancePopup, width: 820, height: null)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.Gap)
                {
                    new Widget { EnhanceLevelUp.Sized(160, 160).At(Anchor.Center), EnhanceCharIcon.At(Anchor.Center) }.Sized(160, 140),
                    EnhanceCurForceLv,
                    btnReinforceInit.Sized(160, Theme.ControlHeight),
                },
                StatGrid(EnhanceSelectState).Growing(),
            }.Padded(new Insets(Theme.Gap, 0)),
            new Row(Theme.Gap)
            {
                CostColumn(0, btnReinforce),
                CostColumn(1, btnFastReinforce),
                CostColumn(2, btnFast100Reinforce),
            }.Padded(new Insets(Theme.Gap, 0)),
        }.Named("objEnhancePopup").Hidden();
    }
}
