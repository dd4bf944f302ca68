using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Audio;

/// <summary>Sums a host's voices for the audio device. Until a device asks for samples, none are synthesised.</summary>
public sealed class Mixer
{
    /// <summary>Frames a second. No instrument reaches above 12 kHz, so a higher rate would only cost memory.</summary>
    public const int SampleRate = 32_000;

    /// <summary>Left, then right.</summary>
    public const int Channels = 2;

    // Only the host's thread changes the list, so it needs the gate only to do that and not to read.
    private readonly List<Playback> playbacks = [];
    private readonly Lock gate = new();
    private readonly Limiter limiter = new();
    private volatile bool isHeard;

    internal Mixer() { }

    /// <summary>Fills a buffer with the next frames, all within ±1. Any thread may call it, and it allocates nothing.</summary>
    public void Render(Span<float> interleaved)
    {
        isHeard = true;
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.MixInto(frames);

            limiter.Apply(frames);
        }
    }

    internal void Add(Playback playback)
    {
        if (isHeard)
            playback.RecordIfAudible();

        lock (gate)
            playbacks.Add(playback);
    }

    internal void Advance(float seconds)
    {
        bool anySpent = false;
        foreach (var playback in playbacks)
        {
            playback.Advance(seconds);
            anySpent |= playback.IsSpent;
            if (isHeard)
                playback.RecordIfAudible();
        }

        if (!anySpent)
            return;

        lock (gate)
            playbacks.RemoveAll(static playback => playback.IsSpent);
    }
}
