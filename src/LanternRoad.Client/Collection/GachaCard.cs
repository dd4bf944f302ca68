using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;
using LanternRoad.Client.UI.Audio;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The card that turns over to show one hero who came. It waits face down, flips when told, and for a hero who was owned
/// already keeps fading between the face and the pieces or soul stones that were given instead.
/// </summary>
public sealed partial class GachaCard : Widget
{
    private const float FlashSeconds = 1.5f;
    private const float FadeSeconds = 1;
    private const float HoldSeconds = 1.2f;

    private Puppet curAnimation;
    private bool isShowing;
    private bool isStartShow;
    private bool isPieceCard;
    private bool isSoulStoneCard;
    private bool waitsForOpen;
    private Routine? pieceEffectCor;
    private Routine? soulStoneEffectCor;

    private Sound FlipSound => field ??= Host.Content.Get<Sound>("Sound/Effects/Summon/flip");

    /// <summary>A new hero, or pieces of one who was owned already.</summary>
    public void SetData(int index, bool isPiece, int pieceCount)
    {
        var hero = SetUp(index, isSoulStone: false);
        pieceText.Text = Invariant($"X {pieceCount}");
        (isPieceCard, isSoulStoneCard) = (isPiece, false);
        isNewCharacter.Active = !isPiece;
        Finish(hero);
    }

    /// <summary>Soul stones, given for a hero of a low grade who was owned already.</summary>
    public void SetData(int index, int soulStone)
    {
        var hero = SetUp(index, isSoulStone: true);
        soulStoneText.Text = Invariant($"X {soulStone}");
        (isPieceCard, isSoulStoneCard) = (false, true);
        isNewCharacter.Active = false;
        Finish(hero);
    }

    /// <summary>Turns the card over.</summary>
    public void ShowAnimation()
    {
        (isShowing, isStartShow) = (true, true);
        curAnimation.Play("touch");
    }

    /// <summary>Begins the fading between the face and what came in the hero's place. A new hero has nothing to fade to.</summary>
    public void ShowFadeEffect()
    {
        if (isPieceCard)
            pieceEffectCor = Start(CrossFade(pieceIcon, pieceText));
        else if (isSoulStoneCard)
            soulStoneEffectCor = Start(CrossFade(soulStoneIcon, soulStoneText));
    }

    public bool GetIsShowing() => isShowing;

    public bool GetIsStartShow() => isStartShow;

    private GD.Character? SetUp(int index, bool isSoulStone)
    {
        pieceEffectCor?.Stop();
        soulStoneEffectCor?.Stop();
        charIcon.Icon.StopTweens();
        charIcon.Icon.Opacity = 1;

        // A turn that a new set-up cuts short never completes, and must not leave the card turning for ever.
        (isStartShow, isShowing) = (false, false);

        var hero = GD.Character.Get(index);
        foreach (var part in (Widget[])[cardAnimationNormal, cardAnimationSpecial, pieceIcon, pieceText, soulStoneIcon, soulStoneText, isNewCharacter, white])
            part.Active = false;
        foreach (var part in (Widget[])[pieceIcon, pieceText, soulStoneIcon, soulStoneText])
            part.StopTweens();

        int grade = hero?.grade ?? 0;
        var (view, skin) = isSoulStone ? (cardAnimationNormal, "green") : grade switch
        {
            6 => (cardAnimationSpecial, "red"),
            5 => (cardAnimationSpecial, "purple"),
            4 => (cardAnimationNormal, "blue"),
            _ => (cardAnimationNormal, "green"),
        };
        view.Active = true;
        curAnimation = view == cardAnimationNormal ? normalCard : specialCard;
        curAnimation.Stop();
        curAnimation.Skin = skin;
        return hero;
    }

    private void Finish(GD.Character? hero)
    {
        if (hero is not null)
        {
            // The hero is in the roster by now, since the summon's hero lines come before its result; a card shown
            // otherwise has the hero as the table has it.
            charIcon.SetCharacterGacha(PartyManager.Instance.GetDataToTableId(hero.Index) ?? new CharacterInfo(hero.Index, 0, 1, 0));
            charIcon.SetCharacterPieceInfo();
        }

        starGrade.Text = Invariant($"{hero?.grade ?? 0}");
        string info = Common.FormatText("UI_CHARACTER_GRADE_COUNT_1", hero?.grade ?? 0)
            + " / " + Common.GetText(Clans.NameKey(hero?.union ?? 0));
        if (hero is { Class: not 0 })
            info += " / " + Common.GetText(Invariant($"UI_CHARACTER_CLASSE_INFO_{hero.Class}"));
        infoText.Text = info;

        foreach (var (union, mark) in unionIcon.Index())
            mark.Active = union == hero?.union;
        classIcon.Art = IconManager.Instance.GetClassIcon(hero?.Class ?? 0);
        classIcon.Active = classIcon.Art is not null;
        nameText.Text = Common.GetText(hero?.Name);

        charIcon.Active = false;
        infoObj.Active = false;
        waitsForOpen = true;
        curAnimation.Play("ready", loop: true);
    }

    // Only the first event after a set-up counts, so that turning the card again doesn't reveal it twice.
    private void EventHandlerCard(string name)
    {
        if (!waitsForOpen)
            return;

        waitsForOpen = false;
        if (name != "open")
            return;

        SoundManager.PlaySound(FlipSound);
        charIcon.Active = true;
        charIcon.Icon.Opacity = 1;
        infoObj.Active = true;
        white.Active = true;
        white.StopTweens();
        white.Opacity = 1;
        white.FadeTo(0, FlashSeconds);
    }

    private void OnCardCompleted(Animation animation)
    {
        if (animation.Name != "touch")
            return;

        isShowing = false;
        curAnimation.Play("idle", loop: true);
    }

    private IEnumerable<Wait> CrossFade(Widget icon, Widget count)
    {
        var charFace = charIcon.Icon;
        (icon.Active, count.Active, icon.Opacity, count.Opacity, charFace.Opacity) = (true, true, 0, 0, 1);
        yield return Wait.Seconds(1);
        while (true)
        {
            Fade(to: 1);
            yield return Wait.Seconds(HoldSeconds);
            Fade(to: 0);
            yield return Wait.Seconds(HoldSeconds);
        }

        void Fade(float to)
        {
            icon.FadeTo(to, FadeSeconds);
            count.FadeTo(to, FadeSeconds);
            charFace.FadeTo(1 - to, FadeSeconds);
        }
    }
}
