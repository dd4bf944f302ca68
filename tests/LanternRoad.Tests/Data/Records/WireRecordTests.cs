/*
 * Pins the comma-separated form of hero and pet records, which Parse reads by position and Pack
 * writes back.
 */
namespace LanternRoad.Tests.Data.Records;

public sealed class WireRecordTests
{
    [Fact]
    public void A_hero_line_is_id_tier_level_and_slot()
    {
        // Spaces, a plus sign and whatever follows the fourth field are accepted, but Pack doesn't
        // write them again.
        var hero = CharacterInfo.Parse(" 3200008,+2, 40 ,5,and more");

        Assert.Equal((3200008, 2, 40, 5), (hero.characterIndex, hero.Grade, hero.lv, hero.PartySlotIndex));
        Assert.Equal("3200008,2,40,5", hero.Pack());
    }

    [Fact]
    public void A_pet_record_is_id_grade_five_levels_and_a_flag()
    {
        var pet = PetData.Parse("5000001,2,3,4,5,6,7,1");

        Assert.Equal((5000001, 2, 1), (pet.pet_idx, pet.grade, pet.is_use));
        Assert.Equal([3, 4, 5, 6, 7], pet.buff_lv);
        Assert.Equal("5000001,2,3,4,5,6,7,1", pet.Pack());
    }
}
