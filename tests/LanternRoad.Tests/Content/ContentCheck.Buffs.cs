/*
 * Checks the buff table and the tables that hand buffs out: party bonds, hero groups, relics and
 * pets. Buffs goes through the buffs themselves first, then DeckBuffs, the relics and the pets.
 * Rows refer to buffs by id, and Known turns the ids into rows wherever their values are compared.
 */
namespace LanternRoad.Tests.ShippedContent;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Both the number of different buffs that a pet must have and the highest level it may reach.
    /// </summary>
    private const int PetGrades = 5;
    /// <summary>
    /// Pet buffs from this index on are checked against the second table of upgrade costs, those
    /// below it against the first.
    /// </summary>
    private const int FirstDearPetBuff = 720000;

    private static readonly AbilityType[] PetStats =
        [AbilityType.AT_OPP, AbilityType.AT_IPP, AbilityType.AT_OPDP, AbilityType.AT_IPDP];

    private void Buffs()
    {
        foreach (var (buff, it) in Each(Table<GD.Buff>()))
        {
            it.Text(buff.Buff_Name);
            it.Text(buff.Description, arguments: 1);
            it.Text(buff.Ingame_Description, arguments: 1);
            // Zero is refused by itself, whether or not the enum defines it.
            it.Holds(buff.Target != 0 && Enum.IsDefined((TargetType)buff.Target), "a known target");
            it.Holds(Enum.IsDefined((AbilityType)buff.Ability), "a known ability");
            it.Holds(buff.Ability != (int)AbilityType.AT_SDR, "a stat that the battle reads");

            // The buff bar tells the two families by their first digit.
            char family = $"{buff.Index}"[0];
            bool isStudied = Table<GD.VilageLab>().Values.Any(study => study.buff_ID == buff.Index);
            // The first comparison is made first and its answer compared with the second, so both
            // a lab buff without the 9 and a 9 without a study fail.
            it.Holds(family == '9' == isStudied, "an id that begins with 9 for a lab buff, and only then");
            it.Holds(family == '5' == Table<GD.User_Passive>().ContainsKey(buff.Index), "5 for a training buff, and only then");
        }

        DeckBuffs();

        foreach (var (relic, it) in Each(Table<GD.Relic>()))
        {
            int[] buffs = [.. relic.Main_Buff, .. relic.Sub_Buff];
            it.Text(relic.Relic_Name);
            it.Text($"UI_RELIC_TYPE_{relic.Relic_Group}");
            it.Holds(relic is { Main_Buff.Length: 3, Sub_Buff.Length: 2, Union_Type: >= 3 and <= 6, Relic_Grade: >= 1 and <= 5 });
            it.Buffs(buffs, CategoryType.CT_RELIC);
            // Otherwise a relic could rise to a level that its buffs don't have.
            it.Holds(Known(buffs).All(buff => buff.Max_Lv >= relic.Relic_Max_Level), "buffs that grow as far as the relic");
        }

        foreach (var (pet, it) in Each(Table<GD.Pet>()))
            Pet(pet, it);
    }

    private void DeckBuffs()
    {
        foreach (var (bond, it) in Each(Table<GD.Party_Buff>()))
        {
            it.Holds(bond is { Index: not 0, Union: >= 0 and < Clans, Union_Count: 3 or 5 });
            it.Buffs(bond.Buff, CategoryType.CT_PARTY_BUFF);
        }

        CountsUp<GD.Group_Buff>(from: 1);
        // Shared by all the groups: Add answers false for an id already seen, so a buff repeated
        // in one group or used by two fails the check.
        HashSet<int> taken = [];
        foreach (var (group, it) in Each(Table<GD.Group_Buff>()))
        {
            // An id of 0 is an empty slot and no buff.
            int[] buffs = [.. group.Buffs().Select(buff => buff.Id).Where(id => id != 0)];
            it.Text(group.Buff_Name);
            it.Buffs(buffs, CategoryType.CT_PARTY_BUFF);
            it.Holds(buffs.All(taken.Add), "buffs of its own: one shared by two groups counts only once");
            it.Holds(group.Min_Count == 3, "a group of three, as the hero screen says");
            // Membership is written in the heroes' rows, so the members are counted from there.
            it.Holds(Table<GD.Character>().Values.Count(hero => hero.group_buff.Contains(group.Index)) >= 3, "three members");
        }
    }

    private void Pet(GD.Pet pet, Inspection it)
    {
        it.Holds(GT.GlobalType.GetType(pet.Index) == GT.EType.Pet);
        it.Text(pet.Name);
        it.Text(pet.Description);
        it.Icon("Pet", pet.Pet_Path);
        it.Icon("Goods", "ico_" + pet.Pet_Path);
        if (it.Names<GD.Skill>(pet.Skill_Index) is { } skill)
            it.Icon("Skill", skill.resource);
        it.Locations(pet.Get_Location);
        it.Buffs(pet.Grade_Buff, CategoryType.CT_PET_BUFF);
        // Counting the distinct ids makes a buff listed twice fail, even in a list of five.
        it.Holds(pet.Grade_Buff.Distinct().Count() == PetGrades && pet.Max_Lv <= PetGrades, "five buffs, and no more grades");

        foreach (var buff in Known(pet.Grade_Buff))
        {
            it.Icon("Passive", buff.Icon_Path);
            Costs(buff.Index < FirstDearPetBuff ? "Upgrade_Pet_Skill_1" : "Upgrade_Pet_Skill_2", last: buff.Max_Lv);
            it.Holds(PetStats.Contains((AbilityType)buff.Ability), $"buff {buff.Index} to raise a stat that pets can");

            // A fight counts a pet's level a hundredfold, and the pet book doesn't.
            it.Holds(buff.Max_Lv <= 1, $"buff {buff.Index} to be worth in a fight what the pet book says");

            // The buff bar would fill in 100% too much.
            it.TextQuotes(buff.Description, $"+{buff.Start_Increase + buff.LvUp_Increase:0.#%}");
        }
    }

    /// <summary>
    /// Ids without a row are dropped without a word, so a caller that needs them to exist has to
    /// check that separately.
    /// </summary>
    private IEnumerable<GD.Buff> Known(IEnumerable<int> ids) => ids.Select(Table<GD.Buff>().GetValueOrDefault).OfType<GD.Buff>();
}
