/*
 * Checks when a voice counts as playing if nothing ever renders its audio. The TestHost's clock
 * then decides the end, so the tests compare RealNow with the length of a two-second sound,
 * changed by pitch, pauses and loops. The last test ties playing to whether the node is active.
 */
namespace LanternRoad.Tests.Engine.Audio;

public sealed class VoiceTests
{
    private static readonly Sound TwoSeconds = Studio.Score("beats 2; instrument hum tone; hum | A2 - |");

    /// <summary>
    /// Pitch 2 halves the two seconds to one, while a time scale of 3 or 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(1, 0, 2)]
    public void Without_a_device_a_voice_ends_on_real_time(float pitch, float timeScale, double seconds)
    {
        using var game = new TestHost();
        game.Host.Time.Scale = timeScale;
        var voice = game.Add(new Voice { Pitch = pitch, Mute = true });
        voice.Play(TwoSeconds);

        game.Until(() => !voice.IsPlaying);

        Assert.Equal(seconds, game.Host.Time.RealNow, 0.02);
    }

    [Fact]
    public void A_pause_a_standstill_and_a_loop_each_put_off_the_end()
    {
        using var game = new TestHost();
        var voice = game.Add(new Voice());
        voice.Play(TwoSeconds);

        voice.Pause();
        game.Run(3);
        Assert.False(voice.IsPlaying);

        voice.Resume();
        voice.Pitch = 0;
        game.Run(3);
        (voice.Pitch, voice.Loop) = (1, true);
        game.Run(5);
        voice.Loop = false;
        game.Until(() => !voice.IsPlaying);

        // Three seconds paused, three at pitch 0, then six of sound: five seconds of looping end
        // halfway through the third lap, which still plays out.
        Assert.Equal(3 + 3 + 6, game.Host.Time.RealNow, 0.02);
        voice.Resume();
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_voice_plays_only_while_its_node_is_shown()
    {
        using var game = new TestHost();
        var voice = new Voice { Clip = TwoSeconds };
        var node = game.Add(new Node { new Announcer(voice), voice });
        Assert.True(voice.IsPlaying);

        node.Active = false;
        Assert.False(voice.IsPlaying);

        // Asking an inactive node's voice to play must have no effect.
        voice.Play();
        Assert.False(voice.IsPlaying);
    }

    private sealed class Announcer(Voice voice) : Component
    {
        protected override void OnShown() => voice.Play();
    }
}
