namespace LanternRoad.Engine.Audio;

internal enum PlaybackState
{
    Playing,
    Paused,

    /// <summary>Over as far as the game knows. The device runs a little behind, and the last notes ring on.</summary>
    Ended,
    Stopped,
}

/// <summary>
/// One play of a sound. It has two places in that sound: the host's thread counts the seconds that tell the game when it
/// ends, and the device's thread moves the cursor that is heard. No field is written by both.
/// </summary>
internal sealed class Playback(Voice voice, Sound clip)
{
    // Every change of loudness is spread over up to 15 ms, as a jump would click.
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    // How long a device that has stopped asking is waited for.
    private const float Patience = 10;

    private volatile PlaybackState state;
    private volatile Recording? recording;
    private double played;
    private float overFor;

    private volatile bool hasDiedAway;
    private double cursor;
    private int laps;
    private float gain;

    public PlaybackState State { get => state; set => state = value; }

    public bool IsSpent => IsOver && (hasDiedAway || recording is null || overFor > Patience);

    private bool IsOver => state is PlaybackState.Ended or PlaybackState.Stopped;
    private bool IsMoving => state is PlaybackState.Playing or PlaybackState.Ended && voice.Pitch > 0;

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            overFor += seconds;
        }
        else if (state == PlaybackState.Playing)
        {
            played += seconds * voice.Pitch;
            if (voice.Loop)
                played %= clip.Length;
            else if (played >= clip.Length)
                state = PlaybackState.Ended;
        }
    }

    public void RecordIfAudible()
    {
        if (state == PlaybackState.Playing && !voice.Mute)
            recording ??= clip.Record();
    }

    /// <summary>Adds the next frames to the output. The device's thread calls this, and nothing else here.</summary>
    public void MixInto(Span<Vector2> output)
    {
        float pitch = voice.Pitch;
        if (recording is not { } source || !source.IsMadeUpTo(cursor + (output.Length + 1) * pitch + 1))
            return;

        bool moves = IsMoving;
        bool loops = voice.Loop && state != PlaybackState.Ended;
        float target = moves && !voice.Mute ? voice.Volume : 0;

        // A sound starts out of silence by itself, and a fade would blunt its attack.
        if (cursor == 0)
            gain = target;

        for (int i = 0; i < output.Length && cursor < source.Frames && (moves || gain > 0); i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            int frame = (int)cursor;
            float between = (float)(cursor - frame);

            // At the sound's own pitch the cursor stays on whole frames, and the next one would be weighed by nothing.
            var sample = source.At(frame, laps);
            output[i] += gain * (between == 0 ? sample : Vector2.Lerp(sample, source.At(frame + 1, laps), between));

            cursor += pitch;
            if (loops && cursor >= source.LoopFrames)
            {
                cursor %= source.LoopFrames;
                laps++;
            }
        }

        hasDiedAway = cursor >= source.Frames || (gain == 0 && state == PlaybackState.Stopped);
    }
}
