namespace LanternRoad.Server.Features;

/// <summary>One reward waiting in the mailbox.</summary>
/// <param name="Subject">The kind and, after a comma, what the mail is about, from which the client words the subject.</param>
public sealed record Mail(long Key, string Subject, int Code, long Amount, DateTime Expires);

/// <summary>Rewards that the server sends the player rather than pays at once, such as those of a duel season.</summary>
public sealed class Mailbox : Feature
{
    /// <summary>A mail left unopened this long is gone, and its reward with it.</summary>
    public static readonly TimeSpan Keeping = TimeSpan.FromDays(30);

    public List<Mail> Mails { get; set; } = [];

    /// <summary>The latest mail's key. Keys are never used twice, so the client can't take a new mail for an old one.</summary>
    public long LastKey { get; set; }

    /// <summary>Posts a mail for each good of a reward, since a mail carries one, and tells the client at once.</summary>
    public void Post(string subject, params IEnumerable<Goods> reward)
    {
        foreach (var goods in reward.Where(goods => goods.Index != 0 && goods.Amount > 0))
        {
            var mail = new Mail(++LastKey, subject, goods.Index, goods.Amount, Player.Now + Keeping);
            Mails.Add(mail);
            Send(mail);
        }
    }

    protected internal override void OnLogin()
    {
        Mails.RemoveAll(mail => mail.Expires <= Player.Now);
        Mails.ForEach(Send);
    }

    // The client passes over the mail that it holds already.
    protected internal override void OnResume() => Mails.ForEach(Send);

    private void Send(Mail mail) => Player.Send("MAIL", mail.Key, mail.Subject, mail.Code, mail.Amount, mail.Expires);
}
