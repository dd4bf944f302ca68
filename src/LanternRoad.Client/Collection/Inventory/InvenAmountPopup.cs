using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The popup of the bag that asks how many: the stack shown as a cell, its name and text, the amount against its most,
/// the amount buttons, and what the amount brings. The screen sets the amounts; the popup only shows them.
/// </summary>
public sealed class InvenAmountPopup : Canvas
{
    private readonly Window window;

    /// <param name="steps">The amount buttons, each a text and what it does.</param>
    public InvenAmountPopup(string name, string confirmKey, Action onConfirm, Action onClose, params (string Text, Action Act)[] steps)
        : base(name, CanvasOrder.Popup)
    {
        Active = false;
        itemUseButton = Button.Primary(confirmKey, onConfirm).Named(name + "Confirm");
        plusMinusButtons = new Row(Theme.Gap, justify: 0.5f);
        foreach (var (text, act) in steps)
            plusMinusButtons.Add(new Button(act) { new Label(text, Theme.Strong, Anchor.Center).OnOneLine() }.Skinned("plaque-parchment").Padded(new Insets(10, 4, 10, 7)).Sized(84, Theme.ControlHeight).Named(name + text));

        window = new Window("", onClose, width: 640, height: null)
        {
            new Widget
            {
                new Column(Theme.SmallGap)
                {
                    new Row(Theme.Gap) { data, new Column(Theme.SmallGap) { itemName.Sized(height: 32), countText.Sized(height: 24) }.Growing() },
                    desc,
                },
            }.Skinned("card").Padded(new Insets(20, 12)),
            amountText.Sized(height: 34),
            plusMinusButtons.Sized(height: Theme.ControlHeight),
            gainText.Sized(height: 26),
            new Footer
            {
                Button.Secondary("CANCEL", onClose).Sized(200, Theme.ControlHeight),
                itemUseButton.Sized(200, Theme.ControlHeight),
            },
        };
        window.Sheet.Add(AnimUI.PopIn());
        Add(window);
    }

    public InvenItemData data { get; } = new();
    public Label itemName { get; } = new Label("", Theme.Heading).OnOneLine();
    public Label desc { get; } = new("", Theme.Body);
    public Label countText { get; } = new Label("", Theme.Strong).OnOneLine();
    public Label amountText { get; } = new Label("", Theme.Heading with { Size = 24 }, Anchor.Center).OnOneLine();
    public Label gainText { get; } = new Label("", Theme.Strong with { Color = Theme.Lacquer }, Anchor.Center).OnOneLine();
    public Row plusMinusButtons { get; }
    public Button itemUseButton { get; }

    /// <summary>Opens on a stack, with the selection panel's name and text.</summary>
    public void Open(string titleKey, GoodsInfo goods, string name, string description, string count)
    {
        window.Title.Text = Common.GetText(titleKey);
        data.SetItem(goods, () => { });
        itemName.Text = name;
        desc.Text = description;
        countText.Text = count;
        ShowGain("");
        Active = true;
    }

    public void Close() => Active = false;

    /// <summary>What the amount brings; the line stays out of the way while there is nothing to tell.</summary>
    public void ShowGain(string text)
    {
        gainText.Text = text;
        gainText.Active = text.Length > 0;
    }
}
