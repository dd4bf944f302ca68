/*
 * Types, pastes and composes text in a field of at most 8 characters. The constructor shows the
 * field and taps it, so each test starts with the field holding the keyboard.
 */
namespace LanternRoad.Tests.Engine;

public sealed class TextFieldTests : InterfaceTest
{
    private readonly TextField field;

    public TextFieldTests()
    {
        field = Show(new TextField("Name", maxLength: 8), width: 300);
        Game.Tap(field);
    }

    [Fact]
    public void Editing_moves_by_whole_characters()
    {
        // The caret ends between the lantern and the syllable, so Backspace takes the lantern, two
        // UTF-16 units, in one press and Delete takes the syllable.
        Game.Type("a🏮등b").Press(Key.Left).Press(Key.Left).Press(Key.Backspace).Press(Key.Delete).Type("c");
        Assert.Equal("acb", field.Text);

        // The caret is after the c, so Shift and Home select "ac", which is cut and then pasted
        // behind the b.
        Game.Press(Key.Home, shift: true).Press(Key.Cut).Press(Key.End).Press(Key.Paste);
        Assert.Equal("bac", field.Text);
    }

    [Theory]
    [InlineData("A\tB\r\nC\0", "ABC")]
    [InlineData("1234567890", "12345678")]
    [InlineData("1234567🏮", "1234567")]
    public void Pasted_text_is_cleaned_and_cut_to_the_limit(string clipboard, string text)
    {
        Game.Device.Clipboard = clipboard;

        Game.Type("old").Press(Key.SelectAll).Press(Key.Paste);

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void A_syllable_joins_the_text_when_it_is_finished_or_the_player_moves_on()
    {
        Game.Send(
            new TextComposed("ㄷ"), new TextComposed("등"), new TextTyped("등"), new TextComposed("불"), new KeyPressed(Key.Backspace));
        // The unfinished syllable is not part of Text, and Backspace leaves the finished one
        // alone.
        Assert.Equal("등", field.Text);

        // Tapping elsewhere finishes the syllable and gives up the keyboard, so the x goes
        // nowhere.
        Game.Tap(new Vector2(600)).Type("x");

        Assert.Equal(("등불", false), (field.Text, Game.Device.TakesText));
    }

    [Fact]
    public void Enter_submits_and_a_hidden_field_gives_up_the_keyboard()
    {
        string? submitted = null;
        field.Submitted += text => submitted = text;
        Game.Type("Wick").Press(Key.Enter);
        Assert.Equal("Wick", submitted);

        // The tap near the left edge puts the caret before the first letter.
        Game.Tap(new Vector2(2, 20)).Type("!");
        field.Active = false;

        Assert.Equal(("!Wick", false), (field.Text, Game.Device.TakesText));
    }
}
