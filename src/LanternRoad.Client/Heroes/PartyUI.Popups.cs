using LanternRoad.Client.App;

namespace LanternRoad.Client.Heroes;

// The popups of the chosen hero, over the whole screen.
public sealed partial class PartyUI
{
    partial void BuildPopups(Widget screen)
    {
        btnInfoGradeUp.Clicked += ShowGradeUpPopup;
        screen.Add([BuildDetailPopup(), BuildEnhancePopup(), BuildTierUpPopup(), BuildResultPopup(), BuildResetPopup()]);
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
