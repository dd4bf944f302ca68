/*
 * Plays music clips on the named layers and handles the background's mute and pitch. playAudio
 * turns a BGMList entry into a clip from the table that OnFirstRun fills, and audioManager puts it
 * on the voice. The pitch rise is a coroutine that steps once a frame.
 */
namespace LanternRoad.Client.UI.Audio;

public sealed partial class audioController
{
    private const float PitchRiseTime = 0.5f;

    private readonly Dictionary<BGMList, Sound?> BgmAudioDic = [];

    public enum BGMList
    {
        MAIN_THEME,
        MAIN_0,
        MAIN_1,
        MAIN_HOME,
        MAX,
    }

    public void playAudio(BGMList bgm, bool shouldLoop, float audioLevel, string layerName)
    {
        // An entry without a clip, or a call before the table is filled, is passed over in
        // silence.
        if (BgmAudioDic.GetValueOrDefault(bgm) is { } clip)
            audioManager(clip, shouldLoop, audioLevel, layerName);
    }

    public void audioManager(Sound soundToPlay, bool loop, float audioLevel, string layerName)
    {
        // Every stage asks for its music anew, which must not start it over.
        if (Layer(layerName) is not { } layer || (layerName == Background && layer.Clip == soundToPlay))
            return;

        if (layerName == Foreground)
            debugAudio("Secondary Audio is being used");

        debugAudio($"Playing on {layerName}");
        // The oneshot voice keeps the Loop value it has, whatever the caller passed.
        if (layerName == Oneshot)
            debugAudio("Oneshot layer cannot be looped");
        else
            layer.Loop = loop;

        layer.Volume = audioLevel;
        layer.Play(soundToPlay);
    }

    public void BGMMute(bool _mute)
    {
        // Stored so that OnFirstRun can give a new background voice the same mute.
        Host.Settings.SetInt(MusicMuteKey, _mute ? 1 : 0);
        backgroundAudio?.Mute = _mute;
    }

    public void backgroundAudioPitch(float pitch) => backgroundAudio?.Pitch = pitch;

    /// <summary>Despite its name, winds the music up from a standstill.</summary>
    public void backgroundAudioPitchFadeOut()
    {
        backgroundAudioPitch(0);
        Start(PitchFadeOut());
    }

    private IEnumerable<Wait> PitchFadeOut()
    {
        // At 0.1 seconds a frame the pitch goes 0.2, 0.4, 0.6 and on to 1.
        for (float t = 0; t < PitchRiseTime;)
        {
            yield return Wait.NextFrame;
            t += Host.Time.Delta;

            // The last frame overshoots, and would leave all later music sharp.
            backgroundAudioPitch(MathF.Min(t / PitchRiseTime, 1));
        }
    }
}
