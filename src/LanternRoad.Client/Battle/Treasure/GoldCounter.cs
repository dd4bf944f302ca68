/*
 * Eases a label toward a gold total: AddGold moves the target of the published counter, and each
 * frame closes part of the gap and rewrites the label.
 */
using System.Globalization;

namespace LanternRoad.Client.Battle;

/// <summary>A number that runs up, or down, toward its target, a little more slowly the closer it gets.</summary>
public sealed class GoldCounter : Component
{
    private const float Pace = 5;

    private float current;
    private float target;

    public static GoldCounter? Instance => Published<GoldCounter>.Value;

    public required Label Value { get; init; }

    public float Current => current;

    public static void AddGold(int amount)
    {
        if (Instance is { } counter)
            counter.target += amount;
    }

    protected override void OnFirstRun()
    {
        Published<GoldCounter>.Value = this;
        current = target = float.TryParse(Value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float shown) ? shown : 0;
    }

    protected override void OnFrame()
    {
        // The step is a share of what is left: at a delta of 0.02 s it is a tenth, so a gap of 100
        // shrinks to 90, then 81.
        current += (target - current) * (Host.Time.Delta * Pace);
        Value.Text = ((long)current).ToString(CultureInfo.InvariantCulture);
    }
}
