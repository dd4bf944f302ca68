using LanternRoad.Client.Data;
using LanternRoad.Client.Pets;

namespace LanternRoad.Client.Account;

public sealed partial class AccountManager
{
    /// <summary>The owned pets, in the order they arrived.</summary>
    public List<PetData> PetInfo { get; } = [];

    public UsePetData UsePetInfo { get; private set; } = new();

    /// <summary>The buffs of the pet in use. They apply on top of those of the <see cref="BuffManager"/>.</summary>
    public List<BuffInfo> PetBuff { get; } = [];

    /// <summary>A new pet joins <see cref="PetInfo"/> only with the server's answer.</summary>
    public void MakePet(int petIndex)
    {
        if (FindPet(petIndex) is { } owned)
        {
            Outbox.Send("PET_SET", owned.Pack());
            return;
        }

        PetDoGamUI.Instance?.SetGetPetAnimation(petIndex);
        Outbox.Send("PET_SET", PetData.Newborn(petIndex).Pack());
    }

    public void GradeUpPet(int petIndex) => RequestChange(petIndex, pet =>
    {
        PetDoGamUI.Instance?.SetEnhancePetAnimation(petIndex);
        pet.grade++;
    });

    public void BuffUpPet(int petIndex, int buff) => RequestChange(petIndex, pet => pet.buff_lv[buff]++);

    public void PetUse(int petIndex) => RequestChange(petIndex, pet => pet.is_use = 1);

    public void PetUnUse(int petIndex) => RequestChange(petIndex, pet => pet.is_use = 0);

    /// <summary>Adds a pet that the server lists at login.</summary>
    /// <exception cref="FormatException">The record is malformed; nothing has changed.</exception>
    public void FirstPetData(string record) => AddPet(ReadPet(record));

    /// <summary>Takes the server's answer to a request.</summary>
    /// <exception cref="FormatException">The record is malformed; nothing has changed.</exception>
    public void ReferencePetData(string record)
    {
        var answer = ReadPet(record);
        if (FindPet(answer.pet_idx) is not { } pet)
        {
            AddPet(answer);
            return;
        }

        pet.grade = answer.grade;
        pet.is_use = answer.is_use;
        answer.buff_lv.CopyTo(pet.buff_lv, 0);
        if (pet.is_use > 0)
        {
            UsePetInfoSetting(pet.pet_idx);
            foreach (var other in PetInfo.Where(other => other != pet))
                other.is_use = 0;
        }
        else if (UsePetInfo.Table_ID == pet.pet_idx)
        {
            UsePetInfoSetting(UsePetData.NoPet);
        }
    }

    private static PetData ReadPet(string record)
    {
        var pet = PetData.Parse(record);
        if (pet.is_use > 0 && GD.Pet.Get(pet.pet_idx) is null)
            throw new FormatException($"There is no pet {pet.pet_idx} to put to use.");

        return pet;
    }

    private PetData? FindPet(int petIndex) => PetInfo.Find(pet => pet.pet_idx == petIndex);

    // The record changes at once, but what the pet does in battle only with the answer.
    private void RequestChange(int petIndex, Action<PetData> change)
    {
        if (FindPet(petIndex) is not { } pet)
        {
            Log.Debug("<color=yellow>PetData Null Exception : </color>-1");
            return;
        }

        change(pet);
        Outbox.Send("PET_SET", pet.Pack());
    }

    private void AddPet(PetData pet)
    {
        PetInfo.Add(pet);
        if (pet.is_use > 0)
            UsePetInfoSetting(pet.pet_idx);
    }

    private void UsePetInfoSetting(int petIndex)
    {
        PetBuff.Clear();
        if (FindPet(petIndex) is not { } pet || GD.Pet.Get(petIndex) is not { } row)
        {
            UsePetInfo = new UsePetData();
            return;
        }

        UsePetInfo.Describe(pet, row);
        UsePetBuffAdd(row, pet.buff_lv, pet.grade);
    }

    private void UsePetBuffAdd(GD.Pet pet, int[] levels, int grade)
    {
        foreach (var (buff, level) in pet.Grade_Buff.Zip(levels).Take(grade))
            PetBuffAdd(buff, pet.Index, level);
    }

    private void PetBuffAdd(int buffId, int owner, int level)
    {
        if (Common.buff.GetBuffDataInfo(buffId) is { } row && !PetBuff.Exists(buff => buff.buffID == buffId))
            PetBuff.Add(BuffInfo.From(row, owner, level) with { SaveAbilityType = (AbilityType)row.Ability });
    }
}
