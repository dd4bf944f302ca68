using LanternRoad.Client.Battle;

namespace LanternRoad.Client.App;

public sealed partial class SceneChanger
{
    // The close actions of what is open, the newest last. Two delegates of the same method and object are equal.
    private readonly List<Action> mBackKeyCallback = [];

    /// <summary>
    /// What the back key shows when nothing is left to close. While the scene has none, the key does nothing at all.
    /// </summary>
    public Node? ExitPanel { get => field.OrNull(); set; }

    /// <summary>False while a loading overlay locks the game, and with it the back key.</summary>
    public bool IsTouch { get; set; }

    /// <summary>Every screen calls this as it opens. Its close action must remove itself when it runs.</summary>
    public void AddBackKeyEvent(Action action)
    {
        if (!mBackKeyCallback.Contains(action))
            mBackKeyCallback.Add(action);
    }

    /// <summary>For what lies beneath every window, such as the home map: the back key reaches it last.</summary>
    public void AddBackKeyEventBeneath(Action action)
    {
        if (!mBackKeyCallback.Contains(action))
            mBackKeyCallback.Insert(0, action);
    }

    public void RemoveBackKeyEvent(Action action) => mBackKeyCallback.Remove(action);

    public void Clear() => mBackKeyCallback.Clear();

    public bool IsPopup() => mBackKeyCallback.Count > 0;

    /// <summary>Whether an action is the one that the back key would run now: what it closes lies on top.</summary>
    public bool IsNewest(Action action) => mBackKeyCallback is [.., var newest] && newest == action;

    public void AllPopupClose()
    {
        while (mBackKeyCallback is [.., var newest])
        {
            newest();

            // A screen may refuse to close just now; asking it again and again would hang the game.
            if (mBackKeyCallback.LastOrDefault() == newest)
                return;
        }
    }

    // The guide waits for the press that she points at, or for her line to be read.
    private static bool IsTutorialShowing => GameManager.Instance?.tutorialNewUI.IsShowing ?? false;

    protected override void OnFrame()
    {
        if (!Host.Input.BackWentDown || ExitPanel is not { } exitPanel || !IsTouch || IsTutorialShowing)
            return;

        if (mBackKeyCallback is [.., var newest])
            newest();
        else
            exitPanel.Active = !exitPanel.Active;
    }
}
