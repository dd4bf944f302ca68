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
            SendStudy(index);
            return;
        }

        Require(level == now + 1 && level <= GD.Buff.data[study.buff_ID].Max_Lv);
        Pay(StudyCost(study, now));
        Studies[index] = level;
        Player.Get<Quests>().Count(QuestCounter.LabLevels);
        SendStudy(index);
    }

    /// <summary>The level of a study as it stands, 0 for one never bought; nothing for a study that the table lacks.</summary>
    [Correction("LAB")]
    public void SendStudy(int index)
    {
        if (GD.VilageLab.Get(index) is not null)
            Player.Send("LAB", $"{index},{Studies.GetValueOrDefault(index)}");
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
            SendTraining(index);
            return;
        }

        int cost = now < passive.Skill_Cost.Length ? passive.Skill_Cost[now] : -1;
        Require(level == now + 1 && cost >= 0 && level < passive.Skill_Increase.Length);
        Pay(cost);
        Training[index] = level;
        Player.Get<Quests>().Count(QuestCounter.TrainingLevels);
        SendTraining(index);
    }

    /// <summary>The level of a training passive as it stands, on the same terms as a study's.</summary>
    [Correction("UPTRAININGBUFF")]
    public void SendTraining(int index)
    {
        if (GD.User_Passive.Get(index) is not null)
            Player.Send("TRAININGBUFF", $"{index},{Training.GetValueOrDefault(index)}");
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

    private void Pay(int ginseng) => Player.Get<Wallet>().Charge(new Goods(GT.Items.Ginseng, ginseng));
}
