using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Account;

/// <summary>What the game scene always shows of the account: the currencies, the dots on the menus, and a tip.</summary>
public sealed partial class GoodsManager : Widget
{
    private readonly Purse SoulStone = new("soul_stone");

    public GoodsManager()
    {
        Add(new Row(14) { CashText, MineText, ForceText, SoulStone }.At(Anchor.TopRight, 12, 8));
        Add(BuildTipLine().At(Anchor.Bottom, y: 82));
    }

    public static GoodsManager? Instance => Published<GoodsManager>.Value;

    /// <summary>The purses that rewards fly to.</summary>
    public Purse CashText { get; } = new("ruby");
    public Purse MineText { get; } = new("gold");
    public Purse ForceText { get; } = new("force");

    /// <summary>Holds the amounts still while a reward is being revealed.</summary>
    public bool isDelaySetGoods { get; set; }

    /// <summary>The glow of the bar's chest.</summary>
    public Picture ChestAnim { get; } = new("Hud/glow") { Opacity = 0 };

    private static AccountManager Account => AccountManager.Instance;

    public static string CvtComma(int number) => number.ToString("#,##0", CultureInfo.InvariantCulture);

    public static string TimeLanguageBuilder(TimeSpan span) =>
        $"{span.Days * 24 + span.Hours:00}{Common.GetText("UI_MODE_TIME_HOUR_2")} "
        + $"{span.Minutes:00}{Common.GetText("UI_MODE_TIME_MINUTE")} {span.Seconds:00}{Common.GetText("UI_MODE_TIME_SECOUND")}";

    public void SetGoods()
    {
        if (isDelaySetGoods)
            return;

        SoulStone.Show(Account.Soulstone);
        RefreshMine();
        ForceText.Show(Account.Force);
        CashText.Show(Account.Ruby);
    }

    public void RefreshMine() => MineText.Show(Account.Gold);

    /// <param name="type">0 for rubies, 2 for gold, 4 for ginseng.</param>
    public static void ChestRewardPopUp(string amount, int type)
    {
        int? code = type switch { 0 => 1, 2 => 2, 4 => 12, _ => null };
        if (code is not null && MailMessagePopUpUI.Instance is not null)
            PopupV2.Instance?.MailPopupCall(code.Value, amount);
    }

    /// <summary>The bar's chest, which fills while the player is away.</summary>
    public WorldView Chest => field ??= new WorldView(zoom: 1.05f, ground: 0.78f) { ChestBox }.Sized(128, 92);

    private Puppet ChestBox => field ??= new Puppet("Hud/Chest/box");

    /// <summary>Plays one of the chest's looks: box0, box1 or box2.</summary>
    public void ChestFill(string look)
    {
        if (ChestBox.Current?.Name != look)
            ChestBox.Play(look, loop: true);
    }

    public void ChestEvnet(int blend) => ChestAnim.Opacity = Math.Clamp(blend, 0, 1);

    protected override void OnCreated()
    {
        Published<GoodsManager>.Value = this;
        CheckNewInvenItem();
    }

    protected override void OnFrame()
    {
        if (IsDue(ref MailTimer, Global.define_mail_refresh_time))
            MailAlarmCheck();
        if (IsDue(ref QuestTimer, Global.define_quest_refresh_time))
            QuestAlarmCheck();
        if (IsDue(ref CaveTimer, Global.define_cave_timer))
            CaveTicketCheck();
        if (IsDue(ref NoticeTimer, NoticeTime))
            Start(NoticeTip());

        AlarmOnOff();
    }

    private bool IsDue(ref float timer, float period)
    {
        timer += Host.Time.RealDelta;
        if (timer < period)
            return false;

        timer = 0;
        return true;
    }
}
