/*
 * Builds the menu buttons of the road: a column of round entries and a bottom bar of plaques with
 * the chest. Side and Bottom pair a caption and picture with an action and, for some, an alarm
 * widget that GoodsManager holds. Round, Plaque and Chest give the three shapes, and all of them
 * end in Entry, which makes the button and decides whether it wears the alarm, a lock or nothing.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Growth;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.Modes.Mail;
using LanternRoad.Client.Modes.Pass;
using LanternRoad.Client.Modes.Quests;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Client.Pets;

namespace LanternRoad.Client.Battle;

/// <summary>The ways from the road into the game's screens. An entry that leads nowhere wears a lock.</summary>
public static class Menus
{
    private static readonly TextStyle Caption = Theme.OnScenery with { Size = Theme.SmallestText };

    /// <summary>
    /// The lambdas look a screen up at the tap, not while the column is built, so the menu can be
    /// made before its screens exist. A tap while the screen is null does nothing.
    /// </summary>
    public static Widget Side(GoodsManager goods) => new Column(2)
    {
        Round("UI_HUD_MAIL", "mail", () => MailUI.Instance?.UIOpen(), goods.MailAlarm),
        Round("UI_HUD_QUESTS", "quests", () => QuestUI.Screen?.UIOpen(), goods.QuestAlarm),
        Round("UI_HUD_EVENTS", "events", () => EventUI.Instance?.UIOpen((int)EventUI.EventIndex.Attendance), goods.EventAlarm),
        Round("UI_HUD_PASS", "pass", () => PassEventUI.Screen?.UIOpen()),
        Round("UI_HUD_STORE", "store", () => StoreUI.Instance?.UIOpen()),
        Round("UI_HUD_SHOP", "shop", () => GameManager.Instance?.cashShopUI?.CashShopUIOpen()),
    };

    /// <summary>
    /// Home and chest act on what the caller owns, so their actions are handed in; the other
    /// plaques find their screens at the tap, as in Side.
    /// </summary>
    public static Widget Bottom(GoodsManager goods, Action home, Action chest) => new Widget
    {
        new Picture(HudArt.Get("bar")).At(Anchor.Bottom),
        new Row(10)
        {
            Chest(goods, chest),
            Plaque("UI_HUD_HOME", "home", home, dot: goods.DailyDungeonAlram),
            Plaque("UI_HUD_HEROES", "heroes", () => PartyUI.Instance?.PartyUIOpen(), goods.NewCharAlarm),
            Plaque("UI_HUD_SUMMON", "summon", () => Gacha.Instance?.GachaUIOpen()),
            Plaque("UI_HUD_BAG", "bag", () => InvenUI.Instance?.OpenUI(), goods.isNewInvenItem),
            Plaque("UI_HUD_LAB", "lab", () => BuffUI.Instance?.UIOpen()),
            Plaque("UI_HUD_PETS", "pets", () => PetDoGamUI.Book?.OpenUi(), goods.PetAlarm),
        }.At(Anchor.BottomLeft, 20, 5),
    };

    private static Button Round(string key, string icon, Action? open = null, Widget? dot = null) => Entry(
        open,
        dot,
        new Medallion(HudArt.Get(icon), 50).At(Anchor.Top),
        Label.For(key, Caption, Anchor.Bottom).OnOneLine()).Sized(64, 66);

    /// <summary>
    /// The medallion overlaps the parchment: of the 74 units of height the plaque takes the lower
    /// 58, leaving 16 free above it, so a medallion of 48 reaches 32 into the plaque.
    /// </summary>
    private static Button Plaque(string key, string icon, Action? open = null, Widget? dot = null) => Entry(
        open,
        dot,
        new Widget { Label.For(key, Theme.Strong with { Size = 15 }, Anchor.Bottom).OnOneLine() }
            .Skinned("plaque-parchment").Padded(new Insets(6, 0, 6, 8)).Sized(height: 58).At(Anchor.AlongBottom),
        new Medallion(HudArt.Get(icon), 48).At(Anchor.Top)).Sized(94, 74).At(Anchor.Bottom);

    /// <summary>
    /// The chest's picture and animation belong to goods, which can go on changing them after the
    /// button is built.
    /// </summary>
    private static Button Chest(GoodsManager goods, Action? open = null) => Entry(
        open,
        dot: null,
        goods.ChestAnim,
        goods.Chest.At(Anchor.Top),
        new Widget { Label.For("UI_HUD_CHEST", Theme.OnDark with { Size = Theme.SmallestText }, Anchor.Center).OnOneLine() }
            .Skinned(HudArt.Get("pill")).Sized(height: 24).At(Anchor.AlongBottom)).Sized(128, 96);

    /// <summary>
    /// Parts keep the order in which they are passed, and the mark is added after them.
    /// </summary>
    private static Button Entry(Action? open, Widget? dot, params Widget[] parts)
    {
        var entry = new MenuEntry(open) { parts };
        // A null action decides first: the lock then takes the place of the dot, and a dot passed
        // along with it is not added. With an action and no dot, there is no mark.
        if ((open is null ? new Picture(HudArt.Get("lock")).At(Anchor.TopRight, x: 4) : dot) is { } mark)
            entry.Add(mark);

        return entry;
    }

    private sealed class MenuEntry : Button
    {
        /// <summary>
        /// Without an action the button is not interactable, which is also what Look goes by.
        /// </summary>
        public MenuEntry(Action? open)
            : base(open) => Interactable = open is not null;

        /// <summary>
        /// A locked entry keeps the plain look, so the lock alone tells it apart.
        /// </summary>
        protected override Look Look => Interactable ? base.Look : Look.Plain;
    }
}
