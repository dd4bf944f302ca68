/*
 * Checks the texts of the loaded tables and the tutorial's chains of steps, as the first pass that
 * ProblemsIn runs after loading. Texts compares both languages of a row, looks up text keys that
 * other tables use and ends by calling Tutorial, which follows Next_Index from fixed starting
 * steps. A failed demand stops nothing: it goes through an Inspection into the list of problems
 * that all the passes share.
 */
namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    private const int SummonRubies = 400;

    // The steps that the game shows by number, and those at which it acts when a chain has ended.
    private static readonly int[] TutorialStarts =
        [82, 129, 131, 133, 134, 135, 136, 137, 140, 141, 143, 146, 148, 149, 150, 151, 152, 153];

    /// <summary>
    /// Starts without an entry here, such as 82, may end at any step. The others must end at the
    /// one given: 137 has to lead to 139, and 135 has to be its own end.
    /// </summary>
    private static readonly Dictionary<int, int> TutorialEnds = new()
    {
        [129] = 130,
        [131] = 132,
        [133] = 134,
        [135] = 135,
        [136] = 136,
        [137] = 139,
        [140] = 140,
        [141] = 142,
        [148] = 148,
        [150] = 150,
        [152] = 152,
    };

    private void Texts()
    {
        foreach (var (text, it) in Each(Named<GD.Language>()))
        {
            it.Holds(!string.IsNullOrWhiteSpace(text.Korean) && !string.IsNullOrWhiteSpace(text.English), "both languages");
            it.Holds(!text.English.Any(letter => letter is >= '가' and <= '힣'), "no Hangul in the English");
            // ArgumentsOf gives null for text that can't be parsed, and null >= 0 is false.
            it.Holds(Placeholders.ArgumentsOf(text.Korean) >= 0 && Placeholders.ArgumentsOf(text.English) >= 0, "matching braces");
            it.Holds(Placeholders.In(text.Korean).SequenceEqual(Placeholders.In(text.English)), "the same placeholders in both");
        }

        Inspect("The account").Text("UI_PLAYER_NICKNAME");

        foreach (var (server, it) in Each(Table<GD.Server_List>()))
            it.Text(server.Name);

        var tips = Named<GD.Tip>();
        // Keys are distinct, so finding 0 to Count - 1 leaves no room for a gap or a stray key.
        Inspect("Tip").Holds(Enumerable.Range(0, tips.Count).All(i => tips.ContainsKey($"{i}")), "keys count up from 0");
        foreach (var (tip, it) in Each(tips))
            it.Text(tip.Value);

        Tutorial();
    }

    private void Tutorial()
    {
        var steps = Table<GD.Tutorial>();
        foreach (var (step, it) in Each(steps))
        {
            it.Text(step.Text_Index);
            it.Holds(step.Next_Index == -1 || steps.ContainsKey(step.Next_Index), "a next step that exists, or -1");
        }

        // The first lessons point at one summon for rubies and at one level, and nothing else can be pressed.
        int[] purse = [Setting("Start_Gold"), Setting("Start_Force")];
        // Entry 0 is the cost in gold and entry 1 in force, the order of the purse; Zip drops the
        // entries after them.
        int[] firstLevel = Table<GD.Character_Level>().GetValueOrDefault(1)?.COUNT ?? [];
        var newcomer = Inspect("A new account");
        newcomer.Holds(Setting("Start_Ruby") >= SummonRubies, "the rubies for a summon");
        newcomer.Holds(purse.Zip(firstLevel).All(pair => pair.First >= pair.Second), "enough for a level");

        foreach (int start in TutorialStarts)
        {
            var it = Inspect($"Tutorial {start}");
            var step = it.Names<GD.Tutorial>(start);
            // A chain without a loop takes fewer hops than there are steps. A loop such as 137 to
            // 139 and back runs out of hops with Next_Index still set, and a missing step leaves
            // null; both fail the next check.
            for (int hops = 0; hops < steps.Count && step is { Next_Index: not -1 }; hops++)
                step = steps.GetValueOrDefault(step.Next_Index);

            it.Holds(step is { Next_Index: -1 }, "a chain that ends");
            if (TutorialEnds.TryGetValue(start, out int end))
                it.Holds(step?.Index == end, $"a chain that ends at {end}");
        }
    }
}
