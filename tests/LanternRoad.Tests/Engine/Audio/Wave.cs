namespace LanternRoad.Tests.Engine.Audio;

/// <summary>Measurements of one channel's samples.</summary>
internal static class Wave
{
    extension(float[] wave)
    {
        public float Peak => wave.Max(MathF.Abs);

        public double Rms => Math.Sqrt(wave.Average(sample => sample * sample));

        /// <summary>The largest step between two samples. A click is a step far larger than the wave's own.</summary>
        public float Steepest => wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

        /// <summary>How far the strongest frequency within a semitone of the given one lies from it, in cents.</summary>
        public int CentsFrom(double frequency) =>
            Enumerable.Range(-100, 201).MaxBy(cents => wave.StrengthAt(frequency * Math.Pow(2, cents / 1200.0)));

        private double StrengthAt(double frequency)
        {
            var sum = Complex.Zero;
            for (int i = 0; i < wave.Length; i++)
            {
                double window = 1 - Math.Cos(Math.Tau * i / wave.Length);
                sum += Complex.FromPolarCoordinates(window * wave[i], Math.Tau * frequency * i / Mixer.SampleRate);
            }

            return sum.Magnitude;
        }
    }
}
