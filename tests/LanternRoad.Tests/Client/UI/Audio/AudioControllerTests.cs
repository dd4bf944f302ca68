/*
 * Exercises audioController in a TestHost: its three named layers, its short effects, the stored
 * mute switches and the climb in pitch. Most tests get a controller from Started, call it, and
 * read the state of its voices. Two tests load a scene instead, to see which controller becomes
 * the instance and where it is kept. Effects have voices of their own in the scene, so they are
 * counted there and not on the controller.
 */
using LanternRoad.Client.UI.Audio;
using static LanternRoad.Client.UI.Audio.audioController;

namespace LanternRoad.Tests.Client.UI.Audio;

public sealed class AudioControllerTests : IDisposable
{
    private readonly TestHost game = new();

    /// <summary>
    /// The query is lazy and searches the scene again at each use, so it follows effects as they
    /// come and go.
    /// </summary>
    private IEnumerable<Voice> Effects => game.Host.Scene.Where(node => node.Name == "AudioGo").Select(node => node.Get<Voice>()!);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_music_starts_by_itself_and_outlasts_a_scene_with_a_second_controller()
    {
        var audio = game.Add(new audioController());
        // No frame has run since the controller was added, so its setup is still to come.
        Assert.False(audio.isAudioControllerSetup());

        game.Host.Scenes.Register("Next", () => [new Node("Audio") { new audioController() }]);
        game.Host.Scenes.Load("Next");
        // Runs one second past the length of music entry 0, so a piece from that entry that did
        // not loop would have ended before the checks.
        game.Run(audio.BgmAudioFiles[0]!.Length + 1);

        Assert.Same(audio, instance);
        // An empty scene means that the second controller's whole node was removed, and that the
        // first one lives outside the scene that was loaded.
        Assert.Empty(game.Host.Scene.Children);
        Assert.True(audio.isAudioControllerSetup());
        Assert.Equal("Sound/Music/title", Assert.Single(audio.Node.All<Voice>(), voice => voice.IsPlaying).Clip!.ToString());
    }

    [Fact]
    public void A_controller_that_is_asked_for_before_its_creation_is_found_and_kept()
    {
        var early = new EarlyBird();
        // The early component stands before the controller in the tree, so its OnCreated asks for
        // the instance before the controller has been created.
        game.Host.Scenes.Register("First", () => [new Node("Root") { early, new Node("Audio") { new audioController() } }]);
        game.Host.Scenes.Load("First");
        game.Step();

        // The controller was nested under "Root", so being kept has moved its node directly under
        // the persistent root.
        Assert.Same(game.Host.Scenes.Persistent, early.Found!.Node.Parent);
        Assert.True(early.Found.backgroundAudio!.IsPlaying);
    }

    [Fact]
    public void Asking_for_the_background_music_that_is_on_changes_nothing()
    {
        var audio = Started();
        var music = audio.backgroundAudio!;
        audio.playAudio(BGMList.MAIN_HOME, shouldLoop: false, 0.5f, "background");
        // Stops one second before the end of a piece that does not loop, so that a restart by the
        // calls below would show.
        game.Run(music.Clip!.Length - 1);

        audio.playAudio(BGMList.MAIN_HOME, shouldLoop: true, 1, "background");
        audio.playAudio(BGMList.MAX, shouldLoop: true, 1, "background");
        // If either call restarted the piece or made it loop, it would still be playing after
        // these two seconds, and its volume would be 1 instead of 0.5. BGMList.MAX leaves the clip
        // alone as well.
        game.Run(2);

        Assert.Equal(("Sound/Music/home", 0.5f, false), (music.Clip.ToString(), music.Volume, music.IsPlaying));
    }

    [Fact]
    public void Layers_are_played_paused_and_muted_by_name()
    {
        var audio = Started();
        Voice[] layers = [audio.oneshotAudio!, audio.foregroundAudio!, audio.backgroundAudio!];
        audio.playAudio(BGMList.MAIN_0, shouldLoop: true, 0.25f, "oneshot");
        audio.playAudio(BGMList.MAIN_1, shouldLoop: true, 0.5f, "foreground");
        audio.setVolumeToLayer(0.75f, "background");
        // The oneshot layer does not loop even though it was asked to with shouldLoop: true.
        Assert.Equal([(0.25f, false), (0.5f, true), (0.75f, true)], layers.Select(layer => (layer.Volume, layer.Loop)));

        audio.pauseAllAudio();
        audio.unpauseAudioSource("foreground");
        audio.muteAllLayers();
        audio.selectLayerUnmute("oneshot");
        // Pause and mute are independent: the foreground plays on while muted, and the oneshot
        // layer is unmuted but still paused.
        Assert.Equal([(false, false), (true, true), (false, true)], layers.Select(layer => (layer.IsPlaying, layer.Mute)));

        audio.unmuteAllLayers();
        Assert.DoesNotContain(layers, layer => layer.Mute);
    }

