/*
 * Makes the widgets of one patrol row and lays them out: icon and grade, name, clan marks, time
 * and gauge, with the state marks and covers on top. The constructor calls Build once; from then
 * on SetData and OnFrame only write texts, art and Active on the widgets held here.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Modes;

public sealed partial class DailyDungeonItem
{
    public const float RowHeight = 104;
    private const float IconSize = 84;
    private const float MarkSize = 26;

    public Widget objSelect { get; } = new Widget { Margin = -3 }.Skinned(Host.Current.Content.Get<Art>("Patrol/selected")).Hidden();

    /// <summary>Over the marks of Pine, Ember, Tide and Stone: a shown cover bars that clan.</summary>
    public Widget[] ImgLimitsDisabledIcon { get; } =
        [.. Enumerable.Range(0, Clans.Count).Select(_ => new Picture("Patrol/barred").Hidden())];

    public Picture imgIcon { get; } = new();
    /// <summary>
    /// Shares its corner with objCompleted, and DetailPatrolInfoData shows at most one of the two.
    /// A row whose countdown runs out keeps this mark until that method sees the slot's complete
    /// set.
    /// </summary>
    public Widget objIng { get; } = new Picture("Patrol/running").Sized(40, 40).At(Anchor.TopRight, 8, 8).Hidden();
    public Widget objCompleted { get; } = new Picture("Patrol/finished").Sized(44, 44).At(Anchor.TopRight, 6, 6).Hidden();
    public Label textName { get; } = new Label("", Theme.Heading).OnOneLine();
    public Label textTime { get; } = new Label("", Theme.Strong with { Size = 16 }, Anchor.Right).OnOneLine();
    /// <summary>
    /// Empties as a patrol runs: 900 of 3600 seconds gone give 1 - 0.25 = 0.75. Free and finished
    /// rows read 1.
    /// </summary>
    public Gauge imgGauge { get; } = new Gauge(1).Sized(height: 12);
    public Picture gradeOutLine { get; } = new();
    public Label gradeText { get; } = new Label("", Theme.OnDark with { Size = 14 }, Anchor.Center).OnOneLine();

    /// <summary>The cover of a slot that is not open yet; a patrol slot always is.</summary>
    public Widget lockObj { get; } = new Widget { Fill = Theme.Veil }.Hidden();

    private void Build()
    {
        Skin = Theme.Art("tile");
        Height = RowHeight;
        Padding = new Insets(10, 8, 14, 8);
        var marks = new Row(4);
        for (int mark = 0; mark < Clans.Count; mark++)
        {
            // Covers go by the mark's place in the row, not by union; SetLimitUnion walks the same
            // places.
            int union = DailyDungeonUI.UnionOfMark(mark);
            marks.Add(new Widget { new Picture(Clans.Mark(union)), ImgLimitsDisabledIcon[mark] }.Sized(MarkSize, MarkSize));
        }

        Add(new Row(Theme.Gap)
        {
            new Widget
            {
                gradeOutLine,
                new Widget { imgIcon }.Padded(7),
                new Widget { gradeText }.Skinned(Host.Current.Content.Get<Art>("Heroes/level"))
                    .Padded(new Insets(8, 0, 8, 1)).Sized(height: 22).At(Anchor.Bottom, y: -6),
            }.Sized(IconSize, IconSize).At(Anchor.Center),
            new Column(Theme.SmallGap, justify: 0.5f)
            {
                textName.Padded(new Insets(0, 0, 44, 0)),
                new Row(Theme.Gap) { marks, textTime.Growing() }.Sized(height: MarkSize),
                imgGauge,
            }.Growing(),
        });
        // Added after the content, so that they lie over it.
        Add([objIng, objCompleted, objSelect, lockObj]);
    }
}
