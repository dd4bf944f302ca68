namespace LanternRoad.Client.UI;

/// <summary>A page behind a tab.</summary>
public abstract class TogglePanelUI : Widget
{
    /// <summary>Its tab was switched on or off.</summary>
    public abstract void OnChangeValue(bool value);
}
