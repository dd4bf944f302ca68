namespace LanternRoad.Client.UI.Audio;

/// <summary>Fades the volume of one voice.</summary>
public sealed class MusicManager : Component
{
    public static MusicManager? Instance => Published<MusicManager>.Value;

    public required Voice TargetAudio { get; init; }

    public static void SetVolume(float volume, float timer) => Instance?.Fade(volume, timer);

    protected override void OnFirstRun() => Published<MusicManager>.Value = this;

    private void Fade(float volume, float seconds)
    {
        // An earlier, longer fade would otherwise take over again when this one ends.
        StopTweens();
        this.Tween(TargetAudio.Volume, volume, seconds, value => TargetAudio.Volume = value);
    }
}
