using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

public sealed partial class PartyUI
{
    private const float AbsorbWidth = 548;

    // From the right of the canvas: the popup's middle stands over the middle of the stats panel.
    private const float AbsorbRight = 94;

    public Button btnAbsorb { get; private set; } = null!;

    /// <summary>The rarities that a second copy pays for, each with what it leaves, as the summons' tables give them.</summary>
    private static IEnumerable<(int Grade, int Pieces, int SoulStones)> AbsorbRows()
    {
        int[] pieces = GD.Grade_Cost.Get("Gacha_Duplicate_Piece")?.Costs ?? [];
        int[] stones = GD.Grade_Cost.Get("Gacha_Duplicate_Soulstone")?.Costs ?? [];
        for (int grade = 0; grade < Math.Max(pieces.Length, stones.Length); grade++)
        {
            var row = (grade, pieces.ElementAtOrDefault(grade), stones.ElementAtOrDefault(grade));
            if (row.Item2 > 0 || row.Item3 > 0)
                yield return row;
        }
    }

    private Widget BuildAbsorbPopup()
    {
        var rows = new Column(Theme.SmallGap);
        foreach (var (grade, pieces, stones) in AbsorbRows())
            rows.Add(AbsorbRow(grade, pieces, stones));

        var window = new Window("UI_PARTY_ABSORB_TITLE", CloseAbsorbPopup, width: AbsorbWidth, height: null)
        {
            Label.For("UI_PARTY_ABSORB_MESSAGE", Theme.Body),
            rows.Skinned("field").Padded(new Insets(Theme.Gap, Theme.SmallGap + 2)),
            Label.For("UI_PARTY_ABSORB_NOTE", Theme.Body with { Size = 16, Color = Theme.FadedInk }),
            new Footer { Button.Primary("COMFIRM", CloseAbsorbPopup).Sized(200, Theme.ControlHeight) },
        }.Named("absorbWindow");

        // Over the hero's half of the screen, clear of the list and its tabs; low, as a full window sits.
        (window.Sheet.Anchor, window.Sheet.Margin) = (Anchor.Right, new Insets(0, 56, AbsorbRight, 20));
        return absorbPopup = new Widget(nameof(absorbPopup)) { window }.Hidden();
    }

    // A rarity's stars, and what a hero of it leaves when drawn again.
    private static Widget AbsorbRow(int grade, int pieces, int stones)
    {
        var stars = Stars(22);
        ShowStars(stars, grade, tier: 0);
        (Art? icon, string text) = pieces > 0
            ? (HeroArt.Get("piece"), Common.FormatText("UI_PARTY_ABSORB_PIECES", pieces))
            : (IconManager.Instance.GetTypesIcon("soul_stone"), Common.FormatText("UI_PARTY_ABSORB_SOUL_STONES", stones));
        return new Row(Theme.Gap)
        {
            stars.Sized(7 * 24),
            new Picture(icon).Sized(30, 30),
            new Label(text, Theme.Strong).OnOneLine().Growing(),
        }.Sized(height: 34);
    }
}
