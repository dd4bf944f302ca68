/*
 * Draws a cell that can be refilled with another stack at any time. SetItem first hides the
 * optional parts, then picks a branch by the id range of the goods: hero pieces, pet pieces, or an
 * item looked up in GD.Types. A branch turns on just the parts it needs, so nothing of the
 * previous stack stays visible. A tap runs the caller's action or hands the stack to InvenUI,
 * which in turn lights the chosen cell through SetActiveSelect.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

/// <summary>
/// One stack of goods in the inventory: an item's icon, a hero's face with clan, class and grade, or a pet's face, with
/// the count beneath and a mark when the pieces are enough to make the hero or raise the pet.
/// </summary>
public sealed class InvenItemData : Control
{
    public const float CellSize = 96;
    private const float BadgeSize = 26;

    private readonly IconFrame frame = new(size: CellSize);

    public InvenItemData()
        : base(null)
    {
        // The handler reads onTap when the tap comes, so a refilled cell uses its newest action
        // without subscribing again.
        Clicked += () => (onTap ?? OnClickItem)();
        // One badge is made for each clan, and its place in the array is the clan's number.
        // ShowHeroPiece relies on that when it compares the place with hero.union.
        unionGroup = [.. Enumerable.Range(0, Heroes.Clans.Count).Select(union => Badge(Heroes.Clans.Mark(union), Anchor.TopLeft))];
        classImage = Badge(null, Anchor.BottomLeft);
        starGrade = new Label("", Theme.Strong, Anchor.Center).OnOneLine();
        var star = new Picture("Overlay/star") { starGrade }.Sized(34, 34).At(Anchor.BottomRight, -8, -8);
        pieceObj = new Widget { unionGroup, classImage, star }.At(Anchor.Fill);
        canMakeChar = Mark();
        canMakePet = Mark();
        Add(
        [
            selectImg,
            frame.At(Anchor.Top),
            pieceObj,
            canMakeChar,
            canMakePet,
            new Widget { itemCountTxt }.Skinned(HudArt.Get("pill")).Padded(new Insets(8, 0, 8, 2)).Sized(height: 24).At(Anchor.Bottom),
        ]);
        // That gives 104 by 114: room for the halo around the frame and the count pill below.
        // InvenUI builds its empty places to the same size, so change both together.
        Width = CellSize + 8;
        Height = CellSize + 18;
    }

    // A gold halo behind the frame.
    public Widget selectImg { get; } = new Widget { Skin = Theme.Art("icon-frame"), Tint = Theme.Gold }.Sized(CellSize + 8, CellSize + 8).At(Anchor.Top, y: -4).Hidden();
    public Widget pieceObj { get; }
    public Widget canMakeChar { get; }
    public Widget canMakePet { get; }
    public Picture[] unionGroup { get; }
    public Picture classImage { get; }
    public Label starGrade { get; }
    public Label itemCountTxt { get; } = new Label("", Theme.OnDark with { Size = Theme.SmallestText }, Anchor.Center).OnOneLine();

    /// <summary>The goods shown.</summary>
    public GoodsInfo? itemData { get; private set; }

    private Action? onTap;

    /// <summary>Fills the cell. A tap runs the action given, or selects the goods on the inventory screen.</summary>
    public void SetItem(GoodsInfo goods, Action? action = null)
    {
        (itemData, onTap) = (goods, action);
        // This also drops the selection halo, so a cell that is refilled while selected has to be
        // marked again afterwards.
        foreach (var part in (Widget[])[selectImg, pieceObj, canMakeChar, canMakePet])
            part.Active = false;

        // The art is cleared first because goods without a table row set none, and would otherwise
        // keep the last stack's icon.
        frame.Icon.Art = null;
        frame.Tint = Theme.Teal;
        int index = goods.goods_idx;
        if (InvenUI.IsHeroPiece(index))
            ShowHeroPiece(goods);
        else if (InvenUI.IsPetPiece(index))
            ShowPetPiece(goods);
        else if (GD.Types.Get(index) is { } item)
            frame.Icon.Art = IconManager.Instance.GetTypesIcon(item.Ico_Path);

        itemCountTxt.Text = Global.ToInfiniteString(goods.count);
    }

    public void OnClickItem()
    {
        if (itemData is not null)
            InvenUI.Instance?.SetSelectItemInfo(itemData);
    }

    public void SetActiveSelect(bool active) => selectImg.Active = active;

    private void ShowHeroPiece(GoodsInfo goods)
    {
        pieceObj.Active = true;
        frame.Tint = Theme.Spirit;
        // Piece ids double as hero ids. An id with no hero row keeps the tint and count but loses
        // the badges, which would show old values.
        if (GD.Character.Get(goods.goods_idx) is not { } hero)
        {
            pieceObj.Active = false;
            return;
        }

        frame.Icon.Art = IconManager.Instance.GetCharacterIcon(hero.Name);
        classImage.Art = IconManager.Instance.GetClassIcon(hero.Class);
        // A class of 0 or less has no badge.
        classImage.Active = hero.Class > 0;
        foreach (var (union, mark) in unionGroup.Index())
            mark.Active = union == hero.union;
        starGrade.Text = Invariant($"{hero.grade}");
        canMakeChar.Active = InvenUI.CanMakeHero(goods.goods_idx, goods.count);
    }

    private void ShowPetPiece(GoodsInfo goods)
    {
        frame.Tint = Theme.Glow;
        if (GD.Pet.Get(goods.goods_idx) is not { } pet)
            return;

        frame.Icon.Art = IconManager.Instance.GetPetIcon(pet.Pet_Path);
        // A pet that isn't owned yet counts as grade 0, so its first cost is the one compared.
        int grade = AccountManager.Instance.PetInfo.FirstOrDefault(owned => owned.pet_idx == pet.Index)?.grade ?? 0;
        int[] costs = GD.Grade_Cost.Get("Upgrade_Pet_Piece")?.Costs ?? [];
        // The current grade indexes the cost of the next step: at grade 2 the stack must reach
        // costs[2]. The length test comes before the lookup, so a missing row, read as an empty
        // array, gives no mark instead of an exception.
        canMakePet.Active = grade < pet.Max_Lv && grade < costs.Length && goods.count >= costs[grade];
    }

    private static Picture Badge(Art? art, Anchor corner) => new Picture(art).Sized(BadgeSize, BadgeSize).At(corner, 2, 2);

    // The can-make mark: a glowing dot at the top right, where a player looks for news.
    private static Widget Mark() => HudArt.Dot().At(Anchor.TopRight, -2, -2).Hidden();
}
