namespace LanternRoad.Client.Battle;

public enum SpeechStatus
{
    NONE,
    PLAYING,
    STOP,
    SKIPPED,
}

/// <summary>
/// A speech script: one command to a line, such as <c>SPEECH=ME,SPEECH_TOLL_OGRE_HELLO</c>. Lines end at each carriage
/// return, so a file with line feeds alone is a single line.
/// </summary>
public sealed class SpeechScript : IAsset<SpeechScript>
{
    public const string Folder = "Speech/";
    public const string Extension = ".speech";

    public SpeechScript(string name, string text)
    {
        Name = name;
        Lines = [.. text.Split('\r').Select(line => line.Trim('\n'))];
    }

    public string Name { get; }

    /// <summary>Line 1 is at index 0.</summary>
    public IReadOnlyList<string> Lines { get; }

    public static SpeechScript? Load(Content content, string path) =>
        content.Has(path + Extension) ? new SpeechScript(path, content.ReadText(path + Extension)) : null;

    /// <summary>The command word and its argument, null when the line has no "=". Further parts are ignored.</summary>
    public static (string Word, string? Argument) Split(string line)
    {
        string[] parts = line.Split('=');
        return (parts[0], parts.Length > 1 ? parts[1] : null);
    }
}
