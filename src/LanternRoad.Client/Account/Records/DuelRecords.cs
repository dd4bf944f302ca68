namespace LanternRoad.Client.Account;

/// <summary>A duel opponent.</summary>
public sealed record PvPEnemyInfo(int forceLv, string nickName, int rank, string nation_code, List<PvPEnemySlot> slots);

/// <summary>A place in an opponent's deck: the hero's table id (0 for none), tier and level.</summary>
public sealed record PvPEnemySlot(int slot, int grade, int forceLv, string nation_code);

/// <summary>A line of the duel ranking.</summary>
public sealed record RankDataInfo(int round, int rank, string nickName, int score);

/// <summary>A duel that was fought.</summary>
public sealed record PvpLog(int score, string nick, int opgg, int result, string nation_code);

/// <summary>A player's record of a past season.</summary>
public sealed record PvPSeasonLog(int round, string nickName, int win, int lose, int score, string nation_code);
