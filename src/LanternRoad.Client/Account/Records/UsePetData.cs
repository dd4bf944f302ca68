namespace LanternRoad.Client.Account;

/// <summary>The pet in use, as the battle reads it.</summary>
public sealed class UsePetData
{
    public const int NoPet = -1;

    public int Table_ID { get; private set; } = NoPet;
    public string PetPath { get; private set; } = "";
    public int grade { get; private set; }
    public int SkillType { get; private set; }
    public string SkillIndex { get; private set; } = "";
    public float SkillChance { get; private set; }

    /// <summary>The owned pet's own array, so a change to the pet shows here.</summary>
    public int[] buff_lv { get; private set; } = new int[PetData.BuffCount];

    public IReadOnlyList<int> GradeBuff { get; private set; } = new int[PetData.BuffCount];

    // The avatar's attack power and speed, which the pet strikes with. The battle sets them when it places the party.
    public double KelAP { get; set; }
    public float KelASP { get; set; }

    internal void Describe(PetData pet, GD.Pet row)
    {
        Table_ID = row.Index;
        PetPath = row.Pet_Path;
        grade = pet.grade;
        SkillType = row.Skill_Type;
        SkillIndex = row.Skill_Index;
        SkillChance = row.Skill_chance;
        buff_lv = pet.buff_lv;
        GradeBuff = row.Grade_Buff;
    }
}
