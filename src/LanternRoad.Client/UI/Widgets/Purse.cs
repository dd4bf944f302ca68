namespace LanternRoad.Client.UI;

/// <summary>An amount of one currency, which gives a little jump when it rises.</summary>
public sealed class Purse : Widget
{
    private const float JumpScale = 1.2f, JumpSeconds = 0.05f;

    private readonly string iconName;
    private readonly Picture icon = new Picture().Sized(38, 38).At(Anchor.Left);
    private long shown;

    public Purse(string iconName)
    {
        this.iconName = iconName;
        (Width, Height) = (128, 38);
        Add(new Widget { Amount }.Skinned(Host.Content.Get<Art>("Hud/pill")).Padded(new Insets(26, 0, 14, 0))
            .Sized(114, 28).At(Anchor.Right));
        Add(icon);
    }

    public Label Amount { get; } = new("", Theme.OnDark, Anchor.Right) { Wraps = false };

    public void Show(long amount)
    {
        Amount.Text = Global.ToInfiniteString(amount);

        // Only a new jump ends the last: a reward's totals come in a row, and each redraws every purse.
        if (shown > 0 && amount > shown)
        {
            Amount.StopTweens();
            Amount.Scale = Vector2.One;
            Amount.ScaleTo(JumpScale, JumpSeconds).Looped(passes: 2, backAndForth: true);
        }

        shown = amount;
    }

    protected override void OnFirstRun() => icon.Art = IconManager.Instance.GetTypesIcon(iconName);
}
