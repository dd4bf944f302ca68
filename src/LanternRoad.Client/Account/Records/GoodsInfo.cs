using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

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

    public Art? GetIconSprite() => GetType() switch
    {
        <= GT.EType.Item when GD.Types.Get(goods_idx) is { } item => IconManager.Instance.GetTypesIcon(item.Ico_Path),
        GT.EType.Character when GD.Character.Get(goods_idx) is { } hero => IconManager.Instance.GetCharacterIcon(hero.Name),
        GT.EType.Monster when GD.Monster.Get(goods_idx) is { } monster => IconManager.Instance.GetCharacterIcon(monster.Name),
        GT.EType.Pet when GD.Pet.Get(goods_idx) is { } pet => IconManager.Instance.GetPetIcon(pet.Pet_Path),
        _ => null,
    };
}
