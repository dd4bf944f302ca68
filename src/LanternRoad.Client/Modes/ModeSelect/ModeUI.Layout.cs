/*
 * Lays out the board's three cards, turning each bare entry button into a picture, a name, an
 * optional countdown and dot, and a lock. The constructor must call BuildPanel before it makes the
 * gates, which look for those locks on the buttons.
 */
using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Modes;

public sealed partial class ModeUI
{
    private static readonly Vector2 CardSize = new(236, 300);

    // The window lays a veil over the whole screen by itself.
    private Window BuildPanel() => new("UI_MODE_TITLE", ModeClose, width: 860, height: null)
    {
        new Row(Theme.WideGap, justify: 0.5f)
        {
            Card(dungeonStartBtn, "UI_HOME_PATROL", "patrol", Notice_dungeon, timer: null),
            Card(pvpStartBtn, "UI_HOME_DUEL", "duel", notice: null, Timer_Pvp),
            Card(trainingCaveBtn, "UI_HOME_TOWER", "tower", Notice_cave, timer: null),
        }.Padded(new Insets(Theme.WideGap, Theme.Gap, Theme.WideGap, Theme.WideGap)),
    };

    private static Button Card(Button entry, string nameKey, string art, Widget? notice, Label? timer)
    {
        entry.Add(new Column(Theme.SmallGap)
        {
            new Picture($"Home/{art}").Sized(150, 170).At(Anchor.Top),
            Label.For(nameKey, Theme.Heading, Anchor.Center).OnOneLine(),
            new Widget { timer?.At(Anchor.Center) ?? new Widget() }.Sized(height: 40),
        }.Padded(Theme.Gap));
        entry.Skin = Theme.Art("card");
        entry.Sized(CardSize.X, CardSize.Y);
        if (notice is not null)
            entry.Add(notice);
        // Gate finds this picture by its name among the entry's direct children, and its First
        // throws when there is none, so keep the name and don't nest it in the column.
        entry.Add(new Picture(HudArt.Get("lock")).Sized(40, 44).At(Anchor.TopLeft, 14, 14).Named("Lock"));
        return entry;
    }
}
