namespace LanternRoad.Client.Modes;

/// <summary>A building of the home map: its picture, and its name on a plaque at its foot.</summary>
public sealed class HomeBuilding : Button
{
    public HomeBuilding(string nameKey, string art, Vector2 size, Action? onClick = null)
        : base(onClick)
    {
        Name = nameKey;
        (Width, Height) = (size.X, size.Y + PlaqueHeight / 2);
        Add(
        [
            new Picture($"Home/{art}").Sized(size.X, size.Y).At(Anchor.Top),
            new Widget { Label.For(nameKey, Theme.Strong with { Size = 18 }, Anchor.Center).OnOneLine() }
                .Skinned("plaque-parchment").Padded(new Insets(22, 2, 22, 6)).Sized(height: PlaqueHeight).At(Anchor.Bottom),
            Lock,
        ]);
    }

    public const float PlaqueHeight = 44;

    /// <summary>Shown while the building is closed.</summary>
    public Widget Lock { get; } = new Picture("Hud/lock").Sized(40, 44).At(Anchor.Center, y: -10).Hidden();
}
