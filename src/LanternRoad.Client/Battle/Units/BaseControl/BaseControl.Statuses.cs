/*
 * Keeps the statuses that hinder a unit, each as a flag paired with the node that shows it. A
 * setter is not told whether its effect starts or ends: it asks Suffers, which looks through
 * InstanceBuffDic, and then creates, keeps or removes the node to match. Freezing has its own path
 * because its end also restarts the animation and plays a thaw.
 */
using LanternRoad.Client.UI.Audio;
using static LanternRoad.Client.UI.Audio.audioController;

namespace LanternRoad.Client.Battle;

// A status holds for as long as any effect of its type does: a short stun doesn't wake a sleeper.
public abstract partial class BaseControl
{
    private const float MouthHeight = 1.83f;
    private const float ThawSeconds = 0.5f;

    public bool IsStun { get; private set; }
    public bool IsSilence { get; private set; }
    public bool IsFreezing { get; private set; }
    public bool IsConfusionin { get; private set; }
    public bool IsForgetfulness { get; private set; }

    private Node? StunEff { get; set; }
    private Node? SilenceEff { get; set; }
    private Node? FreezingEff { get; set; }
    private Node? ConfusioninEff { get; set; }
    private Node? ForgetfulnessEff { get; set; }

    /// <summary>Shows a frozen or dazed unit as such, and tells whether it is.</summary>
    protected bool HoldIfHelpless()
    {
        // Silence and forgetfulness don't hold a unit; they only keep Strike from choosing a
        // skill.
        if (isDead || !(IsFreezing || IsStun || IsConfusionin))
            return false;

        KeepPlaying(ActionType.DAMAGE, IsFreezing ? 0 : KeepSpeed);
        return true;
    }

    private void SetInsanceBuff_Stun() =>
        StunEff = Mark(IsStun = Suffers(e_InstanceBuffType.e_Stun), StunEff, "Stun", HeadHeight);

    private void SetInsanceBuff_Silence() =>
        SilenceEff = Mark(IsSilence = Suffers(e_InstanceBuffType.e_Silence), SilenceEff, "Silence", MouthHeight);

    private void SetInsanceBuff_Confusionin() => ConfusioninEff =
        Mark(IsConfusionin = Suffers(e_InstanceBuffType.e_Confusionin), ConfusioninEff, "Confusionin", HeadHeight);

    private void SetInsanceBuff_Forgetfulness() => ForgetfulnessEff =
        Mark(IsForgetfulness = Suffers(e_InstanceBuffType.e_Forgetfulness), ForgetfulnessEff, "Forgetfulness", HeadHeight);

    private void SetInsanceBuff_Freezing()
    {
        IsFreezing = Suffers(e_InstanceBuffType.e_Freezing);
        if (IsFreezing)
        {
            FreezingEff ??= Show("Freezing", height: 0, EFFList.FREEZING_IN);
            return;
        }

        // Freezing may have set the time scale to 0, so it is given here; KeepSpeed would leave
        // the unit motionless. A dead unit keeps its death animation.
        if (!isDead)
            KeepPlaying(ActionType.IDLE, timescale: 1);
        if (FreezingEff is not { } ice)
            return;

        // Cleared before the thaw has played out, so that a new freeze within that half second
        // gets ice of its own.
        FreezingEff = null;
        ice.GetBelow<Puppet>()?.Play("hit");
        ice.After(ThawSeconds, ice.Destroy);
        audioController.instance?.EffectSoundPlay(EFFList.FREEZING_OUT);
    }

    /// <summary>
    /// The count matters because an ending effect is set to 0 while still in the dictionary.
    /// </summary>
    private bool Suffers(e_InstanceBuffType status) =>
        InstanceBuffDic.Values.Any(buff => buff.Buff_Type == status && buff.TimesApplied > 0);

    /// <summary>
    /// A mark already showing is kept, so a second effect of the type adds neither a node nor a
    /// sound.
    /// </summary>
    private Node? Mark(bool holds, Node? mark, string effect, float height)
    {
        if (holds)
            return mark ?? Show(effect, height, EFFList.BUFF);

        mark?.Destroy();
        return null;
    }
}
