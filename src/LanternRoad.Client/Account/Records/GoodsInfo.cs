using LanternRoad.Client.Data;

namespace LanternRoad.Client.Account;

/// <summary>A stack of anything countable: the unit of every inventory and reward list.</summary>
public sealed class GoodsInfo(int goods_idx, int count)
{
    public int goods_idx { get; } = goods_idx;
    public int count { get; set; } = count;

    public new GT.EType GetType() => GT.GlobalType.GetType(goods_idx);

    /// <summary>Empty when no table knows the index, and null when it is negative.</summary>
    public string? GetName() => goods_idx < 0 ? null : Common.GetText(GetType() switch
    {
        <= GT.EType.Item => GD.Types.Get(goods_idx)?.Name,
        GT.EType.Character => GD.Character.Get(goods_idx)?.Name,
        GT.EType.Monster => GD.Monster.Get(goods_idx)?.Name,
        GT.EType.Pet => GD.Pet.Get(goods_idx)?.Name,
        _ => null,
    });
}
