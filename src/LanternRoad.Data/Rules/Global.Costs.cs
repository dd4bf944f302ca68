namespace LanternRoad.Data;

public static partial class Global
{
    private const int PatrolFinishNowPrice = 50;
    private const int PatrolFinishNowStep = 600;

    public static double GetGoldCostLvUp(int curlv, int lv) => LevelCost(curlv, lv, count => count[0]);

    public static double GetForceCostLvUp(int curlv, int lv) => LevelCost(curlv, lv, count => count[1]);

    public static double GetDrugCostLvUp(int curlv, int lv) => LevelCost(curlv, lv, count => count.Length == 3 ? count[2] : 0);

    // A reset gives back all that the levels cost.
    public static double getGoldInit(int curlv) => GetGoldCostLvUp(1, curlv);

    public static double getForceInit(int curlv) => GetForceCostLvUp(1, curlv);

    public static double getDrugInit(int curlv) => GetDrugCostLvUp(1, curlv);

    /// <summary>The soul stones that selling or resetting a relic of this level gives back.</summary>
    public static int GetSoulstoneInit(int curlv) => (int)(Math.Pow(2, curlv + 1.0) - 2);

    /// <summary>
    /// The rubies that bring a patrol home at once: 50 for its last ten minutes, and 50 more for each whole ten minutes
    /// beyond them.
    /// </summary>
    public static int PatrolFinishNowCost(double secondsLeft) =>
        secondsLeft <= PatrolFinishNowStep ? PatrolFinishNowPrice : PatrolFinishNowPrice * ((int)secondsLeft / PatrolFinishNowStep + 1);

    // The table's last row is the level cap, so the sum ends with it however high the aim.
    private static double LevelCost(int from, int to, Func<int[], int> amount)
    {
        double sum = 0;
        for (int level = from; level < to && GD.Character_Level.Get(level) is { } row; level++)
            sum += amount(row.COUNT);

        return sum;
    }
}
