namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>One sine wave of a timbre.</summary>
/// <param name="Ratio">Its frequency, in multiples of the note's.</param>
/// <param name="Haste">How many times faster than the note it dies away.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Haste = 1);

/// <summary>The band of noise in a timbre: breath, or the knock of a stick. Its other numbers are an overtone's.</summary>
/// <param name="Width">As a fraction of the band's own frequency.</param>
internal readonly record struct Hiss(float Ratio, float Level, float Width, float Haste = 1);

/// <summary>What makes one kind of instrument sound like itself.</summary>
internal sealed record Timbre(float Attack, float Ring)
{
    public static IReadOnlyDictionary<string, Timbre> ByName { get; } = new Dictionary<string, Timbre>
    {
        ["string"] = new(Attack: 0.003f, Ring: 3)
        {
            // A string swings two ways at once, not quite in tune with itself; the slow beat keeps a long note alive.
            Overtones = [.. Enumerable.Range(1, 12).Select(Plucked), new(1.0012f, 0.12f), new(1.9985f, 0.07f, 1.2f)],
            Hiss = new(5, 0.07f, Width: 0.8f, Haste: 60),
            Bend = 0.1f,
        },
        ["flute"] = new(Attack: 0.07f, Ring: 0.35f)
        {
            IsHeld = true,
            Overtones = [new(1, 0.7f), new(2, 0.17f), new(3, 0.11f), new(4, 0.03f), new(5, 0.015f)],
            Hiss = new(2, 0.035f, Width: 0.5f),
            Bend = -0.3f,
            Vibrato = 0.14f,
        },
        ["block"] = new(Attack: 0.002f, Ring: 0.16f)
        {
            Overtones = [new(1, 0.7f), new(1.58f, 0.2f, 1.6f), new(2.71f, 0.16f, 2.4f)],
            Hiss = new(2, 0.2f, Width: 0.8f, Haste: 5),
        },
        ["drum"] = new(Attack: 0.004f, Ring: 0.6f)
        {
            Overtones = [new(1, 0.65f), new(1.59f, 0.25f, 1.7f), new(2.14f, 0.16f, 2.3f), new(2.65f, 0.08f, 3)],
            Hiss = new(6, 0.12f, Width: 1, Haste: 8),
            Bend = 4,
        },
        ["bell"] = new(Attack: 0.002f, Ring: 2.5f)
        {
            Overtones = [new(1, 0.55f), new(1.002f, 0.15f), new(2, 0.14f, 1.6f), new(2.76f, 0.12f, 2.5f), new(5.4f, 0.04f, 5)],
        },
        ["tone"] = new(Attack: 0.02f, Ring: 0.2f) { IsHeld = true, Overtones = [new(1, 0.9f), new(2, 0.1f)] },
        ["noise"] = new(Attack: 0.02f, Ring: 0.2f) { IsHeld = true, Hiss = new(1, 0.4f, Width: 0.5f) },
    };

    /// <summary>A held note sounds for as long as it is written. Any other is struck and left to ring.</summary>
    public bool IsHeld { get; private init; }

    public Overtone[] Overtones { get; private init; } = [];
    public Hiss? Hiss { get; private init; }

    /// <summary>The semitones by which a note starts off its pitch: a struck skin is sharp, a first breath flat.</summary>
    public float Bend { get; private init; }

    /// <summary>The semitones by which every long note wavers.</summary>
    public float Vibrato { get; private init; }

    // Plucked a sixth of the way along. Stiffness stretches the higher overtones a little, and they die first.
    private static Overtone Plucked(int n) =>
        new(n * (1 + 0.00004f * (n * n - 1)), 0.8f * MathF.Sin(n * 0.55f) / MathF.Pow(n, 1.6f), 0.65f + 0.35f * n);
}
