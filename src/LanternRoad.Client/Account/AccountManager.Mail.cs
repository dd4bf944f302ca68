namespace LanternRoad.Client.Account;

public sealed partial class AccountManager
{
    /// <summary>Whether a mail's date has passed on the server clock, after which the server no longer opens it.</summary>
    public bool IsExpired(MailData mail) => mail.TotalMinutes <= GetServerTime().Ticks;

    /// <summary>
    /// Forgets the mails whose date has passed. The server drops them by itself and says nothing, so a game left open
    /// must let them go on its own clock.
    /// </summary>
    public void DropExpiredMail()
    {
        foreach (long key in MailList.Where(entry => IsExpired(entry.Value)).Select(entry => entry.Key).ToArray())
            MailList.Remove(key);
    }
}
