using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// One hero just bought, or one who slipped away: the model on a turning glow, its stars and its first stats, and a panel
/// that says which. It decides nothing; the caller gives the hero, the server's result and what to do after.
/// </summary>
public sealed partial class UICharGetResult : Widget
{
    private const float GrowSeconds = 0.1f;
    private const float StarRadius = 180;

    /// <summary>1 when the server's result was below 0, a hero not obtained; 0 otherwise.</summary>
    public int success { get; private set; }

    public UICharGetResult()
        : base(nameof(UICharGetResult))
    {
        Build();
        Active = false;
    }

    public void ResultEffect(int _charId, int _success, Action? onSuccess, Action? onFail)
    {
        resultRtPivot.DestroyChildren();
        success = _success < 0 ? 1 : 0;
        Active = true;
        objResult.Interactable = false;
        foreach (var panel in resultPop)
            panel.Active = false;

        if (GD.Character.Get(_charId) is { } row)
        {
            txtName.Text = Common.GetText(row.Name);
            resultAtkTxt.Text = Common.FormatText("STAT_ATTACK_POINT", Global.ToInfiniteString(Global.getGradeForAbilityStat(row.attack, row.grade)));
            resultAtkTypeTxt.Text = Common.GetText(row.attack_type != 0 ? "UI_CHAR_ATTACK_TYPE_MAGIC" : "UI_CHAR_ATTACK_TYPE_PHYSICAL");
            resultHpTxt.Text = Common.FormatText("STAT_HP", Global.ToInfiniteString(Global.getGradeForAbilityStat(row.hp, row.grade)));
            resultDpTxt.Text = Common.FormatText("STAT_DP", Global.ToInfiniteString(row.outpower_defence + row.inpower_defence));
            UtilFunction.GradeGrid(row.grade, resultGradeGrid, 10, StarRadius);
            UtilFunction.InstantiateRenderTextureModel(row, isOverGrade: false, resultRtPivot);
        }

        resultEffect.Scale = Vector2.Zero;
        resultEffect.ScaleTo(1, GrowSeconds).InRealTime().OnComplete(() => GachaEffectEnd(onSuccess, onFail));
        SceneChanger.Instance.AddBackKeyEvent(CloseGachaResult);
    }

    public void GachaEffectEnd(Action? onSuccess, Action? onFail)
    {
        objResult.Interactable = true;
        resultPop[success].Active = true;
        (success == 0 ? onSuccess : onFail)?.Invoke();
    }

    public void CloseGachaResult()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(CloseGachaResult);
        resultRtPivot.DestroyChildren();
        Active = false;
    }

    protected override void OnCreated() => resultEffect.RotateTo(-360, 5).Eased(Ease.Linear).Looped();

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(CloseGachaResult);
}
