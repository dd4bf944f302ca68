/*
 * Builds and fills the widgets of a single quest row; QuestUI makes the view, fills it and adds
 * its root to the tab's column. The constructor lays out all the reward slots once, then
 * ShowReward fills or hides each slot from the quest table, and Show sets everything that depends
 * on progress. The view decides no state itself: the caller passes it in, along with the action
 * that the button runs. QuestUI's sorting reads clearIcon and the button's text back from the row,
 * so Show has to run before rows are ordered.
 */
using System.Globalization;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Quests;

/// <summary>
/// One quest's row: its medal, name and goal, a bar of its progress, up to three rewards and the button that claims them.
/// A finished row glows; a claimed one wears the seal.
/// </summary>
public sealed class QuestItemView
{
    public const int RewardSlots = 3;
    public const float RowHeight = 104;

    private const float IconSize = 58;
    private const float ButtonWidth = 164;

    private static readonly TextStyle Goal = Theme.Body with { Size = 16, Color = Theme.FadedInk };
    private static readonly TextStyle Figure = Theme.Strong with { Size = 16 };

    private readonly Gauge progress = new() { Width = 300 };
    private readonly Picture seal = new Picture("Quests/seal").Sized(70, 70).Hidden();
    private readonly List<Widget> slots = [];
    /// <summary>
    /// Show replaces this on every call, and the button reads it when pressed, so the button needs
    /// no new handler when the row changes. While it is null, a press does nothing.
    /// </summary>
    private Action? claim;

    public QuestItemView()
    {
        btnText = Label.For("UI_QUEST_BTN_NOT", Theme.OnDark, Anchor.Center).OnOneLine();
        btn = new Button(() => claim?.Invoke()) { btnText }.Named("RewardButton").Sized(ButtonWidth, Theme.ControlHeight).Padded(new Insets(16, 4, 16, 7));

        var rewards = new Row(Theme.SmallGap, justify: 1);
        // The arrays must exist before the loop, because RewardSlot writes each slot's widgets
        // into them.
        Icon = new Picture[RewardSlots];
        CharIcon = new Picture[RewardSlots];
        CharMask = new Widget[RewardSlots];
        rewardBg = new Widget[RewardSlots];
        rewardCount = new Label[RewardSlots];
        for (int slot = 0; slot < RewardSlots; slot++)
            slots.Add(rewards.Add(RewardSlot(slot)));

        var texts = new Column(2)
        {
            Title.Named("textName"),
            Description.Named("textDesc"),
            new Row(Theme.Gap) { progress.At(Anchor.Left), Count.Named("textCount") }.Sized(height: 22),
        }.Named("texts");

        // The rewards column is as wide as all the RewardSlots need, 3 * (58 + 12 + SmallGap),
        // even when the quest has fewer.
        root = new Widget("QuestRow")
        {
            Enabeld,
            new Row(Theme.Gap)
            {
                new Widget { Medal, seal.At(Anchor.Center) }.Sized(76, 76),
                texts.Growing(),
                rewards.Sized(width: RewardSlots * (IconSize + 12 + Theme.SmallGap)),
                btn,
            }.Padded(new Insets(14, 10, 16, 10)),
            clearIcon.At(Anchor.TopRight, -6, -6),
        };
        (root.Skin, root.Height) = (Theme.Art("card"), RowHeight);
    }

    /// <summary>
    /// QuestUI.InitializeItemView chooses among these: Taken when the quest is cleared, otherwise
    /// Claimable once the count reaches the goal, otherwise InProgress.
    /// </summary>
    public enum State
    {
        InProgress,
        Claimable,
        Taken,
    }

    public Widget root { get; }
    public Button btn { get; }
    public Label btnText { get; }

    // The reward slots, from the first.
    public Picture[] Icon { get; }
    public Picture[] CharIcon { get; }
    public Widget[] CharMask { get; }
    public Widget[] rewardBg { get; }
    public Label[] rewardCount { get; }

    public Label Title { get; } = new Label("", Theme.Heading, Anchor.Left).OnOneLine();
    public Label Description { get; } = new Label("", Goal, Anchor.Left).OnOneLine();
    public Label Count { get; } = new Label("", Figure, Anchor.Left).OnOneLine();

    /// <summary>The quest's tab, on its medal.</summary>
    public Medallion Medal { get; } = new(size: 64);

