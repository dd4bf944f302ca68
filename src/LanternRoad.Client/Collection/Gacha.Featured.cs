using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

// The two featured heroes, bought outright once each, and the tickets that deal a new pair.
public sealed partial class Gacha
{
    private const int SideCount = 2;
    private const int LeftBit = 1, RightBit = 2;

    // An offer that holds a hero of this grade or better, unbought, asks before it is dealt again.
    private const int ValuedGrade = 5;

    // What the countdown shows while no ticket is on its way.
    private const float FullTicketWait = 30 * 60;

    // A copy of the mirror's offer, as the screen last drew it.
    public int Ticket { get; private set; }
    public int LeftChar { get; private set; }
    public int RightChar { get; private set; }
    public int LeftFree { get; private set; }
    public int RightFree { get; private set; }
    public int SoldOut { get; private set; }
    public float Timer { get; private set; }

    /// <summary>A purchase's result shows, until its popup says how it went.</summary>
    public bool isGachaClick { get; private set; }

    // A new pair was asked for, and the answer has not come.
    private bool isRefreshing;

    public static int GetGachaCashCost(int grade) => Global.FeaturedHeroCost(grade);

    /// <summary>Draws the offer from the mirror: on opening, after each "GACHA" while the screen shows, and from the popup.</summary>
    public void UpdateStatus()
    {
        GachaReset();
        (Ticket, LeftChar, RightChar) = (Account.GachaTicket, Account.GachaLeftChar, Account.GachaRightChar);
        (LeftFree, RightFree, SoldOut, Timer) = (Account.GachaLeftFree, Account.GachaRightFree, Account.GachaSoldOut, Account.GachaTimer);
        ShowTickets();
        ShowFreeChances();
        CharDelete();
        SetGachaChar();
        Gacha0.Interactable = LeftFree != 0;
        Gacha1.Interactable = RightFree != 0;
        if ((SoldOut & LeftBit) != 0)
            CharJoined(0);
        if ((SoldOut & RightBit) != 0)
            CharJoined(1);
    }

    /// <summary>After "GTICKET": the tickets and the time to the next one.</summary>
    public void UpdateTicket()
    {
        (Ticket, Timer) = (Account.GachaTicket, Account.GachaTimer);
        if (IsShown)
            ShowTickets();
    }

    public void OnClickRefresh()
    {
        if (isRefreshing)
            return;

        bool IsSafe(int side) => (SoldOut & (side == 0 ? LeftBit : RightBit)) != 0
            || GD.Character.Get(side == 0 ? LeftChar : RightChar) is not { grade: >= ValuedGrade };

        // The server decides whether a ticket or rubies pay; the screen only asks before it loses a rare hero.
        if (IsSafe(0) && IsSafe(1))
        {
            SendRefresh();
            return;
        }

        PopupManager.ShowCommonPopup(
            this, PopupManager.CommonPopupType.SMAL_SIZEL,
            Common.GetText("UI_GACHA_HIGH_GRADE_RESET_TITLE"), Common.GetText("UI_GACHA_HIGH_GRADE_RESET_MESSAGE"),
            Common.GetText("COMFIRM"), SendRefresh, Common.GetText("CANCEL"), () => { });
    }

    /// <summary>The answer to a new pair: its tickets and the two heroes. The whole offer follows it.</summary>
    public void OnRefresh(string result)
    {
        isRefreshing = false;
        if (CommaList.Read(result, 3) is not [var tickets, var left, var right])
        {
            Log.Warning($"A new offer \"{result}\" is malformed.");
            return;
        }

        (Ticket, LeftChar, RightChar) = (tickets, left, right);
        ShowTickets();
        CharDelete();
        SetGachaChar();
    }

    public void OnClickLeftFree() => BuyFree(0);

    public void OnClickRightFree() => BuyFree(1);

    public void OnClickLeftCash() => BuyWithRubies(0);

    public void OnClickRightCash() => BuyWithRubies(1);

    /// <summary>The answer to a purchase: kind, side, both free chances, rubies and the result, which is below 0 for a miss.</summary>
    public void OnPurchasedGachar(string result)
    {
        if (CommaList.Read(result, 6) is not [var kind, var side, var leftFree, var rightFree, var rubies, var outcome])
        {
            Log.Warning($"A purchase \"{result}\" is malformed.");
            return;
        }

        side = side == 0 ? 0 : 1;
        (LeftFree, RightFree) = (Account.GachaLeftFree, Account.GachaRightFree) = (leftFree, rightFree);
        Account.Ruby = rubies;
        if (LeftFree == 0)
            Gacha0.Interactable = false;
        if (RightFree == 0)
            Gacha1.Interactable = false;

        if (outcome >= 0)
        {
            SoldOut = Account.GachaSoldOut |= side == 0 ? LeftBit : RightBit;
            CharJoined(side);
            if (outcome > 0)
                MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.FormatText("UI_GACHA_GET_SOUL_STONE", outcome));
        }

