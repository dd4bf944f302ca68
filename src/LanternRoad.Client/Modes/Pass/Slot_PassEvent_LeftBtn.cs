namespace LanternRoad.Client.Modes.Pass;

/// <summary>The tab of one pass, with the gilt mark beside it while it shows.</summary>
public sealed class Slot_PassEvent_LeftBtn : Button
{
    private static readonly Art[] Looks = [Theme.Art("plaque-parchment"), Theme.Art("plaque-lacquer")];

    // Each setting replaces the click action of the one before.
    private Action? onClick;

    public Slot_PassEvent_LeftBtn()
    {
        EventButton = this;
        Clicked += () => onClick?.Invoke();
        (Skin, Padding) = (Looks[0], new Insets(16, 4, 16, 7));
        Add([NameText, ArrowImage]);
    }

    public Label NameText { get; } = new Label("", Theme.Strong with { Size = 18 }, Anchor.Center).OnOneLine();

    public Button EventButton { get; }

    public Widget ArrowImage { get; } = new Widget { Fill = Theme.Gold }.Sized(6, 30).At(Anchor.Left, -14).Hidden();

    public void SetButton(string name, Action? action)
    {
        if (name.Length > 0)
            NameText.Text = name;

        onClick = action;
    }

    public void ActiveButton(bool isActive)
    {
        ArrowImage.Active = isActive;
        Skin = Looks[isActive ? 1 : 0];
        NameText.Style = (isActive ? Theme.OnDark : Theme.Strong) with { Size = 18 };
    }
}
