using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The duel window's rewards: what each band of ranks is paid when a season ends, and what each total of points earns.
/// The score rows exist only while their tab is shown.
/// </summary>
public sealed partial class PvpRewardUI : TogglePanelUI
{
    public PvpRewardUI()
    {
        Add(Build());
        toggleList[0].Changed += OnChangeRankingToggle;
        toggleList[1].Changed += OnChangeScoreToggle;
        Active = false;
    }

    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (!value)
            return;

        toggleList[0].IsOn = true;
        OnChangeRankingToggle(true);
    }

    public void OnChangeRankingToggle(bool value)
    {
        rankingPanel.Active = value;
        if (!value)
            return;

        // Rows that the table doesn't fill stay out of sight; a longer table shows only as many bands as there are rows.
        var bands = GD.PvP_Rank_Reward.data.Values.ToList();
        foreach (var (position, row) in rankingRewardList.Index())
        {
            row.Active = position < bands.Count;
            if (row.Active)
                row.SetData(bands[position]);
        }
    }

    public void OnChangeScoreToggle(bool value)
    {
        scorePanel.Active = value;
        contents.DestroyChildren();
        if (!value)
            return;

        foreach (var score in GD.PvP_Score_Reward.data.Values)
            contents.Add(scoreRewardPrefab()).SetData(score);
    }

    protected override void OnFirstRun()
    {
        toggleList[0].IsOn = true;
        OnChangeRankingToggle(true);
    }

    protected override void OnHidden() => contents.DestroyChildren();
}
