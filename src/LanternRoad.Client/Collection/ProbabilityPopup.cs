/*
 * Shows the summon chance of each grade for the tab that is open. The constructor builds a fixed
 * set of rows once; SetProbability then refills them on each showing while a Gacha exists, and
 * hides those whose rate is 0. The three widget arrays and the children of the rows column share
 * one index, so they must keep the same order and length.
 */
using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The chance of each grade on the summon tab that shows, read from the very rows that the server draws by.
/// </summary>
public sealed class ProbabilityPopup : Widget
{
    /// <summary>
    /// Must match the table's key exactly as spelled, because a miss makes Rates return an empty
    /// array and hides all rows.
    /// </summary>
    public const string NormalRates = "Gacha_Nomal_Chance";
    public const string UnionRates = "Gacha_Union_Chance";
    private const int Rows = 7;

    private readonly Picture[] Tiers = [.. Enumerable.Range(0, Rows).Select(_ => new Picture().Sized(36, 36))];
    private readonly Label[] TierTexts = [.. Enumerable.Range(0, Rows).Select(_ => new Label(style: Theme.Strong) { Wraps = false })];
    private readonly Label[] Chances = [.. Enumerable.Range(0, Rows).Select(_ => new Label(style: Theme.Strong, align: Anchor.Right) { Wraps = false })];
    private readonly Label heading = new(style: Theme.Heading, align: Anchor.Center);
    private readonly Column rows = new(Theme.SmallGap);

    public ProbabilityPopup()
    {
        foreach (int i in Enumerable.Range(0, Rows))
        {
            rows.Add(new Row(Theme.Gap)
            {
                Tiers[i],
                TierTexts[i].OnOneLine().Growing(),
                Chances[i].OnOneLine().Sized(width: 110),
            }.Skinned("tile").Padded(new Insets(12, 4, 16, 4)).Named(Invariant($"Rate{i}")));
        }

        Add(new Window("UI_GACHA_PROBABILITY_TITLE", Close, width: 460, height: null)
        {
            heading.OnOneLine(),
            rows,
            Label.For("UI_GACHA_PROBABILITY_NOTE", Theme.Caption, Anchor.Center),
        }.At(Anchor.Fill));
    }

    /// <summary>The rates of one tab, in hundredths of a percent, by grade.</summary>
    public static int[] Rates(bool normal) => GD.Grade_Cost.Get(normal ? NormalRates : UnionRates)?.Costs ?? [];

    public void SetProbability()
    {
        bool normal = Gacha.Instance?.isNormalGacha ?? true;
        heading.Text = Common.GetText(normal ? "UI_GACHA_TAB_NORMAL" : "UI_GACHA_TAB_UNION");
        var rates = Rates(normal);
        for (int i = 0; i < Tiers.Length; i++)
        {
            // A grade past the end of the array counts as 0, so a short or missing table row hides
            // lines instead of throwing.
            int rate = i < rates.Length ? rates[i] : 0;
            var row = (Widget)rows.Children[i];
            // Set in both directions, since a row hidden for one tab may be needed for the other.
            row.Active = rate != 0;
            if (rate == 0)
                continue;

            // Icon names count from 1 but the grade text from 0: the first row pairs
            // fe_icon_tier001 with the number 0.
            Tiers[i].Art = IconManager.Instance.GetCharacterIcon(Invariant($"fe_icon_tier00{i + 1}"));
            TierTexts[i].Text = Common.FormatText("UI_GACHA_GRADE", i);
            // The decimal divisor keeps the fraction: 250 gives "2.5%" and 5 gives "0.05%".
            Chances[i].Text = string.Format(CultureInfo.InvariantCulture, "{0}%", rate / 100m);
        }
    }

    protected override void OnShown()
    {
        if (Gacha.Instance is not null)
            SetProbability();
    }

    private void Close() => Gacha.Instance?.OnClick_ProbabilityTable_OFF();
}
