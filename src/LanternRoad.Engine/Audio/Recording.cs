using LanternRoad.Engine.Audio.Synthesis;

namespace LanternRoad.Engine.Audio;

/// <summary>The samples of a <see cref="Sound"/>. They are made front to back, so the start can play at once.</summary>
public sealed class Recording
{
    private readonly short[] samples;
    private volatile int framesMade;

    internal Recording(Score score)
    {
        var synthesiser = new Synthesiser(score);
        LoopFrames = (int)Math.Round(score.Length * Mixer.SampleRate);
        Frames = synthesiser.Frames;
        samples = new short[Frames * Mixer.Channels];

        // A thread of its own, as the pool is busy with art just when the first music is wanted.
        Finished = Task.Factory.StartNew(() => Fill(synthesiser), TaskCreationOptions.LongRunning);
    }

    public Task Finished { get; }

    /// <summary>What has been made so far, interleaved: the sound's length, and then its last notes dying away.</summary>
    public ReadOnlySpan<short> Samples => samples.AsSpan(0, framesMade * Mixer.Channels);

    internal int Frames { get; }
    internal int LoopFrames { get; }

    internal bool IsMadeUpTo(double frame) => framesMade >= Math.Min(frame, Frames);

    /// <summary>
    /// One frame, left and right, with what still rings from the laps before. That is why a loop has no seam, and yet
    /// starts out of silence.
    /// </summary>
    internal Vector2 At(int frame, int earlierLaps)
    {
        var sum = Vector2.Zero;
        for (int lap = 0; lap <= earlierLaps && frame < Frames; lap++, frame += LoopFrames)
            sum += new Vector2(samples[frame * Mixer.Channels], samples[frame * Mixer.Channels + 1]);

        return sum / short.MaxValue;
    }

    private void Fill(Synthesiser synthesiser)
    {
        Span<Vector2> block = stackalloc Vector2[Synthesiser.BlockFrames];
        for (int next = 0; next < samples.Length; framesMade = next / Mixer.Channels)
        {
            synthesiser.Render(block);
            foreach (var frame in block)
            {
                samples[next++] = Quantise(frame.X);
                samples[next++] = Quantise(frame.Y);
            }
        }
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
