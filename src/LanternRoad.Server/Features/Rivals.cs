namespace LanternRoad.Server.Features;

/// <summary>
/// The duel rivals of the PvP_Dummy table. The computer plays them: they never duel one another, and their scores stand
/// still through a season, so they make a ladder for the player to climb.
/// </summary>
public static class Rivals
{
    /// <summary>The game has one realm, so every duellist comes from the same one.</summary>
    public const string Nation = "KR";

    /// <summary>How near a rival must be to be offered: the player meets one of this many closest to their own power.</summary>
    public const int Nearest = 5;

    // How steeply the odds follow the ratio of the two decks' power: a deck half as strong still wins one duel in nine.
    private const double Steepness = 3;

    // A rival's score grows with their level, and a little with who they are, so that rivals of one level don't tie.
    private const int ScorePerLevel = 12;
    private const int Spread = 10;

    public static IEnumerable<GD.PvP_Dummy> All => GD.PvP_Dummy.data.Values;

    /// <summary>The power of a deck of (hero, tier, level), as the client counts a party's.</summary>
    public static int Power(IEnumerable<(int Id, int Tier, int Level)> deck) =>
        Global.TotalCombatPower(deck.Select(hero => Global.GetCP_Character(hero.Id, hero.Tier, hero.Level)));

    public static int Power(GD.PvP_Dummy rival) => Power(Deck(rival));

    public static IEnumerable<(int Id, int Tier, int Level)> Deck(GD.PvP_Dummy rival) =>
        rival.Charater_Index.Select((id, i) => (id, Part(rival.Character_grade, i), Part(rival.Character_lv, i)));

    /// <summary>The score that a rival holds all through a round.</summary>
    public static int Score(GD.PvP_Dummy rival, int round) =>
        (rival.Lv * ScorePerLevel) + (((rival.Index * 7) + (round * 3)) % Spread);

    /// <summary>
    /// The chance that a deck beats another: a logistic of the log of their power ratio, so equal decks are even and each
    /// doubling of the ratio takes the odds eight times further. A deck with no power never wins, and beats one with none.
    /// </summary>
    public static double WinChance(double mine, double theirs) =>
        mine <= 0 ? 0 : theirs <= 0 ? 1 : 1 / (1 + Math.Pow(theirs / mine, Steepness));

    /// <summary>One of the rivals closest to a power, never the one already on offer.</summary>
    public static GD.PvP_Dummy Near(int power, int current, Random random)
    {
        GD.PvP_Dummy[] nearest =
        [
            .. All.Where(rival => rival.Index != current)
                .OrderBy(rival => Math.Abs((long)Power(rival) - power))
                .ThenBy(rival => rival.Index)
                .Take(Nearest),
        ];
        return nearest[random.Next(nearest.Length)];
    }

    private static int Part(int[] column, int i) => i < column.Length ? column[i] : 0;
}
