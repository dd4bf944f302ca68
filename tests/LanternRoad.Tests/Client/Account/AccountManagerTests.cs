/*
 * Feeds server messages and lines straight into the account manager and checks what it stores,
 * shows or sends back. Messages arrive either as one comma-separated line or as an array whose
 * first field is the command. The tests put good and malformed input in sequence, because much of
 * what matters is what an earlier message leaves behind. Requests for currency go the other way:
 * they are read from the queue of sent commands, while the local totals stay put.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Tests.Client.Account;

public sealed class AccountManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so goods, products and the log start empty
    /// each time.
    /// </summary>
    private readonly TestAccount game = new();

    private AccountManager Account => game.Account;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_goods_line_sets_the_total_and_is_only_traced()
    {
        Assert.Equal("0", Account.SoulstoneString());

        Account.SetGoodsInfo("2000001,5");
        Account.SetGoodsInfo("2000005,3");
        Account.SetGoodsInfo("2000001,1234");

        // The second line for 2000001 replaces 5 with 1234 and does not add up to 1,239. Ginseng
        // was never mentioned and reads as 0.
        Assert.Equal(("1,234", 3, 0), (Account.SoulstoneString(), Account.Drug, Account.Ginseng));
        // Three lines in, three entries out, all at Debug: a warning or an extra line would break
        // the equality.
        Assert.Equal(Enumerable.Repeat((LogLevel.Debug, "SETGOODSINFO"), 3), game.Log.Lines);
    }

    [Theory]
    [InlineData("2000002,7,1")]
    [InlineData("2000002")]
    [InlineData("2000002,x")]
    public void A_malformed_goods_line_changes_nothing(string line)
    {
        Account.SetGoodsInfo(line);

        Assert.Empty(Account.goodsInventory);
    }

    [Fact]
    public void A_stack_is_named_by_the_table_of_its_kind()
    {
        // The amount of 1 is only there to build the stack; the name follows from the index alone.
        static string? Name(int index) => new GoodsInfo(index, 1).GetName();
        (int Index, string Key)[] known =
        [
            .. GD.Types.data.Values.Select(row => (row.Index, row.Name)),
            .. GD.Character.data.Values.Select(row => (row.Index, row.Name)),
            .. GD.Monster.data.Values.Select(row => (row.Index, row.Name)),
            .. GD.Pet.data.Values.Select(row => (row.Index, row.Name)),
        ];

        Assert.All(known, goods => Assert.Equal(Common.GetText(goods.Key), Name(goods.Index)));
        // An index that fits a range but has no row gives an empty name, while a negative one
        // gives null.
        Assert.Equal(("", "", null), (Name(3999999), Name(6000001), Name(-1)));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("-", false)]
    [InlineData("--", true)]
    public void A_player_without_a_nickname_gets_the_stock_one(string? nickname, bool isOwn)
    {
        Account.nickName = nickname;

        // A single dash counts as no name, but two dashes are a name like any other.
        Assert.Equal(isOwn ? nickname : Common.GetText("UI_PLAYER_NICKNAME"), Account.GetUserNickName());
    }

    [Fact]
    public void A_products_dates_are_replaced_only_by_a_message_of_three_fields()
    {
        // The first two messages have three fields, so the dates go from 7 to 100 and 200. The
        // next has two fields and the one after it four: they update the numbers to 2, 4 and 1 but
        // leave the dates. The last three are malformed and must add no second product.
        Account.SetBM(["SHOPBM", "1,box,3,0", "7"]);
        Account.SetBM(["SHOPBM", "1,box,3,0", "100,200"]);
        Account.SetBM(["SHOPBM", "2,box,4,1"]);
        Account.SetBM(["SHOPBM", "2,box,4,1", "300", ""]);
        Account.SetBM(["SHOPBM", "9,box,x,9", "400"]);
        Account.SetBM(["SHOPBM", "9,other,9"]);
        Account.SetBM(["SHOPBM"]);

        var product = Assert.Single(Account.ShopServerDic.Values);
        Assert.Equal((2, "box", 4, 1), (product.prd_idx, product.prd_id, product.buy_type, product.result));
        Assert.Equal([new DateTime(100), new DateTime(200)], product.dates);
    }

    [Fact]
    public void A_store_tab_is_replaced_whole_and_a_pass_step_singly()
    {
        // The second message drops slot 5 altogether, since a tab is not merged. The third lacks
        // the sold flags and is ignored, so 11, 12 and 13 remain.
        Account.SetStore(["STORE", "2", "5", "1"]);
        Account.SetStore(["STORE", "2", "11,12,13", "0,1,0"]);
        Account.SetStore(["STORE", "2", "14"]);
        Account.SetPass(["PASS", "4,1"]);
        Account.SetPass(["PASS", "5,x"]);
        Account.SetPass(["PASS"]);

        Assert.Equal([(11, 0), (12, 1), (13, 0)], Account.StoreServerDic[2].Select(slot => (slot.index, slot.isUse)));
        Assert.Equal([new(4, 1)], Account.PassServerDic);
        // Two offers with one flag are not ignored like a short message but throw, as the lists
        // cannot be paired.
        Assert.Throws<FormatException>(() => Account.SetStore(["STORE", "2", "11,12", "0"]));
    }

    [Fact]
    public void Requests_for_currency_carry_a_signed_amount_and_change_nothing_here()
    {
        Account.SubCash(5);
        Account.AddCoin(0);
        Account.AddCoin(1.5);
        Account.SubOverGradeTicket(2);

        // Three commands come from four calls: adding 0 sends nothing.
        Assert.Equal(["RUBY\t-5", "GOLD\t1.5", "OVERGRADETICKET\t-2"], game.Sent);
        Assert.Equal((0, 0), (Account.Ruby, Account.Gold));
    }
}
