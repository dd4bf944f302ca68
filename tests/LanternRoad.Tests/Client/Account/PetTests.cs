/*
 * Checks how pet records become requests, buffs and the pet in use. Requests such as GradeUpPet
 * send the whole record as it should become, and successive ones build on each other without
 * waiting for an answer. The buffs in force follow only the records that arrive through
 * FirstPetData and ReferencePetData. Each test case gets its own TestAccount, and First and Last
 * supply pets from the data table.
 */
using LanternRoad.Client.Account;

namespace LanternRoad.Tests.Client.Account;

public sealed class PetTests : IDisposable
{
    private readonly TestAccount game = new();

    private static GD.Pet First => GD.Pet.data.Values.First();
    private static GD.Pet Last => GD.Pet.data.Values.Last();

    private AccountManager Account => game.Account;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_sends_the_pet_as_it_should_become()
    {
        int pet = First.Index;
        // No pet is owned yet, so the upgrade sends nothing, and MakePet sends a first record
        // without adding it to PetInfo.
        Account.GradeUpPet(pet);
        Account.MakePet(pet);
        Assert.Empty(Account.PetInfo);

        Account.ReferencePetData($"{pet},1,1,1,1,1,1,0");
        Account.GradeUpPet(pet);
        Account.BuffUpPet(pet, 1);
        Account.PetUse(pet);
        Account.MakePet(pet);
        Account.PetUnUse(pet);

        // After the id come the grade, five buff levels and the in-use flag. BuffUpPet(pet, 1)
        // raises the second level, as its index counts from zero, and MakePet on an owned pet
        // sends the record unchanged.
        string[] records = ["1,1,1,1,1,1,0", "2,1,1,1,1,1,0", "2,1,2,1,1,1,0", "2,1,2,1,1,1,1", "2,1,2,1,1,1,1", "2,1,2,1,1,1,0"];
        Assert.Equal(records.Select(record => $"PET_SET\t{pet},{record}"), game.Sent);
        Assert.Empty(game.Log.Problems);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void The_pet_in_use_has_a_buff_for_each_grade(int grade, int buffs)
    {
        // The levels 1 to 5 all differ, so each buff shows that it took the level from its own
        // position. Grade 9 stops at the five buffs there are.
        Account.FirstPetData($"{First.Index},{grade},1,2,3,4,5,1");

        Assert.Equal(
            First.Grade_Buff.Take(buffs).Select((id, i) => (id, i + 1, GD.Buff.Get(id)!.Ability)),
            Account.PetBuff.Select(buff => (buff.buffID, buff.curForceLv, (int)buff.SaveAbilityType)));
    }

    [Fact]
    public void Only_the_servers_answer_changes_which_pet_is_in_use()
    {
        Account.FirstPetData($"{First.Index},1,1,1,1,1,1,1");
        Account.FirstPetData($"{Last.Index},1,1,1,1,1,1,0");
        // A mark to recognise later: the value must carry over when another pet comes into use.
        Account.UsePetInfo.KelAP = 40;

        Account.ReferencePetData($"{Last.Index},2,1,1,1,1,1,0");
        Account.PetUse(Last.Index);
        Assert.Equal(First.Index, Assert.Single(Account.PetBuff).characterID);

        // One record must do the whole switch: the first pet's flag drops, and grade 2 gives the
        // new pet two buffs, at levels 6 and 7.
        Account.ReferencePetData($"{Last.Index},2,6,7,1,1,1,1");
        Assert.Equal([0, 1], Account.PetInfo.Select(pet => pet.is_use));
        Assert.Equal([(Last.Index, 6), (Last.Index, 7)], Account.PetBuff.Select(buff => (buff.characterID, buff.curForceLv)));
        Assert.Equal((Last.Pet_Path, 40), (Account.UsePetInfo.PetPath, Account.UsePetInfo.KelAP));

        Account.ReferencePetData($"{Last.Index},2,6,7,1,1,1,0");
        Assert.Equal((-1, 0), (Account.UsePetInfo.Table_ID, Account.PetBuff.Count));
    }

    /// <summary>
    /// The cases are a missing flag, a flag that is no number, and a complete record for an unknown
    /// pet. PET marks where the real id goes, because attribute arguments must be constants.
    /// </summary>
    [Theory]
    [InlineData("PET,4,2,2,2,2,2")]
    [InlineData("PET,4,2,2,2,2,2,x")]
    [InlineData("5999999,1,1,1,1,1,1,1")]
    public void A_malformed_record_changes_nothing(string record)
    {
        string good = $"{First.Index},1,1,1,1,1,1,1";
        record = record.Replace("PET", $"{First.Index}", StringComparison.Ordinal);
        Account.FirstPetData(good);

        Assert.Throws<FormatException>(() => Account.FirstPetData(record));
        Assert.Throws<FormatException>(() => Account.ReferencePetData(record));

        Assert.Equal(good, Assert.Single(Account.PetInfo).Pack());
        Assert.Single(Account.PetBuff);
    }
}
