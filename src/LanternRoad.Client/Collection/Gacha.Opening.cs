/*
 * Plays the opening of a summon and leads the player through its result by taps.
 * StartGachaAnimation shows the view and puts OnClickGachaResult on the back key; the animation's
 * "open" event then brings out the cards in drawnCards, and its completion clears isPlayGacha,
 * before which taps are ignored. The next tap turns the cards over, and a tap after they have
 * turned calls CloseResult, whose "finish" animation hides the view when it ends. The event and
 * the taps read drawnCards and isOneGachaResult, so both must be set before "open" fires.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.Collection;

public sealed partial class Gacha
{
    private const float SkippedTimeScale = 20;
    private const float TenCardsApart = 0.1f;

    /// <summary>
    /// Kept so that a tap can tell a reveal still under way from one that has ended.
    /// </summary>
    private Routine? tenCardReveal;

    // The cards of the last result that show a hero. A result that names none leaves its card out, not showing an old one.
    private readonly List<GachaCard> drawnCards = [];

    private Sound OpenSound => field ??= Host.Content.Get<Sound>("Sound/Effects/Summon/open");

    /// <summary>Plays the opening at twenty times its speed, until the next one starts.</summary>
    public void SkipGachaAnimation() => gachaAnimation.TimeScale = SkippedTimeScale;

    /// <summary>A tap on the result, the back key while it shows, and a tap on a revealed hero.</summary>
    public void OnClickGachaResult()
    {
        if (isPlayGacha)
            return;

        SetNotice("");
        if (drawnCards is [])
        {
            CloseResult();
        }
        else if (isOneGachaResult)
        {
            if (!drawnCards[0].GetIsStartShow())
            {
                // The fade may start along with the turn, because CrossFade waits a second before
                // it changes anything.
                drawnCards[0].ShowAnimation();
                drawnCards[0].ShowFadeEffect();
            }
            else if (!drawnCards[0].GetIsShowing())
            {
                CloseResult();
            }
        }
        else if (!drawnCards[0].GetIsStartShow())
        {
            tenCardReveal = Start(ShowTenGachaCard());
        }
        else if (tenCardReveal?.IsRunning == true || drawnCards[^1].GetIsShowing())
        {
            // The ten are still turning over: the tap is not even counted as one.
            return;
        }
        else
        {
            CloseResult();
        }

        // Any tap that gets this far updates the goods, the one that turns the cards as well as
        // the one that closes; only the early returns skip it.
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

        SoundManager.PlaySound(OpenSound);
        oneGachaObj.Active = isOneGachaResult;
        tenGachaObj.Active = !isOneGachaResult;
        foreach (var card in drawnCards)
            card.Active = true;

        SetNotice(Common.GetText("UI_GACHA_INFO_1"));
    }

    private void OnOpeningCompleted(Animation animation)
    {
        if (animation.Name == "finish")
        {
            gachaAnimationView.Active = false;
            return;
        }

        // Any animation but "finish" is the opening itself, so from here on taps count.
        isPlayGacha = false;
        gachaAnimationSkipBtn.Active = false;
    }

    private void CloseResult()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickGachaResult);
        SceneChanger.Instance.AddBackKeyEvent(GachaClose);
        tenGachaObj.Active = false;
        foreach (var card in (ReadOnlySpan<GachaCard>)[oneGachaCard, .. tenGachaCard])
            card.Active = false;

        // A skipped opening leaves the speed at twenty, which would rush the finish too. The view
        // stays active until the finish completes, and until then GachaClose and a new opening do
        // nothing.
        gachaAnimation.TimeScale = 1;
        gachaAnimation.Play("finish");
        gachaAnimationBg.Active = false;
    }

    private void SetNotice(string text) => (gachaNoticeText.Text, gachaNoticeText.Active) = (text, text.Length > 0);

    /// <summary>
    /// Ten cards start turning at 0, 0.1 and so on to 0.9 seconds, and their fades begin together
    /// at 1.0, which keeps them in step.
    /// </summary>
    private IEnumerable<Wait> ShowTenGachaCard()
    {
        foreach (var card in drawnCards)
        {
            card.ShowAnimation();
            yield return Wait.Seconds(TenCardsApart);
        }

        foreach (var card in drawnCards)
            card.ShowFadeEffect();
    }
}
