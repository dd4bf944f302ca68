namespace LanternRoad.Server.Features;

/// <summary>Who the player is, and since when.</summary>
public sealed class Identity : Feature
{
    /// <summary>A dash until the player has chosen one.</summary>
    public string NickName { get; set; } = "-";

    public DateTime Created { get; set; }

    internal void Introduce(string loginId) => Player.Send("LOGIN", loginId, Player.Id, NickName, Created);

    protected internal override void OnCreate() => Created = Player.Now;
}
