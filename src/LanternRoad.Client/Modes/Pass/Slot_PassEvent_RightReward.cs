using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Pass;

/// <summary>One goal of a pass: what to reach, its gift, and whether the gift is claimed, to be claimed or not yet due.</summary>
public sealed class Slot_PassEvent_RightReward : Widget
{
    public const float RowHeight = 78;

    // Each drawing replaces the claim of the one before.
    private Action? getAction;

    public Slot_PassEvent_RightReward()
    {
        GetBtn = new Button(() => getAction?.Invoke()) { OnObj, OffLabel, GetObj, NoticeObj }.Sized(168, 54).Named(nameof(GetBtn));
        (Skin, Height) = (Theme.Art("tile"), RowHeight);
        var reward = new Widget
        {
            TypeImage,
            new Widget { TypeCount }.Skinned(HudArt.Get("pill")).Padded(new Insets(10, 0, 10, 2)).Sized(height: 22).At(Anchor.BottomRight, -10, -4),
        }.Sized(62, 62);
        Add([
            // The padding is the row's own, so that the veil covers the whole tile.
            new Row(Theme.WideGap) { Title.Growing(), reward, GetBtn }.Padded(new Insets(18, 8, 14, 8)),
            OffObj,
            NextObj,
        ]);
    }

    public Label Title { get; } = new Label("", Theme.Heading, Anchor.Left).OnOneLine();

    public IconFrame TypeImage { get; } = new(size: 62);

    public Label TypeCount { get; } = new Label("", Theme.OnDark with { Size = 14 }, Anchor.Center).OnOneLine();

    public Button GetBtn { get; }

    /// <summary>The seal of a gift that is claimed.</summary>
    public Widget GetObj { get; } = new Widget
    {
        new Picture("Events/received").Sized(50, 50).At(Anchor.Left),
        Label.For("UI_PASS_RECEIVED", Theme.Strong with { Color = Theme.FadedInk }, Anchor.Center).OnOneLine().Padded(new Insets(46, 0, 0, 0)),
    }.Hidden();

    /// <summary>The veil over a row whose gift can't be claimed now.</summary>
    public Widget OffObj { get; } = new Widget { Fill = Theme.Parchment.WithAlpha(0.45f) }.At(Anchor.Fill).Hidden();

    public Widget OnObj { get; } = new Widget
    {
        Label.For("UI_PASS_CLAIM", Theme.OnDark, Anchor.Center).OnOneLine(),
    }.Skinned("plaque-lacquer").Padded(new Insets(20, 4, 20, 7)).Hidden();

    public Widget NoticeObj { get; } = HudArt.Dot().At(Anchor.TopRight, -6, -6);

    /// <summary>The thread that leads on to the next goal.</summary>
    public Widget NextObj { get; } = new Widget { Fill = Theme.Gold }.Sized(4, 16).At(Anchor.BottomLeft, 65, -9).Hidden();

    // What the button says of a goal not yet met.
    private Widget OffLabel { get; } = new Widget
    {
        new Picture(HudArt.Get("lock")).Sized(22, 22).At(Anchor.Left, 14),
        Label.For("UI_PASS_NOT_YET", Theme.Strong with { Color = Theme.FadedInk }, Anchor.Center).OnOneLine().Padded(new Insets(30, 0, 6, 0)),
    }.Skinned("plaque-parchment").Hidden();

    public void SetSlot(string title, int[] rewardIndexs, int[] rewardCounts, bool isGet, bool isOn, bool isNext, Action? getAction)
    {
        Title.Text = title;

        // The row has room for one gift, so of several the last shows.
        foreach (var (goods, count) in rewardIndexs.Zip(rewardCounts))
        {
            TypeImage.Icon.Art = GD.Types.Get(goods) is { } type ? IconManager.Instance.GetTypesIcon(type.Ico_Path) : null;
            TypeCount.Text = Global.ToInfiniteString(count);
        }

        (GetObj.Active, OffObj.Active, OnObj.Active, NoticeObj.Active, OffLabel.Active) = (false, false, false, false, false);
        this.getAction = null;
        if (isGet)
        {
            (GetObj.Active, OffObj.Active) = (true, true);
        }
        else if (isOn)
        {
            (OnObj.Active, NoticeObj.Active) = (true, true);
            this.getAction = getAction;
        }
        else
        {
            (OffObj.Active, OffLabel.Active) = (true, true);
        }

        GetBtn.Interactable = this.getAction is not null;
        NextObj.Active = isNext;
    }
}
