using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>An awakening of a hero, a passive that a tier opens: its icon on a gilt tile, and a ring while chosen.</summary>
public sealed class Slot_Awake : Widget
{
    private readonly Action<Slot_Awake> choose;

    public Slot_Awake(Action<Slot_Awake> choose)
    {
        this.choose = choose;
        FrameButton = new Button(Click) { new IconFrame(size: Slot_Skill.Side) { Tint = Theme.Gold } };
        ImageIcon = ((IconFrame)FrameButton.Children[0]).Icon;
        SelectObj = new Widget { Skin = Theme.Art("field-ring"), Tint = Theme.Lacquer, Active = false, CatchesPointer = false };
        Add([FrameButton, SelectObj]);
        (Width, Height) = (Slot_Skill.Side, Slot_Skill.Side);
    }

    public Picture ImageIcon { get; }
    public Button FrameButton { get; }
    public Widget SelectObj { get; }
    public GD.Buff? getBuffInfo { get; private set; }

    /// <summary>The awakening's place among the hero's, from 0.</summary>
    public int NowIndex { get; private set; }

    /// <summary>False, and nothing shown, for no buff.</summary>
    public bool SlotSetting(GD.Buff? buff, int index)
    {
        if (buff is null)
            return false;

        (getBuffInfo, NowIndex) = (buff, index);
        ImageIcon.Art = IconManager.Instance.GetPassiveIcon(buff.Icon_Path);
        SelectObj.Active = false;
        return true;
    }

    // The page hides the ring of the slot chosen before, which may be this one, and then this one shows its own.
    private void Click()
    {
        if (getBuffInfo is null)
            return;

        choose(this);
        SelectObj.Active = true;
    }
}
