namespace LanternRoad.Server.Features;

/// <summary>One owned pet.</summary>
/// <param name="Levels">The levels of the pet's five grade buffs; only the first <paramref name="Grade"/> are in effect.</param>
public sealed record OwnedPet(int Index, int Grade, int[] Levels, bool InUse = false)
{
    public PetData ToRecord() => new() { pet_idx = Index, grade = Grade, buff_lv = [.. Levels], is_use = InUse ? 1 : 0 };

    public override string ToString() => ToRecord().Pack();
}

/// <summary>The pets that the player has made from their pieces, and the one that follows the party.</summary>
public sealed class Pets : Feature
{
    public List<OwnedPet> Owned { get; set; } = [];

    private static int[] PieceCosts => GD.Grade_Cost.data["Upgrade_Pet_Piece"].Costs;

    /// <summary>
    /// The client sends the whole record of a pet as it wants it: the making, the next grade, one buff's next level, or
    /// putting it to use or out of it, is worked out from it and paid for in the pet's pieces. The client already shows the
    /// change, so a refusal or a failed save sends the true record after it, and a record that asks for nothing new is
    /// simply stated again.
    /// </summary>
    [Command("PET_SET")]
    public void Set(PetData wanted)
    {
        Require(GD.Pet.Get(wanted.pet_idx) is not null, GT.EError.Undefined_Index);
        int index = Owned.FindIndex(pet => pet.Index == wanted.pet_idx);
        if (index < 0)
        {
            Make(wanted);
            return;
        }

        Owned[index] = Change(Owned[index], wanted);
        if (Owned[index].InUse)
        {
            for (int other = 0; other < Owned.Count; other++)
                Owned[other] = Owned[other] with { InUse = other == index };
        }

        SendRecord(Owned[index]);
    }

    /// <summary>The pet's record as it stands; nothing for a pet not made, which the client adds only with the reply.</summary>
    [Correction("PET_SET")]
    public void SendRecord(PetData wanted)
    {
        if (Owned.Find(pet => pet.Index == wanted.pet_idx) is { } pet)
            SendRecord(pet);
    }

    /// <summary>The pieces that a boss leaves: a basket of one pet's, taking the pets in turn from one boss to the next.</summary>
    internal Goods BossBasket(int stage)
    {
        var pets = GD.Pet.data.Values.ToArray();
        return new Goods(pets[stage % pets.Length].Index, Define("Basket_Pet_Pieces"));
    }

    protected internal override void OnLogin() => Owned.ForEach(pet => Player.Send("PET", pet));

    private void Make(PetData wanted)
    {
        var newborn = PetData.Newborn(wanted.pet_idx);
        Require(wanted.Pack() == newborn.Pack());
        Pay(wanted.pet_idx, PieceCosts[0]);
        var pet = new OwnedPet(newborn.pet_idx, newborn.grade, newborn.buff_lv);
        Owned.Add(pet);
        Player.Get<Quests>().Count(QuestCounter.PetGrades);
        SendRecord(pet);
    }

    private OwnedPet Change(OwnedPet pet, PetData wanted)
    {
        var row = GD.Pet.data[pet.Index];
        int[] raised = [.. Enumerable.Range(0, PetData.BuffCount).Where(slot => wanted.buff_lv[slot] != pet.Levels[slot])];
        bool rises = wanted.grade != pet.Grade, swaps = (wanted.is_use == 1) != pet.InUse;
        Require(wanted.is_use is 0 or 1);
        Require((rises ? 1 : 0) + raised.Length + (swaps ? 1 : 0) <= 1);

        if (rises)
        {
            Require(wanted.grade == pet.Grade + 1 && pet.Grade < row.Max_Lv && pet.Grade < PieceCosts.Length);
            Pay(pet.Index, PieceCosts[pet.Grade]);
            Player.Get<Quests>().Count(QuestCounter.PetGrades);
            return pet with { Grade = wanted.grade };
        }

        if (raised is [var slot])
            return RaiseBuff(pet, row, slot, wanted.buff_lv[slot]);

        return swaps ? pet with { InUse = wanted.is_use == 1 } : pet;
    }

    // Only a buff that the pet's grade has opened can rise, one level at a time, up to the buff's own highest.
    private OwnedPet RaiseBuff(OwnedPet pet, GD.Pet row, int slot, int level)
    {
        int current = pet.Levels[slot], buffId = slot < row.Grade_Buff.Length ? row.Grade_Buff[slot] : 0;
        Require(slot < pet.Grade && level == current + 1 && GD.Buff.Get(buffId) is { } buff && current < buff.Max_Lv);
        int[] costs = GD.Grade_Cost.data[buffId < 720000 ? "Upgrade_Pet_Skill_1" : "Upgrade_Pet_Skill_2"].Costs;
        Require(current < costs.Length);
        Pay(pet.Index, costs[current]);
        int[] levels = [.. pet.Levels];
        levels[slot] = level;
        return pet with { Levels = levels };
    }

    private void Pay(int petIndex, int pieces)
    {
        if (pieces > 0)
            Player.Get<Wallet>().Charge(new Goods(petIndex, pieces));
    }

    // The pieces go with the record, so that the book redraws with both.
    private void SendRecord(OwnedPet pet) =>
        Player.Send("PET_SET", pet, new Goods(pet.Index, Player.Get<Wallet>().Count(pet.Index)));
}
