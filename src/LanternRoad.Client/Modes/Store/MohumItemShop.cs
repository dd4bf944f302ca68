using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Store;

/// <summary>
/// The ore shed: the mineral boxes that the account has stored, out of <see cref="Global.define_treasure_chest"/>, opened
/// here or hurried for rubies, with notices of what was gained and a miner who flinches when poked. Nothing in the game
/// stores a box yet, so the count stays 0 and the shed has no door in the game scene.
/// </summary>
public sealed partial class MohumItemShop : Canvas
{
    public const int HurryPrice = 200;
    public const float NoticeRise = 64;

    public MohumItemShop()
        : base(nameof(MohumItemShop), CanvasOrder.Screen) => Add(Build());

    /// <summary>The mineral sum shown; nothing in the game sets it yet.</summary>
    public double SumMineral { get; set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>Binds the buttons, words the panel and draws its counters.</summary>
    public void DataInit()
    {
        GetTreasureRefill();
        ByeButton[0].Clicked -= OnClickMineralsBox;
        ByeButton[0].Clicked += OnClickMineralsBox;
        ByeButton[1].Clicked -= OnClickHurry;
        ByeButton[1].Clicked += OnClickHurry;
        ShopGirlHitButton.Clicked -= PlayHit;
        ShopGirlHitButton.Clicked += PlayHit;
        CharTextBox.Text = Common.GetText("UI_MINE_SHOP_MESSAGE");
        ItemTextBox[3].Text = Common.GetText("UI_MINE_SHOP_ATTACK_TITLE");
        foreach (int entry in (int[])[0, 2, 3])
            ItemByeText[entry].Text = Common.GetText("UI_MINE_SHOP_GET");
        ItemByeText[1].Text = Common.GetText("UI_MINE_SHOP_BUY");
    }

    /// <summary>Draws the mineral sum, the gold it is worth and the boxes stored.</summary>
    public void GetTreasureRefill()
    {
        string sum = Global.ToInfiniteString(SumMineral);
        ItemTextSub[0].Text = sum;
        ItemTextBox[2].Text = Common.FormatText("UI_MINE_SHOP_GOLD", sum);
        ItemTextBox[1].Text = Common.FormatText("UI_MINE_SHOP_GOLD", Global.ToInfiniteString(SumMineral * 5));
        ItemTextBox[0].Text = $"{Common.GetText("UI_TREASURE_STORAGE")}\n{Account.MineralsBox}/{Global.define_treasure_chest}";
        ByeButton[0].Interactable = Account.MineralsBox > 0;
    }

    public void OnClickMineralsBox()
    {
        if (Account.MineralsBox > 0)
            ConnectServer.Write("GETMBOX");
    }

    /// <summary>A rising notice of an amount gained, over the box counter.</summary>
    public void OpenMineralsBox(double amount) => Rise(RemainingTime, amount);

    /// <summary>The same notice, where the minerals are counted.</summary>
    public void GetMineralData(double gain) => Rise(RubiGetMinerals, gain);

    /// <summary>The cool-down of a box is not shown anywhere.</summary>
    public void ShowCoolTime(int index)
    {
    }

    protected override void OnFrame() => ByeButton[1].Interactable = Account.Ruby >= HurryPrice;

    private void OnClickHurry() => ConnectServer.Write("COOLDOWNBOX", "1");

    private void PlayHit()
    {
        ShopGirl.Play("hit");
        ShopGirl.Completed -= BackToIdle;
        ShopGirl.Completed += BackToIdle;
    }

    private void BackToIdle(Animation animation)
    {
        if (animation.Name != "hit")
            return;

        ShopGirl.Completed -= BackToIdle;
        ShopGirl.Play("idle", loop: true);
    }

    // Below 1000 the notice shows the plain number.
    private void Rise(Widget under, double amount)
    {
        var notice = Message();
        ((Label)notice.Children[0]).Text = "+" + Global.ToInfiniteString(amount);
        under.Add(notice);
        notice.MoveYTo(-NoticeRise, 1).Eased(Ease.OutCirc).OnComplete(notice.Destroy);
    }
}
