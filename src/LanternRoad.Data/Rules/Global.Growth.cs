namespace LanternRoad.Data;

// Which steps are single precision and where they truncate is part of the balance: every stat depends on it.
public static partial class Global
{
    private const float GrowthPerTier = 1.1f;
    private const float GrowthPerLevel = 1.03f;

    public static int getGradeForAbilityStat(int state, int grade) => (int)((float)Math.Pow(GrowthPerTier, grade) * state);

    public static double getStateForLv(int state, int lv) => Math.Pow(GrowthPerLevel, lv - 1.0) * state;

    /// <summary>A base stat at a tier and a level, before any buff.</summary>
    public static double Grow(int state, int tier, int lv) => getStateForLv(getGradeForAbilityStat(state, tier), lv);

    public static float getBuffValue(int curForceLv, float baseValue, float increase, int maxLv) =>
        Math.Min(curForceLv, maxLv) * increase + baseValue;
}
