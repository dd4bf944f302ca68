/*
 * Declares the widgets of the featured hero's popup and puts them together in BuildDetailPopup,
 * hidden, inside detailHolder. The same widgets serve both sides of the screen: OnOpenDetailPopup
 * fills them for the side chosen, and DetailGachaDataRefresh sets the buttons and prices.
 * BuildDetailPopup has to run before either of them, since the buttons, the window and the skill
 * slots don't exist until then.
 */
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.Collection;

public sealed partial class Gacha
{
    /// <summary>
    /// Must be no less than PackedPassives + PackedSkills, 3 + 3, because OnClickSkillSlot uses a
    /// place in the packed list as an index into the slots.
    /// </summary>
    private const int DetailSlots = 6;

    private readonly Label detailNameTxt = new("", Theme.Heading with { Size = 30 }) { Wraps = false };
    private readonly Label detailUnionTxt = new("", Theme.Strong) { Wraps = false };
    private readonly Label[] detailStats = PartyUI.StatLines();
    private readonly Label detailGachaTxt = BuyCaption();
    private readonly Label detailCashGachaTxt = BuyCaption();
    private readonly Label detailFreeWinTxt = new("", Theme.Caption, Anchor.Right) { Wraps = false };
    private readonly Picture detailClass = new();
    private readonly Widget UnionGroupD = ClanMarks(36);
    private readonly Widget detailGradeGrid = StarArc();
    private readonly WorldView detailRenderTexturePivot = new(zoom: 0.72f, ground: 0.93f) { Clips = true };
    private readonly Widget detailJoinedObj = SoldOutStamp();
    /// <summary>
    /// Filled in BuildDetailPopup, as a field initializer can't refer to the instance method that
    /// the slots call.
    /// </summary>
    private Slot_Skill[] SkillIocns0 = [];
    private readonly Label[] SkillDesc0 = PartyUI.SkillTextLines();

    /// <summary>
    /// Three rows kept for the popup's life; ShowGroups sets them anew for each hero.
    /// </summary>
    private readonly PartyDetailGroupItem[] gBuffItem = [new(), new(), new()];
    private readonly BuffDataView buffView = new();

    // The popup's stat lines take their icons from the scene's, which come after the screen; it is built once they are.
    private readonly Widget detailHolder = new Widget("detailHolder").At(Anchor.Fill);

    public Button detailGachaBtn { get; private set; } = null!;
    public Button detailCashGachaBtn { get; private set; } = null!;
    public Window detailPopup { get; private set; } = null!;

    /// <summary>
    /// Meant to run once: a second call would add another window to detailHolder and point the
    /// properties at that one.
    /// </summary>
    private void BuildDetailPopup()
    {
        // Each slot hands its own index to OnClickSkillSlot, so the order here is the order of
        // Packed.
        SkillIocns0 = [.. Enumerable.Range(0, DetailSlots).Select(i => new Slot_Skill(i, OnClickSkillSlot))];
        detailGachaBtn = FreeButton(nameof(detailGachaBtn), detailGachaTxt, OnDetailFree);
        detailCashGachaBtn = CashButton(nameof(detailCashGachaBtn), detailCashGachaTxt, OnDetailCash);
        detailPopup = new Window("UI_GACHA_DETAIL_TITLE", OnDetailClose, width: 1040, height: 600)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.Gap)
                {
                    new Widget
                    {
                        new Picture("Summon/stage").At(Anchor.Fill, 6, 6),
                        detailRenderTexturePivot.At(Anchor.Fill, 6, 6),
                        detailGradeGrid.At(Anchor.Top, y: StarRadius + 12),
                        detailClass.Sized(40, 40).At(Anchor.TopLeft, 12, 12),
                        UnionGroupD.At(Anchor.TopRight, 12, 12),
                        detailJoinedObj.At(Anchor.Center),
                    }.Skinned("card").Sized(330, 240),
                    new Column(4) { gBuffItem },
                }.Sized(width: 330),
                new Column(Theme.Gap)
                {
                    new Row(Theme.Gap) { detailNameTxt.Growing(), detailUnionTxt },
                    PartyUI.StatGrid(detailStats),
                    PartyUI.SkillBoard(SkillIocns0, SkillDesc0),
                    new Widget().Growing(),
                    detailFreeWinTxt,
                    new Row(Theme.Gap) { new Widget().Growing(), detailGachaBtn.Sized(220), detailCashGachaBtn.Sized(220) },
                }.Growing(),
            }.Growing(),
        }.Named(nameof(detailPopup)).Hidden();
        // The bond rows share this one box. It hangs on the window's sheet and not in a column, so
        // that it takes no room from the layout.
        detailPopup.Sheet.Add(buffView.At(Anchor.Center));
        detailHolder.Add(detailPopup);
    }
}
