using LanternRoad.Client.App;

namespace LanternRoad.Client.Heroes;

// The popups of the chosen hero, over the whole screen.
public sealed partial class PartyUI
{
    partial void BuildPopups(Widget screen)
    {
        screen.Add([BuildDetailPopup(), BuildEnhancePopup(), BuildTierUpPopup(), BuildResultPopup(), BuildResetPopup(), BuildBuyPopup(), BuildAbsorbPopup()]);
    }

    // A change of hero, or the screen closing, closes them all; the back key then holds none of them.
    partial void HidePopups()
    {
        if (isDetailOpen)
            OnDetailClose();

        CloseEnhancePopup();
        CloseGradeUpPopup();
        CloseResultPopup();
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickInitPopUpClose);
        objinitPopUp.Active = false;
        OnClickBuyPopUpClose();
    }

    // Another hero was chosen: what acted on the last one goes.
    partial void HideHeroPopups()
    {
        CloseEnhancePopup();
        CloseGradeUpPopup();
    }

    // The list lets go of its cells and the panel of the hero's face and figure; the next opening fills them again.
    partial void OnScreenHidden()
    {
        HidePopups();
        CloseAbsorbPopup();
        loopVerticalScroll.Refill(0);
        selectCell = null;
        SelectIcon.Art = null;
        selectModel.DestroyChildren();
        shownModel = null;
    }

    // The popups that show the chosen hero follow it after every save.
    partial void PopupRefresh()
    {
        if (objEnhancePopup.Active)
            ShowEnhancePopup();
        if (objGradeUpPopup.Active)
            ShowGradeUpPopup();
    }
}
