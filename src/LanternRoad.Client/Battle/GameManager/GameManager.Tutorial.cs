using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    /// <summary>The guide of the scene, whom the screens ask to show their steps.</summary>
    public TutorialUI_New tutorialNewUI { get; } = new();

    /// <summary>The boss lesson has been shown in this run, so the next press enters the challenge.</summary>
    public bool isShowTutorial { get; private set; }

    private bool HasLearnt(GT.TutorialStep step) => Account.userTutorialStep.Contains((int)step);
}
