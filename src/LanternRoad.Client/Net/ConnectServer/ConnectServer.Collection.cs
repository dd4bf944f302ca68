using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Pets;
using LanternRoad.Client.Relics;

namespace LanternRoad.Client.Net;

// Heroes, relics and pets. The roster takes a hero line whole: seat, passives and party buffs follow from it.
public sealed partial class ConnectServer
{
    private static PartyManager Party => PartyManager.Instance;

    private static void OnHeroSaved(Fields message)
    {
        OnSavedHero(message[1]);

        // A deck move comes back with a 0 here, which is no hero.
        if (message.Count > 2 && message.Parts(2).TryInt(0) > 0)
            Party.SetCharacter_Draw(message.Parts(2)[0]);
    }

    private static PartyUI? ShownHeroScreen => PartyUI.Instance is { IsShown: true } screen ? screen : null;

    private static void OnSavedHero(string heroLine)
    {
        Party.CharModifyandAdd(heroLine);
        if (ShownHeroScreen is not { } screen)
            return;

        screen.SetDeck();
        screen.PartyUIRefresh();
        screen.CheckGradeUp();
        screen.OnCompleteNetworking();
    }

    // The roster takes the reset hero even while the hero screen is closed, so that it never shows a level it has lost.
    private static void OnHeroReset(Fields message)
    {
        if (ShownHeroScreen is { } screen)
        {
            double Refund(int field) => message.Count > field ? message.Parts(field).Long(1) : 0;
            screen.VisibleBuyPopUpMessage(force: message.Parts(3).Long(1), gold: message.Parts(2).Long(1), drug: Refund(4));
        }

        OnSavedHero(message[1]);
        PartyUI.Instance?.CloseEnhancePopup();
    }

    private static void OnHeroMade(Fields message)
    {
        Party.SetAllCharacter(message[1]);
        GoodsManager.Instance?.newCharacterCheck = true;
        if (InvenUI.Instance is { } bag)
        {
            bag.CompleteMakeHero(message.Parts(1).Int(0));
            bag.UpdatePieceList();
        }
    }

    // A count of 0 stands for a whole new hero.
    private static void OnPiecesUsed(Fields message)
    {
        var results = message.Records(from: 1).Select(pair => (Hero: pair.Int(0), Count: pair.Int(1))).ToList();
        if (results.Any(result => result.Count == 0))
            GoodsManager.Instance?.newCharacterCheck = true;

        if (InvenUI.Instance is { } bag)
        {
            bag.CompeleteUsePiece([.. results.Select(result => result.Hero)], [.. results.Select(result => result.Count)]);
            bag.HardUpdatePiece();
        }
    }

    // The reply lists what the boxes held; its totals have come already.
    private static void OnBoxesOpened(Fields message)
    {
        InvenUI.Instance?.UpdateSpendList();

        // A relic casket's relic comes in a message of its own, and marks the relic tab.
        var rewards = RewardsOf(message, from: 1);
        if (rewards.Count > 0)
            ShowRewards("UI_INVENTORY_BOX_OPENED", rewards);
    }

    // The reply names what the pieces fetched. A reply that the screen can't use is no fault worth a line.
    private static void OnPiecesSold(Fields message)
    {
        if (InvenUI.Instance is { } bag && message.TryInt(1) is { } goods && message.TryInt(2) is { } count)
            bag.OnComplelteItemSell(goods, count);
    }

    // The sale screen needs what was paid, so a reply that lacks it is refused before the roster changes.
    private static void OnHeroesSold(Fields message)
    {
        var sale = PartySellUI.Instance is { IsShown: true } shown ? shown : null;
        (double SoulStones, double Force)? paid = sale is null ? null : (Number(message[2]), Number(message[3]));
        foreach (int tableId in message.Parts(1).Ints())
            Party.RemoveCharacter(tableId);

        if (PartyUI.Instance is { IsShown: true } screen)
            screen.DeletPartyUIRefresh();

        if (sale is not null && paid is var (soulStones, force))
        {
            sale.DeletPartyUIRefresh();
            sale.VisibleBuyPopUpMessage(true, force, soulStones);
        }

        static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private static void OnRelic(Fields message)
    {
        var entry = message.Parts(1);
        var relic = new RelicItemData(slotIndex: entry.Int(0), index: entry.Int(1), lv: entry.Int(2), slot: entry.Int(3));
        bool found = !Account.MyRelicList.Exists(owned => owned.index == relic.index);
        Account.SetRelic(relic);

        // The login names every relic owned; one that arrives once the game is on is found in play, and marked new.
        if (found && GameManager.Instance is not null)
            RelicItem.MarkNew(relic.index);

        if (RelicUI.Instance is { IsShown: true } screen)
            screen.OnRelicReply(relic);
    }

    private static void OnRelicSold(Fields message)
    {
        if (!Account.RemoveRelic(message.Int(1)))
            return;

        if (RelicUI.Instance is { IsShown: true } screen)
        {
            screen.RelicSellRefreshInventory();
            screen.RelicNoticePopup(true, message.Long(2));
        }
    }

    private static void OnPetChanged(Fields message)
    {
        Account.ReferencePetData(message[1]);
        if (message.Count < 3)
            return;

        var pieces = message.Parts(2);
        Account.SetGoodsInfo(pieces.Int(0), pieces.Int(1));
        GoodsManager.Instance?.PetUpgradeCheck();
        if (PetDoGamUI.Instance is { } book)
        {
            book.RefreshVisibleCells();
            book.Pet_RightPage_View();
        }
    }
}
