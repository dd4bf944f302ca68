using LanternRoad.Client.Modes.Shop;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    /// <summary>The scene's cash shop, open or not.</summary>
    public CashShopUI? cashShopUI => CashShopUI.Screen;
}
