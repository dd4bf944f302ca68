namespace LanternRoad.Client.Account;

/// <summary>An owned <see cref="GD.Relic"/>.</summary>
/// <param name="slotIndex">The server's own number for it.</param>
/// <param name="slot">Its place in the relic deck from 1 to 8, or 0 outside it.</param>
public sealed record RelicItemData(int index, int slotIndex, int lv, int slot);

/// <summary>The level of a <see cref="GD.User_Passive"/>.</summary>
public sealed class TrainingBuffData(int index, int lv)
{
    public int index { get; } = index;
    public int lv { get; set; } = lv;
}
