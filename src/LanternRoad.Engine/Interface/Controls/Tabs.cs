/*
 * Builds one toggle for each key, joins them in a group and keeps them in a list whose order gives
 * the index that callers use. A tab that turns on reports its index to onSelected. The selected
 * index isn't stored but read back from the toggles.
 */
namespace LanternRoad.Engine.Interface;

/// <summary>A row of equal tabs standing on a lacquer line. The first is selected at the start.</summary>
public class Tabs : Column
{
    private readonly List<Toggle> tabs = [];

    public Tabs(IEnumerable<string> keys, Action<int>? onSelected = null)
        : base(gap: 0)
    {
        var group = new ToggleGroup();
        tabs.AddRange(keys.Select(key => Tab(key).In(group)));
        // Comes before the handlers are attached, so onSelected isn't told of this first
        // selection. Without any keys it throws.
        Selected = 0;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Changed += on =>
            {
                if (on)
                    onSelected?.Invoke(index);
            };
        }

        Add(new Row(Theme.SmallGap) { tabs });
        Add(new Widget { Fill = Theme.Lacquer, Height = 3 });
    }

    public int Selected
    {
        // Gives -1 when no tab is on.
        get => tabs.FindIndex(tab => tab.IsOn);
        set => tabs[value].IsOn = true;
    }

    public Toggle this[int index] => tabs[index];

    private static Toggle Tab(string key)
    {
        var label = Label.For(key, align: Anchor.Center).OnOneLine();
        var tab = new Toggle { label }.Sized(height: 38).Padded(new Insets(8, 6, 8, 0)).Growing();
        return tab.Showing(
            on => (tab.Skin, label.Style) = on ? (Theme.Art("tab-on"), Theme.OnDark) : (Theme.Art("tab-off"), Theme.Strong));
    }
}
