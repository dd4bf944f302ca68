namespace LanternRoad.Engine.Interface;

/// <summary>A control that gives way under a press. By itself it is bare, and looks like whatever is put in it.</summary>
public class Button(Action? onClick = null) : Control(onClick)
{
    /// <summary>The caption of a plaque.</summary>
    public Label? Label { get; private init; }

    protected override float Travel => 2;

    /// <summary>The lacquer plaque, for what the player most likely came to do.</summary>
    public static Button Primary(string key, Action? onClick = null) =>
        Plaque("plaque-lacquer", Label.For(key, Theme.OnDark), onClick);

    /// <summary>The parchment plaque, for everything else.</summary>
    public static Button Secondary(string key, Action? onClick = null) =>
        Plaque("plaque-parchment", Label.For(key, Theme.Strong), onClick);

    /// <summary>A round button with an icon.</summary>
    public static Button Round(Art icon, Action? onClick = null, float size = Medallion.UsualSize) =>
        new Button(onClick) { new Medallion(icon, size) }.Named(icon.Name).Sized(size, size);

    private static Button Plaque(string skin, Label label, Action? onClick)
    {
        var button = new Button(onClick)
        {
            Label = label,
            Skin = Theme.Art(skin),
            Height = Theme.ControlHeight,
            Padding = new Insets(26, 4, 26, 7),
        };
        label.Align = Anchor.Center;
        button.Add(label.OnOneLine());
        return button;
    }
}
