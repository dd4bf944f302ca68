/*
 * Checks how a label reads its tags, colours its letters and sprites, breaks lines and shrinks.
 * PlainText is compared with no game step, as it needs only the text, while ShownText, ShownSize
 * and the pixels depend on the width and are read after the label has been laid out.
 */
namespace LanternRoad.Tests.Engine;

public sealed class LabelTests : InterfaceTest
{
    /// <summary>
    /// A colour tag is hidden even when its colour cannot be read or a closing tag has no partner,
    /// and br becomes a line break. A tag of an unknown kind, or one that is never closed by a
    /// bracket, is shown as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>5</color> / 9", "5 / 9")]
    [InlineData("Rank<color=#ffe31ff>(3)</color>", "Rank(3)")]
    [InlineData("<color=yellow>a<color=#12345>b</color></color></color>c", "abc")]
    [InlineData("<color=nonsense>a<br>b", "a\nb")]
    [InlineData("1 < 2 <b>x <color", "1 < 2 <b>x <color")]
    public void Tags_never_show_and_everything_else_does(string text, string shown) =>
        Assert.Equal(shown, new Label(text).PlainText);

    [Fact]
    public void What_a_player_typed_is_shown_as_typed() =>
        Assert.Equal("<color=red>", new Label("<color=red>") { ReadsTags = false }.PlainText);

    /// <summary>
    /// A closing tag returns to the colour outside it, first the enclosing tag's and then the
    /// style's green. A sprite keeps its own white, even inside a colour tag, unless it asks for
    /// the text's colour with tint or names one itself.
    /// </summary>
    [Theory]
    [InlineData("<color=#ffe31ff>■</color>", 0xFFE31F)]
    [InlineData("<color=red><color=#00f></color>■", 0xFF0000)]
    [InlineData("<color=red></color>■", 0x00FF00)]
    [InlineData("<sprite index=0 tint=1>", 0x00FF00)]
    [InlineData("<color=red><sprite index=0>", 0xFFFFFF)]
    [InlineData("<sprite index=0 color=#0000ffff>", 0x0000FF)]
    public void Letters_and_sprites_take_the_colour_of_their_tags(string text, uint color)
    {
        using var sheet = new TempFolder().With(
            "sheet/0.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9" fill="#FFF"/></svg>""");
        // The letter is drawn this large so that the middle pixel falls inside it, away from its
        // soft edges.
        var style = new TextStyle(Face.Bold, 80, Color.Hex(0x00FF00));
        var middle = Show(new Label(text, style) { Sprites = new Content(sheet.Path).Get<Atlas>("sheet") }).Bounds.Center;

        using var shot = Game.Shoot();

        Assert.Equal(color, shot[(int)middle.X, (int)middle.Y]);
    }

    [Theory]
    [InlineData("The <color=red>lantern bearer</color> walks", "The lantern\nbearer walks")]
    [InlineData("등불을 든 아이가 산길을 걷습니다", "등불을 든 아이가\n산길을 걷습니다")]
    [InlineData("One\n\ntwo", "One\n\ntwo")]
    public void Lines_end_at_word_ends(string text, string lines) =>
        Assert.Equal(lines, Show(new Label(text), width: 135).ShownText);

    [Fact]
    public void A_text_shrinks_to_fit_but_only_so_far()
    {
        var label = Show(new Label("Summon ten", Theme.Title).OnOneLine());
        // The width is taken before any squeeze, so the steps below are fractions of what the text
        // needs at full size.
        float natural = label.Size.X;

        label.Width = natural * 0.75f;
        Game.Step();
        Assert.InRange(label.ShownSize, 20, 21);
        Assert.False(label.Overflows);

        label.Width = natural / 4;
        Game.Step();
        // A quarter of the width would need letters below the smallest size, so the label stops
        // there and reports that it overflows.
        Assert.Equal((Theme.SmallestText, true), (label.ShownSize, label.Overflows));
    }

    [Fact]
    public void Wrapping_loses_no_letter_whatever_the_text_and_width()
    {
        string[] pieces =
            ["a", "Wick", " ", "  ", "\n", "등불", "🏮", "\ud83c", "<", "<br>", "</color>", "<color=#1>", "<sprite index=7>"];
        var label = Show(new Label());
        // Texts of 0 to 22 pieces meet widths of 0 to 119. The two cycles share no factor, so no
        // pair of them comes twice in 500 rounds.
        for (int i = 0; i < 500; i++)
        {
            (label.Text, label.Width) = (string.Concat(Game.Host.Random.GetItems(pieces, i % 23)), i % 120);
            label.LayOut();

            Assert.Equal(Letters(label.PlainText), Letters(label.ShownText));
        }

        // White space is left out because a line break may take the place of a space.
        static string Letters(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
    }
}
