using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Events;

/// <summary>One reward of a tab: its goal, its goods, and whether it is locked, to be claimed or received.</summary>
public sealed class EventSlot : Button
{
    public static readonly Vector2 FullSize = new(132, 150);

    private const float FrameSeconds = 0.05f;

    // The light behind a reward that waits to be claimed turns and breathes.
    private static readonly (float Turn, float Scale)[] TouchSpr =
        [(0, 0.92f), (5, 0.96f), (10, 1), (15, 1.04f), (20, 1.06f), (25, 1.04f), (30, 1), (35, 0.96f)];

    private readonly string unitKey;

    public EventSlot(string unitKey)
    {
        this.unitKey = unitKey;
        (Skin, Width, Height, Padding) = (Theme.Art("card"), FullSize.X, FullSize.Y, new Insets(6, 8, 6, 8));
        ItemIcon = new IconFrame(size: 72);
        var icon = new Widget { ClickObj, TouchAni, ItemIcon.At(Anchor.Center), GetObj, LockObj }.Sized(FullSize.X - 12, 80);
        Add(new Column(gap: 2)
        {
            TitleText,
            icon,
            new Widget { GetCountText }.Skinned(HudArt.Get("pill")).Padded(new Insets(14, 1, 14, 3)).Sized(height: 26).At(Anchor.Center),
        });
    }

    /// <summary>Its place on the page, or -1 before it is set up.</summary>
    public int Idx { get; private set; } = -1;

    public Event_Reward? ThisReward { get; private set; }

    public IconFrame ItemIcon { get; }

    public Label TitleText { get; } = new Label(style: Theme.Strong with { Size = 16 }, align: Anchor.Center).OnOneLine();

    public Label GetCountText { get; } = new Label(style: Theme.OnDark with { Size = 16 }, align: Anchor.Center).OnOneLine();

    /// <summary>The seal on a reward that is received.</summary>
    public Picture GetObj { get; } = new Picture("Events/received").Sized(64, 64).At(Anchor.BottomRight, -6, -4).Hidden();

    public Picture LockObj { get; } = new Picture(HudArt.Get("lock")).Sized(28, 28).At(Anchor.TopRight, 4, -2).Hidden();

    /// <summary>The glow under a reward that can be claimed.</summary>
    public Picture ClickObj { get; } = new Picture("Overlay/glow").Sized(130, 130).At(Anchor.Center).Hidden();

    public Picture TouchAni { get; } = new Picture("Overlay/rays").Sized(96, 96).At(Anchor.Center).Hidden();

    public bool TouchAniStart { get; private set; }

    public int AniCount { get; private set; }

    public float AnicheckTime { get; private set; }

    // Only a reward that can be claimed answers the pointer.
    protected override Look Look => ThisReward?.GetCheck == EventUI.Claimable ? base.Look : Look.Plain;

    private static AccountManager Account => AccountManager.Instance;

    private static DateTime Now => Host.Current.Clock.GetLocalNow().DateTime;

    public void EventSlotInit(int position, Event_Reward reward)
    {
        (Idx, ThisReward) = (position, reward);
        if (GD.Event.Get(reward.idx) is not { } row)
            return;

        int first = row.Reward_Type.FirstOrDefault();
        TitleText.Text = Common.FormatText(unitKey, row.Need_Count);
        ItemIcon.Icon.Art = first is >= 3_000_000 and <= 3_999_999
            ? IconManager.Instance.GetCharacterIcon(row.Reward_Icon_Path)
            : IconManager.Instance.GetTypesIcon(row.Reward_Icon_Path);
        GetCountText.Text = "x" + Global.ToInfiniteString(row.Reward_Amount.FirstOrDefault());

        Clicked -= OnClick_ThisButtonClick;
        (TouchAniStart, TouchAni.Active) = (false, false);
        bool isLocked = reward.GetCheck < 0;
        bool isClaimable = reward.GetCheck == EventUI.Claimable;
        (LockObj.Active, ClickObj.Active, GetObj.Active) = (isLocked, isClaimable, !isLocked && !isClaimable);
        ItemIcon.Opacity = isLocked ? 0.55f : 1;
        ItemIcon.Tint = isClaimable ? Theme.Lacquer : Theme.Teal;
        if (isClaimable)
        {
            Clicked += OnClick_ThisButtonClick;
            (TouchAniStart, TouchAni.Active, AniCount, AnicheckTime) = (true, true, Host.Random.Next(7), 0);
            ShowTouchFrame();
        }
    }

    /// <summary>
    /// Asks for the reward. Only a reward that the player claims is asked for, and one that the server has paid only if
    /// it is a play-time reward paid on another day of the game, which begins at the day line. The reply redraws the slot.
    /// </summary>
    public void OnClick_ThisButtonClick()
    {
        if (ThisReward is null || GD.Event.Get(ThisReward.idx) is not { Event_Main_Type: EventUI.MainType } row
            || row.Event_Sub_Type is EventUI.Attendance or EventUI.Opening)
        {
            return;
        }

        if (Account.GameInEventInfos.FindLast(paid => paid.index == row.Index) is { } paid
            && (row.Event_Sub_Type != EventUI.PlayTime || GameDay.DayLine(paid.rwd_date) == GameDay.DayLine(Now)))
        {
            return;
        }

        ConnectServer.Write("EVENT_CHECK", row.Index.ToString(CultureInfo.InvariantCulture));
    }

    // Real time, so that a sped-up fight doesn't hurry it.
    protected override void OnFrame()
    {
        if (!TouchAniStart)
            return;

        AnicheckTime += Host.Time.RealDelta;
        if (AnicheckTime <= FrameSeconds)
            return;

        (AniCount, AnicheckTime) = ((AniCount + 1) % TouchSpr.Length, 0);
        ShowTouchFrame();
    }

    private void ShowTouchFrame()
    {
        var (turn, scale) = TouchSpr[AniCount];
        (TouchAni.Rotation, TouchAni.Scale) = (turn, new Vector2(scale));
    }
}
