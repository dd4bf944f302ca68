namespace LanternRoad.Server.Features;

/// <summary>One owned hero.</summary>
/// <param name="Slot">The deck slot from 1 to 5, or 0 outside the deck.</param>
public sealed record Hero(int Id, int Level = 1, int Tier = 0, int Slot = 0)
{
    /// <summary>The hero line.</summary>
    public override string ToString() => new CharacterInfo(Id, Tier, Level, Slot).Pack();
}

/// <summary>The heroes that the player owns, and which of them walk the road.</summary>
public sealed class Roster : Feature
{
    public List<Hero> Heroes { get; set; } = [];

    // In the deck from the start, so that a player who skips the tutorial can fight.
    protected internal override void OnCreate() => Heroes.Add(new Hero(Define("Start_Hero"), Slot: 1));

    protected internal override void OnLogin() => Heroes.ForEach(hero => Player.Send("HERO", hero));
}
