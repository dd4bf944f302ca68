/*
 * Holds the shared measures, colours and text styles as constants and static fields, and looks up
 * the toolkit's art by name. The text styles are built from the colours, while Art goes to the
 * current host's content on each call, so no art is kept here.
 */
namespace LanternRoad.Engine.Interface;

/// <summary>Parchment and ink in a lacquer frame: the colours, type and spacing of every screen.</summary>
public static class Theme
{
    public const float SmallGap = 6;
    public const float Gap = 12;
    public const float WideGap = 20;
    public const float ControlHeight = 48;

    /// <summary>No text is shrunk below this.</summary>
    public const float SmallestText = 14;

    /// <summary>The content folder that holds the toolkit's art.</summary>
    public const string Folder = "Theme";

    public static readonly Color Night = Color.Hex(0x171F3D);
    public static readonly Color Dusk = Color.Hex(0x27437A);
    public static readonly Color Teal = Color.Hex(0x3A7682);
    public static readonly Color Mist = Color.Hex(0x9DC0B8);
    public static readonly Color Glow = Color.Hex(0xFFC866);
    public static readonly Color Spirit = Color.Hex(0x7566B8);

    public static readonly Color Parchment = Color.Hex(0xF6E8C8);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Tan = Color.Hex(0xC4A470);
    public static readonly Color Ink = Color.Hex(0x2B2238);
    public static readonly Color FadedInk = Color.Hex(0x7A5A44);
    public static readonly Color Lacquer = Color.Hex(0xB5302E);
    public static readonly Color Gold = Color.Hex(0xF0BE55);

    /// <summary>Dims the game behind a window.</summary>
    public static readonly Color Veil = Color.Hex(0x0C1028).WithAlpha(0.62f);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the styles must stay below
    /// the colours they use. Above them, they would copy a colour that isn't set yet.
    /// </summary>
    public static readonly TextStyle Title = new(Face.Display, 28, Cream);
    public static readonly TextStyle Heading = new(Face.Display, 19, Ink);
    public static readonly TextStyle Body = new(Face.Regular, 17, Ink);
    public static readonly TextStyle Strong = new(Face.Bold, 17, Ink);
    public static readonly TextStyle Caption = new(Face.Bold, SmallestText, FadedInk);
    public static readonly TextStyle OnDark = new(Face.Bold, 17, Cream);
    public static readonly TextStyle OnScenery = new(Face.Bold, 16, Cream, Outline: Ink);

    /// <summary>
    /// Joins the folder and the name, so "card" is looked up as "Theme/card". Widgets skinned by
    /// name come through here.
    /// </summary>
    public static Art Art(string name) => Host.Current.Content.Get<Art>($"{Folder}/{name}");
}
