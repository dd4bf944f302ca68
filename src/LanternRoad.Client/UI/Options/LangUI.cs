using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.UI;

/// <summary>The language panel: a choice of Korean or English, asked about once more before the game scene reloads.</summary>
public sealed partial class LangUI : Node
{
    private const string TitleKey = "UI_OPTION_CHANGE_LANGUAGE_TITLE";
    private const string MessageKey = "UI_OPTION_CHANGE_LANGUAGE_MESSAGE";

    public LangUI()
    {
        Add(new Canvas(order: CanvasOrder.Popup) { Build() });
        MarkStored();
        Active = false;
    }

    public void UIOpen()
    {
        Active = true;
        MarkStored();
        SceneChanger.Instance.AddBackKeyEvent(UIClose);
    }

    public void UIClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        Active = false;
    }

    public void OnClick_ToggleOption() => UIClose();

    /// <summary>
    /// Asks in the language chosen, so that a player who can't read the current one still knows what is asked. The one
    /// confirmed is the one stored and shown from then on.
    /// </summary>
    public void OnClick_ChangeLangeId(int IndexNumber)
    {
        var chosen = IndexNumber == 0 ? Common.Language.Korean : Common.Language.English;
        MarkNone();
        PopupManager.ShowCommonPopup(
            this, PopupManager.CommonPopupType.SMAL_SIZEL, TextIn(TitleKey, chosen), TextIn(MessageKey, chosen),
            TextIn("COMFIRM", chosen), () => Common.SetLanguage(chosen), TextIn("CANCEL", chosen), OnClick_No);
    }

    public void OnClick_No() => MarkStored();

    /// <summary>The stored choice, which is the one shown: the game applies it at every start and change.</summary>
    public static int StoredLanguage => Host.Current.Settings.GetInt(Common.LanguageSetting);

    private static string TextIn(string key, Common.Language language) => GD.Language.Get(key) is { } row
        ? (language == Common.Language.English ? row.English : row.Korean)
        : "";

    private void MarkNone()
    {
        foreach (var image in ClickImage)
            image.Art = OnOff_Image[1];
    }

    private void MarkStored()
    {
        MarkNone();
        if (StoredLanguage is 0 or 1)
            ClickImage[StoredLanguage].Art = OnOff_Image[0];
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
}
