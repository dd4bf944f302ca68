namespace LanternRoad.Client.Battle;

/// <summary>The health bar at a unit's feet.</summary>
public sealed class HpGauge : Node
{
    public const string Template = "Character/State/HP_Gauge_BG";

    private const float BarHeight = 0.11f;

    // The bar is one unit long; this brings it to a body's width.
    private static readonly Vector2 Fit = new(0.5f, 0.62f);

    private readonly CharacterStateIcon m_StateIcon = new() { Position = new Vector3(-0.47f, 0, 0) };
    private BaseControl? m_BaseControl;

    public HpGauge()
    {
        Position = new Vector3(0, -0.22f, 0);
        Add(new Sprite("Character/State/gauge-track") { Scale = Fit });
        Add(m_GaugeSpr = new Sprite { Scale = Fit, Position = new Vector3(-Fit.X / 2, 0, 0) });
        Add(m_StateIcon);
    }

    public Sprite m_GaugeSpr { get; }

    public static void Attach(BaseControl unit, bool isHero) =>
        unit.Host.Templates.Find(Template)?.Create(unit.Node).Get<HpGauge>()?.SetGauge(unit, isHero);

    public void SetGauge(BaseControl control, bool isHero)
    {
        m_BaseControl = control;
        m_GaugeSpr.Art = Host.Content.Get<Art>(isHero ? "Character/State/gauge-hero" : "Character/State/gauge-enemy");
        m_StateIcon.Active = isHero;
        if (isHero)
            m_StateIcon.SetState(control);

        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (m_BaseControl is not { } unit)
            return;

        if (unit.IsDestroyed)
        {
            Destroy();
            return;
        }

        // It undoes the unit's mirroring, so that the bar always drains to the left.
        Scale = new Vector2(unit.FlipX ? 2 : -2, 2);
        double health = unit.Stats.HP / unit.Stats.MAXHP;
        m_GaugeSpr.Size = new Vector2(health > 0 ? (float)Math.Min(health, 1) : 0, BarHeight);
    }
}
