using LanternRoad.Engine.Audio.Synthesis;

namespace LanternRoad.Engine.Audio;

/// <summary>A piece of music or an effect, read from a score. <c>docs/sound.md</c> describes the file.</summary>
public sealed class Sound : IAsset<Sound>
{
    public const string Extension = ".sound";

    // An effect is small and wanted again soon. A piece takes megabytes, and is kept only while something plays it.
    private const float LongestKept = 5;

    private readonly string path;
    private readonly Score score;
    private readonly Lock gate = new();
    private readonly WeakReference<Recording?> latest = new(null);
    private Recording? kept;

    private Sound(string path, Score score) => (this.path, this.score) = (path, score);

    /// <summary>In seconds, to where a loop goes round. The last notes may ring on beyond it.</summary>
    public float Length => (float)score.Length;

    public static Sound? Load(Content content, string path)
    {
        string file = path + Extension;
        return content.Has(file) ? new Sound(path, ScoreReader.Read(file, content.ReadText(file))) : null;
    }

    /// <summary>Gives the samples at once, and has another thread synthesise them if that hasn't been done.</summary>
    public Recording Record()
    {
        lock (gate)
        {
            if (kept is not null)
                return kept;

            if (!latest.TryGetTarget(out var recording))
                latest.SetTarget(recording = new Recording(score));
            if (Length <= LongestKept)
                kept = recording;

            return recording;
        }
    }

    public override string ToString() => path;
}
