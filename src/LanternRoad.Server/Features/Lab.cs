namespace LanternRoad.Server.Features;

/// <summary>The village lab's studies and the lantern bearer's training, both bought level by level with ginseng.</summary>
public sealed class Lab : Feature
{
    /// <summary>The level of each study, by its lab index. A study never bought is not here.</summary>
    public SortedDictionary<int, int> Studies { get; init; } = [];

    /// <summary>The level of each training passive, by its index.</summary>
    public SortedDictionary<int, int> Training { get; init; } = [];

    /// <summary>
    /// Buys the next level of a study. The screen shows the new level only on the reply, so a second press before it asks
    /// for the same level again: that level is answered as it stands and not charged twice.
    /// </summary>
    [Command("LAB")]
    public void Study(int index, int level)
    {
        Require(GD.VilageLab.Get(index) is not null, GT.EError.Undefined_TableIndex);
        var study = GD.VilageLab.data[index];
        Require(GD.Buff.Get(study.buff_ID) is not null, GT.EError.Undefined_TableIndex);
        int now = Studies.GetValueOrDefault(index);
        if (level >= 1 && level <= now)
        {
            Player.Send("LAB", $"{index},{now}");
            return;
        }

        var correction = (Action<Player>)(player => player.Send("LAB", $"{index},{now}"));
        Refuse(level == now + 1 && level <= GD.Buff.data[study.buff_ID].Max_Lv, correction);
        Pay(StudyCost(study, now), correction);
        Studies[index] = level;
        Player.Get<Quests>().Count(QuestCounter.LabLevels);
        Player.Send("LAB", $"{index},{level}");
    }

    /// <summary>Raises a training passive by one level, on the same terms as a study.</summary>
    [Command("UPTRAININGBUFF")]
    public void Train(int index, int level)
    {
        Require(GD.User_Passive.Get(index) is not null, GT.EError.Undefined_TableIndex);
        var passive = GD.User_Passive.data[index];
        int now = Training.GetValueOrDefault(index);
        if (level >= 1 && level <= now)
        {
            Player.Send("TRAININGBUFF", $"{index},{now}");
            return;
        }

        var correction = (Action<Player>)(player => player.Send("TRAININGBUFF", $"{index},{now}"));
        int cost = now < passive.Skill_Cost.Length ? passive.Skill_Cost[now] : -1;
        Refuse(level == now + 1 && cost >= 0 && level < passive.Skill_Increase.Length, correction);
        Pay(cost, correction);
        Training[index] = level;
        Player.Get<Quests>().Count(QuestCounter.TrainingLevels);
        Player.Send("TRAININGBUFF", $"{index},{level}");
    }

    // The training passives, by what they raise.
    public const int Haggling = 500001, DeepBreathing = 500002, TravelDiary = 500003;
    public const int Shortcuts = 500004, NightEyes = 500005, PocketTurning = 500006;

    /// <summary>A reward whose goods are each made larger by the share of the training passive that raises them, rounded down.</summary>
    public Goods[] Raised(Goods[] reward, params (int Passive, int Goods)[] raises) =>
    [
        .. reward.Select(goods => raises.Where(raise => raise.Goods == goods.Index).Aggregate(
            goods, (raised, raise) => raised with { Amount = raised.Amount + (long)(raised.Amount * Share(raise.Passive)) })),
    ];

    /// <summary>What a training passive adds to what it raises, as a share: 0.06 is 6% more.</summary>
    public float Share(int index) =>
        GD.User_Passive.Get(index)?.Skill_Increase.ElementAtOrDefault(Training.GetValueOrDefault(index)) ?? 0;

    /// <summary>The ginseng that the next level of a study costs, as the lab screen shows it.</summary>
    public static int StudyCost(GD.VilageLab study, int level) => study.Cost + level * study.Cost_increase;

    protected internal override void OnLogin()
    {
        foreach (var (index, level) in Studies)
            Player.Send("LAB", $"{index},{level}");
        foreach (var (index, level) in Training)
            Player.Send("TRAININGBUFF", $"{index},{level}");
    }

    private static void Refuse(bool allowed, Action<Player> correction)
    {
        if (!allowed)
            throw new Refusal(GT.EError.Wrong_Condition) { Correction = correction };
    }

    private void Pay(int ginseng, Action<Player> correction)
    {
        try
        {
            Player.Get<Wallet>().Charge(new Goods(GT.Items.Ginseng, ginseng));
        }
        catch (Refusal refusal)
        {
            throw new Refusal(refusal.Code) { Correction = correction };
        }
    }
}
