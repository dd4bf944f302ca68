/*
 * Fills and shows the window that presents the selected hero in full, and clears its model away
 * again on closing. BuildDetailPopup lays the fields out once, hidden, and OnOpenDetailPopup then
 * writes the hero's data into those same widgets at each opening. Table data such as name, clan
 * and attack type come from the hero's row, while the tier comes from the hero owned.
 * OnDetailClose serves the close button, the back key and the way to the book.
 */
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// The hero at full size: a live model, its rarity, clan, attack type, stats and skills.
public sealed partial class PartyUI
{
    private readonly Label detailNameTxt = new("", Theme.Heading with { Size = 30 }) { Wraps = false };
    private readonly Label detailUnionTxt = new("", Theme.Strong) { Wraps = false };
    private readonly Label attackTypeText = new("", Theme.Strong) { Wraps = false };
    private readonly Label[] detailStats = StatLines();
    private readonly Picture detailClass = new();
    private readonly Widget UnionGroupD = UnionMarks(32);
    private readonly Row detailStarGrade = Stars(26);
    private readonly Picture inAttack = new();
    private readonly Picture outAttack = new();
    /// <summary>
    /// The array must hold its slots before BuildDetailPopup passes it to SkillBoard, because
    /// replacing it later would not change what the board was given.
    /// </summary>
    private Slot_Skill[] SkillIocns0 = [];
    private readonly Label[] SkillDesc0 = SkillTextLines();

    private readonly PartyDetailGroupItem[] gBuffItem = [new(), new(), new()];
    private readonly BuffDataView buffView = new();
    private readonly WorldView detailRenderTexturePivot = new(zoom: 0.9f, ground: 0.92f);
    public Window detailPopup { get; private set; } = null!;
    private bool isDetailOpen;

    public void OnOpenDetailPopup()
    {
        // Keeps a second call from registering the back key and building the model again while the
        // window is open.
        if (isDetailOpen)
            return;

        (isDetailOpen, detailPopup.Active) = (true, true);
        SkillName.Active = SkillDesc.Active = false;
        // Registered before the hero is looked up, so the back key closes the window even when no
        // hero or row is found and the filling below is skipped.
        SceneChanger.Instance.AddBackKeyEvent(OnDetailClose);
        if (SelectedHero is not { } hero || GD.Character.Get(hero.characterIndex) is not { } row)
            return;

        ShowUnion(UnionGroupD, row.union);
        // The rarity is the table's and the tier is the hero's own.
        ShowStars(detailStarGrade, row.grade, hero.Grade);
        PartyDetailGroupItem.ShowGroups(gBuffItem, row, buffView);

        // Empties the view first, so that the new model does not join one already there.
        detailRenderTexturePivot.DestroyChildren();
        UtilFunction.InstantiateRenderTextureModel(row, isOverGrade: false, detailRenderTexturePivot);
        FillSlots(SkillIocns0, row, hero);
        OnClickSkillSlot(0);

        var icons = IconManager.Instance;
        detailNameTxt.Text = Common.GetText(row.Name);
        detailUnionTxt.Text = Common.GetText($"UI_DAILY_DUNGEON_UNION_{row.union}");
        // Type 0 is physical and shows outAttack; any other value counts as magic and shows
        // inAttack.
        bool physical = row.attack_type == 0;
        (outAttack.Active, inAttack.Active) = (physical, !physical);
        outAttack.Art = icons.GetCharacterIcon("icon_atktype_001");
        inAttack.Art = icons.GetCharacterIcon("icon_atktype_002");
        attackTypeText.Text = Common.GetText(physical ? "UI_CHAR_ATTACK_TYPE_PHYSICAL" : "UI_CHAR_ATTACK_TYPE_MAGIC");
        detailClass.Art = icons.GetClassIcon(row.Class);
        detailClass.Active = detailClass.Art is not null;
        // Needs at least as many labels in detailStats as there are keys, since both share the
        // index.
        for (int k = 0; k < StatKeys.Length; k++)
            detailStats[k].Text = StatLine(k);
    }

    /// <summary>
    /// Runs without asking isDetailOpen, and the book button calls it even when the window is
    /// closed, so each step here must do no harm then.
    /// </summary>
    partial void OnDetailClose()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(OnDetailClose);
        isDetailOpen = false;
        detailPopup.Active = false;
        OnClickSkillSlot(0);
        detailRenderTexturePivot.DestroyChildren();
    }

    private Window BuildDetailPopup()
    {
        detailPopup = new Window("UI_PARTY_DETAIL_TITLE", OnDetailClose)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.Gap)
                {
                    new Widget
                    {
                        new Picture(HudArt.Get("portrait-ground")).Sized(280, 280).At(Anchor.Center, y: -20),
                        detailRenderTexturePivot,
                        detailClass.Sized(40, 40).At(Anchor.TopLeft, 12, 12),
                        UnionGroupD.At(Anchor.TopRight, 12, 12),
                    }.Skinned("card").Sized(320, 360),
                    new Column(4) { gBuffItem },
                }.Sized(width: 320),
                new Column(Theme.Gap)
                {
                    new Row(Theme.Gap) { detailNameTxt.Growing(), detailStarGrade },
                    new Row(Theme.SmallGap)
                    {
                        detailUnionTxt,
                        new Widget().Sized(Theme.Gap, 1),
                        new Widget { outAttack, inAttack }.Sized(28, 28),
                        attackTypeText,
                    },
                    StatGrid(detailStats),
                    SkillBoard(SkillIocns0, SkillDesc0),
                }.Growing(),
            }.Growing(),
        }.Named("detailPopup").Hidden();
        // Goes on the sheet after the window's body, to lie centred over it. The three group items
        // share this one view.
        detailPopup.Sheet.Add(buffView.At(Anchor.Center));
        return detailPopup;
    }
}
