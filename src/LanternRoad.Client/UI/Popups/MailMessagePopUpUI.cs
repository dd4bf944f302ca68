using LanternRoad.Client.Net;
using static LanternRoad.Client.Data.Common;

namespace LanternRoad.Client.UI;

/// <summary>The toasts: single lines that rise for a second and vanish. It also opens all mails, one after another.</summary>
public sealed class MailMessagePopUpUI : Canvas
{
    private const int PoolSize = 6;
    private const float MailInterval = 0.2f;

    private readonly FloatingNotice[] toasts = [.. Enumerable.Range(0, PoolSize).Select(_ => new FloatingNotice { Active = false }.At(Anchor.Top, y: 200))];

    public MailMessagePopUpUI()
        : base(order: CanvasOrder.Toast) => Add(new Widget("MailMessages") { toasts });

    public static MailMessagePopUpUI? Instance => Published<MailMessagePopUpUI>.Value;

    /// <summary>The keys of the mails to open. While it isn't empty, <see cref="GetAllMail"/> is at work.</summary>
    public List<string> getAllMailList { get; } = [];

    /// <summary>Toasts the text of a key, if the scene has toasts.</summary>
    public static void Say(string key) => Instance?.InstantiatePool(GetText(key));

    /// <param name="_type">What the value is: an amount of some goods, the key of a table row, or with 0 a ready text.</param>
    public void PopUpItemMessage(int _type, string _value)
    {
        string? line = _type switch
        {
            1 => Counted("GOODS_RUBY"),
            2 => Counted("GOODS_GOLD"),
            3 => Counted("GOODS_SILVER"),
            4 => Gained(GD.Character.Get(Id())?.Name),
            5 => Gained(GD.Skill.Get(_value)?.name),
            6 or 7 => null,
            8 => Counted("GOODS_GACHA_TICKET"),
            9 => Counted("UI_MARKET_TAB2"),
            10 => Gained(GD.Relic.Get(Id())?.Relic_Name),
            12 => Counted("GOODS_GINSENG"),
            99997 => GetText("UI_RELIC_UI_SLOT_FULL"),
            99998 => GetText("UI_RELIC_UI_SLOT_EMPTY"),
            99999 => GetText("UI_STAGE_JUMP"),
            _ => _value,
        };
        if (line is not null)
            InstantiatePool(line);

        int Id() => CommaList.TryParse(_value, out int id) ? id : -1;

        string Counted(string nameKey) => FormatText("UI_MAIL_GET_MESSAGE_COUNT", GetText(nameKey), _value);

        static string Gained(string? nameKey) => nameKey is null ? "" : FormatText("UI_MAIL_GET_MESSAGE", GetText(nameKey));
    }

    /// <summary>While every toast is in flight, the line is dropped.</summary>
    public void InstantiatePool(string obj) => Array.Find(toasts, toast => !toast.Active)?.Rise(obj);

    public void GetAllMail() => Start(OpenMails());

    protected override void OnShown()
    {
        base.OnShown();
        Published<MailMessagePopUpUI>.Value = this;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Published<MailMessagePopUpUI>.Value = null;
    }

    private IEnumerable<Wait> OpenMails()
    {
        for (int i = 0; i < getAllMailList.Count; i++)
        {
            yield return Wait.Seconds(MailInterval);
            ConnectServer.Write("MAILOPEN", getAllMailList[i]);
        }

        getAllMailList.Clear();
    }
}
