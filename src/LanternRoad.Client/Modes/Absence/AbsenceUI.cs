using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The offline chest's popup: what gathers in a minute at this stage, how long the player was away, and what the server gave
/// for it. On close the goods fly to the currency bar, which holds its amounts until they arrive.
/// </summary>
public sealed partial class AbsenceUI : Canvas
{
    private const int MostMinutes = 480;
    private const float IconSize = 64, IconGap = 90;
    private const float StartSpeed = 300, Acceleration = 1000, Pause = 0.7f;
    private static readonly Vector2 Shrunk = new(0.4f);

    private Routine? refresh;

    public AbsenceUI()
        : base("AbsenceUI", CanvasOrder.Popup)
    {
        PopupObj = BuildPopup();
        Add([PopupObj, GetEffectParent]);
        Active = false;
    }

    public Label Time { get; } = new Label("", Theme.Title with { Color = Theme.Ink }).OnOneLine();
    public Widget PopupObj { get; }

    /// <summary>Holds the flying icons; it is a layer of its own, so they fly over the hidden popup.</summary>
    public Widget GetEffectParent { get; } = new Widget("Flight").Sized(Viewport.Width, Viewport.Height);

    public Row SlotAbesenceTimeParent { get; } = new(Theme.WideGap, justify: 0.5f);
    public Row SlotAbesenceRewardParent { get; } = new(Theme.WideGap, justify: 0.5f);
    public Label NullText { get; } = Label.For("UI_ABSENCE_NOTHING", Theme.Body, Anchor.Center);

    public int StageIndex { get; private set; }
    public DateTime CurRewardTime { get; private set; }
    public Picture? GoldIcon { get; private set; }
    public Picture? ForceIcon { get; private set; }
    public List<Picture> ETCIcon { get; } = [];

    /// <summary>The flight of the icons, while it runs.</summary>
    public Routine? getEffect { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <param name="rewards">What the server gave; none when nothing was asked for.</param>
    /// <param name="curTime">The last claim before this one.</param>
    public void SetAbsenceUI(List<GoodsInfo>? rewards, DateTime curTime)
    {
        getEffect?.Stop();
        GetEffectParent.Active = true;
        CurRewardTime = curTime;
        Active = PopupObj.Active = true;

        GoldIcon = ForceIcon = null;
        ETCIcon.Clear();
        ShowRates();
        Time.Text = Elapsed();

        SlotAbesenceRewardParent.DestroyChildren();
        GetEffectParent.DestroyChildren();
        Nothing.Active = rewards is null;
        foreach (var (reward, i) in (rewards ?? []).Select((reward, i) => (reward, i)))
        {
            var icon = reward.GetIconSprite();
            var row = new Slot_Abesence_Reward();
            row.SetReward(icon, Global.ToInfiniteString(reward.count));
            SlotAbesenceRewardParent.Add(row);
            Fly(reward.goods_idx, new Picture(icon) { Position = Start(i, rewards!.Count) });
        }

        GetEffectParent.Active = rewards is null;
        refresh?.Stop();
        refresh = Start(TimeRefrash());
        SceneChanger.Instance.AddBackKeyEvent(AbsenceUIClose);
    }

    /// <summary>Hides the popup and sends the goods on their way; a second press starts the flight again.</summary>
    public void AbsenceUIClose()
    {
        getEffect?.Stop();
        getEffect = Start(GetEffect());
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(AbsenceUIClose);

    private static Vector3 Start(int i, int count) =>
        new(Viewport.Size.X / 2 + (i - (count - 1) / 2f) * IconGap, Viewport.Size.Y / 2, 0);

    private void Fly(int goods, Picture icon)
    {
        icon.Sized(IconSize, IconSize).At(Anchor.TopLeft, -IconSize / 2, -IconSize / 2);
        GetEffectParent.Add(icon);
        if (goods == (int)GT.EGoods.GOODS_GOLD)
            GoldIcon = icon;
        else if (goods == (int)GT.EGoods.GOODS_FORCE)
            ForceIcon = icon;
        else
            ETCIcon.Add(icon);
    }

    private void ShowRates()
    {
        StageIndex = Account.StageIndex;
        SlotAbesenceTimeParent.DestroyChildren();
        if (GD.Stage.Get(StageIndex) is not { } stage)
            return;

        for (int i = 0; i < stage.Stage_Time_Reward_Index.Length; i++)
        {
            var row = new Slot_Abesence_Time();
            var types = GD.Types.Get(stage.Stage_Time_Reward_Index[i]);
            var icon = types is null ? null : IconManager.Instance.GetTypesIcon(types.Ico_Path);
            row.SetAbesenceTime(icon, Common.FormatText("UI_ABSENCE_PER_MINUTE", stage.Stage_Time_Amount.ElementAtOrDefault(i)));
            SlotAbesenceTimeParent.Add(row);
        }
    }

    private string Elapsed()
    {
        var elapsed = Account.GetServerTime() - CurRewardTime;
        if (elapsed.TotalMinutes > MostMinutes)
            return "08:00:00";

        // A clock that has been set back shows no time away, rather than a time with its sign lost.
        return (elapsed < TimeSpan.Zero ? TimeSpan.Zero : elapsed).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private IEnumerable<Wait> TimeRefrash()
    {
        do
        {
            yield return Wait.RealSeconds(1);
            Time.Text = Elapsed();
        }
        while ((Account.GetServerTime() - CurRewardTime).TotalMinutes <= MostMinutes);
    }

    private IEnumerable<Wait> GetEffect()
    {
        GetEffectParent.Active = true;
        PopupObj.Active = false;
        var goods = GoodsManager.Instance;
        float speed = StartSpeed;
        yield return Wait.Seconds(Pause);

        while (true)
        {
            if (GoldIcon is { } gold && Moves(gold, goods?.MineText, speed) && gold.Opacity <= 0)
                break;

            if (ForceIcon is { } force)
                Moves(force, goods?.ForceText, speed);
            foreach (var other in ETCIcon)
                Moves(other, goods?.CashText, speed);

            // Without gold the flight ends when the last icon has landed, or at once when nothing flies.
            if (GoldIcon is null && ForceIcon is not { Opacity: > 0 } && !ETCIcon.Exists(icon => icon.Opacity > 0))
                break;

            speed += Acceleration * Host.Time.Delta;
            yield return Wait.NextFrame;
        }

        Finish();
    }

    /// <returns>Whether the icon was still in flight at the start of this step.</returns>
    private bool Moves(Picture icon, Widget? target, float speed)
    {
        if (icon.Opacity < 1)
            return false;

        var goal = target is null ? Vector2.Zero : target.Bounds.Center;
        var here = new Vector2(icon.Position.X, icon.Position.Y);
        float dt = Host.Time.Delta;
        var next = Vector2.Distance(here, goal) <= speed * dt ? goal : here + (Vector2.Normalize(goal - here) * speed * dt);
        icon.Position = new Vector3(next, 0);
        icon.Scale = Vector2.Lerp(icon.Scale, Shrunk, dt);
        if (next == goal)
            icon.Opacity = 0;

        return true;
    }

    private void Finish()
    {
        getEffect = null;
        if (GoodsManager.Instance is { } goods)
        {
            goods.isDelaySetGoods = false;
            goods.SetGoods();
        }

        SceneChanger.Instance.RemoveBackKeyEvent(AbsenceUIClose);
        refresh?.Stop();
        Active = false;
    }
}
