using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;

namespace LanternRoad.Client.UI;

/// <summary>
/// The guide who walks a new player through the game. A screen shows a step when its moment comes; a chain of lines
/// ends by pointing at the one control that the player must press next, which alone reaches through the veil. The overlay
/// keeps no progress of its own: the account's tutorial steps do.
/// </summary>
public sealed partial class TutorialUI_New : Canvas
{
    // The lessons up to the first boss may be skipped; skipping records the steps that the screens and the road wait for.
    private const int FirstSkippable = 129, LastSkippable = 145;

    // The first line of all, and the one that sends the player to the hero screen.
    private const int Welcome = 129, ToTheParty = 134;

    // Long enough for a change of mode, such as the way home, to have opened its screen.
    private const float UnansweredSeconds = 1.5f;

    private const float SettleSeconds = 1;

    private static readonly GT.TutorialStep[] SkippedSteps =
    [
        GT.TutorialStep.First_Get_Gacha,
        GT.TutorialStep.Add_Character_Deck,
        GT.TutorialStep.Enter_Stage,
        GT.TutorialStep.Click_Boss_Spawn,
    ];

    public TutorialUI_New()
        : base("Tutorial", CanvasOrder.Tutorial) => Add(Build());

    /// <summary>What the finger can point at.</summary>
    public enum InduceMenu
    {
        None,
        Enter_Gacha,
        Get_Gacha,
        Close_Gacha,
        Enter_Party,
        Add_Ravesh,
        Open_Enhance,
        Do_Enhance,
        Close_Party,
        Enter_Stage,
        Spawn_Boss,
        Enter_Home,
        Enter_Tower,
        Enter_PvP,
        Enter_Patrol,
    }

    public InduceMenu induceMenu { get; private set; }

    /// <summary>A lesson is under way. Hiding the overlay for a moment doesn't end it.</summary>
    public bool isTutorial { get; private set; }

    /// <summary>The step whose line shows, or whose chain has ended in pointing.</summary>
    public int m_CurrIndex { get; private set; }

    /// <summary>The overlay is up and holds the player's attention; the back key waits for it.</summary>
    public bool IsShowing => isTutorial && m_Tutorial.Active;

    private bool isResumePending;
    private double freeSince = double.NaN;

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>Shows the line of a step. A step that the table lacks is still remembered, and shows nothing new.</summary>
    public void SetTutorial(int index)
    {
        ShowGuide();
        m_CurrIndex = index;
        if (GD.Tutorial.Get(index) is { } row)
            SetTutorial(row);
    }

    public void SetTutorial(GD.Tutorial row)
    {
        m_SkipButton.Active = row.Index is >= FirstSkippable and <= LastSkippable;
        ShowGuide();
        m_Character.Face(row.Side, TutorialGuide.ExpressionAt(row.Index));
        m_CharTextBox.Text = Common.GetText(row.Text_Index);
        Speak();
        m_Tutorial.Active = true;
        isTutorial = true;
    }

    /// <summary>Shows the next line of the chain; at its end, points at what comes next or lets the player go.</summary>
    public void NextTutorial()
    {
        if (GD.Tutorial.Get(m_CurrIndex) is not { } row)
            return;

        if (row.Next_Index != -1)
        {
            m_CurrIndex = row.Next_Index;
            if (GD.Tutorial.Get(row.Next_Index) is { } next)
                SetTutorial(next);
            return;
        }

        var director = GameManager.Instance;
        bool isHome = director?.BattleType == e_BattleType.eBt_Home;
        switch (m_CurrIndex)
        {
            case Welcome + 1:
                SetInduce(InduceMenu.Enter_Gacha);
                break;
            case 132:
                SetInduce(InduceMenu.Get_Gacha);
                break;
            case ToTheParty:
                SetInduce(IsGachaShown ? InduceMenu.Close_Gacha : InduceMenu.Enter_Party);
                break;
            case 135:
                SetInduce(InduceMenu.Add_Ravesh);
                break;
            case 136:
                SetInduce(IsEnhancePopupShown ? InduceMenu.Do_Enhance : InduceMenu.Open_Enhance);
                break;
            case 139:
                SetInduce(IsPartyShown ? InduceMenu.Close_Party : InduceMenu.Enter_Stage);
                break;
            case (int)GT.TutorialStep.Enter_Stage:
                EndTutorial();
                director?.StartStage();
                break;
            case 142:
                EndTutorial();
                director?.StartBoss();
                break;
            case (int)GT.TutorialStep.Enter_Tower:
                SetInduce(isHome ? InduceMenu.Enter_Tower : InduceMenu.Enter_Home);
                break;
            case (int)GT.TutorialStep.Enter_PvP:
                SetInduce(isHome ? InduceMenu.Enter_PvP : InduceMenu.Enter_Home);
                break;
            case (int)GT.TutorialStep.Enter_Patrol:
                SetInduce(isHome ? InduceMenu.Enter_Patrol : InduceMenu.Enter_Home);
                break;
            default:
                EndTutorial();
                break;
        }
    }

