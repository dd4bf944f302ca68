using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Server;

public sealed class PetTests : ServerTest
{
    private const int Cub = 5000001, Dog = 5000002, Rabbit = 5000003;

    public PetTests()
    {
        Peer.LogIn();
        Server.Arrange(player =>
        {
            player.Get<Pets>().Owned = [new(Cub, 2, [1, 1, 1, 1, 1], InUse: true), new(Dog, 5, [1, 1, 1, 1, 1])];
            player.Get<Wallet>().Set(Cub, 25);
            player.Get<Wallet>().Set(Rabbit, 10);
        });
        Peer.Listen();
    }

    [Fact]
    public void A_pet_is_made_from_its_pieces_and_raised_a_grade_once_when_asked_twice()
    {
        Assert.Equal(["RET ITEM 5000003,0", "PET_SET 5000003,1,1,1,1,1,1,0 5000003,0"], Peer.Ask("PET_SET 5000003,1,1,1,1,1,1,0"));

        // The client shows the next grade at once, so a second tap asks for the same grade again.
        Assert.Equal(
            ["RET ITEM 5000001,0", "PET_SET 5000001,3,1,1,1,1,1,1 5000001,0", "PET_SET 5000001,3,1,1,1,1,1,1 5000001,0"],
            Peer.Ask("PET_SET 5000001,3,1,1,1,1,1,1", "PET_SET 5000001,3,1,1,1,1,1,1"));

        Server.Restart();
        Assert.Contains("PET 5000003,1,1,1,1,1,1,0", State());
        Assert.Equal(3, Server.Saved<Pets>().Owned[0].Grade);
    }

    [Fact]
    public void Putting_a_pet_to_use_takes_the_other_out_of_it()
    {
        Assert.Equal(["PET_SET 5000002,5,1,1,1,1,1,1 5000002,0"], Peer.Ask("PET_SET 5000002,5,1,1,1,1,1,1"));
        Assert.Equal([false, true], Server.Saved<Pets>().Owned.Select(pet => pet.InUse));

        Assert.Equal(["PET_SET 5000002,5,1,1,1,1,1,0 5000002,0"], Peer.Ask("PET_SET 5000002,5,1,1,1,1,1,0"));
        Assert.DoesNotContain(Server.Saved<Pets>().Owned, pet => pet.InUse);
    }

    [Theory]
    [InlineData("PET_SET 5000001,4,1,1,1,1,1,1", "5000001,2,1,1,1,1,1,1 5000001,15")] // two grades at once
    [InlineData("PET_SET 5000001,1,1,1,1,1,1,1", "5000001,2,1,1,1,1,1,1 5000001,15")] // a grade down
    [InlineData("PET_SET 5000001,3,1,1,1,1,1,0", "5000001,2,1,1,1,1,1,1 5000001,15")] // a grade and the use at once
    [InlineData("PET_SET 5000001,2,2,1,1,1,1,1", "5000001,2,1,1,1,1,1,1 5000001,15")] // a buff past its highest level
    [InlineData("PET_SET 5000001,2,1,1,2,1,1,1", "5000001,2,1,1,1,1,1,1 5000001,15")] // a buff that the grade has not opened
    [InlineData("PET_SET 5000001,2,1,1,1,1,1,7", "5000001,2,1,1,1,1,1,1 5000001,15")]
    [InlineData("PET_SET 5000002,6,1,1,1,1,1,0", "5000002,5,1,1,1,1,1,0 5000002,0")] // past the highest grade
    [InlineData("PET_SET 5000002,5,1,1,1")] // not a whole record
    [InlineData("PET_SET 5000004,1,1,1,1,1,1,0")] // no pieces
    [InlineData("PET_SET 5000003,2,1,1,1,1,1,1")] // made straight into a second grade and put to use
    [InlineData("PET_SET 4999999,1,1,1,1,1,1,0")] // no such pet
    [InlineData("PET_SET 5000003,-1,1,1,1,1,1,0")]
    public void A_change_that_the_rules_do_not_allow_is_refused_with_the_true_record(string command, string? truth = null)
    {
        Server.Arrange(player => player.Get<Wallet>().Set(Cub, 15));
        Peer.Listen();
        var (pets, counts) = (Server.Saved<Pets>().Owned.Select(pet => pet.ToString()).ToList(), Server.Saved<Wallet>().Counts.ToList());

        string[] answer = Peer.Ask(command);

        Assert.StartsWith("ERROR PET_SET ", answer[0], StringComparison.Ordinal);
        Assert.Equal(truth is null ? [] : [$"PET_SET {truth}"], answer[1..]);
        Assert.Equal(pets, Server.Saved<Pets>().Owned.Select(pet => pet.ToString()));
        Assert.Equal(counts, Server.Saved<Wallet>().Counts);
    }
}
