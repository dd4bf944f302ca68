/*
 * Adds one note to a stereo block as a sum of sines and a band of noise. The synthesiser calls
 * MixInto once for each block until IsSilent. Pitch is held through a block, while levels run in a
 * straight line from its start to its end, where the next block takes them up. Age grows by a
 * fixed BlockTime whatever the span's length, so blocks must be BlockFrames long.
 */
namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>A note while it sounds. Its pitch and loudness are worked out once a block, and its waves run on in between.</summary>
internal sealed class SoundingNote(Note note, Random random)
{
    private const double BlockTime = (double)Synthesiser.BlockFrames / Mixer.SampleRate;
    private const double RadiansPerHertz = Math.Tau / Mixer.SampleRate;
    private const double HighestFrequency = 12_000;
    private const double BendTime = 0.03;
    private const double WaverRate = 5.2;
    private const double ShakeDepth = 0.35;

    // A note has died away at a thousandth of its level, 60 dB down.
    private const double Silence = 0.001;

    private readonly Instrument instrument = note.Instrument;
    private readonly Timbre timbre = note.Instrument.Timbre;
    /// <summary>
    /// In radians, one for each overtone, carried from block to block so that the waves join
    /// without a click.
    /// </summary>
    private readonly double[] phases = new double[note.Instrument.Timbre.Overtones.Length];
    private readonly NoiseBand noise = new(random);

    // No player strikes twice alike.
    private readonly float strength = note.Strength * note.Instrument.Volume * (0.9f + 0.2f * random.NextSingle());
    private double age;

    public bool IsSilent => age >= note.Sustain + instrument.Ring;

    public void MixInto(Span<Vector2> block)
    {
        Span<float> wave = stackalloc float[block.Length];
        // The pitch at the middle of the block stands for all of it. Key 69 gives 440 Hz and 81
        // gives 880.
        double frequency = 440 * Math.Pow(2, (KeyAt(age + BlockTime / 2) - 69) / 12);

        for (int i = 0; i < phases.Length; i++)
        {
            var (ratio, level, haste) = timbre.Overtones[i];
            double step = frequency * ratio * RadiansPerHertz;
            if (frequency * ratio < HighestFrequency && IsAlive(haste))
                AddSine(wave, phases[i], step, level * LevelAt(age, haste), level * LevelAt(age + BlockTime, haste));

            // Overtones that were skipped move on too, so one that slides back below the limit is
            // in its right place.
            phases[i] += step * wave.Length;
        }

        if (timbre.Hiss is { } hiss && IsAlive(hiss.Haste))
        {
            noise.Tune(Math.Min(frequency * hiss.Ratio, HighestFrequency), hiss.Width);
            noise.AddTo(wave, hiss.Level * LevelAt(age, hiss.Haste), hiss.Level * LevelAt(age + BlockTime, hiss.Haste));
        }

        // The squares of the gains add up to 1, so panning keeps the power: the centre gives each
        // side 0.71.
        var (right, left) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
        var gains = strength * new Vector2(left, right);
        for (int i = 0; i < block.Length; i++)
            block[i] += gains * wave[i];

        age += BlockTime;
    }

    private double KeyAt(double time)
    {
        // A SlideTime of 0 divides to infinity, which SmoothStep makes 1, so the slide is complete
        // at once.
        double slide = note.Slide * SmoothStep(time / note.SlideTime);
        double bend = timbre.Bend * Math.Exp(-time / BendTime);
        double depth = note.IsShaken ? ShakeDepth * SmoothStep(time / 0.3) : timbre.Vibrato * SmoothStep((time - 0.2) / 0.5);
        return note.Key + slide + bend + depth * Math.Sin(Math.Tau * WaverRate * time);
    }

    /// <summary>
    /// With a ring of 3 s, a haste of 60 is over in 0.05 s.
    /// </summary>
    private bool IsAlive(float haste) => age < note.Sustain + instrument.Ring / haste;

    private double LevelAt(double time, float haste)
    {
        double decay = Math.Pow(Silence, Math.Max(time - note.Sustain, 0) * haste / instrument.Ring);
        // Decay is just Silence when the ring ends, so taking that away brings the level to
        // exactly 0 without a step.
        double level = SmoothStep(time / instrument.Attack) * Math.Max(decay - Silence, 0);
        if (!timbre.IsHeld)
            return level;

        // A breath swells, and slackens before it ends.
        return level * (0.7 + 0.3 * Math.Sin(Math.PI * Math.Pow(Math.Min(time / note.Duration, 1), 0.6)));
    }

    // Each sample of a sine follows from the two before it, which is far cheaper than asking for it.
    private static void AddSine(Span<float> wave, double phase, double step, double level, double endLevel)
    {
        double slope = (endLevel - level) / wave.Length;
        // Rests on sin(a + s) = 2 cos(s) sin(a) - sin(a - s), so it needs a step that stays the
        // same through the block.
        double factor = 2 * Math.Cos(step), previous = Math.Sin(phase - step), current = Math.Sin(phase);
        foreach (ref float sample in wave)
        {
            sample += (float)(current * level);
            (previous, current) = (current, factor * current - previous);
            level += slope;
        }
    }

    private static double SmoothStep(double t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);
}
