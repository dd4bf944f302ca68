using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>One reward waiting in the mailbox.</summary>
/// <param name="Subject">The kind and, after a comma, what the mail is about, from which the client words the subject.</param>
public sealed record Mail(long Key, string Subject, int Code, long Amount, DateTime Expires);

/// <summary>
/// Rewards that the server sends the player rather than pays at once, such as those of a duel season. Each mail is
/// opened on its own, so a receive-all that is cut short leaves the mails that it had not asked for yet.
/// </summary>
public sealed class Mailbox : Feature
{
    /// <summary>A mail left unopened this long is gone, and its reward with it.</summary>
    public static readonly TimeSpan Keeping = TimeSpan.FromDays(30);

    /// <summary>What the road's newcomers find in the mailbox.</summary>
    public static readonly Goods[] WelcomeGift =
        [new(GOODS_RUBY, 100), new(GT.Items.NormalDrawTicket, 2), new(GOODS_GOLD, 5000)];

    // The client words it from a text key, as it does for any notice.
    public const string WelcomeSubject = "EVENTPUSH,MAIL_WELCOME";

    public List<Mail> Mails { get; set; } = [];

    /// <summary>The latest mail's key. Keys are never used twice, so the client can't take a new mail for an old one.</summary>
    public long LastKey { get; set; }

    /// <summary>Posts a mail for each good of a reward, since a mail carries one, and tells the client at once.</summary>
    public void Post(string subject, params IEnumerable<Goods> reward)
    {
        foreach (var mail in Keep(subject, reward))
            Send(mail);
    }

    /// <summary>
    /// Pays a mail's reward and takes the mail away, in the one transaction. A mail that isn't there, that has been
    /// opened already or that is past its date is refused, and pays nothing.
    /// </summary>
    [Command("MAILOPEN")]
    public void Open(long key)
    {
        var mail = Mails.Find(mail => mail.Key == key);
        Require(mail is not null, GT.EError.Undefined_Index);
        Require(mail!.Expires > Player.Now, GT.EError.Wrong_Condition);
        Mails.Remove(mail);
        DropExpired();

        var wallet = Player.Get<Wallet>();
        wallet.Grant(new Goods(mail.Code, mail.Amount));
        Player.Send("MAILOPEN", mail.Key, mail.Code, mail.Amount, wallet.Count(mail.Code));
    }

    // The mail waits for the first login, which sends it with the rest.
    protected internal override void OnCreate() => Keep(WelcomeSubject, WelcomeGift);

    protected internal override void OnLogin()
    {
        DropExpired();
        Mails.ForEach(Send);
    }

    // The client passes over the mail that it holds already.
    protected internal override void OnResume()
    {
        DropExpired();
        Mails.ForEach(Send);
    }

    private List<Mail> Keep(string subject, IEnumerable<Goods> reward)
    {
        DropExpired();
        List<Mail> kept = [];
        foreach (var goods in reward.Where(goods => goods.Index != 0 && goods.Amount > 0))
        {
            var mail = new Mail(++LastKey, subject, goods.Index, goods.Amount, Player.Now + Keeping);
            Mails.Add(mail);
            kept.Add(mail);
        }

        return kept;
    }

    // Gone from the save, so that a clock set back later brings none of them back.
    private void DropExpired() => Mails.RemoveAll(mail => mail.Expires <= Player.Now);

    private void Send(Mail mail) => Player.Send("MAIL", mail.Key, mail.Subject, mail.Code, mail.Amount, mail.Expires);
}
