namespace LanternRoad.Data.GD;

/// <summary>A game server.</summary>
public sealed record Server_List(int Index, string Ip, int Port, string Name, string Id) : Row<int, Server_List>;
