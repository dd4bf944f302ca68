/*
 * Checks the client's shared data helpers: which language the game starts in, how a text key
 * becomes a text, which buff a deck's unions earn, and how numbered table columns are read. Each
 * test makes a TestAccount before it touches settings or tables. Expected texts are taken from the
 * tables, so rewording a text breaks nothing here.
 */
using LanternRoad.Client;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Tests.Client.Data;

public sealed class CommonTests
{
    /// <summary>
    /// A row to compare languages by, looked up at each use so that the tables are read only inside
    /// a running test.
    /// </summary>
    private static GD.Language AText => GD.Language.Get(GD.Character.Get(3000001)!.Name)!;

    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-7, 0)]
    public void The_game_starts_in_the_stored_language_or_in_Korean(int? stored, int language)
    {
        using var game = new TestAccount();
        // For null the key is left unset, which is not the same case as a stored 0.
        if (stored is { } number)
            game.Host.Settings.SetInt("Lang", number);

        Game.Start(game.Host);

        // The fallback of -1 shows that the start wrote the language back: an unset key, 2 and -7
        // must all read 0 afterwards.
        Assert.Equal(language, game.Host.Settings.GetInt("Lang", -1));
        Assert.Equal(language == 1 ? AText.English : AText.Korean, game.Host.Translate(AText.Index));
    }

    [Fact]
    public void Changing_the_language_restarts_the_game_scene_in_it()
    {
        using var game = new TestAccount();
        string? drawn = null;
        // The scene's builder notes the text at the moment it runs, so drawn stays null if the
        // change of language does not rebuild the scene.
        game.Host.Scenes.Register(SceneNames.Game, () =>
        {
            drawn = Common.GetText(AText.Index);
            return [];
        });
        // A back-key entry left from before the restart; without it the IsPopup check below would
        // prove nothing.
        SceneChanger.Instance.AddBackKeyEvent(() => { });

        Common.SetLanguage(Common.Language.English);
        game.Step();

        Assert.Equal((AText.English, 1, "EN"), (drawn, game.Host.Settings.GetInt("Lang"), Common.GetNation()));
        Assert.False(SceneChanger.Instance.IsPopup());
    }

    [Fact]
    public void An_unknown_key_shows_nothing_and_backslash_n_breaks_the_line()
    {
        using var game = new TestAccount();

        Assert.Equal(("", ""), (Common.GetText("no such key"), Common.GetText(null)));
        // The raw text holds two backslashes before the last n. The first stays as it is, and the
        // second joins the n to become the line break.
        Assert.Equal("A\nB\\\n", Common.TextOf(AText with { Korean = @"A\nB\\n" }));
    }

    /// <summary>
    /// Four of a union earn only the buff for three, union 0 counts like the others, and two pairs
    /// earn none, so the row is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 2, 2, 2 }, 2, 5)]
    [InlineData(new[] { 2, 2, 2, 2, 1 }, 2, 3)]
    [InlineData(new[] { 0, 3, 0, 3, 0 }, 0, 3)]
    [InlineData(new[] { 0, 0, 1, 1, 3 }, null, null)]
    [InlineData(new int[0], null, null)]
    public void A_deck_earns_the_union_buff_of_three_or_of_five(int[] unions, int? union, int? count)
    {
        using var game = new TestAccount();

        var row = GD.Party_Buff.Get(Common.GetIndexByUnionList(unions));

        Assert.Equal((union, count), (row?.Union, row?.Union_Count));
    }

    [Fact]
    public void Numbered_columns_read_the_same_by_name_and_by_position()
    {
        using var game = new TestAccount();
        var stage = GD.Stage.Get(1)! with
        {
            Enemy_Index_1 = 11,
            Enemy_Amount_1 = 12,
            Condition_2_Index = 21,
            Condition_2_Count = 22,
        };

        // The number stands at the end of Enemy_Index_1 but in the middle of Condition_2_Index;
        // both forms must be found by position.
        Assert.Equal(((11, 12), (21, 22)), (stage.Enemy(1), stage.Condition(2)));
        Assert.Equal(12, Common.GetValuebyMethod<int>(stage, "Enemy_Amount_1"));
        Assert.Throws<ArgumentException>(() => Common.GetValuebyMethod<int>(stage, "Enemy_Amount_3"));
    }
}
