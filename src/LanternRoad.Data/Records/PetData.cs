namespace LanternRoad.Data;

/// <summary>One owned pet.</summary>
public sealed class PetData
{
    public const int BuffCount = 5;

    public int pet_idx { get; init; }

    /// <summary>From 1. Each grade puts one more of the pet's buffs into effect.</summary>
    public int grade { get; set; }

    public int[] buff_lv { get; init; } = new int[BuffCount];

    /// <summary>1 for the pet that follows the party, 0 for the others.</summary>
    public int is_use { get; set; }

    /// <summary>A pet as it is when first made from its pieces.</summary>
    public static PetData Newborn(int petIndex) => new() { pet_idx = petIndex, grade = 1, buff_lv = [1, 1, 1, 1, 1] };

    /// <summary>Reads a pet record: index, grade, five buff levels and the in-use flag.</summary>
    /// <exception cref="FormatException">It does not begin with eight integers.</exception>
    public static PetData Parse(string record) =>
        CommaList.Read(record, BuffCount + 3) is [var index, var grade, .. var levels, var inUse]
            ? new PetData { pet_idx = index, grade = grade, buff_lv = levels, is_use = inUse }
            : throw new FormatException($"\"{record}\" is not a pet record.");

    public string Pack() => CommaList.Join([pet_idx, grade, .. buff_lv, is_use]);
}
