using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Collection;

public sealed partial class Gacha
{
    private const float SkippedTimeScale = 20;
    private const float TenCardsApart = 0.1f;

    private Routine? tenCardReveal;

    /// <summary>Plays the opening at twenty times its speed, until the next one starts.</summary>
    public void SkipGachaAnimation() => gachaAnimation.TimeScale = SkippedTimeScale;

    /// <summary>A tap on the result, the back key while it shows, and a tap on a revealed hero.</summary>
    public void OnClickGachaResult()
    {
        if (isPlayGacha)
            return;

        SetNotice("");
        if (isOneGachaResult)
        {
            if (!oneGachaCard.GetIsStartShow())
            {
                oneGachaCard.ShowAnimation();
                oneGachaCard.ShowFadeEffect();
            }
            else if (!oneGachaCard.GetIsShowing())
            {
                CloseResult();
            }
        }
        else if (!tenGachaCard[0].GetIsStartShow())
        {
            tenCardReveal = Start(ShowTenGachaCard());
        }
        else if (tenCardReveal?.IsRunning == true || tenGachaCard[^1].GetIsShowing())
        {
            // The ten are still turning over: the tap is not even counted as one.
            return;
        }
        else
        {
            tenGachaObj.Active = false;
            foreach (var card in tenGachaCard)
                card.Active = false;
            CloseResult();
        }

        GoodsManager.Instance?.isDelaySetGoods = false;
        GoodsManager.Instance?.SetGoods();
    }

    private void StartGachaAnimation(bool isNormalCharacterGet)
    {
        if (gachaAnimationView.Active)
            return;

        SetNotice("");
        (gachaAnimationSkipBtn.Active, gachaAnimationView.Active, gachaAnimationBg.Active) = (true, true, true);
        gachaAnimation.TimeScale = 1;
        gachaAnimation.Play(isNormalCharacterGet ? "normal" : "special");
        SceneChanger.Instance.AddBackKeyEvent(OnClickGachaResult);
    }

    private void EventHandler(string name)
    {
        if (name != "open")
            return;

        oneGachaObj.Active = isOneGachaResult;
        tenGachaObj.Active = !isOneGachaResult;
        if (isOneGachaResult)
        {
            oneGachaCard.Active = true;
        }
        else
        {
            foreach (var card in tenGachaCard)
                card.Active = true;
        }

        SetNotice(Common.GetText("UI_GACHA_INFO_1"));
    }

    private void OnOpeningCompleted(Animation animation)
    {
        if (animation.Name == "finish")
        {
            gachaAnimationView.Active = false;
            return;
        }

        isPlayGacha = false;
        gachaAnimationSkipBtn.Active = false;
    }

    private void CloseResult()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickGachaResult);
        SceneChanger.Instance.AddBackKeyEvent(GachaClose);
        if (isOneGachaResult)
            oneGachaCard.Active = false;

        gachaAnimation.TimeScale = 1;
        gachaAnimation.Play("finish");
        gachaAnimationBg.Active = false;
    }

    private void SetNotice(string text) => (gachaNoticeText.Text, gachaNoticeText.Active) = (text, text.Length > 0);

    private IEnumerable<Wait> ShowTenGachaCard()
    {
        foreach (var card in tenGachaCard)
        {
            card.ShowAnimation();
            yield return Wait.Seconds(TenCardsApart);
        }

        foreach (var card in tenGachaCard)
            card.ShowFadeEffect();
    }
}
