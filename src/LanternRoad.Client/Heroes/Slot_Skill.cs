using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>A skill or passive of a hero: its icon on a tile, a lock while its tier is not reached, a ring while chosen.</summary>
public sealed class Slot_Skill : Widget
{
    public const float Side = 64;

    private readonly Action<int>? choose;

    public Slot_Skill(int index, Action<int>? choose = null)
    {
        (GetIndex, this.choose) = (index, choose);
        FrameButton = new Button(Click) { new IconFrame(size: Side) { Tint = Theme.Tan } };
        IconImg = ((IconFrame)FrameButton.Children[0]).Icon;
        SelectObj = new Widget { Skin = Theme.Art("field-ring"), Tint = Theme.Lacquer, Active = false, CatchesPointer = false };
        BlockImage = new Widget { new Picture(HudArt.Get("lock")).Sized(28, 28).At(Anchor.Center) };
        (BlockImage.Fill, BlockImage.Active) = (Theme.Ink.WithAlpha(0.55f), false);
        Add([FrameButton, BlockImage, SelectObj]);
        (Width, Height) = (Side, Side);
    }

    /// <summary>1 a passive, 2 a skill, 3 nothing.</summary>
    public int SlotType { get; private set; } = 3;

    public int GetIndex { get; private set; }

    public Widget BlockImage { get; }
    public Picture IconImg { get; }
    public Button FrameButton { get; }
    public Widget SelectObj { get; }
    public string SkillName { get; private set; } = "";
    public string SkillDec { get; private set; } = "";

    /// <summary>The text of a skill: its damage, and the effect that it leaves behind.</summary>
    public static string Describe(GD.Skill skill)
    {
        string description = skill.add_dmg > 0 ? Common.FormatText(skill.skill_string, skill.add_dmg) : "";
        if (skill.con_skill_ID > 0 && GD.Instance_Buff.Get(skill.con_skill_ID) is { } effect)
            description += " " + Common.FormatText(effect.Description, effect.Duration, effect.Percentage);

        return description.Trim();
    }

    /// <summary>The text of a passive at a hero's level.</summary>
    public static string Describe(GD.Buff buff, int level) =>
        Common.FormatText(buff.Description, Global.getBuffValue(level, buff.Start_Increase, buff.LvUp_Increase, buff.Max_Lv));

    public void SetBlock(bool on) => BlockImage.Active = on;

    /// <summary>Shows an icon, or nothing when there is none.</summary>
    public void Show(Art? icon, int type, string name = "", string description = "")
    {
        (SlotType, IconImg.Art, IconImg.Active) = (type, icon, icon is not null);
        (SkillName, SkillDec) = (name, description);
    }

    public void SlotSetting_NonType(int index)
    {
        GetIndex = index;
        Show(null, 3);
        SelectObj.Active = false;
        SetBlock(false);
    }

    public void SlotSetting_SkillType(int index, string skillId)
    {
        GetIndex = index;
        if (GD.Skill.Get(skillId) is not { } skill)
        {
            Log.Error($"SlotSetting Err [ Skill Type ] : {skillId}");
            return;
        }

        Show(IconManager.Instance.GetSkillIcon(skill.resource), 2, Common.GetText(skill.name), Describe(skill));
        SelectObj.Active = false;
    }

    private void Click()
    {
        if (SlotType == 3 || !IconImg.Active)
            return;

        choose?.Invoke(GetIndex);
        SelectObj.Active = true;
    }
}
