using LanternRoad.Client.Account;

namespace LanternRoad.Testing;

/// <summary>A host with the shipped tables and an empty account, whose commands are kept instead of sent.</summary>
public sealed class TestAccount : TestHost
{
    public TestAccount()
    {
        LoadData.Load(Log);
        StartAsLaterVisitOfTheDay();
        Outbox.Connect(fields => Sent.Enqueue(string.Join('\t', fields)));
    }

    /// <summary>Each command as the server would receive it.</summary>
    public Queue<string> Sent { get; } = [];

    public AccountManager Account => AccountManager.Instance;
    public PartyManager Party => PartyManager.Instance;
    public BuffManager Buffs => BuffManager.Instance;

    /// <summary>The registry's sum for every stat of every hero, in a fixed order.</summary>
    public float[] BuffSums() =>
    [
        .. from hero in GD.Character.data.Keys
           from ability in Enum.GetValues<AbilityType>()
           select Buffs.GetBuffByKey(ability, hero),
    ];
}
