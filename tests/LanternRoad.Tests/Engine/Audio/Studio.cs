namespace LanternRoad.Tests.Engine.Audio;

/// <summary>A host with an audio device that the test works by hand.</summary>
internal sealed class Studio : TestHost
{
    public Studio() => Host.Audio.Render([]);

    /// <summary>Reads a score whose lines are parted by semicolons.</summary>
    public static Sound Score(string lines)
    {
        using var folder = new TempFolder().With("test.sound", lines.Replace(';', '\n'));
        return new Content(folder.Path).Get<Sound>("test");
    }

    /// <summary>Plays a sound whose samples are all there, so that what is heard doesn't depend on another thread's pace.</summary>
    public Voice Play(Sound sound, bool loop = false)
    {
        var recording = sound.Record();
        recording.Finished.Wait();
        var voice = Add(new Voice { Loop = loop });
        voice.Play(sound);
        GC.KeepAlive(recording);
        return voice;
    }

    /// <summary>The left channel of the next seconds.</summary>
    public float[] Listen(double seconds)
    {
        float[] interleaved = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Host.Audio.Render(interleaved);
        return [.. interleaved.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
