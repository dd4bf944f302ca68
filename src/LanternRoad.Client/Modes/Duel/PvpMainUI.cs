using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>The duel window: a row of tabs over one panel each, the lobby first.</summary>
public sealed partial class PvpMainUI : Canvas
{
    public PvpMainUI()
        : base(nameof(PvpMainUI), CanvasOrder.Lobby)
    {
        Add(Build());
        foreach (var (toggle, panel) in mainTogles.Zip(pvpTogglePanels))
            toggle.Changed += panel.OnChangeValue;

        Active = false;
    }

    public List<Toggle> mainTogles { get; } = [];
    public List<TogglePanelUI> pvpTogglePanels { get; } = [];

    public void UIOpen()
    {
        Active = true;
        mainTogles[0].IsOn = true;
        pvpTogglePanels[0].OnChangeValue(true);
        SceneChanger.Instance.AddBackKeyEvent(UIClose);

        // The first visit ends the lesson that led here, and begins the one about the ground itself.
        var steps = AccountManager.Instance.userTutorialStep;
        if (!steps.Contains(FirstVisit))
        {
            steps.Add(FirstVisit);
            GameManager.Instance?.tutorialNewUI.SetTutorial(AboutDuels);
        }
    }

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;
        foreach (var toggle in mainTogles)
            toggle.IsOn = false;
    }

    private const int FirstVisit = (int)GT.TutorialStep.Enter_PvP, AboutDuels = FirstVisit + 1;

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
}
