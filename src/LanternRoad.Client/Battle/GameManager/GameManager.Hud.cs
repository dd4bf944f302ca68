/*
 * Holds the widgets laid over the road and writes the stage's and party's figures into them.
 * BuildHud arranges them and sorts them into two overlapping groups: commonUI, which
 * CommonUISetActive switches as a whole, and the road-only parts, which also go to
 * HomeMap.OffObjectList together with the title. SetStage then fills in the title and the
 * condition notice for each stage, and ChartacterSetPos the party's power.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private readonly GoodsManager goods = new();
    private readonly PlayerCard playerCard = new(() => playerUI?.UIOpen());
    private readonly TotalBuffIconManager buffBar = new();

    public Label StageTitle { get; } = new("", Theme.Title with { Size = 22 }, Anchor.Center) { Wraps = false };
    public StageNotice stageResistObj { get; } = new();
    public StageBanner StageBanner { get; } = new();
    public BossBar objBossHp { get; } = new();
    public BossBanner objAppearBoss { get; } = new();
    public BossTimer LimitTimeObj { get; } = new();
    /// <summary>
    /// Made on first use, because a property initializer can't refer to the instance method
    /// StartBoss.
    /// </summary>
    public BossButton BossSpawnBtnObj => field ??= new BossButton(StartBoss);

    /// <summary>What shows on the road and at home, but not in a duel or the cave.</summary>
    public Widget[] commonUI { get; private set; } = [];

    public void SetAccountLv() => playerCard.AccountLv.Text = $"Lv.{Account.AccountLv}";

    public void SetNickName() => playerCard.NickName.Text = Account.GetUserNickName();

    private void GoHome()
    {
        // The home button belongs to commonUI, which shows at home too; without this check a press
        // there would fade out and build home again.
        if (BattleType != e_BattleType.eBt_Home)
            StartHome();
    }

    public void CommonUISetActive(bool active)
    {
        foreach (var part in commonUI)
            part.Active = active;
    }

    /// <summary>Tells of the first condition of a stage without a boss.</summary>
    public void ShowStageResist(GD.Stage stageInfo)
    {
        // With no condition set, FirstOrDefault yields a pair of zeros, so Index 0 hides the
        // notice.
        var condition = Enumerable.Range(0, GD.Stage.Groups).Select(stageInfo.Condition).FirstOrDefault(pair => pair.Index != 0);
        stageResistObj.Active = condition.Index != 0 && stageInfo.Boss_index == 0;
        stageResistObj.stageResistValueText.Text = $"{condition.Count}%";
        stageResistObj.stageResistLevelText.Text = $"Lv.{stageInfo.Enemy_Lv}";
    }

    /// <summary>
    /// ChartacterSetPos passes the power it reckons before weakening the heroes, so the card shows
    /// their full strength.
    /// </summary>
    private void ShowPartyPower(int power) =>
        playerCard.AllCP.Text = $"{Common.GetText("UI_PLAYER_POWER_COST")} : {Global.ToInfiniteString(power)}";

    /// <summary>
    /// Group 2, stage 15 ends in "2-15". BuildDuel hides the ribbon around the label, so it is
    /// shown again here.
    /// </summary>
    private void ShowStageTitle(GD.Stage stage)
    {
        string chapter = Common.FormatText("UI_STAGE_GROUP_TITLE", stage.Group_Number);
        StageTitle.Text = $"{chapter} {Common.GetText(stage.Group_Name)} {stage.Group_Number}-{stage.Stage_Number}";
        StageTitle.Parent?.Active = true;
    }

    private Widget BuildHud()
    {
        // The button and the notices sit inside wrappers, and CommonUISetActive switches only the
        // wrappers: a boss button that is hidden by itself stays hidden when the group returns.
        var roadOnly = new Widget[]
        {
            new SkillMaker().At(Anchor.BottomRight, 14, 8),
            new Widget { BossSpawnBtnObj }.At(Anchor.BottomRight, 8, 104),
            new Column(Theme.SmallGap) { stageResistObj, newStageAreaNotice, objBossHp, LimitTimeObj }.At(Anchor.Top, y: 112),
        };
        commonUI =
        [
            playerCard.At(Anchor.TopLeft, 10, 8),
            buffBar.At(Anchor.TopLeft, 96, 104),
            goods,
            Menus.Side(goods).At(Anchor.TopRight, 10, 62),
            new Widget { bossRewardNoticeObj.At(Anchor.Right) }.Sized(420, 58).At(Anchor.TopRight, 70, 110),
            speedUpHud.At(Anchor.TopRight, 84, 64),
            Menus.Bottom(goods, home: GoHome, chest: OnClickAbsenceResult).At(Anchor.BottomLeft),
            .. roadOnly,
        ];
        var title = new Widget { StageTitle }.Skinned(HudArt.Get("ribbon")).Padded(new Insets(50, 2, 50, 12))
            .Sized(500, 54).At(Anchor.Top, y: 54);
        follow.CoinTarget = goods.MineText;
        HomeMap.OffObjectList.AddRange([.. roadOnly, title]);
        // From here on StageLockCheck draws these gates too, and drops each from the list once it
        // opens.
        StageOpenCheckHomeList.AddRange([HomeMap.TowerGate, HomeMap.PvpGate, HomeMap.PatrolGate, .. ModeSelect.Gates]);
        return new Widget("Hud") { StageBanner, objAppearBoss, commonUI, title };
    }
}
