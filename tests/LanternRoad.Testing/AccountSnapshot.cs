using System.Collections;
using System.Globalization;
using System.Reflection;
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;

namespace LanternRoad.Testing;

/// <summary>
/// The client's whole mirror of the account, field by field, as lines of path and value. Two of them, one taken before a
/// fresh login and one after, must agree: whatever differs has drifted from the server's record.
/// </summary>
public sealed class AccountSnapshot
{
    private const int Deepest = 8;

    // The kinds of the event window's gifts that each day played pays.
    private const int GuestBook = 1, PlayTime = 2, Festival = 4;

    // A claimed gift's mark: granted, until the window has shown it, and received after.
    private const int Granted = 0;

    // The managers that a login builds afresh, as it forgets them.
    private static readonly Func<object>[] Managers =
    [
        () => AccountManager.Instance,
        () => PartyManager.Instance,
        () => BuffManager.Instance,
        () => LabDataManager.Instance,
        () => CaveManager.Instance,
        () => PvPManager.Instance,
    ];

    // What a screen keeps in the mirror for itself, which no login sends, and the clocks and countdowns that the mirror
    // works out from the moment a message came: a login a few seconds later gives other numbers for the same record.
    private static readonly HashSet<string> NotAccount =
    [
        "PartyManager.IsGradeUp",
        "PvPManager.tempInfo",
        "PvPManager.Result",
        "PvPManager.tick",
        "PvPManager.Pvp_EndTimeSec",
        "AccountManager.mServerTime",
        "AccountManager.mGachaTimer",
        "AccountManager.AttendancePay",
        "AccountManager.synchronisedAt",

        // The road's own position, which runs ahead of the record after a lost report and pays its way back wave by wave;
        // the record itself is StageComplete.
        "AccountManager.StageIndex",

        // The cave lobby works these out from the cleared floors and the table each time it rebuilds its list, and nothing
        // else reads them: a login that has not opened the lobby yet has none.
        "CaveManager.lastClearStage",
        "CaveManager.stageUnion",

        // A clear that the server confirmed and the lobby or the result panel has yet to show, and how the last ranking
        // moved from the one before: news between a reply and a screen, of which a login has none.
        "CaveManager.StageClear",
        "PvPManager.scoreIncrease",
        "PvPManager.rankIncrease",

        // The avatar's attack as the battle last placed the party, for the pet's hits: a figure of the field, not the account.
        "AccountManager.UsePetInfo.KelAP",
        "AccountManager.UsePetInfo.KelASP",

        // The box on the road is the server's, and a login brings it in only at the first keep-alive, once the road is up:
        // the monkey holds it against the server's record instead.
        "AccountManager.TreasureChestOpen",
    ];

    // A patrol's start and the seconds left to it, both as they stood when its record came: a later login tells the same
    // end in other numbers.
    private static readonly HashSet<string> WorkedOutFromNow = ["start_time", "StartTime", "complete_time", "completeTime"];

    private AccountSnapshot(SortedDictionary<string, string> fields) => Fields = fields;

    /// <summary>By path, such as <c>AccountManager.goodsInventory[300001].count</c>.</summary>
    public IReadOnlyDictionary<string, string> Fields { get; }

    /// <summary>The mirror of the host on this thread, as it is now.</summary>
    public static AccountSnapshot OfMirror()
    {
        var fields = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var manager in Managers.Select(get => get()))
        {
            foreach (var field in StateOf(manager.GetType(), declaredOnly: true))
            {
                Write(fields, $"{manager.GetType().Name}.{NameOf(field)}", field.GetValue(manager), depth: 0);
            }
        }

