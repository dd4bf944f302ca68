using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The three layers of one place's scenery.</summary>
public sealed record BackGround(string Back, string Middle, string Fore)
{
    public static BackGround In(string folder) => new($"{folder}/back", $"{folder}/middle", $"{folder}/fore");
}

// The road runs to the right, between y = -1 and y = -3.
public sealed partial class GameManager
{
    /// <summary>One for each hundred stages.</summary>
    public static readonly BackGround[] BG_Texture =
        [BackGround.In("Scenery/foothills"), BackGround.In("Scenery/gorge"), BackGround.In("Scenery/summit")];

    /// <summary>
    /// The flag and the boss stand here, and monsters appear just before it. It is so far that they start asleep: a monster
    /// keeps its first target, and by the time it wakes the quick-footed fighters have taken the lead.
    /// </summary>
    public Node EnemyFlag { get; } = new("EnemyFlag") { Position = new Vector3(32, -1.8f, 0) };

    /// <summary>Its six children are where the party starts, each in a lane of its own.</summary>
    public Node AlliesPosition { get; } = new("AlliesPosition")
    {
        SpawnPoint(-4.2f, -1), SpawnPoint(-5.6f, -1.4f), SpawnPoint(-3.4f, -1.8f),
        SpawnPoint(-4.8f, -2.2f), SpawnPoint(-6, -2.55f), SpawnPoint(-3.8f, -2.9f),
    };

    public ParallaxLayer Back { get; } = new(null) { Layer = Layers.Scenery };
    public ParallaxLayer Middle { get; } = new(null) { Layer = Layers.Scenery };
    public ParallaxLayer Fore { get; } = new(null) { Layer = Layers.Scenery };

    private Template[] HitEffect => field ??=
        [.. EffectTemplates.PathsIn(Host.Content, EffectTemplates.SparkFolder).Select(Host.Templates.Find).OfType<Template>()];

    /// <summary>A hit spark; a negative index picks one at random.</summary>
    public static Template? GetHitEffect(int index) => Instance is { HitEffect: [_, ..] sparks } director
        ? sparks[index < 0 ? director.Host.Random.Next(sparks.Length) : index]
        : null;

    public void SetAllCharacters()
    {
        SharedField.Value.AllCharacters = [.. Host.Scene.All<BaseControl>()];
        foreach (var unit in AllCharacters)
            unit.Enabled = true;

        Player?.Reset();
    }

    public void ClearAllMonsters()
    {
        StopSpawner();
        Remove(Enemies);
    }

    public void ClearAllCharacter()
    {
        Remove(Heroes);
        PetScripts?.Root.Destroy();
        PetScripts = null;
    }

    private static Node SpawnPoint(float x, float y) => new("Spawn") { Position = new Vector3(x, y, 0) };

    /// <summary>Puts a unit on the road; nothing when there is no such template.</summary>
    private static T? Place<T>(string template, Vector3 position, float? scale = null)
        where T : BaseControl
    {
        var root = Engine.Host.Current.Templates.Find(template)?.Create(position: position);
        if (scale is { } size)
            root?.Scale = new Vector2(size);

        return root?.GetBelow<T>();
    }

    private Scroller NewScenery() => new(new(Back, speed: 0.04f), new(Middle, speed: 0.3f), new(Fore, speed: 1));

    /// <param name="travelled">How far along its strips the field begins.</param>
    private void ShowScenery(BackGround scenery, float travelled)
    {
        var content = Host.Content;
        (Back.Art, Middle.Art, Fore.Art) =
            (content.Find<Art>(scenery.Back), content.Find<Art>(scenery.Middle), content.Find<Art>(scenery.Fore));
        Back.Position = Middle.Position = Fore.Position = new Vector3(-travelled, 0, 0);
    }

    private void Remove<T>(List<T> side)
        where T : BaseControl
    {
        foreach (var unit in Host.Scene.All<T>().ToList())
            unit.Root.Destroy();

        side.Clear();
    }
}
