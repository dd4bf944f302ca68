/*
 * Lays out the card of one store offer: the goods, their name, and a bottom strip for the price or
 * the sold plate. The constructor calls Build, so the widgets exist before SetReward fills them,
 * and ShowSold later switches between the two states.
 */
using LanternRoad.Client.Collection;

namespace LanternRoad.Client.Modes.Store;

public sealed partial class Slot_StoreReward
{
    public const float CardHeight = 214;

    public InvenItemData ItemData { get; } = new();
    public Label ItemName { get; } = new Label("", Theme.Strong, Anchor.Center).OnOneLine();
    /// <summary>
    /// SetReward leaves this and TypeImage unfilled for a sold offer, since ShowSold hides both.
    /// </summary>
    public Label CostText { get; } = new Label("", Theme.OnDark with { Size = 19 }).OnOneLine();
    public Picture TypeImage { get; } = new();

    /// <summary>The price, to tap.</summary>
    public Button BuyButton { get; private set; } = null!;

    /// <summary>In the price's place once sold: a plain plate that says so.</summary>
    public Widget SoldText { get; } = new Widget { Label.For("UI_STORE_SOLD", Theme.Strong with { Color = Theme.FadedInk }, Anchor.Center).OnOneLine() }
        .Skinned("field").Padded(new Insets(14, 2, 14, 4)).Hidden();

    /// <summary>The seal over the goods of a sold offer.</summary>
    public Picture SoldBack { get; } = new Picture("Store/sold").Sized(60, 60).At(Anchor.BottomRight, 40, 2).Hidden();

    private Widget Build()
    {
        BuyButton = new Button(OnClickReward)
        {
            new Row(Theme.SmallGap, justify: 0.5f) { TypeImage.Sized(26, 26).At(Anchor.Center), CostText.At(Anchor.Center) },
        }.Skinned("plaque-lacquer").Padded(new Insets(18, 4, 18, 7)).Named("StoreBuy");

        // The button and the sold plate share one strip of fixed height, and ShowSold shows one or
        // the other, so a sale doesn't shift the layout.
        return new Column(Theme.SmallGap)
        {
            new Widget { ItemData.At(Anchor.Center), SoldBack }.Sized(height: InvenItemData.CellSize + 18),
            ItemName.Sized(height: 26),
            new Widget
            {
                BuyButton.Sized(height: Theme.ControlHeight),
                SoldText.Sized(height: Theme.ControlHeight),
            }.Sized(height: Theme.ControlHeight),
        }.Skinned("card").Padded(new Insets(16, 8, 16, 10)).Sized(height: CardHeight);
    }
}
