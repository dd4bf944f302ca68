namespace LanternRoad.Client.Data;

/// <summary>The game data as every screen uses it.</summary>
public static partial class Common
{
    private const int Unions = 4;

    private static readonly HostLocal<BuffTableManager?> BuffTable = new(() => null);

    public static bool IsInitialized => BuffTable.Value is not null;

    public static BuffTableManager buff
    {
        get
        {
            Create();
            return BuffTable.Value!;
        }
    }

    /// <summary>Only the first call of a run does anything, and only it answers true.</summary>
    public static bool Create()
    {
        if (IsInitialized)
            return false;

        LoadDataFiles();
        return true;
    }

    public static void LoadDataFiles()
    {
        BuffTable.Value = new BuffTableManager();
        All_TableLoading();
    }

    public static void All_TableLoading() => buff.LoadDataFile();

    /// <summary>A column of a table row by its name. Where the name is known beforehand, the property is the better way.</summary>
    public static T GetValuebyMethod<T>(object obj, string fieldName) =>
        obj.GetType().GetProperty(fieldName)?.GetValue(obj) is T value
            ? value
            : throw new ArgumentException($"{obj.GetType().Name} has no {typeof(T).Name} column \"{fieldName}\".");

    /// <summary>The key of the first <see cref="GD.Party_Buff"/> that heroes of these unions earn, or 0.</summary>
    public static int GetIndexByUnionList(IReadOnlyList<int> deckUnionList) =>
        GD.Party_Buff.data.Values.FirstOrDefault(row => Earns(deckUnionList, row))?.Index ?? 0;

    private static bool Earns(IReadOnlyList<int> unions, GD.Party_Buff row)
    {
        if (row.Union is < 0 or >= Unions)
            return false;

        // Four of a union still earn the buff of three; five have a row of their own.
        int count = unions.Count(union => union == row.Union);
        return row.Union_Count == 3 ? count is >= 3 and not 5 : count == row.Union_Count;
    }
}
