namespace LanternRoad.Client.Modes;

/// <summary>One rate of the offline chest: a goods icon and how much of it gathers in a minute.</summary>
public sealed class Slot_Abesence_Time : Row
{
    public Slot_Abesence_Time()
        : base(Theme.SmallGap) => Add([TypeImage.Sized(34, 34).At(Anchor.Center), TimeText.At(Anchor.Center)]);

    public Picture TypeImage { get; } = new();
    public Label TimeText { get; } = new Label("", Theme.OnDark with { Size = 18 }).OnOneLine();

    public void SetAbesenceTime(Art? sprite, string text)
    {
        if (sprite is not null)
            TypeImage.Art = sprite;
        if (text != "")
            TimeText.Text = text;
    }
}

/// <summary>One goods that the chest gave: its icon in a frame, and the count beneath.</summary>
public sealed class Slot_Abesence_Reward : Column
{
    public Slot_Abesence_Reward()
        : base(Theme.SmallGap) => Add([RewardImage.At(Anchor.Top), RewardCount]);

    public IconFrame RewardImage { get; } = new(null, size: 76);
    public Label RewardCount { get; } = new Label("", Theme.Strong with { Size = 18 }, Anchor.Center).OnOneLine();

    public void SetReward(Art? sprite, string text)
    {
        if (sprite is not null)
            RewardImage.Icon.Art = sprite;
        if (text != "")
            RewardCount.Text = text;
    }
}
