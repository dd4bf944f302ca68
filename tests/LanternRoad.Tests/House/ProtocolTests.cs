using System.Text.RegularExpressions;
using LanternRoad.Client.Net;
using LanternRoad.Server;
using LanternRoad.Tests.Client.Net;

namespace LanternRoad.Tests.House;

// docs/protocol.md is the one list of what crosses the wire, so it has to keep up with both sides.
public sealed partial class ProtocolTests
{
    // The words that the server reads before a login, outside its table of commands.
    private static readonly string[] LoginWords = ["LOGINAUTH", "REDIRECT", "KEEPALIVE"];

    private static readonly string Page = File.ReadAllText(Repository.PathOf("docs/protocol.md"));

    [Fact]
    public void The_page_names_every_word_that_either_side_sends_or_reads()
    {
        using var game = new ScriptedGame();
        string[] words = [.. ConnectServer.Instance.Words, .. Command.Words, .. LoginWords, .. SentByTheClient()];
        var named = Named().Matches(Page).Select(match => match.Groups[1].Value).ToHashSet();

        Assert.Empty(words.Distinct().Where(word => !named.Contains(word)).Order());
    }

    [Fact]
    public void Every_word_that_heads_a_row_of_the_page_exists()
    {
        using var game = new ScriptedGame();
        var known = new HashSet<string>([.. ConnectServer.Instance.Words, .. Command.Words, .. LoginWords, .. SentByTheClient()]);
        var heads = RowHead().Matches(Page).SelectMany(match => match.Groups[1].Value.Split("`, `"));

        Assert.Empty(heads.Select(head => head.Split(' ')[0]).Where(word => !known.Contains(word)).Distinct());
    }

    [Fact]
    public void The_scan_of_the_client_finds_its_commands()
    {
        // A change of how commands are written would otherwise make the first test pass on an empty list.
        Assert.Superset(new HashSet<string>(["LOGINAUTH", "SAVHERO", "PET_SET", "PRODUCT", "TUTO_SET"]), SentByTheClient().ToHashSet());
    }

    private static IEnumerable<string> SentByTheClient() =>
        from file in Directory.EnumerateFiles(Repository.PathOf("src/LanternRoad.Client"), "*.cs", SearchOption.AllDirectories)
        from Match call in ClientCall().Matches(File.ReadAllText(file))
        select call.Groups[1].Value;

    [GeneratedRegex(@"(?:\bWrite|\bWriteLine|Outbox\.Send)\(\s*""([A-Z][A-Z_]+)""")]
    private static partial Regex ClientCall();

    [GeneratedRegex(@"`([A-Z][A-Z_]+)[` ]")]
    private static partial Regex Named();

    [GeneratedRegex(@"^\| `([^|]+)` \|", RegexOptions.Multiline)]
    private static partial Regex RowHead();
}
