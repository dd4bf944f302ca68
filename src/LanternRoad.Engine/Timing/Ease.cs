namespace LanternRoad.Engine.Timing;

/// <summary>The easing curves. Each leads from 0 to 1, except <see cref="Punch"/>.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Swings to and fro about the end value, ever less, and comes to rest on it.</summary>
    Punch,
}

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    // One "in" curve for each row of the enumeration; "out" and "in-out" are its reflections.
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => (MathF.Pow(2, 10 * t) - 1) / 1023,
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * (2.7f * t - 1.7f),
        t => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        t => 1 - Bounce(1 - t),
    ];

    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Punch)
            return 1 - (1 - t) * (1 - t) * MathF.Cos(t * MathF.Tau * 4);

        var (family, direction) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = Families[family];
        return direction switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peak, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - peak) * (x - peak);
    }
}
