namespace LanternRoad.Client.Battle;

/// <summary>The pictures that only the battle screen's own interface uses.</summary>
public static class HudArt
{
    public const string Folder = "Hud";

    public static Art Get(string name) => Host.Current.Content.Get<Art>($"{Folder}/{name}");

    /// <summary>The red dot on a button behind which something waits.</summary>
    public static Picture Dot() => new Picture(Get("dot")).At(Anchor.TopRight).Hidden();
}
