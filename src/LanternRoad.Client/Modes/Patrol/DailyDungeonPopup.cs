using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>What a patrol brought home, shown as soon as it is collected. It hides on close, to be shown again.</summary>
public sealed class DailyDungeonPopup : CommonPopup
{
    public const int Slots = 4;

    public DailyDungeonPopup()
        : this(new Row(Theme.WideGap, justify: 0.5f))
    {
    }

    private DailyDungeonPopup(Row rewards)
        : base(width: 620, messageHeight: 60, rewards)
    {
        for (int slot = 0; slot < Slots; slot++)
            rewards.Add(rewardSlotObj[slot] = DailyDungeonUI.RewardSlot(out ImgRewardIcon[slot], rewardText[slot], 84));

        Active = false;
    }

    public Widget[] rewardSlotObj { get; } = new Widget[Slots];
    public Picture[] ImgRewardIcon { get; } = new Picture[Slots];
    public Label[] rewardText { get; } = [.. Enumerable.Range(0, Slots).Select(_ => new Label("", Theme.Strong, Anchor.Center).OnOneLine())];

    public override void SetPopup(
        string title, string message, string? okText, Action? okCallback, bool isDestroy,
        string? cancelText, Action? cancelCallback)
    {
        base.SetPopup(title, message, okText, okCallback, isDestroy, cancelText, cancelCallback);
        Active = true;
    }

    /// <summary>The patrol's rewards; without a patrol every slot stays hidden.</summary>
    public void SetItemResultRewardInfo(GD.Patrol? patrol)
    {
        foreach (var slot in rewardSlotObj)
            slot.Active = false;

        if (patrol is not null)
            DailyDungeonUI.ShowRewards(patrol, rewardSlotObj, ImgRewardIcon, rewardText);
    }
}