        ShowFreeChances();
        if (kind is 0 or 1)
            OnCharBuy(side, outcome);
    }

    protected override void OnFrame()
    {
        if (!IsShown)
            return;

        if (Timer > 0)
            Timer = Math.Max(Timer - Host.Time.RealDelta, 0);

        float shown = Timer > 0 ? Timer % 3600 : FullTicketWait;
        RemainingTime.Text = Invariant($"{(int)shown / 60:00}:{(int)shown % 60:00}");
    }

    private static int RefreshRubies => GD.Define.Get("Gacha_Refresh_Ruby")?.Value ?? 0;

    private void SendRefresh()
    {
        isRefreshing = ConnectServer.Write("REGACHA");
    }

    private void OnRefreshRefused()
    {
        isRefreshing = false;
        if (IsShown && Ticket <= 0 && Account.Ruby < RefreshRubies)
            PopupManager.ShowPopupNotEnough(this, ShopJump);
    }

    private void BuyFree(int side)
    {
        if ((side == 0 ? LeftFree : RightFree) <= 0)
        {
            Log.Debug("No free draw is left on that side.");
            return;
        }

        ConnectServer.Write("GETCHA", "0", Invariant($"{side}"));
    }

    private void BuyWithRubies(int side)
    {
        // A side whose hero the table lacks has no price, so it cannot be bought.
        if (GD.Character.Get(side == 0 ? LeftChar : RightChar) is not { } hero)
            return;

        if (Account.Ruby < GetGachaCashCost(hero.grade))
            PopupManager.ShowPopupNotEnough(this, ShopJump);
        else
            ConnectServer.Write("GETCHA", "1", Invariant($"{side}"));
    }

    private void OnCharBuy(int index, int success)
    {
        if (isGachaClick)
            return;

        isGachaClick = true;
        charGetResult.ResultEffect(index == 0 ? LeftChar : RightChar, success,
            () =>
            {
                if (isDetailOpen)
                    OnDetailClose();
                isGachaClick = false;
            },
            () =>
            {
                if (isDetailOpen)
                    DetailGachaDataRefresh();
                isGachaClick = false;
            });
    }

    private void GachaReset()
    {
        for (int side = 0; side < SideCount; side++)
        {
            Joineds[side].Active = false;
            FreeButtons[side].Interactable = CashButtons[side].Interactable = true;
        }
    }

    private void CharJoined(int index)
    {
        Joineds[index].Active = true;
        FreeButtons[index].Interactable = CashButtons[index].Interactable = false;
    }

    private void CharDelete()
    {
        foreach (var pivot in renderPivot)
            pivot.DestroyChildren();
    }

    private void SetGachaChar()
    {
        for (int side = 0; side < SideCount; side++)
        {
            if (GD.Character.Get(side == 0 ? LeftChar : RightChar) is not { } hero)
            {
                Log.Warning($"The featured hero {(side == 0 ? LeftChar : RightChar)} is not in the table.");
                continue;
            }

            var classImage = side == 0 ? leftClass : rightClass;
            classImage.Art = IconManager.Instance.GetClassIcon(hero.Class);
            classImage.Active = hero.Class >= 1 && classImage.Art is not null;
            Names[side].Text = Common.GetText(hero.Name);
            UtilFunction.GradeGrid(hero.grade, gradeGrid[side], 10, StarRadius);
            UtilFunction.InstantiateRenderTextureModel(hero, isOverGrade: false, renderPivot[side]);
            PriceTexts[side].Text = GoodsManager.CvtComma(GetGachaCashCost(hero.grade));
            CashButtons[side].Interactable = true;

            var states = side == 0 ? State0 : State1;
            states[0].Text = Common.FormatText("STAT_ATTACK_POINT", Global.ToInfiniteString(Global.getGradeForAbilityStat(hero.attack, hero.grade)));
            states[1].Text = Common.GetText(hero.attack_type != 0 ? "UI_CHAR_ATTACK_TYPE_MAGIC" : "UI_CHAR_ATTACK_TYPE_PHYSICAL");
            states[2].Text = Common.FormatText("STAT_HP", Global.ToInfiniteString(Global.getGradeForAbilityStat(hero.hp, hero.grade)));
            states[3].Text = Common.FormatText("STAT_DP", Global.ToInfiniteString(hero.outpower_defence + hero.inpower_defence));
            ShowClan(side == 0 ? UnionGroupL : UnionGroupR, hero.union);
            FreeWinTexts[side].Text = FreeWinText(hero);
            PossessionText[side].Active = PartyManager.Instance.CharacterInventory.Any(owned => owned.characterIndex == hero.Index);
        }
    }

    /// <summary>The chance that a free call brings the hero, from the table that the server draws it by.</summary>
    private static string FreeWinText(GD.Character hero)
    {
        int chance = GD.Grade_Cost.Get("Gacha_Free_Win_Chance")?.Costs.ElementAtOrDefault(hero.grade) ?? 0;
        return Common.FormatText("UI_GACHA_FREE_WIN", Invariant($"{chance / 100.0:0.##}"));
    }

    private void ShowTickets()
    {
        RemainingTicket.Text = Invariant($"{Ticket} / 5");
        refreshBtnEffect.Active = Ticket > 0;

        // Once the tickets are spent, a new pair costs rubies, and the bar says how many.
        refreshPriceText.Text = Ticket > 0 ? Common.GetText("UI_GACHA_REFRESH_BY_TICKET") : Common.FormatText("UI_GACHA_REFRESH_BY_RUBY", RefreshRubies);
    }

    private void ShowFreeChances()
    {
        FreeTexts[0].Text = Common.FormatText("UI_GACHA_CHANCE", LeftFree);
        FreeTexts[1].Text = Common.FormatText("UI_GACHA_CHANCE", RightFree);
    }

    private static void ShowClan(Widget marks, int union)
    {
        foreach (var (i, mark) in marks.Children.OfType<Widget>().Index())
            mark.Active = i == union;
    }
}