    [Fact]
    public void An_unknown_layer_always_warns_but_debug_lines_need_asking_for()
    {
        var audio = Started();
        audio.playAudio(BGMList.MAIN_0, shouldLoop: true, 1, "attic");
        audio.setVolumeToLayer(0.5f, "attic");
        audio.debugAudioController = true;
        audio.setVolumeToLayer(0.5f, "oneshot");

        // The two calls for "attic" leave one warning between them while debugging is off. The
        // volume line appears only for the call made after the flag was set.
        Assert.Equal(["Audio Layer Does Not Exist", "Setting Volume of: 0.5 to oneshot"], game.Log.Lines.Select(line => line.Text));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void Each_stored_mute_silences_only_its_own_kind(int effectsMuted, int musicMuted)
    {
        // The settings are written before the controller exists, so it has to pick them up by
        // itself when it starts.
        game.Host.Settings.SetInt("SFXMute", effectsMuted);
        game.Host.Settings.SetInt("BGMMute", musicMuted);
        var audio = Started();

        audio.EffectSoundPlay(EFFList.MONEY);

        // A stored 1 expects no effect node and a stored 0 expects one: a muted effect is not
        // created at all, instead of being played silently.
        Assert.Equal(1 - effectsMuted, Effects.Count());
        Assert.Equal(musicMuted == 1, audio.backgroundAudio!.Mute);
        Assert.False(audio.foregroundAudio!.Mute || audio.oneshotAudio!.Mute);
    }

    [Fact]
    public void The_switches_are_stored_and_spare_an_effect_that_has_begun()
    {
        var audio = Started();
        audio.EffectSoundPlay(EFFList.HEAL);
        audio.EffectMute(true);
        audio.BGMMute(true);
        audio.EffectSoundPlay(EFFList.BUFF);

        // HEAL began before the switch, so it plays on unmuted. BUFF was asked for afterwards and
        // gets no voice, which leaves a single effect.
        Assert.True(Assert.Single(Effects) is { IsPlaying: true, Mute: false });
        Assert.True(audio.backgroundAudio!.Mute);
        Assert.Equal((1, 1), (game.Host.Settings.GetInt("SFXMute"), game.Host.Settings.GetInt("BGMMute")));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void An_effect_is_gone_after_the_length_of_its_clip(float timeScale, bool loop)
    {
        var audio = Started();
        game.Host.Time.Scale = timeScale;
        audio.EffectSoundPlay(EFFList.HEAL, loop: loop);
        audio.EffectSoundPlay(EFFList.MAX);

        // Checks 0.05 s before and 0.05 s after the clip's length. Neither a time scale of 3 nor
        // the loop flag moves the moment of removal, and EFFList.MAX adds no effect of its own.
        game.Run(audio.EffAudioFiles[(int)EFFList.HEAL]!.Length - 0.05);
        Assert.Equal("Sound/Effects/heal", Assert.Single(Effects).Clip!.ToString());
        game.Run(0.1);
        Assert.Empty(Effects);
    }

    [Fact]
    public void The_pitch_climbs_from_a_standstill_and_ends_in_tune()
    {
        var audio = Started();
        audio.backgroundAudioPitchFadeOut();
        List<double> pitches = [];
        for (int frame = 0; frame < 5; frame++)
        {
            // The pitch is read before the step, so the first value is the 0 set by the call
            // itself. Each 0.2 s frame then adds 0.4, and the third step stops at 1 instead of
            // reaching 1.2.
            pitches.Add(Math.Round(audio.backgroundAudio!.Pitch, 3));
            game.Step(frameTime: 0.2);
        }

        Assert.Equal([0, 0.4, 0.8, 1, 1], pitches);
    }

    /// <summary>
    /// The step is needed because the controller is not set up until a frame has run, and the tests
    /// read its layer voices right away.
    /// </summary>
    private audioController Started()
    {
        var audio = game.Add(new audioController());
        game.Step();
        return audio;
    }

    /// <summary>
    /// Records what the static instance returns at the moment this component is created.
    /// </summary>
    private sealed class EarlyBird : Component
    {
        public audioController? Found { get; private set; }

        protected override void OnCreated() => Found = instance;
    }
}
