/*
 * Brings wallet, item, treasure and timed reward messages into the account mirror and has
 * GoodsManager refresh what it shows. GoodsOf reads one pair of index and count, RewardsOf does so
 * for the tail of a message, and ShowRewards puts the result in a popup, also for the pass, level,
 * store and boss handlers. ReleaseCurrencyBar clears the bar's delay flag, and has to run on a
 * refusal as well as on an answer.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Growth;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

// The client never charges or grants anything itself: counts arrive as totals.
public sealed partial class ConnectServer
{
    private static AccountManager Account => AccountManager.Instance;

    private static void SetWallet(Fields message)
    {
        Account.Ruby = message.Int(1);
        Account.Gold = message.Long(2);
        Account.Force = message.Long(3);
        Account.Exp = message.Long(4);
        Account.ExpVip = message.Int(5);
    }

    private static void OnTotal(Fields message)
    {
        switch (message[1])
        {
            // Currency words are tried first. An ITEM whose pair can't be read fits no case, but
            // SetGoods still runs below.
            case var word when CurrencyWords.TryGetValue(word, out var currency):
                SetCurrency(currency, message, 2);
                break;
            case "ITEM" when GoodsOf(message[2]) is { } stack:
                // Asked before the new count is stored: NoteGinseng is given the earlier answer,
                // which can't be had afterwards.
                bool couldTrain = TrainingUI.CanTrainAny();
                Account.SetGoodsInfo(stack.goods_idx, stack.count);
                TrainingUI.NoteGinseng(couldTrain);
                break;
            case "SELITEM":
                Log.Error(string.Join(' ', message.All));
                break;
            case "REGACHA":
                Gacha.Instance?.OnRefresh(message[2]);
                break;
            case "GETCHA":
                Gacha.Instance?.OnPurchasedGachar(message[2]);
                break;
        }

        GoodsManager.Instance?.SetGoods();
    }

    private static void SetItem(Fields message)
    {
        if (GoodsOf(message[1]) is not { } stack)
            return;

        AccountManager.NotNegative(stack.count);
        // A login starts from an emptied inventory, so an item already there is an error and not
        // an update; later counts come through OnTotal.
        if (!Account.goodsInventory.TryAdd(stack.goods_idx, stack))
            throw new FormatException($"Item {stack.goods_idx} is listed twice.");
    }

    // Without the currency bar the mirror keeps the box, for the game scene to bring it in when it is built.
    private static void OnTreasure(Fields message)
    {
        if (GoodsManager.Instance is { } goods)
            goods.CreateTreasureChest(message.Int(1));
        else
            Account.TreasureChestOpen = message.Int(1);
    }

    private static void OnTreasureOpened(Fields message)
    {
        var reward = message.Parts(1);
        switch (reward.Int(0))
        {
            case 1 or 3:
                // Gold comes as the amount won and is added, so 500 on top of 1000 gives 1500; an
                // overflow throws before Gold changes. Ruby and Ginseng come with the amount in
                // part 1, for the popup, and the new total in part 2, which is stored.
                Account.Gold = checked(Account.Gold + reward.Long(1));
                GoodsManager.ChestRewardPopUp(Global.ToInfiniteString(reward.Long(1)), type: 2);
                break;
            case 0 or 2:
                Account.Ruby = reward.Int(2);
                GoodsManager.ChestRewardPopUp($"{reward.Int(1)}", type: 0);
                break;
            case 4:
                Account.Ginseng = reward.Int(2);
                GoodsManager.ChestRewardPopUp($"{reward.Int(1)}", type: 4);
                break;
        }

        // An opened box also speeds the road up for a while. It is paid, so no box waits any more.
        if (reward.Int(0) is >= 0 and <= 4)
        {
            GameManager.Instance?.AddAccelerationReserve(GameManager.TreasureAcceleration);
            Account.TreasureChestOpen = AccountManager.NoTreasureChest;
        }

        GoodsManager.Instance?.SetGoods();
    }

    private static void ReleaseCurrencyBar() => GoodsManager.Instance?.isDelaySetGoods = false;

    private static void SetTimeReward(Fields message)
    {
        // Released before the length check, so that a reply without rewards frees the bar too.
        ReleaseCurrencyBar();
        if (message.Count < 3)
            return;

        Account.LastRewardTime = message.Time(1);
        Account.SetServerTime(message.Long(1));
        GameManager.Instance?.OnReceiveAbsenceResult(RewardsOf(message, from: 2));
    }

    /// <summary>
    /// Null unless the text holds exactly two numbers: "12,3" is 3 of item 12, while "12" gives
    /// null.
    /// </summary>
    private static GoodsInfo? GoodsOf(string pair) => CommaList.Read(pair, 2) is [var index, var count] ? new(index, count) : null;

    /// <summary>The goods pairs from a field to the end; what isn't one is passed over.</summary>
    private static List<GoodsInfo> RewardsOf(Fields message, int from) =>
        [.. message.All.Skip(from).Select(GoodsOf).OfType<GoodsInfo>()];

    /// <summary>
    /// With no rewards or no popup this returns without running afterwards, which is why
    /// OnBossClear begins the lesson itself when the rewards are empty. Otherwise the button closes
    /// the popup first and then runs afterwards, if there is one.
    /// </summary>
    private static void ShowRewards(string messageKey, List<GoodsInfo> rewards, Action? afterwards = null)
    {
        if (rewards.Count == 0 || PopupV2.Instance is not { } popup)
            return;

        popup.BigSizePopup(
            Common.GetText("UI_CONFIG_ALARM"),
            Common.GetText(messageKey),
            rewards.Count,
            rewards,
            Common.GetText("COMFIRM"),
            popup.ClosePopup + afterwards);
        popup.StartEffect();
    }
}
