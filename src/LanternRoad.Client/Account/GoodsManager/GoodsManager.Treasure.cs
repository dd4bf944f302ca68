using LanternRoad.Client.Battle;
using LanternRoad.Client.Modes.Treasure;

namespace LanternRoad.Client.Account;

// The treasure box that the server sends onto the road, one at a time.
public sealed partial class GoodsManager
{
    /// <summary>The box on the field; none once its object is gone.</summary>
    public GiftBoxMove? GiftBoxScript
    {
        get => field is { Node: var body } && body.Exists() ? field : null;
        private set;
    }

    /// <param name="type">The server's kind of box: above 3 it wears the ginseng look, else the gold one.</param>
    public void CreateTreasureChest(int type)
    {
        if (GiftBoxScript is not null || Host.Templates.Find(TreasureChest.Path) is not { } template)
            return;

        Account.TreasureChestOpen = type;
        var root = template.Create();
        GiftBoxScript = root.Find("Body")?.Get<GiftBoxMove>();
        if (GiftBoxScript is not { } box)
            return;

        box.GiftBoxInit(type > 3 ? 1 : 0);
        box.LidOpened += opened => TreasurePickups.Spill(opened.Position);
        box.Opened += OnTreasureChestOpened;
    }

    /// <summary>
    /// Brings back the box that the mirror says is waiting, into a game scene that has just been built: the server sends a
    /// box once for each login, so one that came while no scene was there to show it, or whose scene a change of language
    /// has built again, would otherwise not be seen before the next login.
    /// </summary>
    public void RecallTreasureChest()
    {
        if (Account.TreasureChestOpen != AccountManager.NoTreasureChest)
            CreateTreasureChest(Account.TreasureChestOpen);
    }

    /// <summary>Sends the box off the field and forgets it.</summary>
    public void DestroyTreasureChest()
    {
        GiftBoxScript?.OutGiftBox();
        GiftBoxScript = null;
    }

    // Once the box has opened, the popup asks for what it holds.
    private void OnTreasureChestOpened(GiftBoxMove box) =>
        TreasureChestPopUp.Instance?.SetADPopUp(isRuby: Account.TreasureChestOpen is 0 or 2, look: Account.TreasureChestOpen);
}
