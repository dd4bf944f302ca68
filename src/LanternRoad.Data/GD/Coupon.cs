namespace LanternRoad.Data.GD;

/// <summary>A code that pays its goods once to each account. Of the codes that share a kind, an account may use one.</summary>
/// <param name="Index">The code, in capitals: a code is read without regard to case.</param>
/// <param name="Kind">Empty for a code that stands alone.</param>
public sealed record Coupon(string Index, string Kind, int[] Reward_Index, int[] Reward_Amount) : Row<string, Coupon>;