    /// <summary>The glow of a finished row.</summary>
    public Widget Enabeld { get; } = new Widget("Disabled/Enabled") { Skin = Host.Current.Content.Get<Art>("Quests/ready") }.Hidden();

    /// <summary>A finished quest whose reward waits.</summary>
    public Widget clearIcon { get; } = HudArt.Dot().Named("ClearIcon");

    public State Shown { get; private set; }

    /// <summary>The quest that the row shows.</summary>
    public int QuestId { get; set; }

    /// <summary>The slot that holds a reward, hidden when the quest has fewer.</summary>
    public Widget SlotOf(int slot) => slots[slot];

    /// <summary>
    /// The length of rwd_type alone decides whether a slot is used: with two types, slots 0 and 1
    /// show and slot 2 is hidden. The slot must be from 0 to RewardSlots - 1.
    /// </summary>
    public void ShowReward(int slot, GD.Quest row)
    {
        bool used = slot < row.rwd_type.Length;
        slots[slot].Active = used;
        if (!used)
            return;

        int goods = row.rwd_type[slot];
        // The path and amount arrays may be shorter than rwd_type; a missing path becomes an empty
        // string and a missing amount 0, so the slot still shows.
        string path = slot < row.rwd_path.Length ? row.rwd_path[slot] : "";
        // An id found in the character table is a hero: the portrait replaces the icon, and the
        // amount is left out together with its pill.
        bool isHero = GD.Character.Get(goods) is not null;
        Icon[slot].Active = !isHero;
        CharMask[slot].Active = isHero;
        if (isHero)
            CharIcon[slot].Art = IconManager.Instance.GetCharacterIcon(path);
        else
            Icon[slot].Art = IconManager.Instance.GetTypesIcon(path);

        int amount = slot < row.amount.Length ? row.amount[slot] : 0;
        rewardCount[slot].Text = isHero ? "" : "x" + Global.ToInfiniteString(amount);
        rewardBg[slot].Active = !isHero;
    }

    /// <summary>The progress and the button of one state. Only a claimable row's button can be pressed.</summary>
    public void Show(State state, int count, int goal, string buttonKey, Action? onClaim = null)
    {
        Shown = state;
        Count.Text = string.Create(CultureInfo.InvariantCulture, $"{count}/{goal}");
        // The cast keeps the fraction, so 3 of 4 gives 0.75 where integer division would give 0. A
        // goal of 0 fills the bar and avoids dividing by zero.
        progress.Value = goal > 0 ? (float)count / goal : 1;
        // SortQuestItemView ranks a row first by clearIcon being active, so a change here also
        // changes the order of the rows.
        Enabeld.Active = clearIcon.Active = state == State.Claimable;
        seal.Active = state == State.Taken;
        Medal.Opacity = state == State.Taken ? 0.55f : 1;
        // SortQuestItemView compares this text with that of UI_QUEST_BTN_DONE to put taken rows
        // last; a taken row given another key would be sorted with those in progress.
        btnText.Text = Common.GetText(buttonKey);
        btn.Interactable = state == State.Claimable;
        btn.Skin = Theme.Art(state == State.Claimable ? "plaque-lacquer" : "plaque-parchment");
        btnText.Style = state == State.Claimable ? Theme.OnDark : Theme.Strong;
        // A call without onClaim clears the action of an earlier state.
        claim = onClaim;
    }

    /// <summary>
    /// Makes one slot and stores its parts in the arrays at the same index. The icon's frame and
    /// the portrait share the top of the slot, and ShowReward switches between icon and portrait.
    /// Names count from one, so slot 0 is "IconBG (1)".
    /// </summary>
    private Widget RewardSlot(int slot)
    {
        var frame = new IconFrame(size: IconSize);
        Icon[slot] = frame.Icon.Named("Icon");
        var portrait = new Portrait(IconSize);
        CharIcon[slot] = portrait.Face.Named("CharIcon");
        CharMask[slot] = portrait.Named("Mask").Hidden();
        rewardCount[slot] = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine().Named("RewardCount");
        rewardBg[slot] = new Widget { rewardCount[slot] }.Skinned(HudArt.Get("pill")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 24).Named("Image");
        return new Widget { frame.At(Anchor.Top), CharMask[slot].At(Anchor.Top), rewardBg[slot].At(Anchor.Bottom) }
            .Sized(IconSize + 12, IconSize + 16).Named($"IconBG ({slot + 1})");
    }
}
