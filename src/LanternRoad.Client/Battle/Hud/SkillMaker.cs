/*
 * Runs the avatar's skill slots: casting, cooldowns and automatic casting. A tap or the
 * CastByItself routine calls OnClickSkill, which casts the skill, starts its cooldown and puts a
 * shorter lock on the other slots. Each slot has one CountDown routine that lowers its entry in
 * CurCoolTime and draws the cover. The deck, the slots and the arrays share one index, from 0 to
 * Slots - 1.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>
/// The skill bar. A slot's count is one more than the real seconds that it must still wait, so 1 means ready.
/// </summary>
public sealed partial class SkillMaker : Widget
{
    public const int Slots = 3;

    private const float Ready = 1;
    /// <summary>
    /// Five seconds of waiting, stored as a count of 6.
    /// </summary>
    private const float SharedLock = Ready + 5;
    private const float AutoInterval = 1;
    private const float SkillReach = 11;

    /// <summary>
    /// Full count for each slot, filled by SetSkillIcon; it stays 0 until a skill with a row has
    /// been set there.
    /// </summary>
    private readonly float[] CoolTime = new float[Slots];
    private readonly float[] CurCoolTime = [Ready, Ready, Ready];
    private readonly Routine?[] counts = new Routine?[Slots];
    private Routine? autoCasting;

    public static SkillMaker? Instance => Published<SkillMaker>.Value;

    public bool IsAutoSkill { get; private set; }

    private static Dictionary<int, string> Deck => AccountManager.Instance.SkillDeck;

    public void SetSkillIcon()
    {
        foreach (var (i, slot) in SkillSlots.Index())
        {
            if (!Deck.TryGetValue(i, out string? key))
            {
                slot.ShowEmpty();
            }
            else if (GD.Skill.Get(key) is { } skill)
            {
                // A skill of 10 seconds is stored as 11. A count already running is not changed by
                // a new skill.
                CoolTime[i] = skill.Skill_Time + Ready;
                slot.ShowSkill(IconManager.Instance.GetSkillIcon(skill.resource));
                slot.Cover.Active = CurCoolTime[i] > Ready;
            }
        }
    }

    public void OnClickSkill(int index)
    {
        // Nothing is cast or spent during a stage change, without a GameManager or from an empty
        // slot.
        if (GameManager.Instance is not { StageChange: false } director || !Deck.TryGetValue(index, out string? key))
            return;

        CoolingTimer(index);
        director.Player?.CreateKelSkillByName(key);
        for (int other = 0; other < Slots; other++)
        {
            if (other != index)
                CommonCoolingTimer(other);
        }
    }

    /// <summary>An empty slot opens the player panel on its skills, where slots are unlocked.</summary>
    public void OnClickSkillUIOpen() => GameManager.playerUI?.UIOpen(PlayerUI.SkillTab);

    public void OnClickAutoSkill()
    {
        IsAutoSkill = !IsAutoSkill;
        FollowAutoSwitch();
    }

    protected override void OnFirstRun()
    {
        Published<SkillMaker>.Value = this;
        SetSkillIcon();
    }

    // Routines end when the bar is hidden, and the counts wait where they are.
    protected override void OnShown()
    {
        // A slot that was still waiting needs a new routine to go on counting.
        for (int i = 0; i < Slots; i++)
        {
            if (CurCoolTime[i] > Ready)
                CoolingTimer(i);
        }

        FollowAutoSwitch();
    }

    /// <summary>
    /// A waiting slot resumes from its present count; a ready one starts from the full cooldown.
    /// </summary>
    private void CoolingTimer(int index) => CountFrom(index, CurCoolTime[index] > Ready ? CurCoolTime[index] : CoolTime[index]);

    private void CommonCoolingTimer(int index)
    {
        // The lock only lengthens a wait: a count of 4 goes up to 6, while one of 9 runs on
        // untouched.
        if (CurCoolTime[index] <= SharedLock)
            CountFrom(index, SharedLock);
    }

    private void CountFrom(int index, float count)
    {
        // Two routines on one slot would both subtract and halve the wait.
        counts[index]?.Stop();
        counts[index] = Start(CountDown(index, count));
    }

    private IEnumerable<Wait> CountDown(int index, float from)
    {
        for (CurCoolTime[index] = from; CurCoolTime[index] > Ready; CurCoolTime[index] -= Host.Time.RealDelta)
        {
            // From 6, a count of 3.5 shows 3 and half the cover, (3.5 - 1) / (6 - 1). The divisor
            // is above zero, as the loop is entered only when from exceeds Ready.
            SkillSlots[index].ShowWait((int)CurCoolTime[index], (CurCoolTime[index] - Ready) / (from - Ready));
            yield return Wait.EndOfFrame;
        }

        SkillSlots[index].Cover.Active = false;
    }

    private void FollowAutoSwitch()
    {
        // Stopping first leaves at most one casting routine, however often the bar is shown or
        // switched.
        autoCasting?.Stop();
        autoCasting = IsAutoSkill ? Start(CastByItself()) : null;
        ShowAuto();
    }

    private IEnumerable<Wait> CastByItself()
    {
        // One slot is tried each second in turn, so with three slots each gets its chance every
        // three seconds.
        for (int i = 0; ; i = (i + 1) % Slots)
        {
            yield return Wait.RealSeconds(AutoInterval);
            if (GameManager.Instance?.StageType == StageEvent.Stage_Play && CurCoolTime[i] <= Ready && IsEnemyNear())
                OnClickSkill(i);
        }
    }

    // Skills become ready between stages, and would all be spent on the empty road at the start of the next.
    private static bool IsEnemyNear() => GameManager.KelPlayer is { } avatar
        && GameManager.Enemies.Exists(enemy => enemy.IsAlive && enemy.Position.X - avatar.Position.X <= SkillReach);
}
