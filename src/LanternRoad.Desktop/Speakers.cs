/*
 * Plays a mixer through SDL's default output, which pulls the samples by a callback. TryOpen has
 * the constructor open the stream, then resumes it, as SDL opens such a stream paused. From there
 * SDL calls Feed, which finds the mixer through the GCHandle that the constructor made.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>The default audio device, fed from a mixer on SDL's audio thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private Speakers(Mixer mixer)
    {
        this.mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };

        // The subsystem starts even with no device; only opening one tells.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(this.mixer));
    }

    /// <summary>Null when there is no device.</summary>
    public static Speakers? TryOpen(Mixer mixer, ILogger log)
    {
        var speakers = new Speakers(mixer);
        if (speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream))
            return speakers;

        log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed can't run, and Feed needs the handle.
        // After a failed open the stream is null, which SDL ignores.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks only: a request for 5000 bytes gets two blocks of 4096, and the stream
        // keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Render(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
