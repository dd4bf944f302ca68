using LanternRoad.Client.Data;

namespace LanternRoad.Client.UI;

/// <summary>Gives its label the text of a key whenever it is shown.</summary>
public sealed class UIStringSetter(string key) : Component
{
    public string ID { get; set; } = key;

    public void SetText(string str) => Node.Get<Label>()?.Text = str.Replace("<br>", "\n", StringComparison.Ordinal);

    protected override void OnShown() => SetText(Common.GetText(ID));
}
