/*
 * Draws one pet of the book and plays the effect over it when its grade changes. The constructor
 * builds the widgets once, and ScrollCellContent then fills them for a table row, looking up the
 * owned pet in the account and the piece count and cost through PetDoGamUI. A click hands the cell
 * and its row to the open book. PlayEffect shows the puppet and keeps two callbacks, which the
 * puppet's "open" event and its end then call.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Pets;

/// <summary>One pet of the book: its icon, grade and pieces, a cover while it is not owned, a mark while it follows the party.</summary>
public sealed class PetIconObject : Widget
{
    public const float CellWidth = 140, CellHeight = 176;
    private const float IconSize = 112;

    private static readonly TextStyle Count = Theme.Strong with { Size = 15 };

    private readonly Puppet effect = new(EffectPath) { UsesRealTime = true, Active = false };
    private readonly WorldView effectView;
    private Action? onOpen, onCompleted;

    public PetIconObject()
    {
        ItemButton = new Button(OnClick_Button) { new IconFrame(size: IconSize) { Tint = Theme.Tan }.At(Anchor.Top, y: 6) };
        // Takes the icon out of the button's first child, so the IconFrame has to stay first in
        // ItemButton.
        IconImage = ((IconFrame)ItemButton.Children[0]).Icon;
        block = new Widget { new Picture(HudArt.Get("lock")).Sized(30, 30).At(Anchor.Center) }
            .Sized(IconSize, IconSize).At(Anchor.Top, y: 6);
        (block.Fill, block.CatchesPointer) = (Theme.Ink.WithAlpha(0.5f), false);
        GradeText = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
        var grade = new Widget { GradeText }.Skinned(HudArt.Get("pill")).Sized(40, 24).At(Anchor.TopLeft, 2, 0);
        WearItemsObject = new Widget { Label.For("UI_PET_IN_USE", Theme.OnDark with { Size = Theme.SmallestText }, Anchor.Center).OnOneLine() }
            .Skinned(HudArt.Get("pill")).Sized(height: 24).Padded(new Insets(8, 0)).At(Anchor.Top, y: IconSize - 18);
        WearItemsObject.Tint = Theme.Lacquer;
        isNewObj = new Picture(HudArt.Get("dot")).At(Anchor.TopRight, 2, 0);
        PiceIconImage = new Picture().Sized(26, 26);
        PiceText = new Label("", Count).OnOneLine();
        SelectObject = new Widget { Skin = Theme.Art("field-ring"), Tint = Theme.Lacquer, CatchesPointer = false }
            .Sized(IconSize + 10, IconSize + 10).At(Anchor.Top, y: 1);
        effectView = new WorldView(zoom: 0.5f, ground: 0.5f) { effect }.Sized(IconSize * 2, IconSize * 2).At(Anchor.Top, y: -50);
        effectView.CatchesPointer = false;
        effect.EventFired += name =>
        {
            if (name == "open")
                onOpen?.Invoke();
        };
        // Hides the effect before calling back, so that a callback which starts another effect on
        // this cell does not have it hidden again.
        effect.Completed += _ =>
        {
            (effect.Active, effectView.Active) = (false, false);
            onCompleted?.Invoke();
        };

        Add(
        [
            ItemButton, block, SelectObject.Hidden(), grade, WearItemsObject.Hidden(), isNewObj.Hidden(),
            new Row(4, justify: 0.5f) { PiceIconImage, PiceText }.Sized(height: 30).At(Anchor.AlongBottom),
            effectView.Hidden(),
        ]);
        (Width, Height) = (CellWidth, CellHeight);
    }

    /// <summary>The puppet of the making and grade-up effects, with their animations and the moment the cell changes.</summary>
    public const string EffectPath = "Pets/awakening";

    public Widget block { get; }
    public Widget isNewObj { get; }
    public Picture IconImage { get; }
    public Picture PiceIconImage { get; }
    public Label GradeText { get; }
    public Label PiceText { get; }
    public Button ItemButton { get; }
    public Widget WearItemsObject { get; }
    public Widget SelectObject { get; }
    public GD.Pet? mItem { get; private set; }

    public GD.Pet? GetPetData() => mItem;

    /// <summary>
    /// A null row clears mItem, which makes OnClick_Button do nothing, but leaves the last pet's
    /// picture and texts standing.
    /// </summary>
    public void ScrollCellContent(GD.Pet? row)
    {
        mItem = row;
        if (row is null)
            return;

        var owned = AccountManager.Instance.PetInfo.Find(pet => pet.pet_idx == row.Index);
        IconImage.Art = IconManager.Instance.GetPetIcon(row.Pet_Path);
        PiceIconImage.Art = IconManager.Instance.GetGoodsIcon("ico_" + row.Pet_Path);
        // A pet that is not owned counts as grade 0, so its piece line shows the cost that
        // PieceCost gives for grade 0.
        int grade = owned?.grade ?? 0;
        GradeText.Text = grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (block.Active, WearItemsObject.Active) = (owned is null, owned?.is_use == 1);

        // Cleared ahead of the top-grade return below; otherwise a cell reused for a finished pet
        // would keep the dot of the pet shown before.
        isNewObj.Active = false;
        if (grade >= row.Max_Lv)
        {
            PiceText.Text = "MAX";
            return;
        }

        // Reaching the cost exactly is enough: 10 pieces of 10 are green and light the dot, 9 of
        // 10 are red and leave it dark.
        int pieces = PetDoGamUI.Pieces(row.Index), need = PetDoGamUI.PieceCost(grade);
        bool enough = pieces >= need;
        PiceText.Text = $"<color=#{(enough ? "41D945" : "FF0000")}>{pieces}</color> / {need}";
        isNewObj.Active = enough;
    }

    public void OnClick_Button()
    {
        if (PetDoGamUI.Instance is { } book && mItem is not null)
            book.SelectButton(this, mItem);
    }

    /// <summary>
    /// Replaces both callbacks, so a second call before the first animation ends drops the first
    /// call's pair.
    /// </summary>
    internal void PlayEffect(string animation, Action open, Action completed)
    {
        (onOpen, onCompleted) = (open, completed);
        (effect.Active, effectView.Active) = (true, true);
        effect.Play(animation);
    }
}
