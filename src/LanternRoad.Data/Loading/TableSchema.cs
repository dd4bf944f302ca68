/*
 * Derives the layout of the tables by reflection: every exported type in the namespace of
 * GD.Character becomes one schema, its columns in the order of the constructor's parameters.
 */
namespace LanternRoad.Data.Loading;

/// <summary>What a record's declaration says about its table.</summary>
public sealed class TableSchema
{
    private TableSchema(Type rowType)
    {
        RowType = rowType;
        // GetConstructors returns public ones only, which leaves out a sealed record's private
        // copy constructor.
        Columns = [.. rowType.GetConstructors()[0].GetParameters().Select(parameter => new Column(rowType, parameter.Name!))];
    }

    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. typeof(TableSchema).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(GD.Character).Namespace)
            .Select(type => new TableSchema(type)),
    ];

    public Type RowType { get; }
    public string Name => RowType.Name;
    public IReadOnlyList<Column> Columns { get; }
    /// <summary>
    /// Putting another parameter first in a record changes its table's key.
    /// </summary>
    public Column Key => Columns[0];

    public static TableSchema? Find(string name) => All.FirstOrDefault(table => table.Name == name);

    public static TableSchema Of(Type rowType) =>
        All.FirstOrDefault(table => table.RowType == rowType) ?? throw new ArgumentException($"{rowType} is not a table.");
}
