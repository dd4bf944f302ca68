/*
 * Gives a button its own cooldown. A press runs Spend, which disables the button and starts
 * Refill; that routine raises CoolAmount and the picture together to 1, then enables the button.
 */
namespace LanternRoad.Client.Battle;

/// <summary>A button that must refill after each press before it takes the next.</summary>
public sealed class SkillButton : Button
{
    private Routine? refill;

    public SkillButton(Picture image)
    {
        this.image = Add(image);
        Clicked += Spend;
    }

    /// <summary>Real seconds to refill.</summary>
    public float CoolTime { get; init; } = 40;

    public float CoolAmount { get; private set; }
    public Picture image { get; }

    /// <summary>
    /// Makes the button ready at once, stopping the refill first so that it cannot overwrite the
    /// values set here.
    /// </summary>
    public void ResetClick()
    {
        StopTweens();
        refill?.Stop();
        (Interactable, image.Amount, CoolAmount) = (true, 1, 0);
    }

    protected override void OnShown() => refill = Start(Refill());

    private void Spend()
    {
        Interactable = false;
        refill?.Stop();
        refill = Start(Refill());
    }

    private IEnumerable<Wait> Refill()
    {
        while (CoolAmount < 1)
        {
            // Progress is a share of CoolTime: at 40 seconds, a frame of 0.02 seconds adds 0.0005.
            image.Amount = CoolAmount = MathF.Min(1, CoolAmount + Host.Time.RealDelta / CoolTime);
            yield return Wait.EndOfFrame;
        }

        (Interactable, CoolAmount) = (true, 0);
    }
}
