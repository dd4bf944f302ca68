namespace LanternRoad.Client.Modes;

/// <summary>The round medal of the first three places, gold, silver and bronze; any other place wears a plain one.</summary>
public sealed class RankMedal : Disc
{
    private static readonly Color[] Places = [Theme.Gold, Color.Hex(0xC9CFD6), Color.Hex(0xD08A4E)];
    private static readonly Color Plain = Theme.Tan.WithAlpha(0.45f);

    public RankMedal(float size) => (Width, Height, Anchor) = (size, size, Anchor.Center);

    /// <summary>Whether the place is one of the first three.</summary>
    public static bool IsMedalled(int place) => place is >= 1 and <= 3;

    public void Show(int place) => Fill = IsMedalled(place) ? Places[place - 1] : Plain;
}
