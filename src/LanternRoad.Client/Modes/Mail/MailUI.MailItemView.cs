using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Modes.Mail;

public sealed partial class MailUI
{
    /// <summary>One mail: its reward's picture and count, what it is for, how long it is kept, and the button to receive it.</summary>
    public sealed class MailItemView : Widget
    {
        public const float RowHeight = 96;

        private const float IconSize = 72;

        // Faded while the reply to a receipt is on its way, so that a second press sends nothing.
        private bool isWaiting;

        public MailItemView()
            : base("Mail")
        {
            (Skin, Height, Padding) = (Theme.Art("card"), RowHeight, new Insets(14, 10, 18, 10));
            btn = Button.Primary("UI_MAIL_GET").Named("Open").Sized(150, 46);
            MaskObj = new Widget("Mask") { CharIcon }.Skinned("icon-frame").Sized(IconSize, IconSize);
            MaskObj.Tint = Theme.Spirit;
            MaskObj.Clips = true;
            Icon = new IconFrame(size: IconSize).Named("Item");
            var count = new Widget { Description }.Skinned(HudArt.Get("pill")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 26);
            var picture = new Widget("Icon")
            {
                new Widget { Icon.At(Anchor.Center), MaskObj.At(Anchor.Center) }.Sized(IconSize, IconSize).At(Anchor.Top),
                count.At(Anchor.Bottom),
            }.Sized(IconSize + 16, RowHeight - 12);
            Add(new Row(Theme.WideGap)
            {
                picture.At(Anchor.Center),
                new Column(4, justify: 0.5f) { Title, Expired }.Growing(),
                btn.At(Anchor.Center),
            });
        }

        /// <summary>The mail's key.</summary>
        public long Key { get; private set; }

        public Button btn { get; }

        /// <summary>The reward's picture, when it isn't a hero.</summary>
        public IconFrame Icon { get; }

        public Label Title { get; } = new Label("", Theme.Heading, Anchor.Left).Named("ItemName").OnOneLine();

        /// <summary>The reward's count.</summary>
        public Label Description { get; } = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).Named("Description").OnOneLine();

        public Label Expired { get; } = new Label("", Theme.Body with { Color = Theme.FadedInk, Size = 15 }, Anchor.Left).Named("Expired").OnOneLine();

        /// <summary>The frame of a hero's portrait, which it keeps within its corners.</summary>
        public Widget MaskObj { get; }

        public Picture CharIcon { get; } = new Picture().Named("CharIcon");

        public bool IsWaiting
        {
            get => isWaiting;
            set => btn.Interactable = !(isWaiting = value);
        }

        public void InitializeItemView(MailData mail, Action<long, int> onOpen)
        {
            Key = mail.Idx;
            var reward = new GoodsInfo(mail.Code, mail.Amount);
            bool isHero = GD.Character.Get(mail.Code) is not null;
            (Icon.Active, MaskObj.Active) = (!isHero, isHero);
            if (isHero)
                CharIcon.Art = reward.GetIconSprite();
            else
                Icon.Icon.Art = reward.GetIconSprite();

            Title.Text = reward.GetType() is GT.EType.Goods or GT.EType.Item ? mail.Subject : reward.GetName() ?? "";
            Description.Text = Global.ToInfiniteString(mail.Amount);
            Expired.Text = ExpiryText(mail.TotalMinutes);
            btn.Clicked += () => onOpen(mail.Idx, reward.goods_idx);
            IsWaiting = false;
        }

        // The date, and what is left of it on the server clock, which is what the server goes by.
        private static string ExpiryText(long ticks)
        {
            var expires = new DateTime(ticks);
            var left = expires - Account.GetServerTime();
            string remaining = left.TotalDays >= 2
                ? Common.FormatText("UI_MAIL_DAYS_LEFT", (int)Math.Ceiling(left.TotalDays))
                : Common.FormatText("UI_MAIL_HOURS_LEFT", Math.Max(1, (int)Math.Ceiling(left.TotalHours)));
            string date = expires.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            return $"{Common.GetText("UI_MAIL_EXPIRY_DATE")}: {date} · {remaining}";
        }
    }
}
