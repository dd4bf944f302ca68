namespace LanternRoad.Client.Heroes;

/// <summary>The pictures of the hero screen.</summary>
public static class HeroArt
{
    public const string Folder = "Heroes";

    public static Art Get(string name) => Host.Current.Content.Get<Art>($"{Folder}/{name}");

    // The screen is built with the scene, before the scene's icon manager can be asked; these atlases are its own.
    public static Art? Goods(string name) => Icon("Types", name);

    public static Art? Stat(string name) => Icon("Passive", name);

    private static Art? Icon(string kind, string name) => Host.Current.Content.Find<Atlas>($"Sheets_Icon/Sheets_Icon_{kind}")?.Find(name);
}
