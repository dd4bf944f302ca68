namespace LanternRoad.Client.Modes;

/// <summary>
/// The choices within a duel panel: parchment plaques, the chosen one lacquered. They look unlike the window's tabs above
/// them, so that a panel's own choices don't read as another row of the window's.
/// </summary>
internal static class PlaqueToggle
{
    public const float Height = 46;

    private static readonly TextStyle Off = Theme.Strong with { Size = 18 };
    private static readonly TextStyle On = Theme.OnDark with { Size = 18 };

    public static Toggle Make(string key, ToggleGroup group, float width)
    {
        var caption = Label.For(key, Off, Anchor.Center).OnOneLine();
        var toggle = new Toggle { caption }.Sized(width, Height).Padded(new Insets(16, 4, 16, 7)).In(group).Named(key);
        return toggle.Showing(on => (toggle.Skin, caption.Style) =
            on ? (Theme.Art("plaque-lacquer"), On) : (Theme.Art("plaque-parchment"), Off));
    }

    /// <summary>A row of them, the first chosen.</summary>
    public static Row Row(List<Toggle> toggles, float width, params string[] keys)
    {
        var group = new ToggleGroup();
        var row = new Row(Theme.Gap);
        foreach (string key in keys)
            toggles.Add(row.Add(Make(key, group, width)));

        toggles[0].IsOn = true;
        return row;
    }
}
