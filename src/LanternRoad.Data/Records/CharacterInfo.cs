namespace LanternRoad.Data;

/// <summary>One owned hero.</summary>
public sealed class CharacterInfo(int tableId, int tier, int level, int slot)
{
    public int characterIndex { get; } = tableId;
    public int lv { get; set; } = level;

    /// <summary>The tier, from 0. The hero's rarity is <see cref="GD.Character.grade"/>.</summary>
    public int Grade { get; set; } = tier;

    /// <summary>The deck slot from 1 to 5, or 0 outside the deck.</summary>
    public int PartySlotIndex { get; set; } = slot;

    /// <summary>Reads a hero line: table id, tier, level and slot.</summary>
    /// <exception cref="FormatException">It does not begin with four integers.</exception>
    public static CharacterInfo Parse(string line) => CommaList.Read(line, 4) is [var tableId, var tier, var level, var slot]
        ? new CharacterInfo(tableId, tier, level, slot)
        : throw new FormatException($"\"{line}\" is not a hero line.");

    public string Pack() => CommaList.Join(characterIndex, Grade, lv, PartySlotIndex);
}
