namespace LanternRoad.Curves;

/// <summary>An amount that is <paramref name="First"/> at step 1 and grows by a factor with every step.</summary>
internal readonly record struct Growth(double First, double Factor)
{
    public int this[int step] => Tidy(First * Math.Pow(Factor, step - 1));

    /// <summary>Rounds to three digits, as a price is written. An amount too large for its column throws.</summary>
    public static int Tidy(double amount)
    {
        double unit = 1;
        while (amount / unit >= 1000)
            unit *= 10;

        return checked((int)(Math.Round(amount / unit) * unit));
    }
}
