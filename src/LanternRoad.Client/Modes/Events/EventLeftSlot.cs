using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Modes.Events;

/// <summary>The button of one tab, with a dot while something there can be claimed.</summary>
public sealed class EventLeftSlot : Button
{
    private static readonly Art[] OnOff_Image = [Theme.Art("plaque-parchment"), Theme.Art("plaque-lacquer")];

    public EventLeftSlot(int index, string name, Action<int> onClick)
        : base(() => onClick(index))
    {
        Index = index;
        Caption = new Label(name, Theme.Strong with { Size = 18 }, Anchor.Center).OnOneLine();
        (Skin, Padding) = (OnOff_Image[0], new Insets(16, 4, 16, 7));
        Add([Caption, SelectCheck, Notice]);
    }

    public int Index { get; }

    // Named apart from the node's own name.
    public Label Caption { get; }

    /// <summary>The gilt bar beside the chosen tab.</summary>
    public Widget SelectCheck { get; } = new Widget { Fill = Theme.Gold }.Sized(6, 30).At(Anchor.Left, -14).Hidden();

    public Widget Notice { get; } = HudArt.Dot().At(Anchor.TopRight, -4, -4);

    public void Select(bool isChosen)
    {
        SelectCheck.Active = isChosen;
        Skin = OnOff_Image[isChosen ? 1 : 0];
        Caption.Style = isChosen ? Theme.OnDark with { Size = 18 } : Theme.Strong with { Size = 18 };
    }
}
