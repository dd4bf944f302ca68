using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Store;

/// <summary>The button of one stall: its name beside the coin that it takes, lacquered while it is shown.</summary>
public sealed class Slot_StoreTab : Button
{
    private static readonly TextStyle Chosen = Theme.OnDark with { Size = 18 };
    private static readonly TextStyle NotChosen = Theme.Strong with { Size = 18 };

    private Action? action;

    public Slot_StoreTab()
    {
        TabButton = this;
        TabImage = this;
        (Skin, Padding) = (TabActiveSprite[1], new Insets(14, 4, 16, 7));
        Add(new Row(Theme.SmallGap) { TabIcon.Sized(30, 30).At(Anchor.Center), TabTitle.Growing().At(Anchor.Center) });
        Clicked += () => action?.Invoke();
    }

    public Button TabButton { get; }
    public Label TabTitle { get; } = new Label("", NotChosen, Anchor.Center).OnOneLine();

    /// <summary>Whatever wears the chosen or not-chosen look: the button itself.</summary>
    public Widget TabImage { get; }

    /// <summary>The look of a chosen tab, then of one not chosen.</summary>
    public Art[] TabActiveSprite { get; } = [Theme.Art("plaque-lacquer"), Theme.Art("plaque-parchment")];

    /// <summary>The coin of the stall's first offer.</summary>
    public Picture TabIcon { get; } = new();

    public void SetTab(string title, Action? onClick)
    {
        TabTitle.Text = title;
        action = onClick;
    }

    public void SetActive(bool isChosen)
    {
        TabImage.Skin = TabActiveSprite[isChosen ? 0 : 1];
        TabTitle.Style = isChosen ? Chosen : NotChosen;
    }

    public void SetCurrency(int goods) => TabIcon.Art = GD.Types.Get(goods) is { } coin ? IconManager.Instance.GetTypesIcon(coin.Ico_Path) : null;
}
