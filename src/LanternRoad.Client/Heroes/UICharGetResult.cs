using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// Presents one hero that the player has just won, or missed: the hero's look and base figures, with the obtained or the
/// failed panel. It decides nothing; the caller gives the hero, the server's code and what to run after the opening.
/// </summary>
public sealed partial class UICharGetResult : Canvas
{
    private const float TurnDegreesPerSecond = 360f / 5;
    private const float OpeningTime = 0.1f;

    // A won hero joins at the first tier, where its base figures are the hero screen's at level 1.
    private const int StartingTier = 0;

    public UICharGetResult()
        : base(nameof(UICharGetResult), CanvasOrder.Reward)
        => (Active, Fill, CatchesPointer) = (false, Theme.Veil, true);

    public static UICharGetResult? Instance => Published<UICharGetResult>.Value;

    /// <summary>1 when the server's code said the hero was missed, 0 when it was won.</summary>
    public int success { get; private set; }

    /// <summary>Fills and opens the popup; a negative code is a miss. The actions run once the opening is over.</summary>
    public void ResultEffect(int _charId, int _success, Action? onSuccess, Action? onFail)
    {
        resultRtPivot.DestroyChildren();
        success = _success < 0 ? 1 : 0;
        Active = true;
        objResult.Interactable = false;
        foreach (var panel in resultPop)
            panel.Active = false;

        if (GD.Character.Get(_charId) is { } row)
            Show(row);

        resultEffect.StopTweens();
        resultEffect.Scale = Vector2.Zero;
        resultEffect.ScaleTo(1, OpeningTime).OnComplete(() => GachaEffectEnd(onSuccess, onFail));
        SceneChanger.Instance.AddBackKeyEvent(CloseGachaResult);
    }

    /// <summary>The opening is over: the panel of the result shows, and the caller's action for it runs.</summary>
    public void GachaEffectEnd(Action? onSuccess, Action? onFail)
    {
        objResult.Interactable = true;
        resultPop[success].Active = true;
        (success == 0 ? onSuccess : onFail)?.Invoke();
    }

    /// <summary>Also the back key's, which closes the popup even while it opens.</summary>
    public void CloseGachaResult()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(CloseGachaResult);
        resultRtPivot.DestroyChildren();
        Active = false;
    }

    protected override void OnCreated()
    {
        Published<UICharGetResult>.Value = this;
        Add(Build());
        objResult.Clicked += CloseGachaResult;
    }

    protected override void OnFrame() => resultEffect.Rotation = (resultEffect.Rotation + (TurnDegreesPerSecond * Host.Time.RealDelta)) % 360;

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(CloseGachaResult);

    private void Show(GD.Character row)
    {
        txtName.Text = Common.GetText(row.Name);
        resultAtkTxt.Text = Common.FormatText("STAT_ATTACK_POINT", Global.ToInfiniteString(Global.getGradeForAbilityStat(row.attack, StartingTier)));
        resultAtkTypeTxt.Text = Common.GetText(row.attack_type != 0 ? "UI_CHAR_ATTACK_TYPE_MAGIC" : "UI_CHAR_ATTACK_TYPE_PHYSICAL");
        resultHpTxt.Text = Common.FormatText("STAT_HP", Global.ToInfiniteString(Global.getGradeForAbilityStat(row.hp, StartingTier)));
        resultDpTxt.Text = Common.FormatText("STAT_DP", Global.ToInfiniteString(row.outpower_defence + row.inpower_defence));
        UtilFunction.GradeGrid(row.grade, resultGradeGrid, StarSpacing, StarRadius);
        UtilFunction.InstantiateRenderTextureModel(row, isOverGrade: false, resultRtPivot);
    }
}
