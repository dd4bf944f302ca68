/*
 * Shows what the selected hero's next tier costs and sends the request to raise it.
 * ShowGradeUpPopup reads the hero, its cost and the goods owned, and enables the button only while
 * both needs are met; a click then goes to OnClickTierUp, which leaves the local hero as it is.
 * BuildTierUpPopup has to run before the popup is shown or closed, since it creates the window and
 * the two cost rows.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

// The tier-up: pieces and soul stones for the next tier. The server's line with the new tier opens the result.
public sealed partial class PartyUI
{
    private readonly CharacterIcon TierUpCharIcon = new(140);
    private readonly Label GradeUpCurGradeLv = new("", Theme.Heading with { Size = 24, Color = Theme.Lacquer }, Anchor.Center) { Wraps = false };
    private readonly Label GradeUpNextGradeLv = new("", Theme.Heading with { Size = 24, Color = Theme.Lacquer }, Anchor.Center) { Wraps = false };
    /// <summary>
    /// Filled with the same index as StatKeys, so it needs a label for each key.
    /// </summary>
    private readonly Label[] GradeUpSelectState = StatLines();
    private readonly Picture pieceIcon = new();
    private readonly Label pieceCount = new("", Theme.Strong with { Size = 20 }) { Wraps = false };
    private readonly Label soulStoneCount = new("", Theme.Strong with { Size = 20 }) { Wraps = false };
    /// <summary>
    /// This row and the next each hold an icon together with its count, so hiding the row takes
    /// both away.
    /// </summary>
    private Widget pieceIconObj = null!;
    private Widget soulStoneIconObj = null!;
    public Window objGradeUpPopup { get; private set; } = null!;

    public Button btnGradeUp { get; } = Button.Primary("UI_PARTY_TIER_UP").Named("btnGradeUp");

    /// <summary>"{0}/{1}", green once the need is met and red before.</summary>
    public static string NeedText(long owned, int need) => Invariant(
        $"<color={(owned < need ? "#FF0000" : "#41D945")}>{Global.ToInfiniteString(owned)}</color>/{need}");

    public void ShowGradeUpPopup()
    {
        if (SelectedHero is not { } hero || GD.Character.Get(hero.characterIndex) is not { } row)
            return;

        objGradeUpPopup.Active = true;
        TierUpCharIcon.SetPartyTierUpResult(hero);
        GradeUpCurGradeLv.Text = Common.GetText($"CHARACTER_GRADE_NAME_{hero.Grade}");
        // Where TierUpCost gives no cost for this tier, the dash below replaces this name.
        GradeUpNextGradeLv.Text = Common.GetText($"CHARACTER_GRADE_NAME_{hero.Grade + 1}");
        pieceIcon.Art = IconManager.Instance.GetCharacterIcon(row.Name);
        if (Global.TierUpCost(row.grade, hero.Grade) is { } cost)
        {
            // Pieces are counted as goods under the hero's own character index, so each hero has
            // its own, while soul stones are one stock for the whole roster.
            long pieces = Need(pieceIconObj, cost.Pieces, hero.characterIndex), stones = Need(soulStoneIconObj, cost.Stones, GT.Items.SoulStone);
            pieceCount.Text = NeedText(pieces, cost.Pieces);
            soulStoneCount.Text = NeedText(stones, cost.Stones);
            btnGradeUp.Interactable = pieces >= cost.Pieces && stones >= cost.Stones;
        }
        else
        {
            btnGradeUp.Interactable = false;
            pieceCount.Text = soulStoneCount.Text = "0/-";
            GradeUpNextGradeLv.Text = "-";
        }

        // StatLine reads the strings that ShowHero last wrote, so the popup shows the stats at the
        // present tier, as of the panel's last draw.
        for (int k = 0; k < StatKeys.Length; k++)
            GradeUpSelectState[k].Text = StatLine(k);

        // A need below 1 hides its icon, and counts as met.
        static long Need(Widget icon, int need, int goods)
        {
            icon.Active = need >= 1;
            // With a need of 0 the count is 0 too, so the caller's test 0 >= 0 passes and only the
            // other need decides the button.
            return need >= 1 ? AccountManager.Instance.CountOf(goods) : 0;
        }
    }

    public void CloseGradeUpPopup() => objGradeUpPopup.Active = false;

    public void OnClickTierUp()
    {
        // A new CharacterInfo carries the raised tier, with level and seat unchanged, so the
        // selected hero keeps its old tier meanwhile.
        if (SelectedHero is { } hero && GD.Character.Get(hero.characterIndex) is not null)
            Outbox.Send("SAVHERO", new CharacterInfo(hero.characterIndex, hero.Grade + 1, hero.lv, hero.PartySlotIndex).Pack());
    }

    /// <summary>
    /// Sends the same raised hero as OnClickTierUp, with "0" as a further argument.
    /// </summary>
    public void OnGradeUp()
    {
        if (SelectedHero is { } hero)
            Outbox.Send("SAVHERO", new CharacterInfo(hero.characterIndex, hero.Grade + 1, hero.lv, hero.PartySlotIndex).Pack(), "0");
    }

    private Window BuildTierUpPopup()
    {
        // Build only once: a second run would subscribe again, and one click would send two
        // requests.
        btnGradeUp.Clicked += OnClickTierUp;
        pieceIconObj = new Row(Theme.SmallGap) { pieceIcon.Sized(36, 36), pieceCount };
        soulStoneIconObj = new Row(Theme.SmallGap) { new Picture(IconManager.Instance.GetTypesIcon("soul_stone")).Sized(36, 36), soulStoneCount };
        return objGradeUpPopup = new Window("UI_PARTY_TIER_UP_TITLE", CloseGradeUpPopup, width: 820, height: null)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.Gap)
                {
                    TierUpCharIcon,
                    new Column(2) { GradeUpCurGradeLv, Label.For("UI_PARTY_TIER_UP_ARROW", Theme.Strong, Anchor.Center), GradeUpNextGradeLv },
                }.Sized(width: 200),
                StatGrid(GradeUpSelectState).Growing(),
            }.Padded(new Insets(Theme.Gap, 0)),
            new Row(Theme.WideGap, justify: 0.5f)
            {
                pieceIconObj,
                soulStoneIconObj,
            }.Skinned("field").Padded(Theme.Gap),
            new Footer { btnGradeUp.Sized(240, Theme.ControlHeight) },
        }.Named("objGradeUpPopup").Hidden();
    }
}
