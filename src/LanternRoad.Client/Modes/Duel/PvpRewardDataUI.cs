/*
 * Draws one reward row: an optional medal, a line of text, and up to three goods with amounts. The
 * constructor builds every slot once, and the two SetData overloads, one for rank bands and one
 * for point totals, set the text and medal and then pass their goods arrays to ShowGoods. A row
 * can therefore be filled again with other data without making new widgets.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>A reward of the duel tables: whom or what it is for, and up to three goods with their amounts.</summary>
public sealed class PvpRewardDataUI : Widget
{
    public const int SlotCount = 3;
    public const float RowHeight = 92;

    private const float IconSize = 60;

    /// <summary>
    /// Runs parallel to slots and countTxts: the constructor adds to all three in each pass, so one
    /// index reaches the holder, picture and amount of the same slot.
    /// </summary>
    private readonly List<Widget> slotHolders = [];
    private readonly RankMedal medal = new RankMedal(30).Hidden();

    public PvpRewardDataUI()
    {
        (Skin, Height, Padding) = (Theme.Art("card"), RowHeight, new Insets(18, 8, 14, 8));
        var goods = new Row(Theme.Gap, justify: 1);
        for (int i = 0; i < SlotCount; i++)
        {
            var frame = new IconFrame(size: IconSize);
            var count = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
            var pill = new Widget { count }.Skinned(HudArt.Get("pill")).Padded(new Insets(10, 1, 10, 3)).Sized(height: 24);
            var slot = new Widget { frame.At(Anchor.Top), pill.At(Anchor.Bottom) }.Sized(IconSize + 12, IconSize + 16).Named($"Slot{i}");
            slotHolders.Add(goods.Add(slot));
            slots.Add(frame.Icon);
            countTxts.Add(count);
        }

        Add(new Row(Theme.Gap) { medal, targetText.Growing(), goods });
    }

    public Label targetText { get; } = new Label("", Theme.Heading, Anchor.Left).OnOneLine();

    /// <summary>The goods' pictures.</summary>
    public List<Picture> slots { get; } = [];

    public List<Label> countTxts { get; } = [];

    /// <summary>A band of ranks at a season's end.</summary>
    public void SetData(GD.PvP_Rank_Reward? row)
    {
        // A null row leaves the text, medal and goods as they were; it doesn't clear or hide them.
        if (row is null)
            return;

        // A top rating of 0 or less chooses the wording for all ranks, and anything above it the
        // wording for a single band; both are formatted with Rank_Type.
        targetText.Text = Common.FormatText(row.Rank_TopRating <= 0 ? "UI_PVP_RANK_REWARD_ALL_UNIT" : "UI_PVP_RANK_REWARD_UNIT", row.Rank_Type);
        medal.Active = true;
        medal.Show(row.Rank_TopRating);
        ShowGoods(row.Reward_Type, row.Reward_Amount);
    }

    /// <summary>A total of duel points.</summary>
    public void SetData(GD.PvP_Score_Reward? row)
    {
        if (row is null)
            return;

        targetText.Text = Common.FormatText("UI_PVP_GET_RATING_POINT_WORD", row.Accrue_Score);
        medal.Active = false;
        ShowGoods(row.Reward_Type, row.Reward_Amount);
    }

    /// <summary>The slot that holds a goods picture and its amount, hidden when the slot is unused.</summary>
    public Widget SlotOf(int slot) => slotHolders[slot];

    /// <summary>
    /// Pairs types and amounts by position, and takes a null or short array as zeros. Types [7]
    /// with amounts [50, 20] show 50 of goods 7 in the first slot and hide the other two, so the 20
    /// is dropped. Entries past SlotCount are ignored.
    /// </summary>
    private void ShowGoods(int[]? types, int[]? amounts)
    {
        for (int i = 0; i < SlotCount; i++)
        {
            int index = types is not null && i < types.Length ? types[i] : 0;
            int amount = amounts is not null && i < amounts.Length ? amounts[i] : 0;
            var slot = slotHolders[i];
            slot.Active = index != 0;
            // A hidden slot keeps its old picture and amount, which does no harm because both are
            // written again before the slot is next used.
            if (index == 0)
                continue;

            // The index alone decides which table names the picture: characters are looked up by
            // Name, all other goods by Ico_Path. If the lookup gives null, an empty name is passed
            // on.
            slots[i].Art = GT.GlobalType.GetType(index) == GT.EType.Character
                ? IconManager.Instance.GetCharacterIcon(GD.Character.Get(index)?.Name ?? "")
                : IconManager.Instance.GetTypesIcon(GD.Types.Get(index)?.Ico_Path ?? "");
            countTxts[i].Text = "X" + Global.ToInfiniteString(amount);
        }
    }
}
