namespace LanternRoad.Engine.Audio;

/// <summary>Plays one sound at a time, on real time. It stops when its node is hidden or destroyed.</summary>
public sealed class Voice : Component
{
    private Playback? playback;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public Sound? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of play: 2 is an octave higher, and 0 stands still in silence.</summary>
    public float Pitch { get; set => field = value > 0 ? value : 0; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted voice plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>False while paused. It follows the host's frames and not the device, so it is the same without one.</summary>
    public bool IsPlaying => playback is { State: PlaybackState.Playing };

    /// <summary>Plays the clip from its start, in place of what was playing. A hidden voice stays silent.</summary>
    public void Play()
    {
        Stop();

        // Not IsRunning: a component that is shown just before this one may already call.
        if (Clip is not null && Enabled && !IsDestroyed && Node.IsShown)
            Host.Audio.Add(playback = new Playback(this, Clip));
    }

    public void Play(Sound clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        playback?.State = PlaybackState.Stopped;
        playback = null;
    }

    public void Pause()
    {
        if (playback is { State: PlaybackState.Playing })
            playback.State = PlaybackState.Paused;
    }

    public void Resume()
    {
        if (playback is { State: PlaybackState.Paused })
            playback.State = PlaybackState.Playing;
    }

    protected override void OnHidden() => Stop();

    protected override void OnDestroyed() => Stop();
}
