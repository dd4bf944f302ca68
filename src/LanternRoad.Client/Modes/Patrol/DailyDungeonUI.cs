using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The patrol post: the server's slots, each offering an errand that a few heroes run for a while, even while the game
/// is closed. The screen keeps only its selection and the heroes being chosen; every redraw reads the mirror.
/// </summary>
public sealed partial class DailyDungeonUI : Canvas
{
    public const int DeckPlaces = 4;

    public DailyDungeonUI()
        : base("DailyDungeonUI", CanvasOrder.Lobby)
    {
        Active = false;
    }

    public static DailyDungeonUI? Instance => Published<DailyDungeonUI>.Value;

    /// <summary>The rows, in the mirror's order of slots.</summary>
    public List<DailyDungeonItem> Dungeonviews { get; } = [];

    /// <summary>The heroes chosen for the selected slot, by table id; 0 is an empty place.</summary>
    public int[] TempPartyDec { get; } = new int[DeckPlaces];

    /// <summary>The selected row's patrol.</summary>
    public int dataSelectIndex { get; private set; }

    /// <summary>The selected row's slot; -1 leaves out what depends on the slot.</summary>
    public int dataSelectSlotIndex { get; private set; }

    /// <summary>A reward was claimed: the next free slot shown hands the selection to the first row.</summary>
    public bool isFirstSelect { get; private set; }

    /// <summary>The row that was just sent out, to select again once the server's list arrives; -1 for none.</summary>
    public int sendPatrolIndex { get; private set; } = -1;

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>Whether a patrol's bits admit the clan of a mark: Pine, Ember, Tide and Stone are the bits 1, 2, 4 and 8.</summary>
    public static bool Admits(int enterUnion, int mark)
    {
        int flag = mark switch
        {
            0 => Global.define_character_union_falg_0,
            1 => Global.define_character_union_falg_1,
            2 => Global.define_character_union_falg_2,
            _ => Global.define_character_union_falg_3,
        };
        return ((byte)enterUnion & flag) == flag;
    }

    /// <summary>The clan of a mark: the marks run Pine, Ember, Tide, Stone.</summary>
    public static int UnionOfMark(int mark) => (mark + 1) % Heroes.Clans.Count;

    public static bool AdmitsUnion(int enterUnion, int union) => Admits(enterUnion, (union + Heroes.Clans.Count - 1) % Heroes.Clans.Count);

    public void DailyDungeonUIOpen()
    {
        Active = true;
        DailyItemRefresh();
        if (Dungeonviews.Count == 0)
            ShowEmpty();
        else
            SetListData(Dungeonviews[0].index, Dungeonviews[0].slotIndex);

        SetDailyDungeonUI();
        SceneChanger.Instance.AddBackKeyEvent(DailyDungeonUIClose);

        var steps = Account.userTutorialStep;
        if (!steps.Contains((int)GT.TutorialStep.Enter_Patrol))
        {
            steps.Add((int)GT.TutorialStep.Enter_Patrol);
            GameManager.Instance?.tutorialNewUI.SetTutorial((int)GT.TutorialStep.Enter_Patrol + 1);
        }
    }

    public void DailyDungeonUIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(DailyDungeonUIClose);
        if (GoodsManager.Instance is { } goods)
        {
            goods.DailyDungeonCheck();
            if (ModeUI.Instance is { } board)
                board.Notice_dungeon.Active = goods.AlarmChcke[GoodsManager.PatrolBadge];
        }

        Active = false;
    }

    /// <summary>Redraws from the mirror one frame later, once a reply has been applied to it.</summary>
    public void SetDailyDungeonUI() => Start(RedrawAfterReply());

    public void OnClickDataRefresh()
    {
        DailyItemRefresh();
        SetListData(dataSelectIndex, dataSelectSlotIndex);
    }

    // Built once it is in the scene: the icons it draws come from the scene's manager.
    protected override void OnCreated()
    {
        Add(Build());
        Published<DailyDungeonUI>.Value = this;
        btnGetReward.Clicked += OnClickComplete;
        quickBtn.Clicked += OnClickQuickComplte;
        cancelBtn.Clicked += OnclickCancel;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        ClearRows();
        ClearPickerCells();
    }

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(DailyDungeonUIClose);
        if (Published<DailyDungeonUI>.Value == this)
            Published<DailyDungeonUI>.Value = null;
    }

    private IEnumerable<Wait> RedrawAfterReply()
    {
        yield return Wait.NextFrame;
        DailyItemRefresh();
        if (Dungeonviews.Count == 0)
        {
            ShowEmpty();
            yield break;
        }

        // A list that came back shorter than the row that was sent out leaves the selection to its first row.
        var row = sendPatrolIndex >= 0 && sendPatrolIndex < Dungeonviews.Count ? Dungeonviews[sendPatrolIndex] : Dungeonviews[0];
        sendPatrolIndex = -1;
        SetListData(row.index, row.slotIndex);
    }

    private void DailyItemRefresh()
    {
        ClearRows();
        foreach (var slot in Account.Patrol_Info.Values.Where(slot => slot.reward != 1))
        {
            var row = new DailyDungeonItem();
            row.SetData(slot);
            Dungeonviews.Add(row);
        }

        Dungeoncontent.Add(Dungeonviews);
    }

    private void ClearRows()
    {
        foreach (var row in Dungeoncontent.Children.ToList())
            row.Destroy();

        Dungeonviews.Clear();
    }

    private void ShowEmpty() => (deAciveObj1.Active, deAciveObj2.Active, nullText.Active) = (false, false, true);
}
