using System.Globalization;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// How a cave floor went. A win shows the floor and what it pays, and the floor that comes next; its button reports the
/// clear, and the server pays. A loss shows what the floor still holds, and leads back to the road.
/// </summary>
public sealed partial class CaveResultUI : Widget
{
    public const string Path = "Prefebs/UI/CaveResultUI";

    public CaveResultUI()
        : base("CaveResultUI")
    {
        Anchor = Anchor.Fill;
        Win = BuildWin();
        Loss = BuildLoss();
        Add([Win, Loss]);
    }

    public Window Win { get; }
    public Window Loss { get; }

    /// <summary>The win's part about the next floor; there is none after the last.</summary>
    public Widget NextInfo { get; } = new Column(Theme.SmallGap);

    public Label WIN_NowStageText { get; } = FloorLabel();
    public Label WIN_NextStageText { get; } = FloorLabel();
    public Label LOSS_NowStageText { get; } = FloorLabel();
    public Row Win_NowRewards { get; } = RewardRow();
    public Row Win_NextRewards { get; } = RewardRow();
    public Row Loss_NowRewards { get; } = RewardRow();

    public static void RegisterTemplates(Templates templates) => templates.Register(Path, () => new CaveResultUI());

    /// <param name="Who">1 for a win; anything else is a loss.</param>
    /// <param name="CavePveStage">The floor fought, from 0.</param>
    public void Ui_Initialzed(int Who, int CavePveStage)
    {
        bool isWin = Who == 1;
        (Win.Active, Loss.Active, NextInfo.Active) = (isWin, !isWin, false);
        var floor = GD.Tower.Get(CaveManager.FirstFloor + CavePveStage);
        if (!isWin)
        {
            LOSS_NowStageText.Text = FloorName(CavePveStage + 1);
            ShowRewards(floor, Loss_NowRewards);
            return;
        }

        WIN_NowStageText.Text = FloorName(CavePveStage + 1);
        ShowRewards(floor, Win_NowRewards);
        if (CavePveStage + 1 >= GD.Tower.data.Count)
            return;

        NextInfo.Active = true;
        WIN_NextStageText.Text = FloorName(CavePveStage + 2);
        ShowRewards(GD.Tower.Get(CaveManager.FirstFloor + CavePveStage + 1), Win_NextRewards);
    }

    /// <summary>Reports the clear of the floor that the cave expects, and goes. The server's answer leads back to the road.</summary>
    public void On_Click_WinButton()
    {
        var cave = CaveManager.Instance;
        cave.StageClear = false;

        GameManager.Instance?.AwaitCaveClear();
        bool isSent = ConnectServer.Write("TOWER_CLEAR", cave.NextFloor.ToString(CultureInfo.InvariantCulture));
        Ui_Destroy();

        // A word that never leaves has no answer to wait for.
        if (!isSent)
            GameManager.Instance?.CaveReset();
    }

    public void On_Click_LossButton()
    {
        GameManager.Instance?.CaveReset();
        Ui_Destroy();
    }

    public void Ui_Destroy() => Destroy();

    /// <summary>A floor's number as the cave names it: 1F, 1층.</summary>
    public static string FloorName(int number) =>
        number.ToString(CultureInfo.InvariantCulture) + Common.GetText("UI_CAVE_STAGE_TEXT");

    private static void ShowRewards(GD.Tower? floor, Row slots)
    {
        slots.DestroyChildren();
        if (floor is null)
            return;

        foreach (var (goods, amount) in floor.Reward_Type.Zip(floor.Reward_Amount))
        {
            var slot = new Slot_Abesence_Reward();
            slot.SetReward(IconManager.Instance.GetTypesIcon(GD.Types.Get(goods)?.Ico_Path ?? ""), amount.ToString(CultureInfo.InvariantCulture));
            slots.Add(slot);
        }
    }
}
