/*
 * Checks that the game survives a damaged, missing, newer or very old save file. The server keeps
 * save.db and a copy, last-good.db; the tests stop it, change the files by hand or by SQL, start
 * it again and look at Running.Recovery and the stored state. Stopping comes first, so that the
 * files are complete and not in use when they are changed. PlayAndStop leaves an account on stage
 * 2, which tells a restored game from a new one.
 */
using LanternRoad.Server.Features;
using LanternRoad.Server.Saves;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Tests.Server;

public sealed class SaveTests : ServerTest
{
    private string Save => Server.PathOf("save.db");
    private string Copy => Server.PathOf("last-good.db");

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("a page lost")]
    [InlineData("a letter changed")]
    public void A_damaged_save_is_set_aside_as_it_is_and_the_copy_is_used(string damage)
    {
        PlayAndStop();
        byte[] bytes = File.ReadAllBytes(Save);
        // The kinds of damage differ in how they show. A lost page keeps the file's length, with
        // the last 4096 bytes zero, and the changed letter turns Cleared into Kleared inside the
        // stored text, which leaves the database's structure intact.
        bytes = damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "overwritten" => [.. bytes.Select(value => (byte)~value)],
            "a page lost" => [.. bytes[..^4096], .. new byte[4096]],
            _ => [.. bytes.Select((value, i) => bytes.AsSpan(i).StartsWith("Cleared"u8) ? (byte)'K' : value)],
        };
        File.WriteAllBytes(Save, bytes);

        Assert.Equal(SaveRecovery.Restored, Server.Start().Running.Recovery);

        Assert.Equal(2, Server.Saved<Road>().Stage);
        Assert.Equal(bytes, File.ReadAllBytes(Server.PathOf("damaged-1.db")));
        // The next start finds a good save in place, so the recovery is reported once and not at
        // each start.
        Assert.Null(Server.Restart().Running.Recovery);
    }

    [Fact]
    public void A_save_that_is_gone_does_not_take_its_copy_with_it()
    {
        // Having no save at all on the first start is no recovery; only a missing save beside an
        // existing copy is.
        Assert.Null(Server.Running.Recovery);
        PlayAndStop();
        File.Delete(Save);

        Assert.Equal(SaveRecovery.Restored, Server.Start().Running.Recovery);
        Assert.Equal(2, Server.Saved<Road>().Stage);
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_over_and_every_damaged_file_is_kept()
    {
        for (int round = 1; round <= 2; round++)
        {
            Server.Stop();
            File.WriteAllText(Save, $"save {round}");
            File.WriteAllText(Copy, $"copy {round}");
            Assert.Equal(SaveRecovery.StartedOver, Server.Start().Running.Recovery);
        }

        // Numbering goes on over both rounds, save before copy, so files set aside later don't
        // replace earlier ones.
        Assert.Equal(
            ["save 1", "copy 1", "save 2", "copy 2"],
            Enumerable.Range(1, 4).Select(number => File.ReadAllText(Server.PathOf($"damaged-{number}.db"))));
        Assert.Contains("WALLET 400 3000 1200 0 0", State());
    }

    [Fact]
    public void A_save_from_a_newer_version_is_refused_and_left_alone()
    {
        PlayAndStop();
        // Without its table the save would also look damaged, so the test passes only if the
        // version is judged before the contents.
        Execute("DROP TABLE features; PRAGMA user_version = 999");
        byte[][] before = [File.ReadAllBytes(Save), File.ReadAllBytes(Copy)];

        var refusal = Assert.Throws<SaveException>(Server.Start);

        Assert.Contains("newer version", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, [File.ReadAllBytes(Save), File.ReadAllBytes(Copy)]);
    }

    [Fact]
    public void A_command_that_cannot_be_saved_whole_is_neither_saved_in_part_nor_reported_as_done()
    {
        // A fault is expected here and has to come back as an ERROR line, so the handler is taken
        // out. The options are set before the restart, and the restart makes a new connection
        // necessary.
        Server.Options = Server.Options with { OnFault = null };
        Server.Restart();
        Connect().LogIn();
        // Only the write of the experience fails. A stage clear changes the wallet and the road
        // too, and these must be undone with it.
        Execute("""
            CREATE TRIGGER full BEFORE UPDATE ON features WHEN new.name = 'experience' BEGIN SELECT RAISE(ABORT, 'full'); END
            """);

        Assert.Equal(["ERROR STAGECLEAR 9999"], Peer.Ask("STAGECLEAR"));
        Assert.Single(Server.Log.Problems);

        Execute("DROP TRIGGER full");
        string[] retry = Peer.Ask("STAGECLEAR");
        // The retry gives the same totals as a first clear, so the failed attempt left nothing
        // behind in memory either.
        Assert.Equal(("RET GOLD 6000", "STAGECLEAR 1"), (retry[0], retry[^1]));
    }

    // Properties are saved under their names, so renaming one would cost every player that part of the account.
    [Fact]
    public void A_save_of_the_first_version_still_reads()
    {
        PlayAndStop();
        // Pairs the id of the existing account with seven rows; column1 and column2 are SQLite's
        // own names for the columns of VALUES. Features not listed here are absent and must still
        // load.
        Execute("""
            DELETE FROM features;
            INSERT INTO features SELECT id, column1, column2 FROM accounts, (VALUES
                ('identity', '{"NickName":"Wick","Created":"2027-01-01T00:00:00"}'),
                ('wallet', '{"Counts":{"1000001":7,"2000005":3}}'),
                ('experience', '{"Level":9}'),
                ('roster', '{"Heroes":[{"Id":3200008,"Level":12,"Tier":1,"Slot":2}]}'),
                ('skills', '{"Skills":["hot_wax"]}'),
                ('tutorial', '{"Steps":[140]}'),
                ('road', '{"Stage":15,"Cleared":15,"IsChallenging":true}'));
            PRAGMA user_version = 1;
            """);

        Assert.Null(Server.Start().Running.Recovery);

        string[] state = State();
        // Goods that the old wallet doesn't mention read as 0, and the hero in the roster also
        // counts as drawn.
        Assert.All(
            ["WALLET 7 0 0 0 0", "GOODS 2000005,3", "HERO 3200008,1,12,2", "DRAWHERO 3200008", "SKILLS hot_wax,0", "TUTORIAL 140"],
            message => Assert.Contains(message, state));
        Assert.StartsWith("GAMESTART 15 15 9 ", state[^1], StringComparison.Ordinal);
    }

    private void PlayAndStop()
    {
        Peer.LogIn();
        Peer.Ask("STAGECLEAR");
        Server.Stop();
    }

    private void Execute(string sql)
    {
        // Without pooling the file is let go as soon as the connection is disposed, so the server
        // and the file reads that follow don't meet an open handle.
        using var database = new SqliteConnection($"Data Source={Save};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
