/*
 * Checks the mixer by measuring the samples it renders: their peak, steepest step, pitch and
 * difference from an expected wave. Most tests use a Studio, whose audio advances only when Listen
 * or Render is called, so the seconds listened to are the clock. Two tests use a plain TestHost
 * instead, to cover a voice that starts before any rendering. The last ones guard the render path
 * itself, against allocation and against voices changing on another thread.
 */
namespace LanternRoad.Tests.Engine.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// A2 is 110 Hz, the figure behind the timings and pitches expected below.
    /// </summary>
    private static readonly Sound Hum = Studio.Score("instrument hum tone volume 0.4; hum | A2 - - - |");

    /// <summary>
    /// Keyed by name because theory data is passed as strings; the test looks the action up again.
    /// </summary>
    private static readonly Dictionary<string, Action<Voice>> Silencers = new()
    {
        ["stop"] = voice => voice.Stop(),
        ["pause"] = voice => voice.Pause(),
        ["mute"] = voice => voice.Mute = true,
        ["no volume"] = voice => voice.Volume = 0,
        ["no pitch"] = voice => voice.Pitch = 0,
        ["destroy"] = voice => voice.Node.Destroy(),
    };

    public static TheoryData<string> WaysToSilence => [.. Silencers.Keys];

    [Theory]
    [MemberData(nameof(WaysToSilence))]
    public void A_voice_falls_silent_without_a_click(string way)
    {
        using var studio = new Studio();
        var voice = studio.Play(Hum);
        // At 110 Hz, 0.502 seconds are 55.22 cycles, and a sine is near its crest a quarter of the
        // way through a cycle. Cutting there makes an abrupt stop show as a large step.
        float[] before = studio.Listen(0.502);
        Assert.True(before[^1] > 0.1, "The test must cut the wave near its crest.");

        Silencers[way](voice);
        studio.Step();

        // The last sample from before the cut goes in front, so that the step across the cut is
        // measured too.
        float[] across = [before[^1], .. studio.Listen(0.02)];
        Assert.InRange(across.Steepest, 0, 1.2 * before.Steepest);
        Assert.Equal(0, studio.Listen(0.1).Peak);
    }

    [Fact]
    public void A_paused_voice_keeps_its_place_and_a_muted_one_moves_on()
    {
        using var studio = new Studio();
        var voice = studio.Play(Studio.Score("instrument hum tone ring 0.01; hum | A4 . . . |"));
        // The note fills the first of four one-second beats. Paused at 0.5, the voice resumes
        // inside it and is heard up to 0.6. Muted for a second, it moves on to 1.6, where there
        // are only rests.
        studio.Listen(0.5);

        voice.Pause();
        studio.Listen(1);
        voice.Resume();
        Assert.True(studio.Listen(0.1).Peak > 0.05);

        voice.Mute = true;
        studio.Listen(1);
        voice.Mute = false;
        Assert.Equal(0, studio.Listen(0.1).Peak);
    }

    [Fact]
    public void Volume_scales_a_voice_and_pitch_transposes_it()
    {
        using var studio = new Studio();
        var voice = studio.Play(Hum);
        float full = studio.Listen(1).Peak;

        (voice.Volume, voice.Pitch) = (0.5f, 1.5f);
        // Keeps the changeover out of the measurement. Afterwards the pitch should be 110 × 1.5 =
        // 165 Hz.
        studio.Listen(0.02);
        float[] changed = studio.Listen(0.3);

        Assert.Equal(full / 2, changed.Peak, 0.005);
        Assert.InRange(changed.CentsFrom(165), -1, 1);
    }

    [Fact]
    public void A_loop_carries_its_last_notes_over_into_the_next_lap()
    {
        using var studio = new Studio();
        var sound = Studio.Score("tempo 240; room 0.3; instrument low bell; low | . . . A2 |");
        var voice = studio.Play(sound);
        float[] once = studio.Listen(3);
        voice.Stop();
        studio.Listen(0.1);

        studio.Play(sound, loop: true);
        float[] looped = studio.Listen(3);

        // Four beats at tempo 240 last one second, so a lap is one second of samples. Sample 2.5
        // laps in should be the sum of the single playing at 2.5, 1.5 and 0.5 laps;
        // ElementAtOrDefault gives 0 where the index is still negative.
        int lap = Mixer.SampleRate;
        var expected = once.Select((sample, i) => sample + once.ElementAtOrDefault(i - lap) + once.ElementAtOrDefault(i - 2 * lap));
        float[] errors = [.. looped.Zip(expected, (heard, sum) => heard - sum)];
        // Without an audible tail after the first lap, the comparison would pass with nothing
        // carried over.
        Assert.True(once[lap..].Peak > 0.02);
        Assert.Equal(0, errors.Peak, 1e-6);
    }

    [Fact]
    public void A_crowd_of_voices_is_turned_down_and_not_clipped()
    {
        using var studio = new Studio();
        // All sixty start in step, so their waves add up to sixty times one voice.
        for (int i = 0; i < 60; i++)
            studio.Play(Hum);

        Assert.InRange(studio.Listen(0.5).Peak, 0.5, 0.9);

        // A sine's peak is 1.41 times its RMS; clipped to a square, 1.
        float[] steady = studio.Listen(0.1);
        Assert.InRange(steady.Peak / steady.Rms, 1.35, 1.55);
    }

    [Fact]
    public void A_voice_that_began_before_the_device_did_is_heard_once_its_samples_are_there()
    {
        using var game = new TestHost();
        game.Add(new Voice()).Play(Studio.Score("instrument hum tone; hum | A4 . . . |"));
        game.Run(0.1);

        float[] buffer = new float[512];
        // Nothing has been rendered until now, and the voice is already playing. This first buffer
        // is silent; after one more step the test keeps rendering until the samples arrive.
        game.Host.Audio.Render(buffer);
        Assert.Equal(0, buffer.Peak);
        game.Step();

        Assert.True(SpinWait.SpinUntil(HearsSomething, TimeSpan.FromSeconds(30)));

        bool HearsSomething()
        {
            game.Host.Audio.Render(buffer);
            return buffer.Peak > 0;
        }
    }

    [Fact]
    public void Without_a_device_nothing_is_synthesised()
    {
        using var game = new TestHost();
        var piece = Studio.Score("tempo 20; beats 8; instrument hum tone; hum | A4 - - - - - - - |");
        var voice = game.Add(new Voice());

        long before = GC.GetAllocatedBytesForCurrentThread();
        voice.Play(piece);
        game.Step(2);

        // The samples would take three megabytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500_000);
    }

    [Fact]
    public void Rendering_allocates_nothing()
    {
        using var studio = new Studio();
        studio.Play(Hum, loop: true);
        // Made before the counting starts, so that only the rendering is measured.
        float[] buffer = new float[2 * Mixer.SampleRate];

        // A collection caused by another test can upset the count in any one pass.
        Assert.Equal(0, Enumerable.Range(0, 6).Min(_ => Render()));

        long Render()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            studio.Host.Audio.Render(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public async Task The_device_may_render_while_voices_come_and_go()
    {
        using var done = new CancellationTokenSource();
        Task device;
        using (var studio = new Studio())
        {
            device = Task.Factory.StartNew(Pull, TaskCreationOptions.LongRunning);
            for (int i = 0; i < 2000; i++)
            {
                var voice = studio.Play(Hum);
                studio.Step();
                voice.Node.Destroy();
            }

            void Pull()
            {
                while (!done.IsCancellationRequested)
                    studio.Listen(0.002);
            }
        }

        // Cancelled only after the studio is disposed, so the device thread goes on rendering
        // during and after the disposal. Awaiting it rethrows anything that went wrong there.
        await done.CancelAsync();
        await device;
    }
}
