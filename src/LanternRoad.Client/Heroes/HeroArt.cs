namespace LanternRoad.Client.Heroes;

/// <summary>The pictures of the hero screen.</summary>
public static class HeroArt
{
    public const string Folder = "Heroes";

    public static Art Get(string name) => Host.Current.Content.Get<Art>($"{Folder}/{name}");
}
