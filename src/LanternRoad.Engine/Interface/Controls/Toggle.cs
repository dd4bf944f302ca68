namespace LanternRoad.Engine.Interface;

/// <summary>A control that is on or off. By itself it is bare; <see cref="Showing"/> makes its look follow its state.</summary>
public class Toggle(Action<bool>? onChanged = null) : Control
{
    private Action<bool>? show;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed = onChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.Choose(this);
            show?.Invoke(value);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group { get; private set; }

    /// <summary>A box with a tick, and a caption beside it.</summary>
    public static Toggle Check(string key, Action<bool>? onChanged = null) => Captioned(key, "check", onChanged);

    /// <summary>A sliding switch, and a caption beside it.</summary>
    public static Toggle Switch(string key, Action<bool>? onChanged = null) => Captioned(key, "switch", onChanged);

    /// <summary>Calls an action with the state now and after every change.</summary>
    public Toggle Showing(Action<bool> look)
    {
        show += look;
        look(IsOn);
        return this;
    }

    public Toggle In(ToggleGroup group)
    {
        Group = group;
        if (IsOn)
            group.Choose(this);

        return this;
    }

    protected override void OnClick() => IsOn = Group is not null || !IsOn;

    private static Toggle Captioned(string key, string art, Action<bool>? onChanged)
    {
        var mark = new Picture();
        var toggle = new Toggle(onChanged) { new Row(gap: 8) { mark, Label.For(key, Theme.Strong).OnOneLine() } };
        return toggle.At(Anchor.Left).Showing(on => mark.Art = Theme.Art(art + (on ? "-on" : "-off")));
    }
}

/// <summary>Toggles of which at most one is on. A click on that one leaves it on.</summary>
public sealed class ToggleGroup
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
