using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The summon screen: the normal and the clan summon, once or ten times, and the opening that reveals what came. The
/// client decides no draw. It sees that the player can pay, asks the server, and shows what the server answers.
/// </summary>
public sealed partial class Gacha : Canvas
{
    public const int NormalTicket = 2000003;
    public const int UnionTicket = 2000004;
    public const int SingleRubyCost = 400;
    public const int TenRubyCost = 3600;

    private static readonly Color Affordable = new(1, 0.988f, 0.89f);
    private static readonly Color Short = new(1, 0, 0);

    public static Gacha? Instance => Published<Gacha>.Value;

    /// <summary>The normal tab is shown.</summary>
    public bool isNormalGacha { get; private set; } = true;

    /// <summary>A draw was asked for, and its opening has not yet finished.</summary>
    public bool isPlayGacha { get; private set; }

    public bool isOneGachaResult { get; private set; }

    // The lesson that the screen begins when a new player opens it, and the one after the first summon.
    private const int FirstSummonLesson = 131, FirstSummonResult = 133;

    private static AccountManager Account => AccountManager.Instance;

    private static TutorialUI_New? Tutorial => GameManager.Instance?.tutorialNewUI;

    public void GachaUIOpen()
    {
        Active = true;
        SceneChanger.Instance.AddBackKeyEvent(GachaClose);
        UpdateStatus();
        StartUnionTicker();
        SetNormalGacha();
        UpdateFirstBenefit();
        if (!Account.userTutorialStep.Contains((int)GT.TutorialStep.First_Get_Gacha))
            Tutorial?.SetTutorial(FirstSummonLesson);
    }

    /// <summary>Also the back key's, while no result shows. A draw that is on its way keeps the screen open.</summary>
    public void GachaClose()
    {
        if (isPlayGacha || gachaAnimationView.Active)
            return;

        // Nothing of a closed screen may stay on the back key.
        StopUnionTicker();
        SceneChanger.Instance.RemoveBackKeyEvent(GachaClose);
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickProbabilityTableOff);
        ProbabilityTable.Active = false;
        if (isDetailOpen)
            OnDetailClose();
        if (unionChangePopup.Active)
            OnClickUnionChangeClose();
        if (charGetResult.Active)
            charGetResult.CloseGachaResult();
        CharDelete();
        Active = false;
        if (Tutorial is { isTutorial: true } tutorial)
            tutorial.NextTutorial();
    }

    /// <summary>The featured heroes' tab is shown.</summary>
    public bool isFeaturedGacha { get; private set; }

    public void OnClickNormalSummon()
    {
        if (!isNormalGacha || isFeaturedGacha)
            SetNormalGacha();
    }

    public void OnClickUnionSummon()
    {
        if (isNormalGacha || isFeaturedGacha)
            SetUnionGacha();
    }

    public void OnClickFeaturedSummon()
    {
        if (!isFeaturedGacha)
            SetFeaturedGacha();
    }

    public void UpdateFirstBenefit() =>
        firstBenefitObj.Active = Account.productInfo is null || !Account.isExistTenGacha;

    public void OnClickShopGirl() => shopGirl.Play("hit");

    public void OnClick_ProbabilityTable_ON()
    {
        ProbabilityTable.Active = true;
        SceneChanger.Instance.AddBackKeyEvent(OnClickProbabilityTableOff);
    }

    public void OnClick_ProbabilityTable_OFF() => OnClickProbabilityTableOff();

    protected override void OnCreated()
    {
        Published<Gacha>.Value = this;
        BuildDetailPopup();

        // A refused draw has no opening to wait for, so the buttons come back at once.
        ConnectServer.WhenUnanswered(this, "PRODUCT", () =>
        {
            isPlayGacha = false;
            UpdateNormalGachaState();
            UpdateUnionGachaState();
        });

        // A refused new pair leaves the pair on show as it stands, and a shortage of rubies offers the shop.
        ConnectServer.WhenUnanswered(this, "REGACHA", OnRefreshRefused);
        foreach (var (glow, seconds) in (ReadOnlySpan<(Widget, float)>)[(normalEffect, 5), (unionEffect, 5)])
            glow.RotateTo(360, seconds).Eased(Ease.Linear).Looped();

        unionTicketGachaText1[0].Text = Common.FormatText("UI_COUNT", 1);
        unionTicketGachaText10[0].Text = Common.FormatText("UI_COUNT", 10);
        gachaAnimation.EventFired += EventHandler;
        gachaAnimation.Completed += OnOpeningCompleted;
        shopGirl.Completed += animation =>
        {
            if (animation.Name == "hit")
                shopGirl.Play("idle", loop: true);
        };
    }

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(GachaClose);
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickGachaResult);
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickProbabilityTableOff);
        SceneChanger.Instance.RemoveBackKeyEvent(OnDetailClose);
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickUnionChangeClose);
    }

    // One delegate for the back key, so that removing it finds the one that was added.
    private void OnClickProbabilityTableOff()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickProbabilityTableOff);
        ProbabilityTable.Active = false;
    }

    private void OnTab(int tab)
    {
        switch (tab)
        {
            case 0:
                OnClickNormalSummon();
                break;
            case 1:
                OnClickUnionSummon();
                break;
            default:
                OnClickFeaturedSummon();
                break;
        }
    }

    private void SetNormalGacha()
    {
        isFeaturedGacha = false;
        isNormalGacha = true;
        ShowTab();
        UpdateNormalGachaState();
    }

    private void SetUnionGacha()
    {
        isFeaturedGacha = false;
        isNormalGacha = false;
        ShowTab();
        UpdateUnionGachaState();
    }

    // The rate popup reads the tab that was shown before, so the normal summon's stays.
    private void SetFeaturedGacha()
    {
        isFeaturedGacha = true;
        isNormalGacha = true;
        ShowTab();
    }

    private void ShowTab()
    {
        foreach (var part in (Widget[])[normalGachaObj, normalTicketCountObj, normalEffect])
            part.Active = isNormalGacha && !isFeaturedGacha;
        foreach (var part in (Widget[])[unionGachaObj, unionTicketCountObj, unionEffect])
            part.Active = !isNormalGacha && !isFeaturedGacha;
        featuredGachaObj.Active = isFeaturedGacha;
        tabs.Selected = isFeaturedGacha ? 2 : isNormalGacha ? 0 : 1;
    }

    private void UpdateNormalGachaState()
    {
        int tickets = Account.CountOf(NormalTicket);
        characterTicketCount.Text = Common.FormatText("UI_GACHA_TICKET_COUNT", tickets);
        normalRubyGachaBtn1.Active = tickets <= 0;
        normalTicketGachaBtn1.Active = tickets > 0;
        normalTicketGachaBtn10.Active = tickets > 9;
        normalRubyGachaBtn10.Active = tickets <= 9;
        Colour(normalRubyGachaText1, Account.Ruby >= SingleRubyCost);
        Colour(normalRubyGachaText10, Account.Ruby >= TenRubyCost);
    }

    private void UpdateUnionGachaState()
    {
        int tickets = Account.CountOf(UnionTicket);
        unionTicketCount.Text = Common.FormatText("UI_GACHA_TICKET_COUNT", tickets);
        Colour(unionTicketGachaText1, tickets > 0);
        Colour(unionTicketGachaText10, tickets > 9);
    }

    private static void Colour(Label[] texts, bool affordable)
    {
        foreach (var text in texts)
            text.Style = text.Style with { Color = affordable ? Affordable : Short };
    }
}
