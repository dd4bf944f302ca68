/*
 * Turns the effects in InstanceBuffDic into stat changes, wounds and heals, with the visuals and
 * sounds that go with them. A stat setter runs after TimesApplied has changed and multiplies the
 * plain value by FactorOf, so the same call serves an effect's start and its end. Heals and damage
 * change health at each application instead and are not undone at the end.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.UI.Audio;
using static LanternRoad.Client.UI.Audio.audioController;

namespace LanternRoad.Client.Battle;

// A stat is worked out anew from its plain value whenever an effect on it starts or ends, so nothing is left behind.
public abstract partial class BaseControl
{
    private const float HeadHeight = 1.3f;

    /// <summary>
    /// Captured on first use, which has to come before an effect writes to one of these stats, or
    /// the changed value would count as plain.
    /// </summary>
    private PlainStats Plain => field ??= new(Stats.AP, Stats.OPDP, Stats.IPDP, Stats.ASP, Stats.ADE, Stats.SR);

    private void SetInsanceBuff_Ap(InstanceBuff buff)
    {
        Stats.AP = Plain.AP * FactorOf(buff.Buff_Type);
        ShowGain(buff, "att_buff", "Condition_Att");
    }

    private void SetInsanceBuff_Def(InstanceBuff buff)
    {
        (Stats.OPDP, Stats.IPDP) = (Plain.OPDP * FactorOf(buff.Buff_Type), Plain.IPDP * FactorOf(buff.Buff_Type));
        ShowGain(buff, "defense", "Condition_Def");
    }

    /// <summary>
    /// ADE is the wait between attacks, so it moves the other way: a percentage of 0.2 gives ASP
    /// times 1.2 and ADE times 0.8.
    /// </summary>
    private void SetInsanceBuff_ASpeed(InstanceBuff buff)
    {
        (Stats.ASP, Stats.ADE) = (Plain.ASP * FactorOf(buff.Buff_Type), Plain.ADE * FactorOf(buff.Buff_Type, sign: -1));
        ShowGain(buff, "Att_SpeedUp", "Condition_AttSpeed");
    }

    private void SetInsanceBuff_SkillChances(InstanceBuff buff)
    {
        Stats.SR = Plain.SR * FactorOf(buff.Buff_Type);
        ShowGain(buff, "skillup", "Condition_SkillUp");
    }

    private void SetInsanceBuff_Heal(InstanceBuff buff)
    {
        double amount = Stats.MAXHP * buff.Percentage;
        // A negative heal is a wound: -0.1 of a MAXHP of 200 takes 20.
        if (buff.Percentage < 0)
        {
            SetInsanceBuff_Damage(-amount);
            return;
        }

        SetHealth(GameManager.Instance is null ? 1 : Math.Min(Stats.HP + amount, Stats.MAXHP));
        // The length comes from the table because buff.Duration counts down while the effect runs.
        Show(GD.Instance_Buff.Get(buff.Index)?.Duration > 1 ? "Heal_dot" : "Heal", height: 0, EFFList.HEAL);
    }

    private void SetInsanceBuff_Damage(double amount)
    {
        SetDamage(amount);
        DamageTextMeshValue(amount, DamageType.NONE);
    }

    /// <summary>
    /// Repeated applications compound: 0.1 applied twice gives 1.21. An ending effect has a count
    /// of 0, and so a factor of 1, though it is still in the dictionary.
    /// </summary>
    private float FactorOf(e_InstanceBuffType type, int sign = 1)
    {
        float factor = 1;
        foreach (var buff in InstanceBuffDic.Values)
        {
            if (buff.Buff_Type == type)
                factor *= MathF.Pow(1 + sign * buff.Percentage, buff.TimesApplied);
        }

        return factor;
    }

    private void ShowGain(InstanceBuff buff, string aura, string sign)
    {
        // An ending effect has a count of 0 and shows nothing.
        if (buff is { TimesApplied: > 0, Percentage: >= 0 } && Show(aura, height: 0, sound: null) is not null)
            Show(sign, HeadHeight, EFFList.BUFF);
    }

    private Node? Show(string effect, float height, EFFList? sound)
    {
        var shown = Host.Templates.Find(EffectTemplates.Folder + effect)?.Create(Shadow, new Vector3(0, height, 0));
        if (shown is not null && sound is { } clip)
            audioController.instance?.EffectSoundPlay(clip);

        return shown;
    }

    private sealed record PlainStats(double AP, double OPDP, double IPDP, float ASP, float ADE, float SR);
}
