using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes;

// The list of floors: the last thirty cleared and the next, newest at the bottom.
public sealed partial class CaveMainUI
{
    private const int ShownFloors = 30;

    // Rows that fit without scrolling.
    private const int RowsInView = 6;

    private Routine? scrollToNewest;

    // The locked floors after the next one, which fill a short list.
    private readonly List<CaveItem> upcoming = [];

    /// <summary>The rows of the floors shown, oldest first.</summary>
    public List<CaveItem> m_CaveItem { get; } = [];

    private void InstantiateList()
    {
        int count = lastClearStage == 0 ? 1 : Cave.CaveStageInfo.Count + 1;
        count = Math.Min(count, GD.Tower.data.Count);

        foreach (var row in m_CaveItem.Concat(upcoming))
            row.Destroy();
        m_CaveItem.Clear();
        upcoming.Clear();

        for (int position = Math.Max(0, count - ShownFloors); position < count; position++)
        {
            if (GD.Tower.Get(CaveManager.FirstFloor + position) is not { } floor)
                continue;

            var row = m_RootTransform.Add(new CaveItem());
            row.SetData(position + 1, floor.Union, floor.Reward_Type, floor.Reward_Amount, !clearStageIndexs.Contains(floor.Stage_Index));
            m_CaveItem.Add(row);
        }

        // A short list goes on with the floors above, faded and locked, rather than leave the column bare.
        for (int position = count; position < RowsInView; position++)
        {
            if (GD.Tower.Get(CaveManager.FirstFloor + position) is not { } floor)
                break;

            var row = m_RootTransform.Add(new CaveItem());
            row.SetData(position + 1, floor.Union, floor.Reward_Type, floor.Reward_Amount, active: true);
            row.ShowLocked();
            upcoming.Add(row);
        }

        SetupList();
        if (count > RowsInView)
        {
            scrollToNewest?.Stop();
            scrollToNewest = Start(ScrollToNewest());
        }
    }

    private void SetupList() => m_Record.Text = lastClearStage <= 0
        ? Common.GetText("UI_CAVE_NONE_RECORD")
        : Common.FormatText("UI_CAVE_RECORD", lastClearStage - CaveManager.FirstFloor + 1);

    // The rows are laid out at the end of the frame that made them.
    private IEnumerable<Wait> ScrollToNewest()
    {
        yield return Wait.EndOfFrame;
        dungeonListScroll.Progress = Vector2.UnitY;
    }
}
