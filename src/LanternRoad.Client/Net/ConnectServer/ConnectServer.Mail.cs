/*
 * Keeps Account.MailList in step with the server: OnMail adds a mail under its Idx, and OnMailOpen
 * removes it and stores the new total of what it held.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes.Mail;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    private static void OnMail(Fields message)
    {
        var mail = new MailData(
            message.Long(1), MailSubject.Of(message[2]), message.Int(3), message[4], message.Int(4), message.Long(5));
        Account.MailList.TryAdd(mail.Idx, mail);
    }

    private static void OnMailOpen(Fields message)
    {
        const int Total = 4;
        var (key, code) = (message.Long(1), message.Int(2));
        Account.MailList.Remove(key);

        // A mail received on its own leaves the mailbox with its reply, so that its row can't be pressed again.
        MailUI.Instance?.RemoveRow(key);
        // Tried as a currency first; only a code that isn't one is stored as an item, and without
        // a readable total the method ends before the popup.
        if (!SetCurrency((GT.EGoods)code, message, Total))
        {
            if (message.TryInt(Total) is not { } count)
                return;

            GoodsManager.Instance?.NoteNewItem(code);
            Account.SetGoodsInfo(code, count);
        }

        PopupV2.Instance?.MailPopupCall(code, message[3]);
        GoodsManager.Instance?.SetGoods();
    }
}
