using System.Globalization;

namespace LanternRoad.Server.Features;

/// <summary>
/// The clan summon draws from the clan of the day, which turns at midnight with the calendar day as the summon screen
/// counts it, unless the player has picked another clan for that same day.
/// </summary>
public sealed partial class Summons
{
    /// <summary>The clan that the player picked, for the day of <see cref="ClanPickedOn"/> only; -1 for none.</summary>
    public int ClanPicked { get; set; } = -1;

    public DateTime ClanPickedOn { get; set; }

    // A pick counts on its own date alone: the same day of another month is another day.
    private int ClanOfTheDay =>
        ClanPicked is >= 0 and < Clans && ClanPickedOn.Date == Player.Now.Date
            ? ClanPicked
            : DateOnly.FromDateTime(Player.Now).DayNumber % Clans;

    /// <summary>Picks the clan of the day until midnight. It costs nothing; a clan that is no such thing is refused.</summary>
    [Command("SETUNION")]
    public void PickClan(int clan)
    {
        Require(clan is >= 0 and < Clans, GT.EError.Undefined_Index);
        (ClanPicked, ClanPickedOn) = (clan, Player.Now.Date);
        SendBought();
        Player.Send("SETUNION", clan.ToString(CultureInfo.InvariantCulture));
    }
}
