namespace LanternRoad.Client.UI;

/// <summary>What lies over every screen of the game.</summary>
public static class Overlays
{
    public static void RegisterTemplates(Templates templates)
    {
        templates.Register(LoadingOverlay.Path, () => new LoadingOverlay());
        templates.Register(TouchEffect.Path, () => new TouchEffect());
        PopupManager.RegisterTemplates(templates);
    }

    /// <summary>The reward popup and the toasts of a game scene.</summary>
    public static Node NewLayers() => new("Overlays") { new PopupV2(), new MailMessagePopUpUI() };
}
