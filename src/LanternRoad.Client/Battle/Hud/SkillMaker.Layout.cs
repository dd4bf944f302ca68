/*
 * Lays out the skill bar, its slots followed by the switch for automatic casting, and draws that
 * switch. ShowAuto is called whenever the switch is followed anew.
 */
namespace LanternRoad.Client.Battle;

public sealed partial class SkillMaker
{
    private const float SecondsPerTurn = 5;

    private readonly Picture AutoObj = new(HudArt.Get("auto-ring"));
    private readonly Label AutoText = new("", null, Anchor.Center) { Wraps = false };

    public SkillMaker()
    {
        // Each lambda holds its own i, the same index that the deck and the cooldown arrays use.
        SkillSlots = [.. Enumerable.Range(0, Slots).Select(i => new SkillSlot(() => OnClickSkill(i), OnClickSkillUIOpen))];
        Add(new Row(10)
        {
            SkillSlots,
            new Button(OnClickAutoSkill) { new Medallion(size: 64), AutoObj, AutoText }.Sized(64, 64).At(Anchor.Bottom, y: 2),
        });
    }

    public SkillSlot[] SkillSlots { get; }

    private void ShowAuto()
    {
        // The old turn must stop before the angle returns to 0, or it would go on turning the
        // ring.
        AutoObj.StopTweens();
        (AutoObj.Active, AutoObj.Rotation) = (IsAutoSkill, 0);
        if (IsAutoSkill)
            AutoObj.RotateTo(360, SecondsPerTurn).Eased(Ease.Linear).Looped().InRealTime();

        AutoText.Text = IsAutoSkill ? "A" : "AUTO";
        AutoText.Style = Theme.OnDark with { Size = IsAutoSkill ? 24 : 15, Color = IsAutoSkill ? Theme.Glow : Theme.Cream };
    }
}
