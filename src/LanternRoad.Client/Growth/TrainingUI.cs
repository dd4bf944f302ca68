using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

/// <summary>The training tab of the player panel: every training passive in a row of its own, and the ginseng to pay with.</summary>
public sealed class TrainingUI : TogglePanelUI
{
    private readonly Dictionary<int, Slot_TrainingBuff> slots = [];
    private readonly Purse ginseng = new("ginseng");

    public TrainingUI()
    {
        var grid = new Grid(columns: 2, gap: Theme.Gap);
        foreach (var passive in GD.User_Passive.data.Values)
        {
            var slot = new Slot_TrainingBuff().Named($"Training{passive.Index}");
            slots[passive.Index] = grid.Add(slot);
        }

        Add(new Column(Theme.Gap)
        {
            new Row(Theme.Gap) { Label.For("UI_TRAINING_NOTE", Theme.Body with { Color = Theme.FadedInk, Size = 16 }).Growing().At(Anchor.AlongMiddle), ginseng },
            // Six passives are taller than the player panel's room: the rows scroll under the note.
            new ScrollView(ScrollDirection.Vertical) { grid }.Growing(),
        });
        Active = false;
    }

    public static TrainingUI? Instance => Published<TrainingUI>.Value;

    public IReadOnlyDictionary<int, Slot_TrainingBuff> Slots => slots;

    /// <summary>Some training level is there to be bought, and the ginseng covers it.</summary>
    public static bool CanTrainAny() => GD.User_Passive.data.Values.Any(Slot_TrainingBuff.CanBuy);

    /// <summary>After a change of ginseng: a level that has just become affordable marks the player card.</summary>
    public static void NoteGinseng(bool couldBefore)
    {
        if (!couldBefore && CanTrainAny())
        {
            Host.Current.Settings.SetInt(GameManager.UsePossibleGinsengSetting, 1);
            PlayerUI.Instance?.SetActiveGiesengAlram(true);
            GameManager.Instance?.UpdateUsePossibleGinsengNnewRelic();
        }

        Instance?.ShowGinseng();
    }

    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (!value)
            return;

        foreach (var (index, slot) in slots)
            slot.Set_SlotInfo(index, bBtnSet: false);

        ShowGinseng();
    }

    /// <summary>Redraws one passive after the server has reported its level.</summary>
    public void Update_Slot_Traning(int idx)
    {
        if (slots.TryGetValue(idx, out var slot))
            slot.Set_SlotInfo(idx, bBtnSet: false);

        ShowGinseng();
    }

    protected override void OnCreated() => Published<TrainingUI>.Value = this;

    private void ShowGinseng()
    {
        ginseng.Show(AccountManager.Instance.Ginseng);
        foreach (var slot in slots.Values)
            slot.LvUp_Activator();
    }
}
