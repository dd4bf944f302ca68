using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>The duel window's help: a page for each thing a new duellist asks about, one shown at a time.</summary>
public sealed partial class PvpHelpUI : TogglePanelUI
{
    public PvpHelpUI()
    {
        Add(Build());
        foreach (var (toggle, page) in toggles.Zip(helpObjs))
            toggle.Changed += on => page.Active = on;
        Active = false;
    }

    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (!value)
            return;

        toggles[0].IsOn = true;
        helpObjs[0].Active = true;
    }
}