        return new AccountSnapshot(fields);
    }

    /// <summary>A line for each field that differs: its path, the value here and the value in the other.</summary>
    public IReadOnlyList<string> Diff(AccountSnapshot other) =>
    [
        .. from path in Fields.Keys.Union(other.Fields.Keys).Order(StringComparer.Ordinal)
           let mine = Fields.GetValueOrDefault(path)
           let theirs = other.Fields.GetValueOrDefault(path)
           where mine != theirs
           select $"{path}: {mine ?? "(none)"} → {theirs ?? "(none)"}",
    ];

    public override string ToString() => string.Join('\n', Fields.Select(field => $"{field.Key} = {field.Value}"));

    private static void Write(IDictionary<string, string> fields, string path, object? value, int depth)
    {
        if (NotAccount.Contains(path))
            return;

        switch (value)
        {
            case null:
                fields[path] = "null";
                break;
            case string or Enum or DateTime or TimeSpan or bool or char:
                fields[path] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
                break;
            case IFormattable number when value.GetType().IsPrimitive || value is decimal:
                fields[path] = number.ToString(value is double or float ? "R" : null, CultureInfo.InvariantCulture);
                break;
            case GoodsInfo { count: 0 }:
                // A stack spent to nothing and one never had are the same: a login sends only what is held.
                fields.Remove(path);
                break;
            // The event window's marks are a log, read from its end: only the last word on each claimed gift counts, and of
            // the daily gifts only the day that was reached, never whether the window has shown it yet. A play-time claim of
            // an earlier game day is yesterday's, which the window reads as no claim and a login doesn't send.
            case List<Event_Reward> marks:
                Write(fields, path, LastOfEach(marks.Where(mark => !IsDailyGift(mark) && !IsPast(mark.subType, mark.GetTime)).ToList(), mark => mark.idx)
                    .Select(last => $"{last.Key}: {last.Value.subType}, {(last.Value.GetCheck >= Granted ? "claimed" : last.Value.GetCheck)}, {last.Value.GetTime:s}"), depth);
                Write(fields, $"{path}.days", LastOfEach(marks.Where(IsDailyGift).ToList(), mark => mark.subType).Values.Select(mark => mark.idx), depth);
                break;
            case List<Client.Account.EventInfo> claims:
                Write(fields, path, LastOfEach(claims.Where(claim => !IsPast(claim.type, claim.rwd_date)).ToList(), claim => claim.index), depth);
                break;
            case IDictionary map:
                // An empty list under a key and no key at all are the same: a login fills in only what there is.
                foreach (DictionaryEntry entry in map)
                {
                    if (entry.Value is not ICollection { Count: 0 })
                        Write(fields, $"{path}[{Convert.ToString(entry.Key, CultureInfo.InvariantCulture)}]", entry.Value, depth + 1);
                }

                break;
            case IEnumerable items:
                WriteItems(fields, path, items, depth);
                break;
            case not null when depth < Deepest && value.GetType().Namespace?.StartsWith("LanternRoad", StringComparison.Ordinal) == true:
                foreach (var field in StateOf(value.GetType(), declaredOnly: false).Where(field => !WorkedOutFromNow.Contains(NameOf(field))))
                    Write(fields, $"{path}.{NameOf(field)}", field.GetValue(value), depth + 1);
                break;
            default:
                fields[path] = value.ToString() ?? "";
                break;
        }
    }

    private static bool IsDailyGift(Event_Reward mark) => mark.subType is GuestBook or Festival;

    private static bool IsPast(int subType, DateTime claimed) =>
        subType == PlayTime && GameDay.DayLine(claimed) < GameDay.DayLine(Host.Current.Clock.GetLocalNow().DateTime);

    private static SortedDictionary<int, T> LastOfEach<T>(List<T> log, Func<T, int> key)
    {
        var last = new SortedDictionary<int, T>();
        foreach (var entry in log)
            last[key(entry)] = entry;
        return last;
    }

    // The order of a list is the order in which its messages came, or a screen's sort: only what it holds counts.
    private static void WriteItems(IDictionary<string, string> fields, string path, IEnumerable items, int depth)
    {
        var written = new List<SortedDictionary<string, string>>();
        foreach (object? item in items)
        {
            var one = new SortedDictionary<string, string>(StringComparer.Ordinal);
            Write(one, "", item, depth + 1);
            written.Add(one);
        }

        int index = 0;
        foreach (var item in written.OrderBy(one => string.Join('\n', one.Select(pair => $"{pair.Key}={pair.Value}")), StringComparer.Ordinal))
        {
            foreach (var (inner, text) in item)
                fields[$"{path}[{index}]{inner}"] = text;
            index++;
        }

        fields[$"{path}.Count"] = written.Count.ToString(CultureInfo.InvariantCulture);
    }

    // Every field that holds state, the compiler's backing fields included; never what belongs to the scene.
    private static IEnumerable<FieldInfo> StateOf(Type type, bool declaredOnly)
    {
        for (var level = type; level is not null && level != typeof(object); level = declaredOnly ? null : level.BaseType)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!typeof(SceneObject).IsAssignableFrom(field.FieldType) && !typeof(Delegate).IsAssignableFrom(field.FieldType)
                    && field.FieldType.Namespace?.StartsWith("LanternRoad.Engine", StringComparison.Ordinal) != true
                    && field.FieldType.Namespace?.StartsWith("System.Threading", StringComparison.Ordinal) != true)
                {
                    yield return field;
                }
            }
        }
    }

    private static string NameOf(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : field.Name;
}
