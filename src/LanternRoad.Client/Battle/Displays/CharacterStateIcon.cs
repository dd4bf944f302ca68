/*
 * Puts two small badges by a hero's health bar, one for its class and one for physical or other
 * attacks. HpGauge holds them and calls SetState as it is attached, for heroes only; nothing here
 * watches the unit, so a later change of its stats shows only after another call.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>A hero's class and kind of attack, beside its health bar.</summary>
public sealed class CharacterStateIcon : Node
{
    private static readonly Vector3 m_PhysicalPosition = new(0.15f, 0, 0);
    private static readonly Vector2 BadgeSize = new(0.165f);

    public CharacterStateIcon() => Add([m_ClassIcon, m_PhysicalIcon]);

    public Sprite m_ClassIcon { get; } = new() { Size = BadgeSize };
    public Sprite m_PhysicalIcon { get; } = new() { Size = BadgeSize };

    /// <summary>The unit whose badges these are, which the gauge owns.</summary>
    public BaseControl? m_BaseControl { get; private set; }

    public void SetState(BaseControl? control)
    {
        m_BaseControl = control;
        if (control is null)
            return;

        // A missing row counts as class 0, which hides the class badge and lets the attack badge
        // take its place at the origin.
        int heroClass = GD.Character.Get(control.id)?.Class ?? 0;
        m_ClassIcon.Active = heroClass > 0;
        m_ClassIcon.Art = IconManager.Instance.GetClassIcon(heroClass);
        m_PhysicalIcon.Position = heroClass > 0 ? m_PhysicalPosition : default;
        // Padded to three digits: "icon_atktype_001" for physical, "icon_atktype_002" otherwise.
        m_PhysicalIcon.Art = IconManager.Instance.GetCharacterIcon($"icon_atktype_{(control.Stats.isPhysical ? 1 : 2):000}");
    }
}
