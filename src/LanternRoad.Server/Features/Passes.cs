namespace LanternRoad.Server.Features;

/// <summary>
/// The growth passes: a gift for each stage got past or account level reached, claimed once. Every account holds both
/// passes from the start, as the shop reports.
/// </summary>
public sealed class Passes : Feature
{
    /// <summary>The only state that a claim asks for: the gift paid.</summary>
    public const int Rewarded = 2;

    private const int StageGoal = 1;
    private const int LevelGoal = 2;

    /// <summary>The steps whose gift is paid.</summary>
    public SortedSet<int> Claimed { get; set; } = [];

    /// <summary>Pays a step's gift once its goal is met: a stage that the road is past, or a level that is reached.</summary>
    [Command("PASS_CHECK")]
    public void Claim(int index, int state)
    {
        var step = GD.Pass.Get(index);
        Require(step is not null, GT.EError.Undefined_TableIndex);
        Require(state == Rewarded && !Claimed.Contains(index) && IsMet(step!));

        Claimed.Add(index);
        var gift = Goods.Of(step!.Reward_Index, step.Reward_Amount);
        Player.Get<Wallet>().Grant(gift);
        Player.Send("PASS_CHECK", [$"{index},{Rewarded}", .. gift]);
    }

    protected internal override void OnLogin()
    {
        foreach (int index in Claimed)
            Player.Send("PASS", $"{index},{Rewarded}");
    }

    private bool IsMet(GD.Pass step) => step.Goal_Type switch
    {
        StageGoal => Player.Get<Road>().Stage > step.Goal_Count,
        LevelGoal => Player.Get<Experience>().Level >= step.Goal_Count,
        _ => false,
    };
}
