/*
 * Shows one VIP level at a time, in widgets that the constructor builds once and each change of
 * level refills. OpenVipBenefitPopup picks the first level and the arrows step by one; both go
 * through SetVipBenefitPopupData, which sets the texts, reward slots and arrows from the GD
 * tables. The reward widgets are kept in parallel lists, where one index means the same slot.
 * While the popup is open its close handler stands in for backTo on the back key, and closing puts
 * backTo back.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// Pages through the VIP levels: what each one gives, in green where it beats the player's own, and the rewards that
/// reaching it mails, marked once they are had.
/// </summary>
public sealed class VipBenefitPopup : Node
{
    public const int SlotCount = 4;
    private const float IconSize = 64;
    // Brown for what the player has already, and green for what the level would add: the tags take colours as text.
    private const string Plain = "#4D2F19", Better = "#00BF09";

    private readonly Action backTo;
    private readonly List<Widget> rewardSlots = [];

    public VipBenefitPopup(Action backTo)
    {
        this.backTo = backTo;
        Active = false;
        benefitLeftButton = Arrow("left", OnClickBenefitLeft).Named(nameof(benefitLeftButton));
        benefitRightButton = Arrow("right", OnClickBenefitRight).Named(nameof(benefitRightButton));
        // At most 1: keys that begin at 0 give 0, while an empty table, or one that begins at 3,
        // gives 1. DefaultIfEmpty keeps Min and Max from throwing on an empty table; maxVipLevel
        // is then 0, which hides the right arrow.
        minVipLevel = Math.Min(1, GD.VIP_Passive.data.Keys.DefaultIfEmpty(1).Min());
        maxVipLevel = GD.VIP_Passive.data.Keys.DefaultIfEmpty(0).Max();
        var rewards = new Row(Theme.Gap, justify: 0.5f);
        for (int i = 0; i < SlotCount; i++)
        {
            var frame = new IconFrame(size: IconSize);
            var count = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
            var accept = new Picture("Heroes/check").Sized(34, 34).At(Anchor.TopRight).Hidden();
            var slot = new Widget
            {
                frame.At(Anchor.Top),
                new Widget { count }.Skinned(HudArt.Get("pill")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 24).At(Anchor.Bottom),
                accept,
            }.Sized(IconSize + 14, IconSize + 18).Named($"Reward{i}").Hidden();
            // The four lists grow together in one turn of the loop, since SetVipBenefitPopupData
            // uses a single index for all of them.
            rewardSlots.Add(rewards.Add(slot));
            benefitRewardImage.Add(frame.Icon);
            benefitRewardCount.Add(count);
            benefitAccept.Add(accept);
        }

        var window = new Window("UI_VIP_BENEFIT_TITLE", CloseVipBenefitPopup, width: 760, height: null)
        {
            new Row(Theme.Gap)
            {
                benefitLeftButton.Sized(52, 52),
                benefitVipLv.Growing().At(Anchor.AlongMiddle),
                benefitRightButton.Sized(52, 52),
            },
            new Grid(2, 24)
            {
                Benefit("UI_VIP_SPEED", benefitSpeed),
                Benefit("UI_VIP_FORCE", benefitForce),
                Benefit("UI_VIP_GOLD", benefitGold),
                Benefit("UI_VIP_SEARCH", benefitSearch),
                Benefit("UI_VIP_ABSENCE", benefitAbsence),
                Benefit("UI_VIP_PVP_COUNT", benefitPvpCount),
            }.Skinned("card").Padded(new Insets(18, 10)),
            new Heading("UI_VIP_BENEFIT_REWARD"),
            rewards,
        };
        window.Sheet.Add(AnimUI.PopIn());
        Add(new Canvas(order: CanvasOrder.Popup) { window });
    }

    public int minVipLevel { get; }
    public int maxVipLevel { get; }
    public int curVipBenefitLevel { get; private set; }

    public Label benefitVipLv { get; } = new Label("", Theme.Title with { Size = 26 }, Anchor.Center).OnOneLine();
    public Label benefitSpeed { get; } = Value();
    public Label benefitForce { get; } = Value();
    public Label benefitGold { get; } = Value();
    public Label benefitSearch { get; } = Value();
    public Label benefitAbsence { get; } = Value();
    public Label benefitPvpCount { get; } = Value();
    public Button benefitLeftButton { get; }
    public Button benefitRightButton { get; }
    public List<Picture> benefitRewardImage { get; } = [];
    public List<Label> benefitRewardCount { get; } = [];
    public List<Picture> benefitAccept { get; } = [];

    public IReadOnlyList<Widget> RewardSlots => rewardSlots;

    /// <summary>Opens at the player's own level, or at the first one before any is reached.</summary>
    public void OpenVipBenefitPopup()
    {
        int level = AccountManager.Instance.AccountVipLv;
        SetVipBenefitPopupData(level == 0 ? 1 : level);
        Active = true;
        // The swap makes the back key close this popup instead of running backTo.
        SceneChanger.Instance.RemoveBackKeyEvent(backTo);
        SceneChanger.Instance.AddBackKeyEvent(CloseVipBenefitPopup);
    }

    public void CloseVipBenefitPopup()
    {
        // Without this guard, closing a popup that is already closed would register backTo a
        // second time.
        if (!Active)
            return;

        SceneChanger.Instance.RemoveBackKeyEvent(CloseVipBenefitPopup);
        SceneChanger.Instance.AddBackKeyEvent(backTo);
        Active = false;
    }

    /// <summary>
    /// The level is not checked here; SetVipBenefitPopupData hides the arrow at either end of the
    /// range instead.
    /// </summary>
    public void OnClickBenefitLeft() => SetVipBenefitPopupData(curVipBenefitLevel - 1);

    public void OnClickBenefitRight() => SetVipBenefitPopupData(curVipBenefitLevel + 1);

    /// <summary>
    /// Shows vipLv as given, without clamping it. For a player at level 2 who looks at level 3,
    /// "Lv.3" is green, a benefit is green only where row 3 exceeds row 2, and no reward is ticked.
    /// </summary>
    public void SetVipBenefitPopupData(int vipLv)
    {
        int mine = AccountManager.Instance.AccountVipLv;
        curVipBenefitLevel = vipLv;
        string title = Common.GetText("UI_VIP_LEVEL");
        benefitVipLv.Text = mine < vipLv
            ? $"<color={Plain}>{title}</color> <color={Better}>Lv.{vipLv}</color>"
            : $"<color={Plain}>{title} Lv.{vipLv}</color>";
        // A level without a row leaves the six benefit texts as they were, while the title,
        // rewards and arrows still change.
        if (GD.VIP_Passive.Get(vipLv) is { } shown)
        {
            // When the player's own level has no row, the shown row is compared with itself, so
            // nothing counts as better and every benefit is brown.
            var current = GD.VIP_Passive.Get(mine) ?? shown;
            benefitSpeed.Text = Tint(Common.FormatText("UI_VIP_GAME_SPEED_COUNT", shown.Game_Speed), shown.Game_Speed > current.Game_Speed);
            benefitAbsence.Text = Tint(Common.FormatText("UI_MODE_TIME_HOUR_3", shown.Time_Reward_Buff), shown.Time_Reward_Buff > current.Time_Reward_Buff);
            benefitPvpCount.Text = Tint(Common.FormatText("UI_PVP_RANK_SEASON_COUNT", shown.Pvp_incount), shown.Pvp_incount > current.Pvp_incount);
            benefitForce.Text = Tint($"{shown.Force_Buff}%", shown.Force_Buff > current.Force_Buff);
            benefitGold.Text = Tint($"{shown.Gold_Buff}%", shown.Gold_Buff > current.Gold_Buff);
            benefitSearch.Text = Tint($"{shown.Patrol_Buff}%", shown.Patrol_Buff > current.Patrol_Buff);
        }

        // The loop below only switches slots on, so without this a level with two rewards would
        // keep the last two of a level that had four.
        foreach (var slot in rewardSlots)
            slot.Active = false;

        // Reward rows are keyed one below the level that earns them: level 1 reads row 0. Without
        // a row, no slot is shown.
        if (GD.VIP_Reward.Get(vipLv - 1) is { } reward)
        {
            // The shortest length wins: three indexes with two amounts fill two slots, and rewards
            // beyond SlotCount are not shown.
            for (int i = 0; i < Math.Min(Math.Min(reward.Reward_Index.Length, reward.Reward_Amount.Length), SlotCount); i++)
            {
                int index = reward.Reward_Index[i];
                rewardSlots[i].Active = true;
                // The tick rests on the player's level alone, not on any record of the mail.
                benefitAccept[i].Active = mine >= vipLv;
                benefitRewardCount[i].Text = "x" + Global.ToInfiniteString(reward.Reward_Amount[i]);
                // Ids in this range are looked up as characters, the rest as types. An id that its
                // table lacks asks for an icon with an empty name, so the lookup itself does not
                // fail on null.
                benefitRewardImage[i].Art = index is >= 3000000 and <= 3999999
                    ? IconManager.Instance.GetCharacterIcon(GD.Character.Get(index)?.Name ?? "")
                    : IconManager.Instance.GetTypesIcon(GD.Types.Get(index)?.Ico_Path ?? "");
            }
        }

        // With minVipLevel at 0, the left arrow shows from level 2 upwards, so paging stops at
        // level 1 and does not reach 0.
        benefitLeftButton.Active = minVipLevel + 1 < vipLv;
        benefitRightButton.Active = vipLv < maxVipLevel;
    }

    /// <summary>
    /// A popup destroyed while open has not been through CloseVipBenefitPopup, so its handler is
    /// taken off the back key here; backTo is not put back.
    /// </summary>
    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(CloseVipBenefitPopup);

    private static string Tint(string text, bool better) => $"<color={(better ? Better : Plain)}>{text}</color>";

    private static Widget Benefit(string key, Label value) => new Row(Theme.Gap)
    {
        Label.For(key, Theme.Strong).OnOneLine().Growing(),
        value,
    }.Sized(height: 36);

    private static Button Arrow(string way, Action onClick) => Button.Round(Host.Current.Content.Get<Art>($"Heroes/arrow-{way}"), onClick, 52);

    private static Label Value() => new Label("", Theme.Strong with { Size = 19 }, Anchor.Right).OnOneLine();
}
