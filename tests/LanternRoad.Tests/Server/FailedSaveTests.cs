/*
 * Makes the commit fail under one command at a time and checks the refusal, the correction after
 * it and the untouched save. The constructor arranges an account that can afford and is allowed
 * every command tried, so that the full disk is the only thing in the way. Case gives the command
 * for a word together with the lines that should correct the client, and SavedFeatures takes the
 * snapshots compared before and after. A second test uses reflection to keep the list of words in
 * step with the methods marked with CorrectionAttribute.
 */
using System.Text.Json;
using LanternRoad.Server;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Server;

/// <summary>
/// A command whose save fails at the commit, as on a full disk, changes nothing and is answered with ERROR. Where the
/// client shows the change before the reply, the true record follows, read from the save as it stands.
/// </summary>
public sealed class FailedSaveTests : ServerTest
{
    // Clans 0 and 1.
    private const int Stone = 3100001, Pine = 3200001, Cub = 5000001;

    private static readonly int Study = GD.VilageLab.data.Keys.First();

    public FailedSaveTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            // One stage past the gate for duels, read from the table so that the account stays
            // eligible if that stage is changed.
            int duelsOpen = GD.Define.data["Open_Stage_Pvp"].Value;
            TestGame.PastTheTutorial(player, stage: duelsOpen + 1, party: [new(Stone)], bench: [new(Pine)]);
            player.Get<Identity>().NickName = "Wick";
            // The decks, the name and the pet get known values that differ from what the commands
            // ask for, so a correction can't be mistaken for an echo of the request.
            player.Get<Duels>().Deck = [Stone, 0, 0, 0, 0];
            player.Get<Cave>().Deck = [Pine, 0, 0, 0, 0];
            player.Get<Pets>().Owned = [new(Cub, 2, [1, 1, 1, 1, 1])];
            var wallet = player.Get<Wallet>();
            foreach (int goods in new[] { (int)GOODS_RUBY, (int)GOODS_GOLD, (int)GOODS_FORCE, (int)GOODS_SOUL_STONE })
                wallet.Set(goods, 1_000_000);
            foreach (int goods in new[] { GT.Items.Drug, GT.Items.Ginseng, Cub })
                wallet.Set(goods, 1_000);
        });
        Peer.Listen();
    }

    // The last one waits for its reply, and has no correction.
    public static TheoryData<string> Words =>
        ["PVPSET", "TOWER_SET", "SETNAME", "SAVHERO", "STORE_BUY", "PET_SET", "LAB", "UPTRAININGBUFF", "STAGECLEAR"];

    [Theory]
    [MemberData(nameof(Words))]
    public void A_command_that_is_not_saved_is_refused_and_followed_by_the_record_that_stands(string word)
    {
        // Must come before the command, because the shelves that make up the STORE_BUY case are
        // read from the save.
        var (command, truth) = Case(word);
        var before = SavedFeatures();

        Server.IsDiskFull = true;
        string[] answer = Peer.Ask(command);
        // The disk has room again before SavedFeatures runs, so only the command itself meets the
        // failure.
        Server.IsDiskFull = false;

        Assert.Equal([$"ERROR {word} {(int)GT.EError.ErrorMax}", .. truth], answer);
        Assert.Equal(before, SavedFeatures());
        // The whole log is compared, so a second problem, or one logged while arranging, would
        // fail the test too.
        Assert.Equal([$"{word} failed, and changed nothing"], Server.Log.Problems);

        // The same request, once the disk has room, is done: nothing else stood in its way.
        Assert.DoesNotContain(Peer.Ask(command), reply => reply.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.NotEqual(before, SavedFeatures());
    }

    [Fact]
    public void Every_correction_belongs_to_a_command_of_its_own_feature()
    {
        string[] marked =
        [
            .. from type in typeof(Feature).Assembly.GetTypes()
               from method in type.GetMethods()
               from mark in method.GetCustomAttributes(typeof(CorrectionAttribute), inherit: false).Cast<CorrectionAttribute>()
               select mark.Word,
        ];

        Assert.Equal(marked.Order(), Command.CorrectedWords.Order());
        // A new correction needs a word in Words, placed before the last entry, and its own arm in
        // Case; without the arm the bare word would be sent and no correction expected.
        Assert.Equal(Words.Select(row => row.Data).SkipLast(1).Order(), marked.Order());
    }

    private (string Command, string[] Truth) Case(string word)
    {
        // The offers are not known beforehand, so the first tab and its shelves come from the
        // save. The expected STORE line has a 0 for each shelf, as nothing has been bought.
        var (tab, shelves) = Server.Saved<Store>().Tabs.First();
        return word switch
        {
            "PVPSET" => ($"PVPSET {Pine},{Stone},0,0,0", ["PVPSET 3100001,0,0,0,0"]),
            "TOWER_SET" => ($"TOWER_SET {Stone},{Pine},0,0,0", ["TOWER_SET 3200001,0,0,0,0"]),
            "SETNAME" => ("SETNAME Ember", ["SETNAME Wick"]),
            "SAVHERO" => ($"SAVHERO {Stone},0,2,1", ["SAVHERO 3100001,0,1,1"]),
            "STORE_BUY" => (
                $"STORE_BUY {tab} 0 {shelves[0].Row}",
                [$"STORE {tab} {string.Join(',', shelves.Select(shelf => shelf.Row))} {string.Join(',', shelves.Select(_ => 0))}"]),
            "PET_SET" => ($"PET_SET {Cub},3,1,1,1,1,1,0", ["PET_SET 5000001,2,1,1,1,1,1,0 5000001,1000"]),
            "LAB" => ($"LAB {Study} 1", [$"LAB {Study},0"]),
            "UPTRAININGBUFF" => ($"UPTRAININGBUFF {Lab.Haggling} 1", [$"TRAININGBUFF {Lab.Haggling},0"]),
            _ => (word, []),
        };
    }

    // Every feature of the account, as the save holds it.
    private string[] SavedFeatures()
    {
        string[] states = [];
        // The runtime type is passed so that the serializer writes what each concrete feature
        // holds, not just the members of the declared type.
        Server.Arrange(player => states = [.. player.AllFeatures().Select(feature => JsonSerializer.Serialize(feature, feature.GetType()))]);
        return states;
    }
}
