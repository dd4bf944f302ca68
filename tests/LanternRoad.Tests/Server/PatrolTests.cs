/*
 * Checks patrols: sending heroes out, collecting, bringing home early, cancelling, and dealing new
 * boards. The board has numbered places, each with an Errand that holds a patrol, its heroes and
 * its end. PATROL_ commands name the place and the patrol, while DUNGEON commands name the patrol
 * alone. The client hears of it twice, through PTLST for the whole board and through DNLST or
 * DNMOD for the errands that are out. The constructor sets up a board with one patrol under way,
 * and tests advance Server.Clock to bring heroes back.
 */
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

public sealed class PatrolTests : ServerTest
{
    // Clans 0, 1, 2, 3 and 3.
    private const int Stone = 3100001, Pine = 3200001, Ember = 3300001, Tide = 3400001, Wave = 3400002;

    // Patrol 1 takes one hero of any clan for ten minutes; 5 two of the pine and tide clans at level 10 for an hour; 6 two
    // of any clan for two hours; 2 one of the pine or stone clan for twenty minutes.
    private const string FreshBoard = "PTLST 1,1,0,600,0,0,N 2,5,0,3600,0,0,N 3,6,1,7200,0,0,3300001;3400002 4,2,0,1200,0,0,N";

    /// <summary>
    /// Place 3 starts with patrol 6 already out for two hours; the other places wait for heroes.
    /// Tide is at level 9 and Wave at 10, either side of the level that patrol 5 asks for. A place
    /// in PTLST reads: place, patrol, sent, seconds left, back, collected, heroes, with N for no
    /// heroes.
    /// </summary>
    public PatrolTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (61, 60);
            player.Get<Roster>().Heroes =
                [new(Stone, Level: 20), new(Pine, Level: 20), new(Ember, Level: 30), new(Tide, Level: 9), new(Wave, Level: 10)];
            var board = player.Get<Patrols>().Board;
            board[1] = new Errand(1, []);
            board[2] = new Errand(5, []);
            board[3] = new Errand(6, [Ember, Wave], Ends: Now.AddHours(2));
            board[4] = new Errand(2, []);
        });
    }

    /// <summary>
    /// Taken from the test clock, so the end of patrol 6 lies exactly 7200 seconds after the
    /// arrangement.
    /// </summary>
    private DateTime Now => Server.Clock.GetLocalNow().DateTime;

    [Fact]
    public void A_seated_hero_sent_out_leaves_the_duel_deck_that_follows_the_seats_until_collected()
    {
        // Only this hero gets a seat, so the duel deck is empty while it is away.
        Server.Arrange(player => player.Get<Roster>().Heroes[0] = new(Stone, Level: 20, Slot: 1));
        Peer.Listen();

        Assert.Contains("PVPINFO 5,0,5,0,0,0,0,0", Peer.Ask($"PATROL_ENT 1 1 {Stone}"));
        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        // The hero's seat is kept while it is out, so collecting puts it back into the deck with
        // no further command.
        Assert.Contains($"PVPINFO 5,0,5,{Stone},0,0,0,0", Peer.Ask("PATROL_RWD 1 1"));
    }

    /// <summary>
    /// Each command breaks one rule against the board of the constructor. Patrol 6 is on the board
    /// but not yet back, while patrol 7 is at no place at all.
    /// </summary>
    [Theory]
    [InlineData("PATROL_ENT 1 1 3100002")] // a hero not owned
    [InlineData("PATROL_ENT 2 5 3200001,3200001")] // a hero twice
    [InlineData("PATROL_ENT 2 5 3200001,3400001")] // below the level
    [InlineData("PATROL_ENT 2 5 3200001,3100001")] // of a clan that the patrol doesn't take
    [InlineData("PATROL_ENT 2 5 3200001")] // too few
    [InlineData("PATROL_ENT 1 1 3100001,3200001")] // too many
    [InlineData("PATROL_ENT 1 1 3400002")] // away on another patrol
    [InlineData("PATROL_ENT 3 6 3100001,3200001")] // a place that is taken
    [InlineData("PATROL_ENT 1 2 3100001")] // another place's patrol
    [InlineData("PATROL_ENT 9 1 3100001")]
    [InlineData("PATROL_ENT 1 1 x")]
    [InlineData("PATROL_RWD 3 6")] // before the heroes are back
    [InlineData("PATROL_RWD 1 1")] // nobody sent
    [InlineData("DUNGEONRWD 6")]
    [InlineData("DUNGEONRWD 7")]
    [InlineData("DUNGEONIMM 1")] // not running
    [InlineData("DUNGEONCAN 1")]
    public void A_patrol_command_that_the_rules_do_not_allow_is_refused_with_nothing_paid(string command)
    {
        // Both are captured before the command, so that a refusal which still changed a place or
        // paid something shows up.
        var (board, counts) = (Board(), Server.Saved<Wallet>().Counts.ToList());

        Assert.StartsWith($"ERROR {command.Split(' ')[0]} ", Assert.Single(Peer.Ask(command)), StringComparison.Ordinal);
        Assert.Equal(board, Board());
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }

    [Fact]
    public void The_login_tells_the_board_and_who_is_away_and_a_patrol_keeps_its_heroes_until_it_is_collected()
    {
        string[] state = State();
        Assert.Contains(FreshBoard, state);
        Assert.Contains("DNLST 6,True,True,1,7200,0,2,40,10,0,3300001;3400002", state);

        // The hero leaves the cave's deck.
        Server.Arrange(player => player.Get<Cave>().Deck = [Stone, Pine, 0, 0, 0]);
        // Sending a hero out brings three messages in this order: the cave's deck with the hero's
        // seat set to 0 and Pine left where it was, the new errand, and the whole board.
        Assert.Equal(
            ["TOWER_SET 0,3200001,0,0,0", "DNMOD 1,True,True,1,600,0,1,10,0,0,3100001", FreshBoard.Replace("1,1,0,600,0,0,N", "1,1,1,600,0,0,3100001", StringComparison.Ordinal)],
            Peer.Ask("PATROL_ENT 1 1 3100001"));
        Assert.True(Server.Saved<Patrols>().IsAway(Stone));
        // Patrol 2 takes the stone clan, so the hero is refused here only because it is away.
        Assert.StartsWith("ERROR PATROL_ENT ", Peer.Ask("PATROL_ENT 4 2 3100001")[0], StringComparison.Ordinal);

        // The server tells the client by itself when the heroes are back, on the board and in the record of who is away,
        // as the next login would.
        Server.Clock.Advance(TimeSpan.FromSeconds(599));
        // One second before the end nothing may be sent; the next second completes the ten
        // minutes.
        Assert.Empty(Peer.Listen());
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        string[] back = Peer.Listen();
        Assert.Equal(2, back.Length);
        Assert.StartsWith("PTLST 1,1,1,0,1,0,3100001 ", back[0], StringComparison.Ordinal);
        // Ten minutes have also passed for patrol 6, so it has 7200 - 600 = 6600 seconds left.
        Assert.Equal("DNLST 1,True,True,1,0,1,1,10,0,0,3100001 6,True,True,1,6600,0,2,40,10,0,3300001;3400002", back[1]);

        // The totals before the reward, against which the gains of 1 and 10 are measured below.
        var before = Server.Saved<Wallet>();
        string[] reply = Peer.Ask("PATROL_RWD 1 1");
        // The goods come first in the reply, so the fixed lines are counted from its end.
        // Collecting sets the last flag of the place and empties its heroes, but the place keeps
        // patrol 1 for now.
        Assert.Equal(["PATROL_RWD 1 1", "DNMOD 1,False,False,0,0,0,0,0,0,0,N"], reply[^3..^1]);
        Assert.StartsWith("PTLST 1,1,1,0,1,1,N ", reply[^1], StringComparison.Ordinal);
        Assert.Equal(before.Count(2100001) + 1, Server.Saved<Wallet>().Count(2100001));
        Assert.Equal(before.Count(2000002) + 10, Server.Saved<Wallet>().Count(2000002));
        Assert.False(Server.Saved<Patrols>().IsAway(Stone));

        var counts = Server.Saved<Wallet>().Counts.ToList();
        // Both ways of claiming, by place and by patrol number, must know that the reward is gone.
        Assert.StartsWith("ERROR PATROL_RWD ", Assert.Single(Peer.Ask("PATROL_RWD 1 1")), StringComparison.Ordinal);
        Assert.StartsWith("ERROR DUNGEONRWD ", Assert.Single(Peer.Ask("DUNGEONRWD 1")), StringComparison.Ordinal);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
        // Once collected, the hero can leave at once on the patrol that refused it before.
        Assert.EndsWith(" 4,2,1,1200,0,0,3100001", Peer.Ask("PATROL_ENT 4 2 3100001")[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_patrol_whose_save_fails_is_never_announced_as_back()
    {
        // Clears earlier messages, so that the empty Listen further down speaks for this errand
        // alone.
        Peer.Listen();
        Server.IsDiskFull = true;
        // The failed save is answered with an error, and the errand must be dropped in memory as
        // well. Otherwise its end would be announced ten minutes later, which the rest of the test
        // rules out.
        Assert.Equal([$"ERROR PATROL_ENT {(int)GT.EError.ErrorMax}"], Peer.Ask($"PATROL_ENT 1 1 {Stone}"));
        Server.IsDiskFull = false;

        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Empty(Peer.Listen());
        Assert.False(Server.Saved<Patrols>().IsAway(Stone));
    }

    [Fact]
    public void Patrols_run_on_while_the_game_is_closed_and_a_collected_place_gets_a_new_patrol_at_05_00()
    {
        // Logs in and leaves, so that no client is connected while the patrol runs out.
        State();
        Peer.Dispose();
        Server.Clock.Advance(TimeSpan.FromHours(3));

        string[] state = State();
        // After three hours the two-hour patrol shows 0 seconds left and is back, but it still
        // waits to be collected.
        Assert.Contains(FreshBoard.Replace("3,6,1,7200,0,0", "3,6,1,0,1,0", StringComparison.Ordinal), state);
        Assert.Contains("DNLST 6,True,True,1,0,1,2,40,10,0,3300001;3400002", state);
        Assert.Equal(["DUNGEONRWD 6", "DNMOD 6,False,False,0,0,0,0,0,0,0,N"], Peer.Ask("DUNGEONRWD 6")[^3..^1]);

        // The game is left open over the night: at 05:00 the collected place is dealt again, with a patrol of no other place.
        Server.Clock.SetUtcNow(new DateTimeOffset(Now.Date.AddDays(1).AddHours(5).AddSeconds(-1), TimeSpan.Zero));
        // Midnight falls in this stretch, so the line with the clan and date of the day may come,
        // but no new board before 05:00.
        Assert.All(Peer.Listen(), line => Assert.StartsWith("PRODUCTINFO ", line, StringComparison.Ordinal));
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        string board = Assert.Single(Peer.Listen(), line => line.StartsWith("PTLST ", StringComparison.Ordinal));
        // Places 1, 2 and 4 keep patrols 1, 5 and 2, since nobody was sent from them. Place 3 gets
        // one of 3, 4, 7 or 8, so patrol 6, which was just collected there, is not expected again
        // either.
        Assert.Matches("^PTLST 1,1,0,600,0,0,N 2,5,0,3600,0,0,N 3,(3|4|7|8),0,[0-9]+,0,0,N 4,2,0,1200,0,0,N$", board);
    }

    /// <summary>
    /// The last 600 seconds cost 50. Above that, the expected price is 50 for each full ten minutes
    /// left and 50 more: 1199 seconds hold one, which gives 100, 1200 hold two, which gives 150,
    /// and the full 7200 hold twelve, which gives 650. Both sides of each edge are listed because
    /// one second changes the price.
    /// </summary>
    [Theory]
    [InlineData(6600, 50)] // 600 s left
    [InlineData(6599, 100)] // 601 s
    [InlineData(6001, 100)] // 1,199 s
    [InlineData(6000, 150)] // 1,200 s
    [InlineData(7199, 50)] // 1 s
    [InlineData(0, 650)]
    public void Bringing_a_patrol_home_at_once_costs_50_rubies_for_each_ten_minutes_begun_beyond_the_last(int secondsGone, int price)
    {
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 1000));
        Peer.Listen();
        // The patrol began with 7200 seconds, so what is left is 7200 less this value.
        Server.Clock.Advance(TimeSpan.FromSeconds(secondsGone));

        string[] reply = Peer.Ask("DUNGEONIMM 6");

        Assert.Equal($"RET RUBY {1000 - price}", reply[0]);
        // The heroes are back at once, but the errand still lists them: the purchase shortens the
        // wait and does not collect.
        Assert.Equal("DNMOD 6,True,True,1,0,1,2,40,10,0,3300001;3400002", reply[1]);
        Assert.Contains(" 3,6,1,0,1,0,3300001;3400002 ", reply[^1], StringComparison.Ordinal);
        // The reward is then collected in the usual way.
        Assert.Equal("PATROL_RWD 3 6", Peer.Ask("PATROL_RWD 3 6")[^3]);
    }

    [Fact]
    public void Bringing_a_patrol_home_needs_the_rubies()
    {
        // One ruby less than the 650 that the whole two hours cost.
        Server.Arrange(player => player.Get<Wallet>().Set((int)GOODS_RUBY, 649));
        Peer.Listen();

        Assert.Equal(["ERROR DUNGEONIMM 3001"], Peer.Ask("DUNGEONIMM 6"));
        // The refused purchase must leave the errand running with its old end.
        Assert.True(Server.Saved<Patrols>().Board[3].IsRunning(Now));
    }

    [Fact]
    public void A_cancelled_patrol_brings_its_heroes_home_with_nothing_and_waits_for_others()
    {
        var counts = Server.Saved<Wallet>().Counts.ToList();
        string[] reply = Peer.Ask("DUNGEONCAN 6");

        // The place keeps patrol 6 with its full two hours, as if nobody had been sent.
        Assert.Equal(["DUNGEONCAN 6", "DNMOD 6,False,False,0,0,0,0,0,0,0,N", FreshBoard.Replace("3,6,1,7200,0,0,3300001;3400002", "3,6,0,7200,0,0,N", StringComparison.Ordinal)], reply);
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
        Assert.False(Server.Saved<Patrols>().IsAway(Ember));
        // The same two heroes can go straight back on the same patrol, so neither they nor the
        // place stay blocked.
        Assert.StartsWith("DNMOD 6,True,True,", Peer.Ask("PATROL_ENT 3 6 3300001,3400002")[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_board_costs_200_rubies_and_deals_every_place_whose_heroes_are_home()
    {
        string[] reply = Peer.Ask("PATROL_INT");

        // A new account has 400 rubies, which pays for exactly two boards: 200 are left, then 0,
        // and the third request is refused.
        Assert.Equal(["RET RUBY 200", "PATROL_INT"], reply[..2]);
        // Place 3 keeps patrol 6, because its heroes are out. Any other place may get any of the
        // eight patrols.
        Assert.Matches("^PTLST 1,[1-8],0,[0-9]+,0,0,N 2,[1-8],0,[0-9]+,0,0,N 3,6,1,7200,0,0,3300001;3400002 4,[1-8],0,[0-9]+,0,0,N$", reply[2]);
        var patrols = Server.Saved<Patrols>().Board.Values.Select(errand => errand.Patrol).ToList();
        // No patrol may be at two places, and the one still under way counts too.
        Assert.Equal(patrols.Count, patrols.Distinct().Count());

        Assert.Equal(["RET RUBY 0", "PATROL_INT"], Peer.Ask("PATROL_INT")[..2]);
        Assert.Equal(["ERROR PATROL_INT 3001"], Peer.Ask("PATROL_INT"));
    }

    [Fact]
    public void The_board_is_dealt_when_the_player_reaches_the_stage_that_opens_patrols()
    {
        // The player stands on stage 30 with an empty board, so the next cleared stage is the one
        // that opens patrols.
        Server.Arrange(player =>
        {
            (player.Get<Road>().Stage, player.Get<Road>().Cleared) = (30, 29);
            player.Get<Patrols>().Board.Clear();
        });
        Assert.DoesNotContain(State(), message => message.StartsWith("PTLST", StringComparison.Ordinal));

        string board = Peer.Ask("STAGECLEAR").Single(message => message.StartsWith("PTLST", StringComparison.Ordinal));
        // Only patrols 1 to 4 are dealt this early. With four places and no patrol twice, each
        // appears once, in an order left to chance.
        Assert.Matches("^PTLST 1,[1-4],0,[0-9]+,0,0,N 2,[1-4],0,[0-9]+,0,0,N 3,[1-4],0,[0-9]+,0,0,N 4,[1-4],0,[0-9]+,0,0,N$", board);
        Assert.Equal([1, 2, 3, 4], Server.Saved<Patrols>().Board.Values.Select(errand => errand.Patrol).Order());
    }

    /// <summary>
    /// Writes the board out as text, so that two readings are compared by content: patrol, heroes,
    /// end and whether it was collected.
    /// </summary>
    private string Board() => string.Join(' ', Server.Saved<Patrols>().Board.Select(place => $"{place.Key}:{place.Value.Patrol}:{string.Join(',', place.Value.Heroes)}:{place.Value.Ends.Ticks}:{place.Value.Collected}"));
}
