namespace LanternRoad.Engine.Audio;

/// <summary>Leaves a quiet mix alone, and turns a loud one down along a curve that never reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.45f;
    private const float Ceiling = 0.8f;

    // The gain comes back over some tenths of a second. Following each wave would be distortion.
    private const float Release = 1 - 1 / (0.2f * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(loudest, peak * Release), Knee);
            if (peak > Knee)
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
