/*
 * Tests the three stalls of the store: their stock, purchases, paid restocking and the daily
 * change at 05:00. The constructor logs in first and then replaces the stock with known rows and
 * balances, so exact replies can be expected. STORE_BUY names the tab, the place on the stall
 * counted from 0, and the row expected there; STORE_INT names only the tab. Where stock is random,
 * tests read the saved tabs after the reply and check its rules instead of fixed rows.
 */
using System.Globalization;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class StoreTests : ServerTest
{
    // The pedlar's tonic for 4,000 gold, ginseng for 5,000, a summon ticket for 600,000 and soul stones, sold already; the
    // curios' coin pouches for 120 rubies; five pieces of Auntie Brine for 40 soul stones at the storyteller's.
    private const string Pedlar = "STORE 1 101,103,110,105 0,0,0,1";

    public StoreTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            // These stalls hold fewer shelves than the server stocks, so a restock also shows in
            // the length of the list.
            var store = player.Get<Store>();
            store.Tabs[1] = [new(101), new(103), new(110), new(105, Sold: true)];
            store.Tabs[2] = [new(201)];
            store.Tabs[3] = [new(301)];
            var wallet = player.Get<Wallet>();
            wallet.Set((int)GOODS_RUBY, 1000);
            // Gold covers the tonic at 4,000 but not the ticket at 600,000, and the soul stones
            // below are exactly the price of row 301.
            wallet.Set((int)GOODS_GOLD, 10_000);
            wallet.Set((int)GOODS_SOUL_STONE, 40);
        });
        Peer.Listen();
    }

    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Fact]
    public void A_new_account_finds_each_stall_stocked_with_six_different_offers_of_its_own_tab()
    {
        // Another login id gives an account whose stalls the constructor has not arranged. The
        // space after STORE in the filter keeps out replies such as STORE_BUY and STORE_INT.
        string[] stalls = [.. Connect().LogIn("a-new-member").Where(line => line.StartsWith("STORE ", StringComparison.Ordinal))];

        Assert.Equal(["1", "2", "3"], stalls.Select(line => line.Split(' ')[1]));
        foreach (string[] fields in stalls.Select(line => line.Split(' ')))
        {
            int[] rows = [.. fields[2].Split(',').Select(Number)];
            // A row stocked twice would bring the distinct count below the number of shelves.
            Assert.Equal(Store.ShelvesPerTab, rows.Distinct().Count());
            Assert.All(rows, row => Assert.Equal(Number(fields[1]), GD.Store.data[row].Store_Type));
            // Builds one 0 for each row, so this checks both that nothing is sold and that there
            // are as many flags as rows.
            Assert.Equal(string.Join(',', rows.Select(_ => 0)), fields[3]);
        }
    }

    [Fact]
    public void An_offer_sells_once_for_its_price_and_its_goods_reach_the_bag()
    {
        // The RET lines carry new totals, not changes: 10,000 gold less 4,000 leaves 6000, and the
        // bag goes from none to 2 of the item.
        Assert.Equal(["RET GOLD 6000", "RET ITEM 2000005,2", "STORE_BUY 1 0 1 2000005,2"], Peer.Ask("STORE_BUY 1 0 101"));
        Assert.Equal([true, false, false, true], Server.Saved<Store>().Tabs[1].Select(shelf => shelf.Sold));
        // State logs in on a new connection, so the sold flag has to come from what the server
        // kept.
        Assert.Contains("STORE 1 101,103,110,105 1,0,0,1", State());

        // Asked again, it is refused with nothing paid, and the stall follows as it is.
        string[] again = Peer.Ask("STORE_BUY 1 0 101");
        Assert.StartsWith("ERROR STORE_BUY ", again[0], StringComparison.Ordinal);
        Assert.Equal(["STORE 1 101,103,110,105 1,0,0,1"], again[1..]);
        Assert.Equal(6000, Server.Saved<Wallet>().Count(GOODS_GOLD));
        Assert.Equal(2, Server.Saved<Wallet>().Count(2000005));

        // Soul stones pay for a hero's pieces.
        Assert.Equal(["RET ITEM 2000001,0", "RET ITEM 3100005,5", "STORE_BUY 3 0 1 3100005,5"], Peer.Ask("STORE_BUY 3 0 301"));
    }

    /// <summary>
    /// The second value is the stall line that follows the error and shows the client the true
    /// stock. It comes when the request can be read and names an existing stall; with null the
    /// error stands alone.
    /// </summary>
    [Theory]
    [InlineData("STORE_BUY 1 3 105", Pedlar)] // sold already
    [InlineData("STORE_BUY 1 1 101", Pedlar)] // another place's offer
    [InlineData("STORE_BUY 1 2 110", Pedlar)] // 600,000 gold
    [InlineData("STORE_BUY 1 4 101", Pedlar)] // a place the stall lacks
    [InlineData("STORE_BUY 1 -1 101", Pedlar)]
    [InlineData("STORE_BUY 2 0 101", "STORE 2 201 0")] // the offer of another stall
    [InlineData("STORE_BUY 4 0 101", null)] // no such stall
    [InlineData("STORE_BUY 1 0 x", null)]
    [InlineData("STORE_INT 4", null)]
    [InlineData("STORE_INT x", null)]
    [InlineData("GETMBOX", null)] // nothing stores a mineral box
    [InlineData("COOLDOWNBOX 1", null)]
    public void A_store_request_that_the_rules_do_not_allow_is_refused_with_nothing_charged_or_paid(string command, string? stall)
    {
        // Both are copied before the request, so the later comparison is with the state as it was.
        var (tabs, counts) = (Tabs(), Server.Saved<Wallet>().Counts.ToList());

        string[] reply = Peer.Ask(command);
        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", reply[0], StringComparison.Ordinal);
        Assert.Equal(stall is null ? [] : [stall], reply[1..]);
        Assert.Equal(tabs, Tabs());
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void New_stock_for_rubies_fills_one_stall_anew_and_unsold_and_is_refused_to_a_player_short_of_them()
    {
        string[] reply = Peer.Ask("STORE_INT 1");
        var stall = Server.Saved<Store>().Tabs[1];
        // The restock costs 100 of the 1,000 rubies, and six flags show that the stall of four
        // shelves was filled to its full size.
        Assert.Equal(["RET RUBY 900", $"STORE_INT 1 {string.Join(',', stall.Select(shelf => shelf.Row))} 0,0,0,0,0,0"], reply);
        Assert.Equal(Store.ShelvesPerTab, stall.Select(shelf => shelf.Row).Distinct().Count());
        Assert.All(stall, shelf => Assert.Equal(1, GD.Store.data[shelf.Row].Store_Type));
        // Only the stall named in the request may change.
        Assert.Equal([201], Server.Saved<Store>().Tabs[2].Select(shelf => shelf.Row));

        // The curios' stock costs 50.
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 49));
        Peer.Listen();
        Assert.StartsWith("ERROR STORE_INT ", Assert.Single(Peer.Ask("STORE_INT 2")), StringComparison.Ordinal);
        Assert.Equal([201], Server.Saved<Store>().Tabs[2].Select(shelf => shelf.Row));
        Assert.Equal(49, Server.Saved<Wallet>().Count(GOODS_RUBY));
    }

    [Fact]
    public void The_likelier_an_offer_the_more_often_it_is_stocked()
    {
        // At 100 rubies each, 150 restocks cost 15,000, so the wallet lasts for the whole loop.
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 100_000));
        Peer.Listen();
        var seen = new Dictionary<int, int>();
        for (int restock = 0; restock < 150; restock++)
        {
            Peer.Ask("STORE_INT 1");
            foreach (var shelf in Server.Saved<Store>().Tabs[1])
                seen[shelf.Row] = seen.GetValueOrDefault(shelf.Row) + 1;
        }

        // Of the pedlar's twelve offers four have a chance of 3 and three of 1; six of twelve are stocked each time.
        double Share(float chance) => GD.Store.data.Values.Where(row => row.Store_Type == 1 && row.Chance == chance).Average(row => seen.GetValueOrDefault(row.Index));
        // Share averages per row because the groups differ in size. The 900 shelves give an offer
        // 75 places on average, and 150 is its limit, as a stall holds it once at a time. That
        // limit squeezes the ratio of 3 between the chances, so the test asks only for 1.3.
        Assert.True(Share(3) > 1.3 * Share(1), $"{Share(3)} against {Share(1)}");
        // Unlikely offers must still turn up; without this, a stock that left them out would pass
        // the line above.
        Assert.True(Share(1) > 0);
    }

    [Fact]
    public void Every_stall_is_stocked_afresh_at_05_00_in_a_game_left_open_and_at_the_next_login_but_not_on_a_clock_set_back()
    {
        // Leaves one more shelf sold, so the all-zero flags after 05:00 prove a fresh stock.
        Peer.Ask("STORE_BUY 1 0 101");
        // Sets the clock to 04:59:59 of the next day. The offset of zero fits because the fake
        // clock's local zone is UTC unless it is set otherwise.
        Server.Clock.SetUtcNow(new DateTimeOffset(Now.Date.AddDays(1).AddHours(5).AddSeconds(-1), TimeSpan.Zero));
        Assert.DoesNotContain(Peer.Listen(), line => line.StartsWith("STORE", StringComparison.Ordinal));

        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        // No request was sent, so these lines are news that the server gave an open connection by
        // itself.
        string[] stalls = [.. Peer.Listen().Where(line => line.StartsWith("STORE ", StringComparison.Ordinal))];
        Assert.Equal(3, stalls.Length);
        Assert.All(stalls, line => Assert.EndsWith(" 0,0,0,0,0,0", line, StringComparison.Ordinal));
        Assert.All(Server.Saved<Store>().Tabs.Values, stall => Assert.Equal(Store.ShelvesPerTab, stall.Count(shelf => !shelf.Sold)));

        // Closed over the next night, the game finds new stock when it comes back; a clock set back keeps it.
        var stock = Tabs();
        // The base class disposes this peer again at the end of the test, so TestPeer.Dispose has
        // to bear a second call.
        Peer.Dispose();
        // From 05:00:00 a whole day leads exactly to the next 05:00:00, which must already count
        // as a new day.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        State();
        Assert.NotEqual(stock, Tabs());
        stock = Tabs();
        SetClockBack(TimeSpan.FromDays(2));
        Assert.Equal(stock, Tabs());
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A shelf is written with its own ToString, so comparisons see only what that text shows.
    /// </summary>
    private List<string> Tabs() => [.. Server.Saved<Store>().Tabs.Select(tab => $"{tab.Key}:{string.Join(',', tab.Value)}")];
}
