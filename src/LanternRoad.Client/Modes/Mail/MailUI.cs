using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Mail;

/// <summary>
/// The mailbox: the mirror's mails, each with one reward, to receive one by one or all at once. It keeps nothing but its
/// rows, which it builds from the mirror when it opens and after a receive-all.
/// </summary>
public sealed partial class MailUI : Canvas
{
    // The effect behind the satchel turns by this much at each fixed step.
    private const float TurnPerStep = 0.5f;

    public MailUI()
        : base("MailUI", CanvasOrder.Screen)
    {
        Active = false;
    }

    public static MailUI? Instance => Published<MailUI>.Value;

    /// <summary>The rows of the last build, one for each key of <see cref="idxs"/> that has not been received since.</summary>
    public List<MailItemView> views { get; } = [];

    /// <summary>The mail keys of the last build, in ascending order.</summary>
    public List<long> idxs { get; } = [];

    /// <summary>The goods of the last mail received on its own.</summary>
    public int CallItemIndex { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>The mail button: shows the screen, then fills it.</summary>
    public void UIOpen()
    {
        Active = true;
        MailOpenUI();
    }

    /// <summary>Called once the screen is shown.</summary>
    public void MailOpenUI()
    {
        SceneChanger.Instance.AddBackKeyEvent(MailCloseUI);
        GameManager.SetActiveBossRewardNoti(false);
        FetchItemMode(OnReceivedNewModels);
    }

    public void MailCloseUI()
    {
        var goods = GoodsManager.Instance;
        goods?.CheckNewInvenItem();
        SceneChanger.Instance.RemoveBackKeyEvent(MailCloseUI);
        goods?.PetUpgradeCheck();
        Active = false;
    }

    /// <summary>
    /// Sends every mail's key, a fifth of a second apart. The mails leave the mirror at once; each is paid and taken off
    /// the server in its own step, so those not yet asked for come back with the next login.
    /// </summary>
    public void OnClickAllMail()
    {
        var sender = MailMessagePopUpUI.Instance;
        if (sender is null || sender.getAllMailList.Count > 0)
            return;

        Account.DropExpiredMail();
        if (Account.MailList.Count == 0)
            return;

        sender.getAllMailList.AddRange(Account.MailList.Keys.Select(key => key.ToString(CultureInfo.InvariantCulture)));
        Account.MailList.Clear();
        FetchItemMode(OnReceivedNewModels);
        sender.GetAllMail();
    }

    /// <summary>Asks for one mail. The row waits for the reply, which takes it away, or for a refusal, which frees it.</summary>
    public void OnClickMail(long idx, int ItemId)
    {
        if (views.Find(view => view.Key == idx) is not { IsWaiting: false } view)
            return;

        CallItemIndex = ItemId;
        view.IsWaiting = true;
        ConnectServer.WhenUnanswered(view, "MAILOPEN", () => view.IsWaiting = false);
        ConnectServer.Write("MAILOPEN", idx.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A mail has been received: its row goes, while the screen is open.</summary>
    public void RemoveRow(long key)
    {
        if (!IsShown || views.Find(view => view.Key == key) is not { } view)
            return;

        views.Remove(view);
        view.Destroy();
        ShowWhetherEmpty();
    }

    protected override void OnCreated()
    {
        Add(Build());
        Published<MailUI>.Value = this;
    }

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(MailCloseUI);
        if (Published<MailUI>.Value == this)
            Published<MailUI>.Value = null;
    }

    protected override void OnFixedStep()
    {
        if (IsShown)
            ImgEff_Trans.Rotation += TurnPerStep;
    }

    /// <summary>One frame later, the mirror's keys in ascending order, handed to the row builder.</summary>
    private void FetchItemMode(Action<List<MailModel>> done) => Start(Fetch(done));

    private IEnumerable<Wait> Fetch(Action<List<MailModel>> done)
    {
        yield return Wait.NextFrame;
        Account.DropExpiredMail();
        idxs.Clear();
        idxs.AddRange(Account.MailList.Keys.Order());
        done([.. idxs.Select(key => new MailModel(key))]);
    }

    private void OnReceivedNewModels(List<MailModel> models)
    {
        Skillcontent.DestroyChildren();
        views.Clear();
        foreach (var model in models)
        {
            if (!Account.MailList.TryGetValue(model.index, out var mail))
                continue;

            var view = Skillcontent.Add(SkillPrefab());
            view.InitializeItemView(mail, OnClickMail);
            views.Add(view);
        }

        ShowWhetherEmpty();
    }

    /// <summary>What a row is built from: a mail's key.</summary>
    public sealed record MailModel(long index);
}
