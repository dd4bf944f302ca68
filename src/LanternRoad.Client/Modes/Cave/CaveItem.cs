using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>A floor of the cave's list: its number, the clan that it bars, what it pays, and a seal once cleared.</summary>
public sealed class CaveItem : Widget
{
    private const int RewardSlots = 3;
    private const float RowHeight = 72;

    public CaveItem()
        : base(nameof(CaveItem))
    {
        UnionGroup = [.. Enumerable.Range(0, Clans.Count).Select(union => new Picture(Clans.Mark(union)).Sized(30, 30).Hidden())];
        var rewards = new Row(Theme.Gap, justify: 1);
        for (int i = 0; i < RewardSlots; i++)
        {
            rewardSlots[i] = new Row(2) { m_RewardIcon[i].Sized(34, 34), m_RewardText[i].Sized(64, 34) }.Hidden();
            rewards.Add(rewardSlots[i]);
        }

        Add(new Row(Theme.Gap)
        {
            new Widget { m_LevelText }.Skinned("plaque-lacquer").Padded(new Insets(8, 2, 8, 5)).Sized(76, 40),
            new Widget { UnionGroup }.Sized(30, 30),
            rewards.Growing(),
        }.Padded(new Insets(Theme.Gap, 0, Theme.WideGap, 0)));
        Add(m_Deactivation);
        this.Skinned("card").Sized(height: RowHeight);
    }

    public Label m_LevelText { get; } = new Label("", Theme.OnDark with { Size = 18 }, Anchor.Center).OnOneLine();

    public Picture[] m_RewardIcon { get; } = [.. Enumerable.Range(0, RewardSlots).Select(_ => new Picture())];

    public Label[] m_RewardText { get; } =
        [.. Enumerable.Range(0, RewardSlots).Select(_ => new Label("", Theme.Strong with { Size = 16 }, Anchor.Left).OnOneLine())];

    /// <summary>The barred clan's mark, by union; none for a floor that bars nobody.</summary>
    public Widget[] UnionGroup { get; }

    /// <summary>The cover of a cleared floor: a seal pressed on the end of its number.</summary>
    public Widget m_Deactivation { get; } = new Widget("Cleared")
    {
        new Picture("Cave/seal").Sized(46, 46).At(Anchor.Left, 62),
    }.Hidden();

    private static readonly Color Faded = new(0.86f, 0.82f, 0.76f, 1);

    private readonly Widget[] rewardSlots = new Widget[RewardSlots];

    /// <summary>A floor above the next one: shown faded, with a lock where its number's seal would be.</summary>
    public void ShowLocked()
    {
        Opacity = 0.5f;
        Add(new Picture("Hud/lock").Sized(26, 30).At(Anchor.Left, 84));
    }

    /// <param name="active">The floor is not cleared yet.</param>
    public void SetData(int level, int union, int[] rewardTypes, int[] rewardAmounts, bool active)
    {
        m_LevelText.Text = level.ToString(CultureInfo.InvariantCulture) + Common.GetText("UI_CAVE_STAGE_TEXT");
        for (int clan = 0; clan < UnionGroup.Length; clan++)
            UnionGroup[clan].Active = clan == union;

        for (int i = 0; i < RewardSlots; i++)
        {
            bool shown = i < rewardTypes.Length && i < rewardAmounts.Length && rewardTypes[i] > 0 && GD.Types.Get(rewardTypes[i]) is not null;
            rewardSlots[i].Active = shown;
            if (!shown)
                continue;

            m_RewardIcon[i].Art = IconManager.Instance.GetTypesIcon(GD.Types.Get(rewardTypes[i])!.Ico_Path);
            m_RewardText[i].Text = "x" + Global.ToInfiniteString(rewardAmounts[i]);
        }

        m_Deactivation.Active = !active;
        Tint = active ? Color.White : Faded;
    }
}
