using LanternRoad.Client.App;
using static System.FormattableString;

namespace LanternRoad.Client.UI;

/// <summary>A title, a message and one or two buttons. The back key closes it without running either action.</summary>
public partial class CommonPopup : Node
{
    private Action? okCallback;
    private Action? cancelCallback;
    private bool destroysOnClose = true;

    public enum EType
    {
        None,
        Ex_NonIcon,

        /// <summary>The message stands on a panel of its own, beside a ruby.</summary>
        Ex_Icon,
    }

    /// <param name="isDestroy">Whether closing destroys the popup, rather than hiding it.</param>
    public virtual void SetPopup(
        string title, string message, string? okText, Action? okCallback, bool isDestroy,
        string? cancelText, Action? cancelCallback)
    {
        SetInfo(title, message, EType.None, cost: 0);
        SetButton(okText, okCallback, cancelText, cancelCallback);
        AwaitAnswer(isDestroy);
    }

    public virtual void SetPopup_Ex(
        string title, string message, string? okText, Action? okCallback, string? cancelText, Action? cancelCallback,
        EType type, int cost)
    {
        SetInfo(title, message, type, cost);
        SetButton(okText, okCallback, cancelText, cancelCallback);
        AwaitAnswer(isDestroy: true);
    }

    /// <param name="cost">In rubies; 0 shows no cost.</param>
    public void SetInfo(string title, string message, EType type, int cost)
    {
        window.Title.Text = title;
        Ex.Active = type == EType.Ex_Icon;
        Message.Active = !Ex.Active;
        (Ex.Active ? Ex_Message : Message).Text = message;
        Cost.Active = cost != 0;
        Cost_Text.Text = Invariant($"{cost}");
    }

    /// <summary>A button that is given no text keeps its own.</summary>
    public virtual void SetButton(string? okText, Action? okCallback, string? cancelText, Action? cancelCallback)
    {
        (this.okCallback, this.cancelCallback) = (okCallback, cancelCallback);
        if (!string.IsNullOrEmpty(okText))
            okGameObject.Label!.Text = okText;
        if (!string.IsNullOrEmpty(cancelText))
            closeGameObject.Label!.Text = cancelText;
        if (cancelCallback is null)
            closeGameObject.Active = false;
    }

    public virtual void ClickOKButton(bool isDestroy)
    {
        okCallback?.Invoke();
        PopupDestroy(isDestroy);
    }

    public virtual void ClickCloseButton(bool isDestroy)
    {
        cancelCallback?.Invoke();
        PopupDestroy(isDestroy);
    }

    public void PopupDestroy(bool isDestroy)
    {
        SceneChanger.Instance.RemoveBackKeyEvent(backKeyAction);
        if (isDestroy)
            Destroy();
        else
            Active = false;
    }

    // It may go with its parent or its scene, and must not leave an entry that would swallow the back key.
    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(backKeyAction);

    private void AwaitAnswer(bool isDestroy)
    {
        destroysOnClose = isDestroy;
        SceneChanger.Instance.AddBackKeyEvent(backKeyAction);
    }

    private void backKeyAction() => PopupDestroy(destroysOnClose);
}
