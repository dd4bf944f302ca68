using LanternRoad.Client.Data;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// The tabs over a roster list: the whole roster, maybe those away on patrol, then one for each clan. A tab's action is a
/// type of the list's filter: 0 all, 1 those away, 2 onward one clan. Lighting a tab to match the filter sets no filter.
/// </summary>
public sealed class RosterTabs : Column
{
    public const int AllTab = 0;

    private readonly Toggle[] tabs;
    private readonly Label allCount = new Label("", Theme.Strong, Anchor.Center).OnOneLine();
    private readonly bool withAway;
    private bool showing;

    /// <param name="namePrefix">Goes before each tab's name: TabAll, TabAway, TabUnion0 and on.</param>
    public RosterTabs(bool withAway, string namePrefix, Action<int> choose)
        : base(0)
    {
        this.withAway = withAway;
        tabs = new Toggle[(withAway ? 2 : 1) + Clans.Count];
        var group = new ToggleGroup();
        var row = new Row(Theme.SmallGap);
        for (int tab = 0; tab < tabs.Length; tab++)
        {
            int type = withAway || tab == 0 ? tab : tab + 1;
            int clan = type - 2;
            var caption = type switch
            {
                0 => allCount,
                1 => Label.For("UI_PARTY_SELL_TAB_AWAY", align: Anchor.Center).OnOneLine(),
                _ => Label.For(Clans.NameKey(clan), align: Anchor.Center).OnOneLine(),
            };
            var content = new Row(Theme.SmallGap, justify: 0.5f);
            if (type == 1)
                content.Add(new Picture("Hud/hourglass").Sized(22, 22));
            if (type > 1)
                content.Add(new Picture(Clans.Mark(clan)).Sized(24, 24));
            content.Add(caption);

            var toggle = new Toggle { content }.Sized(height: 40).Padded(new Insets(6, 4, 6, 2)).Growing().In(group);
            toggle.Showing(on => (toggle.Skin, caption.Style) = on ? (Theme.Art("tab-on"), Theme.OnDark) : (Theme.Art("tab-off"), Theme.Strong));
            toggle.Changed += on =>
            {
                if (on && !showing)
                    choose(type);
            };
            tabs[tab] = toggle.Named(namePrefix + type switch { 0 => "TabAll", 1 => "TabAway", _ => $"TabUnion{clan}" });
            row.Add(toggle);
        }

        Add(row);
        Add(new Widget { Fill = Theme.Lacquer, Height = 3 });
    }

    /// <summary>The place of the tab of those away.</summary>
    public int AwayTab => withAway ? 1 : throw new InvalidOperationException("These tabs have none for those away.");

    /// <summary>The place of a clan's tab.</summary>
    public int ClanTab(int clan) => (withAway ? 2 : 1) + clan;

    /// <summary>Lights one tab without choosing it, and counts the roster on the tab of all.</summary>
    public void Light(int tab, int rosterCount)
    {
        showing = true;
        tabs[tab].IsOn = true;
        showing = false;
        allCount.Text = Common.FormatText("UI_PARTY_TAB_ALL", rosterCount);
    }
}