    /// <summary>Hides the guide, and lifts a copy of the target above the veil with the finger on it.</summary>
    public void SetInduce(InduceMenu menu)
    {
        if (menu == induceMenu)
            return;

        DestroyCopy();
        (m_Character.Active, m_TextBox.Active) = (false, false);
        PutSkipAside();
        induceMenu = menu;
        (m_Finger.Active, m_Tutorial.Active) = (true, true);
        ScrollToTarget(menu);
        PointAtTarget();
    }

    /// <summary>The finger's own press: the gacha entry leaves the map, so the overlay waits for the summon screen.</summary>
    public void OnClickFinger() => OnClickFinger(induceMenu, m_ClonBtn);

    /// <param name="pressed">What the finger pointed at when the press began.</param>
    /// <param name="copy">The copy that was pressed.</param>
    private void OnClickFinger(InduceMenu pressed, Replica? copy)
    {
        // The original runs first, and may have moved the lesson on already: then the press is answered.
        if (induceMenu != pressed || m_ClonBtn != copy)
            return;

        if (induceMenu == InduceMenu.Enter_Gacha && m_Finger.Active)
            HideTutorial();

        // The screen that the press opens takes the lesson on. Should none do so, the lesson ends rather than keep the
        // player under the veil.
        After(UnansweredSeconds, () =>
        {
            if (induceMenu == pressed && m_ClonBtn == copy && copy is not null && IsShowing)
                EndTutorial();
        });
    }

    public void OnClickSkip()
    {
        foreach (var step in SkippedSteps)
        {
            if (Account.userTutorialStep.Contains((int)step))
                continue;

            Account.userTutorialStep.Add((int)step);
            ConnectServer.Write("TUTO_SET", step.ToString("D"));
        }

        EndTutorial();
    }

    /// <summary>
    /// Takes a new player up where the first lessons stopped: before the first summon, or with Sorrel still outside the
    /// party. They point into the home map, so they are given there only, to a player who has never set out; nothing
    /// happens once both are done, or while a lesson is under way.
    /// </summary>
    public void ResumeFirstLessons()
    {
        if (isTutorial || GameManager.Instance?.BattleType != e_BattleType.eBt_Home)
            return;

        if (!Account.userTutorialStep.Contains((int)GT.TutorialStep.First_Get_Gacha))
        {
            SetTutorial(Welcome);
        }
        else if (!Account.userTutorialStep.Contains((int)GT.TutorialStep.Add_Character_Deck))
        {
            SetTutorial(ToTheParty);
            SetInduce(InduceMenu.Enter_Party);
        }
    }

    /// <summary>
    /// Takes up the first lessons as soon as nothing else is open at home: the screens that a new game opens by itself
    /// come first.
    /// </summary>
    public void ResumeWhenFree() => isResumePending = true;

    public void HideTutorial() => m_Tutorial.Active = false;

    public void ShowTutorial() => m_Tutorial.Active = true;

    protected override void OnCreated() => Published<TutorialUI_New>.Value = this;

    protected override void OnFrame()
    {
        FollowTarget();
        if (!isResumePending)
            return;

        // The windows that a start opens by themselves may take a moment to come: home must stay free a while.
        if (!IsFree())
        {
            freeSince = double.NaN;
        }
        else if (double.IsNaN(freeSince))
        {
            freeSince = Host.Time.RealNow;
        }
        else if (Host.Time.RealNow - freeSince >= SettleSeconds)
        {
            isResumePending = false;
            ResumeFirstLessons();
        }
    }

    private static bool IsFree() =>
        GameManager.Instance is { BattleType: e_BattleType.eBt_Home } director
        && SceneChanger.Instance.IsNewest(director.OutHome);

    private void ShowGuide()
    {
        DestroyCopy();

        // A line is no pointing, so the same target may be pointed at again once it has been read.
        induceMenu = InduceMenu.None;
        (m_Character.Active, m_TextBox.Active, m_Finger.Active) = (true, true, false);
        (backdrop.CatchesPointer, backdrop.Fill, halo.Active) = (true, Dimmed, false);
    }

    private void EndTutorial()
    {
        DestroyCopy();
        induceMenu = InduceMenu.None;
        m_Tutorial.Active = false;
        isTutorial = false;
    }
}
