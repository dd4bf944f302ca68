/*
 * Builds the duel lobby's widgets: the player's deck and the rival's deck facing each other, a
 * ticket bar below them, and the deck picker laid over both. Property initialisers create the
 * controls before the constructor calls Build, which places them and wires the deck button, while
 * the constructor wires the rest. The refresh methods then write the duel state into these same
 * labels and icons, so the instances placed here must stay the ones that the properties hold.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Modes;

public sealed partial class PvpBattleStayUI
{
    private const float IconSize = 82;
    private const string Ruby = "Sheets_Icon/Sheets_Icon_Types/ruby";

    private static readonly TextStyle NameStyle = Theme.Heading with { Size = 22 };
    private static readonly TextStyle RankStyle = Theme.Strong with { Color = Theme.Lacquer };
    private static readonly TextStyle FigureStyle = Theme.Title with { Color = Theme.Ink, Size = 26 };

    /// <summary>
    /// One icon for each deck position. PacketSetMyDeck indexes this array by the length of
    /// tempPartySlot, which is also Global.PartyMaxCount, so the two sizes must change together.
    /// </summary>
    public CharacterIcon[] myCharacterIcons { get; } = Icons();
    public CharacterIcon[] enemyCharacterIcons { get; } = Icons();
    public Label myNameText { get; } = new Label("", NameStyle).OnOneLine();
    public Label myRankText { get; } = new Label("", RankStyle, Anchor.Right).OnOneLine();
    /// <summary>
    /// Starts with the no-rival text instead of an empty one, because SetInfoEnemyDeck returns
    /// before touching this label until a rival has been offered.
    /// </summary>
    public Label enemyNameText { get; } = Label.For("UI_PVP_NO_RIVAL", NameStyle).OnOneLine();
    public Label enemyRankText { get; } = new Label("", RankStyle, Anchor.Right).OnOneLine();
    public Label ticketCountText { get; } = new Label("", FigureStyle).OnOneLine();
    public Label timerText { get; } = new Label("", FigureStyle).OnOneLine();
    /// <summary>
    /// Shows the same Global.define_Pvp_Cost that OnClickChangeEnemy compares with the player's
    /// rubies, so the price on the button and the price checked agree.
    /// </summary>
    public Button changeEnemyBtn { get; } = PricedButton("UI_PVP_CHANGE_ENEMY", Global.define_Pvp_Cost).Named(nameof(changeEnemyBtn));
    public Button changeDeckBtn { get; } = Button.Secondary("UI_PVP_EDIT_DECK").Named(nameof(changeDeckBtn));
    public Button battleStartBtn { get; } = Button.Primary("UI_PVP_START").Named(nameof(battleStartBtn));

    /// <summary>The deck picker, over the whole lobby.</summary>
    public DeckPicker Picker { get; } = new(CharacterIcon.PvpPickerList, "UI_PVP_DECK_TITLE", IsOffered, arrowsFollowScroll: false);

    private Widget Build()
    {
        // Build runs once, from the constructor; a second run would subscribe this handler again,
        // and one tap would then call it twice.
        changeDeckBtn.Clicked += OnClick_EmptySlot;
        return new Widget
        {
            new Column(Theme.WideGap)
            {
                new Row(Theme.Gap)
                {
                    Side("UI_PVP_MY_DECK", myNameText, myRankText, myCharacterIcons, "UI_PVP_DECK_HINT", changeDeckBtn).Growing(),
                    new Picture("Lobbies/versus").Sized(84, 84).At(Anchor.Center),
                    Side("UI_PVP_RIVAL", enemyNameText, enemyRankText, enemyCharacterIcons, "UI_PVP_RIVAL_HINT", changeEnemyBtn).Growing(),
                }.Growing(),
                Tickets(),
            }.Padded(new Insets(0, Theme.Gap, 0, 0)),
            Picker,
        };
    }

    /// <summary>
    /// Lays out one side of the lobby, the same for player and rival, around controls that the
    /// caller owns and goes on updating. The two empty growing widgets take up the spare height,
    /// which holds the icon tray and its hint between the heading and the button.
    /// </summary>
    private static Widget Side(string key, Label name, Label rank, CharacterIcon[] icons, string hintKey, Button action) => new Column(Theme.Gap)
    {
        new Heading(key),
        new Row(Theme.Gap) { name.Growing(), rank }.Sized(height: 34),
        new Widget().Growing(),
        new Row(8, justify: 0.5f) { icons }.Skinned(Host.Current.Content.Get<Art>("Heroes/tray")).Padded(new Insets(12, 12)),
        Label.For(hintKey, Theme.Caption, Anchor.Center),
        new Widget().Growing(),
        action.Sized(260).At(Anchor.Center),
    }.Skinned("card").Padded(new Insets(16, 14, 16, 18));

    /// <summary>
    /// The empty growing widget takes the width left over, which pushes the start button to the far
    /// end of the bar.
    /// </summary>
    private Widget Tickets() => new Row(Theme.WideGap)
    {
        new Picture("Lobbies/duel-ticket").Sized(64, 64),
        Figure("UI_PVP_TICKETS", ticketCountText),
        new Widget { Fill = Theme.Tan, Width = 1.2f },
        Figure("UI_PVP_NEXT_TICKET", timerText),
        new Widget().Growing(),
        battleStartBtn.Sized(300, 60),
    }.Skinned("card").Padded(new Insets(20, 10)).Sized(height: 92);

    private static Widget Figure(string key, Label value) => new Column(0)
    {
        Label.For(key, Theme.Caption).OnOneLine(),
        value,
    }.At(Anchor.Left);

    /// <summary>
    /// The price is turned into text once, when the button is made, so a later change of the value
    /// would not show on it.
    /// </summary>
    private static Button PricedButton(string key, int price) => new Button
    {
        new Row(Theme.SmallGap, justify: 0.5f)
        {
            Label.For(key, Theme.Strong).OnOneLine(),
            new Picture(Ruby).Sized(24, 24),
            new Label($"{price}", Theme.Strong).OnOneLine(),
        },
    }.Skinned("plaque-parchment").Padded(new Insets(20, 4, 20, 7)).Sized(height: Theme.ControlHeight);

    /// <summary>
    /// Makes new icons on each call, so the two sides share none; the number passed to the lambda
    /// only counts them. A party size of 5, for example, gives five icons.
    /// </summary>
    private static CharacterIcon[] Icons() => [.. Enumerable.Range(0, Global.PartyMaxCount).Select(_ => new CharacterIcon(IconSize))];
}
