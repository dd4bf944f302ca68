/*
 * Runs ContentCheck over the shipped tables, which must give no problem, and over damaged folders,
 * which must give the expected ones. That way the content and the checker are both tested. The
 * damaged folders are temporary: either a copy of the shipped tables with one cell changed, or a
 * single broken file. Another test compares the generated curve tables with what CurveTables makes
 * now.
 */
using System.Text.Json.Nodes;
using LanternRoad.Curves;
using LanternRoad.Data.Loading;

namespace LanternRoad.Tests.ShippedContent;

public class ContentTests
{
    private static string Shipped => LoadData.ShippedFolder;

    [Fact]
    public void The_shipped_content_is_sound()
    {
        var problems = ContentCheck.ProblemsIn(Shipped);
        // The message lists the whole result under its count, so one failing run is enough to see
        // what has to be mended.
        Assert.True(problems.Count == 0, string.Join('\n', problems.Prepend($"{problems.Count} problems:")));
    }

    /// <summary>
    /// The comparison is exact, down to spaces and line ends, so a generated table that was edited
    /// by hand fails as well as one whose sources have changed.
    /// </summary>
    [Fact]
    public void The_curve_tables_are_what_their_program_writes()
    {
        foreach (var (file, text) in CurveTables.Make(Shipped))
            Assert.True(text == File.ReadAllText(Path.Combine(Shipped, file)), $"{file} is stale: see docs/tables.md.");
    }

