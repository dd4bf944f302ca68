namespace LanternRoad.Client.Data;

/// <summary>The lookup of <see cref="GD.Buff"/> that <see cref="Common.buff"/> holds.</summary>
public sealed class BuffTableManager
{
    public IReadOnlyDictionary<int, GD.Buff>? BuffTableInfos { get; private set; }

    public void LoadDataFile() => BuffTableInfos ??= GD.Buff.data;

    public GD.Buff? GetBuffDataInfo(int id) => BuffTableInfos?.GetValueOrDefault(id);
}
