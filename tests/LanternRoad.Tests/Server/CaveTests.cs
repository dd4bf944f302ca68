/*
 * Checks the cave's rules over the wire: which decks may be set, when a floor may be entered, what
 * an entry costs and when a clear pays. The constructor gives the player one hero of each of three
 * clans and a deck with one of them. Tests then use ClearFloors to put the player at a chosen
 * floor, since the next floor follows from the cleared ones, and the times of those clears decide
 * whether an entry is free. Saved reads back the stored cave in a form that can be compared by
 * value.
 */
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class CaveTests : ServerTest
{
    // Clans 0, 1 and 2. Floor 100011 bars clan 0.
    private const int Stone = 3100001, Pine = 3200001, Ember = 3300001;

    public CaveTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            player.Get<Roster>().Heroes = [new(Stone), new(Pine), new(Ember)];
            // The deck has five places, and 0 marks an empty one.
            player.Get<Cave>().Deck = [Pine, 0, 0, 0, 0];
        });
        // Messages still waiting are taken here, so that they do not mix with a test's first
        // answer.
        Peer.Listen();
    }

    /// <summary>
    /// The server's own clock is used, as clear times and expected replies must match it and not
    /// the machine's.
    /// </summary>
    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Theory]
    [InlineData("TOWER_SET 3100002,0,0,0,0", true)] // a hero not owned
    [InlineData("TOWER_SET 3200001,0,3200001,0,0", true)] // a hero twice
    [InlineData("TOWER_SET 3100001,3200001,0,0,0", true)] // a hero of the clan that the next floor bars
    [InlineData("TOWER_SET 0,3300001,0,0,0", true)] // a hero away on patrol
    [InlineData("TOWER_SET 3200001,0,0,0", true)]
    [InlineData("TOWER_SET 3200001,x,0,0,0", true)]
    [InlineData("TOWER_CLEAR 100011", false)] // a clear without an entry
    [InlineData("TOWER_CLEAR 100010", false)]
    public void A_deck_or_a_clear_that_the_rules_do_not_allow_is_refused_with_nothing_paid(string command, bool correctsTheDeck)
    {
        Server.Arrange(player =>
        {
            // Eleven floors, 100000 to 100010, make 100011 the next one, which bars clan 0; 100010
            // also becomes a floor cleared already.
            ClearFloors(player, count: 11, at: Now.AddDays(-1));
            // The errand ends an hour from now, so Ember is still away when the deck is asked for.
            player.Get<Patrols>().Board[1] = new Errand(6, [Ember], Ends: Now.AddHours(1));
        });
        var (cave, counts) = (Saved(), Server.Saved<Wallet>().Counts.ToList());

        string[] answer = Peer.Ask(command);

        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", answer[0], StringComparison.Ordinal);
        // A refused deck is followed by the one that is kept, so the client can put it back; a
        // refused clear is answered by the error alone.
        Assert.Equal(correctsTheDeck ? ["TOWER_SET 3200001,0,0,0,0"] : [], answer[1..]);
        Assert.Equal(cave, Saved());
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void A_deck_that_keeps_the_rules_is_saved_and_sent_at_every_login()
    {
        // No floor is cleared here, so the next is 100000 and clan 0 may join; the gap between the
        // heroes is kept as sent.
        Assert.Equal(["TOWER_SET 3300001,0,3100001,0,0"], Peer.Ask("TOWER_SET 3300001,0,3100001,0,0"));

        string[] state = State();
        Assert.Contains("TOWER", state);
        Assert.Contains("TOWER_INFO 3300001,0,3100001,0,0", state);
    }

    [Fact]
    public void A_clear_counts_only_for_the_floor_entered_and_only_once()
    {
        Server.Arrange(player => player.Get<Cave>().Deck = [Stone, Pine, 0, 0, 0]);
        // Ten floors cleared a day ago make 100010 the next, and leave today's free entries
        // unused.
        Server.Arrange(player => ClearFloors(player, count: 10, at: Now.AddDays(-1)));
        Assert.Equal(["TOWER_ENTER 100010"], Peer.Ask("TOWER_ENTER"));
        // The wrong floor is refused without using up the entry, since the clear of 100010 below
        // still counts.
        Assert.StartsWith("ERROR TOWER_CLEAR ", Peer.Ask("TOWER_CLEAR 100011")[0], StringComparison.Ordinal);

        var before = Server.Saved<Wallet>();
        string[] reply = Peer.Ask("TOWER_CLEAR 100010");

        // The next floor bars the stone clan, and the deck that is kept loses its hero of it.
        Assert.Equal(["TOWER_SET 0,3200001,0,0,0", $"TOWER_CLEAR 100010,{Now.Ticks}"], reply[^2..]);
        var after = Server.Saved<Wallet>();
        var row = GD.Tower.data[100010];
        Assert.All(Goods.Of(row.Reward_Type, row.Reward_Amount), paid => Assert.Equal(before.Count(paid.Index) + paid.Amount, after.Count(paid.Index)));

        // The first clear used up the entry, so a repeat is refused and pays nothing.
        Assert.StartsWith("ERROR TOWER_CLEAR ", Peer.Ask("TOWER_CLEAR 100010")[0], StringComparison.Ordinal);
        Assert.Equal(after.Counts, Server.Saved<Wallet>().Counts);
        Assert.Equal(["TOWER_ENTER 100011"], Peer.Ask("TOWER_ENTER"));
        // The space after the word keeps TOWER_INFO out of the match.
        string floors = State().Single(message => message.StartsWith("TOWER ", StringComparison.Ordinal));
        Assert.StartsWith($"TOWER 100000,{Now.AddDays(-1).Ticks} ", floors, StringComparison.Ordinal);
        Assert.EndsWith($" 100010,{Now.Ticks}", floors, StringComparison.Ordinal);
    }

    [Fact]
    public void The_day_s_first_ten_clears_enter_for_free_and_later_ones_for_rubies_until_05_00()
    {
        // Ten clears at 05:10 on the 10th are that game day's, which lasts until 05:00 on the 11th.
        var tenth = Now.Date.AddHours(5).AddMinutes(10);
        Server.Arrange(player => ClearFloors(player, count: 10, at: tenth));
        // The clock stands at 04:59 on the 11th: a new calendar day, but still the game day of the
        // ten clears.
        Server.Clock.SetUtcNow(new DateTimeOffset(tenth.Date.AddDays(1).AddHours(4).AddMinutes(59), TimeSpan.Zero));

        Peer.Listen(); // the clan of the new calendar day
        // The second entry takes the balance from 200 to 0, so the third cannot be paid. Each
        // entry is charged, even to the same uncleared floor.
        Assert.Equal(["RET RUBY 200", "TOWER_ENTER 100010"], Peer.Ask("TOWER_ENTER"));
        Assert.Equal(["RET RUBY 0", "TOWER_ENTER 100010"], Peer.Ask("TOWER_ENTER"));
        Assert.Equal(["ERROR TOWER_ENTER 3001"], Peer.Ask("TOWER_ENTER"));

        // One minute reaches 05:00, where the ten clears fall into the day before and entering is
        // free again.
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        Peer.Listen(); // what the new day brings by itself, such as the store's stock
        Assert.Equal(["TOWER_ENTER 100010"], Peer.Ask("TOWER_ENTER"));
    }

    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 })] // an empty deck
    [InlineData(50, new[] { Pine, 0, 0, 0, 0 })] // every floor cleared
    public void No_floor_is_entered_without_a_deck_or_past_the_last(int cleared, int[] deck)
    {
        Server.Arrange(player =>
        {
            ClearFloors(player, cleared, at: Now.AddDays(-1));
            player.Get<Cave>().Deck = deck;
        });
        var counts = Server.Saved<Wallet>().Counts.ToList();

        Assert.StartsWith("ERROR TOWER_ENTER ", Assert.Single(Peer.Ask("TOWER_ENTER")), StringComparison.Ordinal);
        // The entered floor stays 0, which stands for no entry, so a refused request cannot open
        // the way to a clear.
        Assert.Equal(0, Saved().Entered);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    /// <summary>
    /// Marks floors in a row from the first, so a count of 10 gives 100000 to 100009 and 0 marks
    /// none.
    /// </summary>
    private static void ClearFloors(Player player, int count, DateTime at)
    {
        var cave = player.Get<Cave>();
        for (int floor = 0; floor < count; floor++)
            cave.Cleared[Cave.FirstFloor + floor] = at;
    }

    private (string Cleared, string Deck, int Entered) Saved()
    {
        var cave = Server.Saved<Cave>();
        // Joined strings let the tuples compare by content, where the collections themselves would
        // compare by reference.
        return (string.Join(' ', cave.Cleared), string.Join(',', cave.Deck), cave.Entered);
    }
}
