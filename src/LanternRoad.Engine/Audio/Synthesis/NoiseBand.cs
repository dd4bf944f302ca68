namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>White noise through a band-pass filter that can be retuned while it sounds, and stays about as loud.</summary>
internal sealed class NoiseBand(Random random)
{
    private Stage first, second;
    private double tuning, damping, gain;

    /// <param name="width">As a fraction of the frequency.</param>
    public void Tune(double frequency, double width)
    {
        tuning = Math.Tan(Math.PI * frequency / Mixer.SampleRate);
        damping = width;
        gain = Math.Sqrt(Mixer.SampleRate / (frequency * width));
    }

    public void AddTo(Span<float> wave, double level, double endLevel)
    {
        double slope = (endLevel - level) / wave.Length;
        foreach (ref float sample in wave)
        {
            // One stage alone lets too much of the top end through.
            double white = (2 * random.NextDouble() - 1) * gain;
            sample += (float)(level * second.Pass(first.Pass(white, tuning, damping), tuning, damping));
            level += slope;
        }
    }

    /// <summary>A state-variable filter.</summary>
    private struct Stage
    {
        private double bandState, lowState;

        public double Pass(double input, double tuning, double damping)
        {
            double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + damping));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * damping;
        }
    }
}