    /// <summary>
    /// A case gives the table, the key of a row, the column, its new value as JSON (so a string
    /// brings its own quotes) and the start of the problem expected. That problem may belong to
    /// another row than the changed one: sending step 139 back to 137 makes a loop, which is
    /// reported for the chain that starts at 137. Costs of [0,5] for Sell_Relic have two entries
    /// where 0 to 5 needs six.
    /// </summary>
    [Theory]
    [InlineData("Character", "3200008", "Index", "3200009", "The cast: there is no Character \"3200008\"")]
    [InlineData("Character", "3100002", "Index", "3100001", "The loader says: TableName : Character Duplicate")]
    [InlineData("Character", "3100001", "active_skill", """["nap","",""]""", "Character 3100001: there is no Skill \"nap\"")]
    [InlineData("Character", "3100001", "passive_skill", "[900001,0,0]", "Character 3100001: expected buff 900001 to be")]
    [InlineData("Character", "3100001", "atack", "1", "Character line 3: expected the table's columns")]
    [InlineData("Character", "3100001", "attack", "9000", "The road: expected the strongest party's power")]
    [InlineData("Character", "3100001", "character_path", "\"x\"", "Character 3100001: there is no file Character/Hero/x.puppet")]
    [InlineData("Monster", "4100003", "active_skill", """["curfew"]""", "Monster 4100003: expected an animation skill0")]
    [InlineData("Types", "2", "Ico_Path", "\"x\"", "Types 2: there is no file Sheets_Icon/Sheets_Icon_Types/x.svg")]
    [InlineData("Language", "HERO_BORU", "Korean", "\"\"", "Language HERO_BORU: expected both languages")]
    [InlineData("Language", "HERO_BORU", "English", "\"Boru {0}\"", "Character 3100008: expected HERO_BORU to take at most 0")]
    [InlineData("Language", "GOAL_BOSS", "Korean", "\"{1}\"", "Language GOAL_BOSS: expected the same placeholders")]
    [InlineData("Language", "GOAL_BOSS", "Korean", "\"{0} }\"", "Language GOAL_BOSS: expected matching braces")]
    [InlineData("Quest", "10", "description", "\"GOAL_BOSS\"", "Quest 10: expected GOAL_BOSS to say one in the singular")]
    [InlineData("Skill", "hot_wax", "Skill_Time", "4", "Skill hot_wax: expected SKILL_HOT_WAX_DECK to say 4")]
    [InlineData("Buff", "710010", "Description", "\"BUFF_PARTY_ATTACK\"", "Pet 5000001: expected BUFF_PARTY_ATTACK to say +4%")]
    [InlineData("Stage", "5", "Boss_index", "4999999", "Stage 5: there is no Monster \"4999999\"")]
    [InlineData("Tower", "100003", "Enemy_Amount", "[9]", "Tower 100003: expected floor.Enemy_Index.Length ==")]
    [InlineData("Patrol", "1", "Reward_Amount", "[1]", "Patrol 1: expected as many amounts as goods")]
    [InlineData("Tutorial", "139", "Next_Index", "137", "Tutorial 137: expected a chain that ends")]
    [InlineData("Define", "Open_Stage_Pvp", "Value", "21", "Define Open_Stage_Pvp: expected a boss stage")]
    [InlineData("Grade_Cost", "Sell_Relic", "Costs", "[0,5]", "Grade_Cost Sell_Relic: expected an entry for each of 0 to 5")]
    [InlineData("Define", "Start_Ruby", "Value", "800", "Define Start_Ruby: expected the rubies for one summon only")]
    [InlineData("Grade_Cost", "Gacha_Duplicate_Soulstone", "Costs", "[0,0,8]", "Grade_Cost Gacha_Nomal_Chance: expected soul")]
    [InlineData("Types", "2000003", "Get_Location", "[1,9]", "Types 2000003: expected LOCATION_INDEX_1 to pay it")]
    [InlineData("Define", "Basket_Pet_Pieces", "Value", "0", "Pet 5000001: expected LOCATION_INDEX_11 to pay it")]
    [InlineData("Pet", "5000001", "Pet_Path", "\"x\"", "Pet 5000001: there is no file Character/Pet/x.puppet")]
    [InlineData("VilageLab", "1", "Lab_ID", "\"x\"", "VilageLab 1: there is no file Sheets_Icon/Sheets_Icon_Lab/x.svg")]
    [InlineData("Grade_Cost", "Gacha_Duplicate_Piece", "Costs", "[0,0,0,0,5,0,0]", "Character 3100007: expected pieces of its own")]
    public void A_broken_row_is_found(string table, string key, string column, string value, string problem)
    {
        using var folder = CopyOfTheTables();
        string[] lines = File.ReadAllLines(folder.PathOf($"{table}.json"));
        // The search starts at the second line because the first opens the file and is no row.
        // Row(line)[0] is the value of the row's first property, which must therefore be the key;
        // ToString lets number and text keys compare alike.
        int at = Array.FindIndex(lines, 1, line => Row(line)[0]!.ToString() == key);
        var row = Row(lines[at]);
        // An existing column is replaced, while an unknown one such as "atack" is added to the
        // row, which is what that case needs.
        row[$"<{column}>k__BackingField"] = JsonNode.Parse(value);
        // Row cuts off the comma after a row, so it's put back where there was one; the file would
        // not be valid JSON otherwise. ToJsonString keeps the row on one line, as the loader
        // demands.
        lines[at] = row.ToJsonString() + (lines[at].EndsWith(',') ? "," : "");
        File.WriteAllLines(folder.PathOf($"{table}.json"), lines);

        // One match is enough, since a single changed cell can lead to several problems.
        Assert.Contains(ContentCheck.ProblemsIn(folder.Path), found => found.StartsWith(problem, StringComparison.Ordinal));

        static JsonObject Row(string line) => JsonNode.Parse(line.TrimEnd(','))!.AsObject();
    }

    [Fact]
    public void One_run_lists_every_problem()
    {
        // The folder holds nothing but a Stage file whose second line is no JSON. The run must
        // report that line and go on to name each other table of the schema as lacking its file.
        using var folder = new TempFolder().With("Stage.json", "{\"Items\":[\n  {broken\n]}");

        var problems = ContentCheck.ProblemsIn(folder.Path);

        Assert.Contains("Stage line 2: expected one whole row", problems);
        Assert.All(TableSchema.All.Where(table => table.Name != "Stage"), table =>
            Assert.Contains($"{table.Name}: expected a file with rows, one to a line", problems));
    }

    /// <summary>
    /// The caller owns the folder and disposes of it. Only files directly in the shipped folder are
    /// copied.
    /// </summary>
    private static TempFolder CopyOfTheTables()
    {
        var folder = new TempFolder();
        foreach (string file in Directory.GetFiles(Shipped))
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));

        return folder;
    }
}
