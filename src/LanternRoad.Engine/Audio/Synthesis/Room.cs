namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>A little reverberation: eight echoes that feed one another, and lose some treble each time round.</summary>
internal sealed class Room(float amount)
{
    /// <summary>The seconds in which the room falls by 60 dB.</summary>
    public const float Ring = 1.6f;

    // Primes, so that the echoes never fall into step.
    private readonly Echo[] echoes = [new(743), new(887), new(1061), new(1259), new(1471), new(1693), new(1949), new(2251)];

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            float left = 0, right = 0;
            for (int i = 0; i < echoes.Length; i += 2)
            {
                left += echoes[i].Output;
                right += echoes[i + 1].Output;
            }

            // Taking twice the mean from each echo scatters it among the others, and neither adds nor loses energy.
            float scattered = (left + right) * 2 / echoes.Length;
            float input = (frame.X + frame.Y) / 4;
            for (int i = 0; i < echoes.Length; i++)
                echoes[i].Feed(echoes[i].Output - scattered + (i % 4 < 2 ? input : -input));

            frame += amount * new Vector2(left, right);
        }
    }

    private sealed class Echo(int frames)
    {
        private const float Brightness = 0.6f;

        private readonly float[] line = new float[frames];
        private readonly float loss = MathF.Pow(0.001f, frames / (Ring * Mixer.SampleRate));
        private int next;

        public float Output { get; private set; }

        public void Feed(float sample)
        {
            line[next] = sample;
            next = next + 1 < line.Length ? next + 1 : 0;
            Output += Brightness * (loss * line[next] - Output);
        }
    }
}
