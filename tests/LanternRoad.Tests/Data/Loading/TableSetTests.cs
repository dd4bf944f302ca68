/*
 * Tests how TableSet reads a folder of JSON files into rows by key, what it logs about faults, and
 * that JsonHelper reads back what it writes. Most tests pass texts to Read, which writes them to a
 * temporary folder and loads that with the test's own log, so rows and log lines can both be
 * compared. The last test uses the shared tables behind LoadData instead.
 */
using System.Text.RegularExpressions;
using LanternRoad.Data.Loading;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Tests.Data.Loading;

public sealed class TableSetTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Rows_keep_their_file_order_and_the_first_of_a_key_wins()
    {
        // Key 10 comes twice: the first row, with Stage_Atk 1, keeps its place and the second is
        // dropped with an error. Members may stand in any order, and a missing number reads as 0.
        var tables = Read(("Best_Stage_ATK", """
            {"Items":[{$Index:30}, {$Stage_Atk:1, $Index:10}, {$Index:20}, {$Index:10, $Stage_Atk:2}]}
            """));

        Assert.Equal([new(30, 0), new(10, 1), new(20, 0)], tables.Of<int, GD.Best_Stage_ATK>().Values);
        Assert.Equal([(LogLevel.Error, "TableName : Best_Stage_ATK Duplicate(중복된) Index : 10")], log.Lines);
    }

    [Fact]
    public void Missing_members_are_empty_and_strange_ones_are_ignored()
    {
        // Only the exact member name counts, so neither "Name" nor the lower-case $name fills
        // Name. A null string reads as empty and a missing array has length 0. A leading byte
        // order mark, an empty Items and a file without Items pass without a log line.
        var tables = Read(
            ("Types", "\uFEFF" + """{"Note":1, "Items":[{$Index:7, "Name":"bare", $name:"small", $Ico_Path:null, $Other:[]}]}"""),
            ("Tip", """{"Items":[]}"""),
            ("Define", "{}"));

        var row = tables.Of<int, GD.Types>()[7];
        Assert.Equal(("", "", 0, 0), (row.Name, row.Ico_Path, row.Use_Type, row.Get_Location.Length));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_file_that_names_no_table_is_only_noted()
    {
        // File names are matched by case, so "tip" doesn't fill the table Tip.
        var tables = Read(("tip", """{"Items":[{$Index:"0"}]}"""));

        Assert.Empty(tables.Of<string, GD.Tip>());
        Assert.Equal([(LogLevel.Information, "Not Fount equal txt.name Data : tip")], log.Lines);
    }

    /// <summary>
    /// The JSON parser counts LineNumber from 0, so a break on the second line is "LineNumber: 1",
    /// while rows are counted from 1. The value 2147483648 is one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("", "LineNumber: 0")]
    [InlineData("{\"Items\":[{$Index:1},\n{$Index:", "LineNumber: 1")]
    [InlineData("[]", "not an object")]
    [InlineData("""{"Items":{}}""", "not an array")]
    [InlineData("""{"Items":[{$Index:1}, 2]}""", "Row 2")]
    [InlineData("""{"Items":[{$Index:1}, {$Index:"2"}]}""", "Row 2: Index")]
    [InlineData("""{"Items":[{$Index:2147483648}]}""", "Row 1: Index")]
    [InlineData("""{"Items":[{$Enter_Union:256}]}""", "Row 1: Enter_Union")]
    [InlineData("""{"Items":[{$Reward_Type:[1, 2.5]}]}""", "Row 1: Reward_Type")]
    [InlineData("""{"Items":[{$Description:"\ud800"}]}""", "Row 1: Description")]
    public void A_broken_file_is_named_with_its_fault_and_the_others_load(string text, string fault)
    {
        var tables = Read(("BanWord", """{"Items":[{$Index:"a"}]}"""), ("Patrol", text), ("Tip", """{"Items":[{$Index:"0"}]}"""));

        // One fault gives one log entry and leaves the whole table empty, even where an earlier
        // row was good, as in the cases that fail at row 2.
        Assert.Matches($"Patrol.json.*{fault}", Assert.Single(log.Problems));
        Assert.Empty(tables.Of<int, GD.Patrol>());
        Assert.Single(tables.Of<string, GD.BanWord>());
        Assert.Single(tables.Of<string, GD.Tip>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_written_reads_back(bool pretty)
    {
        // The values are ones that a careless writer would lose: the limits of int and long, a
        // negative float, quotes, a tab, Hangul and a backslash that must not turn into a line
        // break.
        GD.User_Passive[] rows = [new(5, [0.1f, -2e9f], [int.MinValue]), new(6, [], [])];
        GD.User_Level[] levels = [new(1, long.MaxValue, 0, 0)];
        GD.Tip[] tips = [new("\"등불\"\t<b>", @"a\nb")];

        // User_Passive holds arrays, which compare by reference, so these rows need a comparison
        // by content.
        Assert.Equivalent(rows, JsonHelper.FromJson<GD.User_Passive>(JsonHelper.ToJson(rows, pretty)), strict: true);
        Assert.Equal(levels, JsonHelper.FromJson<GD.User_Level>(JsonHelper.ToJson(levels, pretty)));
        Assert.Equal(tips, JsonHelper.FromJson<GD.Tip>(JsonHelper.ToJson(tips, pretty)));
    }

    [Fact]
    public void The_shared_tables_load_once_however_many_threads_ask()
    {
        // Each thread must find the tables filled as soon as its own call of Load returns,
        // whichever thread did the loading.
        Parallel.For(0, 8, _ =>
        {
            LoadData.Load(log);
            Assert.NotNull(GD.Character.Get(3000001));
        });

        Assert.Empty(log.Lines);
        Assert.NotNull(GD.Define.Get("Tower_Enter_Count"));
        // Keys are matched by case, and a null key finds nothing instead of throwing.
        Assert.Null(GD.Define.Get("tower_enter_count"));
        Assert.Null(GD.Define.Get(null));
    }

    /// <summary>In these files <c>$Index</c> is short for the member of the column Index.</summary>
    private TableSet Read(params (string Table, string Text)[] files)
    {
        // The replacement reaches every $ before a word character, inside values too, so a test's
        // texts can't contain one.
        foreach (var (table, text) in files)
            folder.With($"{table}.json", Regex.Replace(text, @"\$(\w+)", "\"<$1>k__BackingField\""));

        var tables = new TableSet();
        tables.ReadFolder(folder.Path, log);
        return tables;
    }
}
