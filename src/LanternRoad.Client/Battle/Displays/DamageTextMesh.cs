/*
 * Shows a damage number that pops, lingers, fades and goes back to its pool. Build makes the node
 * once, with the label on a billboard and the critical mark beside it; Play can then be called on
 * it again and again. Play turns the amount into short text, SheetBindText swaps each character
 * for a sprite tag of the font's atlas, and Linger calls DoPooling when the time is up.
 */
using System.Text;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public enum DamageType
{
    NONE,
    SKILL,
    CRITICAL,
}

/// <summary>The number that pops up over whoever is hit.</summary>
public sealed class DamageTextMesh : PooledObject
{
    /// <summary>Its 42 glyphs are 1 to 9, 0, the point, a to z, K, M, B, T and the comma.</summary>
    public const string Font = "Effect/DamageFont";

    public const float PlayTime = 0.55f, FadeTime = 0.3f;

    private const float PopSeconds = 0.2f;
    private const string UnitColor = "color=#00ff00ff";

    private static readonly TextStyle White = new(Face.Bold, 40, Color.White);
    private static readonly TextStyle Yellow = White with { Color = new Color(1, 0.93f, 0.16f) };
    /// <summary>
    /// Formater's answer for each code from 0 to 'z', made once, so that SheetBindText builds no
    /// new tag strings for common characters.
    /// </summary>
    private static readonly string[] Tags = [.. Enumerable.Range(0, 'z' + 1).Select(code => Formater((char)code))];

    private readonly StringBuilder builder = new();
    private Routine? mRutine;

    private DamageTextMesh()
    {
        Damage_Mesh = new Label { Sprites = Host.Content.Find<Atlas>(Font), Wraps = false, Anchor = Anchor.Center };
        CriticalSpr = new Sprite(Host.Content.Find<Art>("Effect/critical")) { Layer = Layers.Numbers };
    }

    public Label Damage_Mesh { get; }
    public Sprite CriticalSpr { get; }

    public static Node Build()
    {
        var number = new DamageTextMesh();
        var board = new Billboard { number.Damage_Mesh };
        board.Layer = Layers.Numbers;

        // Above the head rather than over the face.
        number.CriticalSpr.Position = board.Position = new Vector3(0, 0.6f, 0);
        return new Node { number, number.CriticalSpr, board };
    }

    /// <summary>
    /// Follows the atlas's order, where 0 comes after 9: "1.5K" gives glyphs 0, 10, 4 and 37.
    /// Letters carry a green of their own, the rest a tint. A character with no glyph, such as a
    /// space or a minus, vanishes from the number.
    /// </summary>
    public static string Formater(char e) => e switch
    {
        >= '1' and <= '9' => Glyph(e - '1', "tint=1"),
        '0' => Glyph(9, "tint=1"),
        '.' => Glyph(10, "tint=1"),
        ',' => Glyph(41, "tint=1"),
        'K' => Glyph(37, UnitColor),
        'M' => Glyph(38, UnitColor),
        'B' => Glyph(39, UnitColor),
        'T' => Glyph(40, UnitColor),
        >= 'a' => Glyph(e - 'a' + 11, UnitColor),
        _ => "",
    };

    public string SheetBindText(string text)
    {
        builder.Clear();
        foreach (char character in text)
            builder.Append(character < Tags.Length ? Tags[character] : Formater(character));

        return builder.ToString();
    }

    public void Play(double _damage, Vector3 _pos, DamageType _type)
    {
        // The last showing must end first: its Linger would pool this number too early, and its
        // fade would go on dimming it.
        mRutine?.Stop();
        Node.StopTweens();
        (Node.Active, Node.Opacity) = (true, 1);
        Node.WorldPosition = _pos + new Vector3(Host.Random.Between(-0.5f, 0.5f), Host.Random.Between(1.2f, 1.6f), 0);
        // Opaque for 0.55 seconds, gone at 0.85: the sum that Linger waits for. Change these times
        // only through the two constants.
        Node.FadeTo(0, FadeTime).Delayed(PlayTime);

        bool isCritical = CriticalSpr.Active = _type == DamageType.CRITICAL;
        Damage_Mesh.Text = SheetBindText(Global.ToInfiniteString(_damage));
        // Skill and critical hits are both yellow; only a critical one adds the mark and the
        // larger size.
        Damage_Mesh.Style = _type == DamageType.NONE ? White : Yellow;
        // Starts at twice its final size, 2 to 1 or 3 to 1.5 for a critical hit, and shrinks
        // within PopSeconds.
        Damage_Mesh.Scale = new Vector2(isCritical ? 3 : 2);
        Damage_Mesh.ScaleTo(isCritical ? 1.5f : 1, PopSeconds);

        mRutine = Start(Linger());
    }

    /// <summary>
    /// Stops the wait as well, so that a number pooled early isn't pooled a second time by Linger.
    /// </summary>
    public override void DoPooling()
    {
        mRutine?.Stop();
        mRutine = null;
        base.DoPooling();
    }

    private static string Glyph(int index, string paint) => $"<sprite index={index} {paint}>";

    private IEnumerable<Wait> Linger()
    {
        yield return Wait.RealSeconds(PlayTime + FadeTime);
        DoPooling();
    }
}
