/*
 * Applies store purchases, product information and summon results to the account mirror, and
 * refreshes the store or Gacha screen. The offer and ticket messages both write the ticket count
 * and the timer, so the later one wins. Where a handler asks for IsShown, a hidden screen isn't
 * refreshed, though the data is stored.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Modes.Store;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    /// <summary>Which first draws have been bought.</summary>
    [Flags]
    public enum BoughtStatus : byte
    {
        NONE = 0,
        FIRST_ONE = 1,
        FIRST_TEN = 2,
    }

    private static void OnStoreBought(Fields message)
    {
        // All three numbers must be readable and the tab known before a slot is marked; otherwise
        // the slots are left alone, and the rewards below are shown all the same.
        if ((message.TryInt(1), message.TryInt(2), message.TryInt(3)) is ({ } tab, { } slot, { } used)
            && Account.StoreServerDic.TryGetValue(tab, out var slots))
        {
            // A slot outside the tab throws, and then no rewards are shown.
            var bought = slots.ElementAtOrDefault(slot) ?? throw new FormatException($"Store tab {tab} has no slot {slot}.");
            bought.isUse = used;
            if (StoreUI.Instance is { IsShown: true } store)
                store.Refresh();
        }

        ShowRewards("UI_ATTAND_NOTICE", RewardsOf(message, from: 4));
    }

    private static void OnProductInfo(Fields message)
    {
        var parts = message.Parts(1);
        var info = new ProductInfo(parts.Byte(0), parts.Byte(1), parts.Time(2));
        // The flags combine: 2 and 3 contain FIRST_TEN and give true, 0 and 1 give false.
        Account.isExistTenGacha = ((BoughtStatus)info.bougth).HasFlag(BoughtStatus.FIRST_TEN);
        Account.SetProductInfo(info);
        Gacha.Instance?.UpdateFirstBenefit();
    }

    private static void OnSummoned(Fields message)
    {
        ReleaseCurrencyBar();
        Gacha.Instance?.OnCompleteGacha(message.All);
    }

    private static void OnFeaturedOffer(Fields message)
    {
        var offer = message.Parts(1);
        Account.GachaTicket = offer.Int(0);
        Account.GachaLeftChar = offer.Int(1);
        Account.GachaRightChar = offer.Int(2);
        Account.GachaLeftFree = offer.Int(3);
        Account.GachaRightFree = offer.Int(4);
        Account.GachaSoldOut = offer.Int(5);
        Account.GachaTimer = offer.Float(6);
        if (Gacha.Instance is { IsShown: true } summons)
            summons.UpdateStatus();
    }

    private static void OnGachaTicket(Fields message)
    {
        Account.GachaTicket = message.Int(1);
        Account.GachaTimer = message.Float(2);
        Gacha.Instance?.UpdateTicket();
    }
}
