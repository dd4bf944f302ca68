/*
 * Registers a small and a large CommonPopup as templates, then creates and fills one on request.
 * RegisterTemplates has to run first, because ShowPopup looks the path up in the parent's host and
 * throws when it finds nothing. The other methods pass their texts and callbacks on to SetPopup or
 * SetPopup_Ex, which also adds the back key entry, and return the popup already set up.
 */
using LanternRoad.Client.Data;

namespace LanternRoad.Client.UI;

/// <summary>Opens the popups that ask for a yes or a no. Each destroys itself when it is closed.</summary>
public static class PopupManager
{
    private const string SmallPopup = "Prefebs/CommonSPopup";
    private const string LargePopup = "Prefebs/CommonLPopup";

    public enum CommonPopupType
    {
        SMAL_SIZEL,
        LARGE_SIZE,
    }

    public static void RegisterTemplates(Templates templates)
    {
        templates.Register(SmallPopup, () => new CommonPopup(width: 560, messageHeight: 96));
        templates.Register(LargePopup, () => new CommonPopup(width: 780, messageHeight: 240));
    }

    public static Node ShowPopup(Node parent, string popupName) =>
        parent.Host.Templates.Find(popupName)?.Create(parent) ?? throw new ArgumentException($"There is no popup \"{popupName}\".");

    /// <param name="cancelCallback">Without it there is no button to cancel with.</param>
    public static CommonPopup ShowCommonPopup(
        Node parent, CommonPopupType popupType, string title, string message,
        string? okText, Action? okCallback, string? cancelText = null, Action? cancelCallback = null)
    {
        // Any value but SMAL_SIZEL opens the large popup. The cast relies on both paths being
        // registered with a CommonPopup.
        var popup = (CommonPopup)ShowPopup(parent, popupType == CommonPopupType.SMAL_SIZEL ? SmallPopup : LargePopup);
        // SetButton hides the cancel button when its callback is null, even if cancelText is
        // given; a cancel that merely closes needs an empty action.
        popup.SetPopup(title, message, okText, okCallback, isDestroy: true, cancelText, cancelCallback);
        return popup;
    }

    public static CommonPopup ShowPopupRubyBuy(
        Node parent, string title, string message,
        string? okText, Action? okCallback, string? cancelText, Action? cancelCallback, CommonPopup.EType type, int cost)
    {
        var popup = (CommonPopup)ShowPopup(parent, SmallPopup);
        popup.SetPopup_Ex(title, message, okText, okCallback, cancelText, cancelCallback, type, cost);
        return popup;
    }

    /// <summary>Says that rubies are short, and offers the shop.</summary>
    public static CommonPopup ShowPopupNotEnough(Node parent, Action okCallback) => ShowCommonPopup(
        parent,
        CommonPopupType.SMAL_SIZEL,
        Common.GetText("SYS_GOODS_RUBY_BUY_TITLE"),
        Common.GetText("SYS_GOODS_RUBY_BUY_MESSAGE"),
        Common.GetText("COMFIRM"),
        okCallback,
        Common.GetText("CANCEL"),
        () => { });
}
