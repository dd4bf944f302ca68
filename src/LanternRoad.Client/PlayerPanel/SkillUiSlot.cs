using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.PlayerPanel;

/// <summary>One skill on the skill tab: a slot of the avatar's deck, or one of the day's offer.</summary>
public sealed class SkillUiSlot : Widget
{
    private Action? onClick;

    public SkillUiSlot(float size)
    {
        (Width, Height) = (size, size + ArrowRoom);
        var face = new Widget("Face")
        {
            new Picture(Host.Current.Content.Get<Art>("PlayerPanel/skill-well")),
            SkillIcon.Padded(MathF.Round(size * 0.08f)),
            new Picture(HudArt.Get("ring")),
            PlusImage,
            Select,
        }.Sized(size, size).At(Anchor.Top);
        ThisButton = new Button(() => onClick?.Invoke()) { face }.Sized(size, size).At(Anchor.Top);
        Add([ThisButton, TipArrow.Sized(28, 28).At(Anchor.Bottom)]);
        TipArrow.Active = false;
    }

    /// <summary>The room below the slot for the arrow toward the tip.</summary>
    public const float ArrowRoom = 26;

    public Picture SkillIcon { get; } = new Picture().Hidden();
    public Picture PlusImage { get; } = new Picture(HudArt.Get("skill-empty")).Hidden();
    public Picture Select { get; } = new Picture(Host.Current.Content.Get<Art>("PlayerPanel/skill-select")).Hidden();
    public Picture TipArrow { get; } = new(Host.Current.Content.Get<Art>("Heroes/arrow-down"));
    public Button ThisButton { get; }

    /// <summary>The skill of the slot, or null while it is empty or names no skill that the tables hold.</summary>
    public string? SkillKey { get; private set; }

    private static PlayerSkillUI? Tab => PlayerSkillUI.Instance;

    /// <summary>Shows deck slot <paramref name="Index"/>. A skill that the tables lack leaves the slot as it was.</summary>
    public void SettingMySkill(int Index)
    {
        if (AccountManager.Instance.SkillDeck.TryGetValue(Index, out string? key))
        {
            if (GD.Skill.Get(key) is not { } skill)
                return;

            ShowSkill(skill);
        }
        else
        {
            (SkillKey, SkillIcon.Active, PlusImage.Active) = (null, false, true);
        }

        onClick = () => Tab?.OnSkillClick(Index);
    }

    /// <summary>Shows entry <paramref name="Index"/> of the day's offer, when the list has it and the tables know it.</summary>
    public void SettingDailySkill(int Index)
    {
        var daily = AccountManager.Instance.DailySkill;
        if (Index >= daily.Count || GD.Skill.Get(daily[Index]) is not { } skill)
            return;

        ShowSkill(skill);
        onClick = () => Tab?.OnDakilySkillClick(Index);
    }

    public void Mark(bool selected, bool arrow) => (Select.Active, TipArrow.Active) = (selected, arrow);

    private void ShowSkill(GD.Skill skill)
    {
        (SkillKey, PlusImage.Active) = (skill.idx, false);
        (SkillIcon.Art, SkillIcon.Active) = (IconManager.Instance.GetSkillIcon(skill.resource), true);
    }
}
