using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

public sealed partial class Gacha
{
    private const int TenResultFields = 10;
    private const int SpecialGrade = 5;
    private const int PieceGrade = 4;

    public void OnClickNormarlGacha1()
    {
        if (IsBusy)
            return;

        // The lesson of the first summon is over once it is tried, whether or not the rubies reach.
        if (!Account.userTutorialStep.Contains((int)GT.TutorialStep.First_Get_Gacha))
        {
            Tutorial?.HideTutorial();
            Account.userTutorialStep.Add((int)GT.TutorialStep.First_Get_Gacha);
            ConnectServer.Write("TUTO_SET", GT.TutorialStep.First_Get_Gacha.ToString("D"));
        }

        Draw(Account.CountOf(NormalTicket) >= 1 || Account.Ruby >= SingleRubyCost, normal: true, "0", "1");
    }

    public void OnClickNormalGacha10()
    {
        if (!IsBusy)
            Draw(Account.CountOf(NormalTicket) >= 10 || Account.Ruby >= TenRubyCost, normal: true, "0", "10");
    }

    public void OnClickUnionGacha1()
    {
        if (!IsBusy)
            Draw(Account.CountOf(UnionTicket) >= 1, normal: false, "1", "1");
    }

    public void OnClickUnionGacha10()
    {
        if (!IsBusy)
            Draw(Account.CountOf(UnionTicket) >= 10, normal: false, "1", "10");
    }

    /// <summary>
    /// The reply to a draw, all its fields. Each result is a hero's id and the pieces or soul stones given in its place
    /// when the hero was owned already, 0 for a new one.
    /// </summary>
    public void OnCompleteGacha(string[] text)
    {
        // A result that this screen didn't ask for, with nobody watching, is in the roster already and needs no show.
        if (!isPlayGacha || !IsShown)
            return;

        isOneGachaResult = text.Length < TenResultFields;
        var cards = isOneGachaResult ? [oneGachaCard] : tenGachaCard;
        var fields = new Fields(text);
        drawnCards.Clear();
        foreach (var card in (ReadOnlySpan<GachaCard>)[oneGachaCard, .. tenGachaCard])
            card.Active = false;

        bool isSpecial = false;
        for (int i = 0; i < cards.Length && i + 1 < text.Length; i++)
        {
            var result = fields.Parts(i + 1);
            if (result.TryInt(0) is not { } heroId || result.TryInt(1) is not { } pieceCount || GD.Character.Get(heroId) is not { } hero)
            {
                Log.Warning($"A summon result \"{text[i + 1]}\" names no hero.");
                continue;
            }

            if (pieceCount == 0)
            {
                GoodsManager.Instance?.newCharacterCheck = true;
                cards[i].SetData(heroId, false, 0);
            }
            else if (hero.grade >= PieceGrade)
            {
                cards[i].SetData(heroId, true, pieceCount);
            }
            else
            {
                cards[i].SetData(heroId, pieceCount);
            }

            drawnCards.Add(cards[i]);
            isSpecial |= hero.grade >= SpecialGrade;
        }

        StartGachaAnimation(!isSpecial);
        UpdateNormalGachaState();
        UpdateUnionGachaState();
    }

    private void ShopJump()
    {
        GachaClose();
        CashShopUI.OpenRubyTab();
    }

    private bool IsBusy => isPlayGacha || gachaAnimationView.Active;

    private void Draw(bool canPay, bool normal, string kind, string count)
    {
        if (!canPay)
        {
            if (normal)
                PopupManager.ShowPopupNotEnough(this, ShopJump);
            else
                MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.GetText("UI_PARTY_GOODS_GUIDE"));
            return;
        }

        GoodsManager.Instance?.isDelaySetGoods = true;
        isPlayGacha = ConnectServer.Write("PRODUCT", kind, count);
        if (!isPlayGacha)
            GoodsManager.Instance?.isDelaySetGoods = false;
    }
}
