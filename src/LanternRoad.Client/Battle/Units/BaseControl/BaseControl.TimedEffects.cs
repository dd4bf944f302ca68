/*
 * Runs timed effects on a unit. AddInstanceBuff copies a table row into InstanceBuffDic and starts
 * ChackInstanceBuff, which applies the effect once or at every tick and removes it when its time
 * is up or the unit has died. Applying and clearing both go through Switch, which updates
 * TimesApplied before it calls the setter for the type, since the setters work from that count.
 */
using LanternRoad.Client.Account;

namespace LanternRoad.Client.Battle;

public abstract partial class BaseControl
{
    private const int OneShot = 0, Periodic = 1;
    private const float TickSeconds = 0.5f;

    public Dictionary<int, InstanceBuff> InstanceBuffDic { get; } = [];

    /// <summary>Starts a timed effect, if its chance allows. One that is running neither stacks nor starts again.</summary>
    public void AddInstanceBuff(int index)
    {
        if (index <= 0 || this == GameManager.KelPlayer || IsFlag || InstanceBuffDic.ContainsKey(index))
            return;
        // The roll is at least 0 and below 1, so a chance of 1 always passes and 0.3 passes about
        // three times in ten.
        if (GD.Instance_Buff.Get(index) is not { } row || Host.Random.NextSingle() > row.Chance)
            return;

        // Stored before the routine starts, because the routine looks it up by index.
        InstanceBuffDic[index] = new InstanceBuff
        {
            Index = row.Index,
            Tick_Type = row.Tick_Type,
            Buff_Type = (e_InstanceBuffType)row.Buff_Type,
            Percentage = row.Percentage,
            Duration = row.Duration,
        };
        Start(ChackInstanceBuff(index));
    }

    /// <summary>Runs an effect of <see cref="InstanceBuffDic"/> from its start to its end.</summary>
    public IEnumerable<Wait> ChackInstanceBuff(int index)
    {
        var buff = InstanceBuffDic[index];
        if (buff.Tick_Type == OneShot)
        {
            ApplyInstanceBuff(index);
            // Here Duration is in seconds and falls by the frame's time.
            for (; buff.Duration > 0 && !isDead; buff.Duration -= Host.Time.Delta)
                yield return Wait.NextFrame;
        }

        // Here Duration counts ticks: 4 applies at about 0, 0.5, 1 and 1.5 seconds, and the effect
        // is removed at about 2.
        while (buff.Tick_Type == Periodic && buff.Duration > 0 && !isDead)
        {
            ApplyInstanceBuff(index);
            buff.Duration--;
            yield return Wait.Seconds(TickSeconds);
        }

        // Reached on death as well, so stats and marks are reset then too.
        RemoveInstanceBuff(index);
    }

    public void ApplyInstanceBuff(int index)
    {
        if (!isDead && InstanceBuffDic.TryGetValue(index, out var buff))
            Switch(buff, on: true);
    }

    public void ClearInstanceBuff(int index)
    {
        if (InstanceBuffDic.TryGetValue(index, out var buff))
            Switch(buff, on: false);
    }

    public void RemoveInstanceBuff(int index)
    {
        // Clearing comes first because it finds the effect in the dictionary, and the setters then
        // recompute with its count at 0.
        ClearInstanceBuff(index);
        InstanceBuffDic.Remove(index);
    }

    private void Switch(InstanceBuff buff, bool on)
    {
        buff.TimesApplied = on ? buff.TimesApplied + 1 : 0;
        switch (buff.Buff_Type)
        {
            case e_InstanceBuffType.e_AP: SetInsanceBuff_Ap(buff); break;
            case e_InstanceBuffType.e_Def: SetInsanceBuff_Def(buff); break;
            case e_InstanceBuffType.e_ASpeed: SetInsanceBuff_ASpeed(buff); break;
            case e_InstanceBuffType.e_SkillChances: SetInsanceBuff_SkillChances(buff); break;
            // Only on application; otherwise the end of the effect would heal or wound once more.
            case e_InstanceBuffType.e_Heal when on: SetInsanceBuff_Heal(buff); break;
            case e_InstanceBuffType.e_Damage when on: SetInsanceBuff_Damage(buff.Percentage); break;
            case e_InstanceBuffType.e_Stun: SetInsanceBuff_Stun(); break;
            case e_InstanceBuffType.e_Silence: SetInsanceBuff_Silence(); break;
            case e_InstanceBuffType.e_Freezing: SetInsanceBuff_Freezing(); break;
            case e_InstanceBuffType.e_Confusionin: SetInsanceBuff_Confusionin(); break;
            case e_InstanceBuffType.e_Forgetfulness: SetInsanceBuff_Forgetfulness(); break;
        }
    }
}
