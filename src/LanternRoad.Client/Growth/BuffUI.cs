using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

/// <summary>
/// The village lab: a list of studies, each a party buff bought level by level with ginseng, and the chosen study's
/// details. It keeps no levels of its own: they are the lab's mirror, which only the server's "LAB" replies change.
/// </summary>
public sealed partial class BuffUI : Canvas
{
    public BuffUI()
        : base(nameof(BuffUI), CanvasOrder.Screen)
        => Active = false;

    public static BuffUI? Instance => Published<BuffUI>.Value;

    /// <summary>The lab index of the chosen study; 0 for none.</summary>
    public int selectTableId { get; private set; }

    /// <summary>The chosen study's level as shown, which the next purchase raises by one.</summary>
    public int selectCurLv { get; private set; }

    /// <summary>A purchase was sent while the screen was open, so the buff bar looks again when it closes.</summary>
    public bool isValueChanged { get; private set; }

    public List<BuffUIData> buffMonoList { get; } = [];

    /// <summary>The lab index of the first row of the list.</summary>
    public int firstCreateBuffItemIndex { get; private set; } = 1;

    private static int Ginseng => AccountManager.Instance.Ginseng;

    public void UIOpen()
    {
        Active = true;
        StartCreateList();
        SelectData(firstCreateBuffItemIndex);
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        HideLevelupPopup();
        ResetMonoList();
        isValueChanged = false;

        Active = false;
    }

    public void CreateList() => StartCreateList();

    /// <summary>Redraws every row and the details, after the server has reported a level.</summary>
    public void Refresh()
    {
        foreach (var row in buffMonoList)
            row.SetData(row.tableId.ToString(CultureInfo.InvariantCulture), SelectData);

        SelectData(selectTableId);
    }

    public void OnClickBuyBtn()
    {
        if (selectTableId == 0 || !buyBtn.Interactable || GD.VilageLab.Get(selectTableId) is not { } study)
            return;

        if (Ginseng < Cost(study, selectCurLv))
        {
            MailMessagePopUpUI.Say("SYS_GOODS_GINSENG_TITLE");
            return;
        }

        // Nothing is charged or raised here: the level moves with the reply, so a second press asks for the same level.
        isValueChanged = true;
        ShowLevelUpPopup();
        ConnectServer.Write("LAB", selectTableId.ToString(CultureInfo.InvariantCulture), (selectCurLv + 1).ToString(CultureInfo.InvariantCulture));
    }

    public void ScrollArrow(Vector2 position)
    {
        upArrow.Active = position.Y > 0;
        downArrow.Active = position.Y < 1;
    }

    /// <summary>A study's level as the lab shows it: the server's, but never past the buff's last level.</summary>
    public static int ShownLevel(GD.VilageLab study, GD.Buff buff) =>
        Math.Min(LabDataManager.Instance.GetLabData(study.idx), buff.Max_Lv);

    /// <summary>What a study adds at a level, without the buff's start, as its description formats it.</summary>
    public static float Effect(GD.Buff buff, int level) => buff.LvUp_Increase * level;

    public static int Cost(GD.VilageLab study, int level) => study.Cost + level * study.Cost_increase;

    // The layout asks the scene's icons, which exist once the scene does.
    protected override void OnCreated()
    {
        Published<BuffUI>.Value = this;
        Add(Build());
        buyBtn.Clicked += OnClickBuyBtn;
        scrollRect.Scrolled += ScrollArrow;
        downArrow.Active = true;
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);

    private void StartCreateList()
    {
        ResetMonoList();
        var studies = GD.VilageLab.data.Values.OrderBy(study => study.vilage_list).ToList();
        foreach (var study in studies)
        {
            var row = rowsParent.Add(buffPrefab());
            row.SetData(study.idx.ToString(CultureInfo.InvariantCulture), SelectData);
            buffMonoList.Add(row);
        }

        if (studies.Count > 0)
            firstCreateBuffItemIndex = studies[0].idx;
    }

    private void ResetMonoList()
    {
        foreach (var row in buffMonoList)
            row.Destroy();

        buffMonoList.Clear();
    }
}
