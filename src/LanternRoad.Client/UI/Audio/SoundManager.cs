namespace LanternRoad.Client.UI.Audio;

/// <summary>A fixed bank of voices. A sound that finds them all busy is dropped.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? Instance => Published<SoundManager>.Value;

    public int AudioCount { get; init; } = 40;
    public Voice[] AudioArray { get; private set; } = [];

    public static void PlaySound(Sound clip) => Instance?.AudioArray.FirstOrDefault(voice => !voice.IsPlaying)?.Play(clip);

    protected override void OnFirstRun()
    {
        Published<SoundManager>.Value = this;
        AudioArray = [.. Enumerable.Range(0, AudioCount).Select(_ => Node.Add(new Voice()))];
    }
}
