namespace LanternRoad.Client.UI.Audio;

public sealed partial class audioController
{
    private readonly Dictionary<EFFList, Sound?> EffAudioDic = [];

    public enum EFFList
    {
        BUTTON,
        MONEY,
        BUFF,
        HEAL,
        FREEZING_IN,
        FREEZING_OUT,
        MAX,
    }

    /// <summary>Whether effects are off. The music has a switch of its own.</summary>
    public bool isMute { get; private set; }

    public void EffectSoundPlay(EFFList eff, float audioLevel = 1, float pitch = 1, bool loop = false)
    {
        if (EffAudioDic.GetValueOrDefault(eff) is { } clip)
            EffectSoundPlay(clip, audioLevel, pitch, loop);
    }

    /// <summary>Each effect gets a voice of its own for the length of its clip, so any number can overlap.</summary>
    public void EffectSoundPlay(Sound clip, float audioLevel = 1, float pitch = 1, bool loop = false)
    {
        if (isMute)
            return;

        var voice = new Voice { Volume = audioLevel, Pitch = pitch, Loop = loop };
        Host.Scene.Add(new Node("AudioGo") { voice });
        voice.Play(clip);
        voice.Start(RemoveAfter(clip.Length, voice.Node));
    }

    /// <summary>Effects that are playing go on to their end.</summary>
    public void EffectMute(bool _mute)
    {
        Host.Settings.SetInt(EffectMuteKey, _mute ? 1 : 0);
        isMute = _mute;
    }

    // Real time: the speed-up doesn't hurry a sound, so it must not cut one short.
    private static IEnumerable<Wait> RemoveAfter(float seconds, Node node)
    {
        yield return Wait.RealSeconds(seconds);
        node.Destroy();
    }
}
