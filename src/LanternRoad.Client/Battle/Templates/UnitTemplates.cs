/*
 * Registers heroes and enemies by path and builds each as a root with two children, a shadow and a
 * body. The body holds the puppet, the collider, the controlling component and the skill
 * generator, which gets its table from UnitMoves. The side chosen at registration decides the
 * component, the facing and whether a speech script is attached.
 */
namespace LanternRoad.Client.Battle;

/// <summary>Builds fighters from their files. Every hero is registered for the enemy's side as well, for duels.</summary>
public static class UnitTemplates
{
    public const string HeroFolder = "Character/Hero/";
    public const string EnemyFolder = "Character/Enemy/";
    public const string SoundFolder = "Sound/Effects/Blows/";
    public const string BodyName = "Body";

    /// <summary>Drawings stand this much larger than life on the road.</summary>
    public const float FigureScale = 1.2f;

    /// <summary>The shadow under every unit.</summary>
    public const string ShadowArt = "Character/State/shadow";

    // Shadows and status effects are drawn for a figure of this size, and scaled to the one that they are shown on.
    private const float UsualHeight = 2.3f, UsualWidth = 1;

    public static void Register(Host host)
    {
        foreach (string name in host.Content.PuppetsWith(UnitRecipe.Extension, HeroFolder))
        {
            Add(host, HeroFolder + name, HeroFolder + name, isHero: true);
            // The enemy's path leads to the hero's own figure and recipe, so a duel needs no
            // second set of files.
            Add(host, EnemyFolder + name, HeroFolder + name, isHero: false);
        }

        foreach (string name in host.Content.PuppetsWith(UnitRecipe.Extension, EnemyFolder))
            Add(host, EnemyFolder + name, EnemyFolder + name, isHero: false);
    }

    private static void Add(Host host, string path, string figure, bool isHero)
    {
        // The table is worked out at the first build and then shared by later copies. Waiting
        // matters because UnitMoves looks up skill templates, which needn't be registered yet when
        // this runs.
        var moves = new Lazy<SG_Class[]>(() => [.. UnitMoves.Of(host, figure)]);
        host.Templates.Register(path, () => Build(host.Content, figure, moves.Value, isHero));
    }

    private static Node Build(Content content, string path, SG_Class[] moves, bool isHero)
    {
        var recipe = content.Get<UnitRecipe>(path);
        // The collider's size is enlarged here by hand, since the figure's scale is set on the
        // puppet alone and doesn't reach its sibling.
        var size = new Vector2(recipe.Width, recipe.Height) * FigureScale;
        var puppet = new Puppet(path) { Scale = new Vector2(FigureScale) };
        var collider = new BoxCollider(size, new Vector2(0, size.Y / 2));
        var shadow = Shadow(size);
        var shield = Shield(content, recipe, size);

        BaseControl unit = isHero
            ? new HeroMove { BaseType = PlayerType.HERO, skAnim = puppet, BodyCollider = collider, Shadow = shadow }
            : new EnemyMove
            {
                BaseType = PlayerType.ENEMY,
                skAnim = puppet,
                BodyCollider = collider,
                Shadow = shadow,
                shield = shield,
            };
        var body = new Node(BodyName) { puppet, collider, unit, new SkillGenerator(puppet, moves) };
        // Drawings face left, so a hero is mirrored to face right. The flip is on the body, and
        // takes the collider along but leaves the shadow alone.
        body.Scale = new Vector2(isHero ? -1 : 1, 1);
        if (shield is not null)
            body.Add(shield);

        Node root = [shadow, body];
        // This second scale covers shadow and body alike. UnitMoves multiplies both scales for
        // missiles, which are built apart from this root.
        root.Scale = new Vector2(Global.define_monster_scale);
        if (!isHero)
            ScriptedSpeaker.Attach(content, root, path, size.Y);

        return root;
    }

    /// <summary>
    /// The node is scaled by height and the sprite inside is divided by the same number, so the
    /// shadow's drawn size follows the width only. For a size of 2 by 4.6 the node's scale is 2 and
    /// the sprite's is 1 by 0.5, which together give 2 by 1.
    /// </summary>
    internal static Node Shadow(Vector2 size)
    {
        float scale = size.Y / UsualHeight;
        var stretch = new Vector2(size.X / UsualWidth, 1) / scale;
        var shadow = new Node("Shadow") { new Sprite(ShadowArt) { Layer = Layers.Shadows, Scale = stretch } };
        shadow.Scale = new Vector2(scale);
        return shadow;
    }

    /// <summary>
    /// Null when the recipe names no shield or the shared shield figure isn't found. The recipe's
    /// value picks the skin, and the height sets the scale.
    /// </summary>
    private static Puppet? Shield(Content content, UnitRecipe recipe, Vector2 size) =>
        recipe.Shield is not null && content.Find<Figure>(EffectTemplates.Folder + "Shield") is { } ward
            ? new Puppet(ward) { Skin = recipe.Shield, Scale = new Vector2(size.Y / UsualHeight) }
            : null;
}
