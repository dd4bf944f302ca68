using System.Text.RegularExpressions;

namespace LanternRoad.Data;

/// <summary>What a nickname may be. The client checks before it asks, and the server again before it takes one.</summary>
public static partial class NickNames
{
    /// <summary>The name of an account that has never chosen one. Its first choice is free.</summary>
    public const string Unset = "-";

    public const int MinLength = 2;

    /// <summary>The most that the field takes, and that the server accepts, in UTF-16 units.</summary>
    public const int MaxLength = 12;

    public enum Problem
    {
        None,
        Length,
        Forbidden,
    }

    public static Problem Check(string name) => name switch
    {
        { Length: < MinLength or > MaxLength } => Problem.Length,
        _ when Disallowed().IsMatch(name) || GD.BanWord.data.ContainsKey(name) => Problem.Forbidden,
        _ => Problem.None,
    };

    // Letters and digits of English, Korean syllables, the kana and the common ideographs; the caret has always been allowed.
    [GeneratedRegex("[^a-zA-Z0-9가-힣^\u3040-\u30FC\u4E00-\u9FFF]")]
    private static partial Regex Disallowed();
}
