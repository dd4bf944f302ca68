/*
 * Builds the window of the hero book and keeps the look of its filters up to date. Build makes the
 * list and the right page first, then the left column through BookTabs, Header and Filters, and
 * puts both into the window. The buttons it stores are null until then, so ShowFilters and
 * AllButtonOnOff may only run afterwards. Those two read UnionCheck and GradeCheck and change
 * nothing but looks. The list's cells fetch their heroes from ViewData by position.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Pets;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

public sealed partial class DoGamUI
{
    private const float LeftWidth = 600;
    /// <summary>
    /// Six cells of 88 with five gaps of 8 take 568 of the 600 in LeftWidth; a seventh lane would
    /// need 664.
    /// </summary>
    private const int ListLanes = 6;
    private const float FilterSide = 42;

    /// <summary>
    /// Shared by the right page, which receives it in its constructor, and the window's sheet,
    /// which holds it. It therefore has to exist before Build makes either.
    /// </summary>
    private readonly BuffDataView buffView = new();

    /// <summary>The look of a chosen clan filter and of the all button, [0], and of one not chosen, [1].</summary>
    public static Art[] UnionSpr { get; } = [Theme.Art("plaque-lacquer"), Theme.Art("plaque-parchment")];

    /// <summary>The same for the grade filters and the page's tabs.</summary>
    public static Art[] GradeSpr { get; } = UnionSpr;

    public RecyclingList<DoGamItemController> reFreshScrollView { get; private set; } = null!;

    /// <summary>
    /// The slots stay empty until Filters fills them, one for each clan in the order of the clan
    /// index. The covers beside them can be made at once, since they need no click handler.
    /// </summary>
    public Button[] UnionButtonImage { get; } = new Button[Clans.Count];
    public Widget[] UnionButtonOff { get; } = [.. Enumerable.Range(0, Clans.Count).Select(_ => Cover())];
    public Button[] GradeButtonImage { get; } = new Button[Grades];
    public Button AllButtonImage { get; private set; } = null!;
    public Widget AllButtonOff { get; } = Cover();

    /// <summary>The header's entries: all heroes at 0, then each clan.</summary>
    public Label[] TopData_Name { get; } = [.. Enumerable.Range(0, 1 + Clans.Count).Select(_ => new Label("", Theme.Strong with { Size = 15 }).OnOneLine())];
    public Label[] TopData_Percent { get; } = [.. Enumerable.Range(0, 1 + Clans.Count).Select(_ => new Label("", Theme.Heading with { Size = 21, Color = Theme.Lacquer }).OnOneLine())];
    public Label[] TopData_Count { get; } = [.. Enumerable.Range(0, 1 + Clans.Count).Select(_ => new Label("", Theme.Caption, Anchor.Right).OnOneLine())];

    /// <summary>The pet tab's dot: some pet can be made or raised.</summary>
    public Widget newPetAlram { get; } = HudArt.Dot().At(Anchor.TopRight, -4, -4);

    public DoGam_PageRightData RightPage { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public Button PartyButton { get; private set; } = null!;
    public Button PetButton { get; private set; } = null!;

    private Widget Build()
    {
        // ViewData is read anew each time a cell is filled, so a changed selection shows once the
        // cells are filled again. A position past its end gives null, which the cell takes as no
        // hero and then ignores clicks.
        reFreshScrollView = new RecyclingList<DoGamItemController>(
            () => new DoGamItemController(),
            (cell, position) => cell.ScrollCellContent(ViewData.ElementAtOrDefault(position)),
            DoGamItemController.Side)
        {
            Lanes = ListLanes,
            Gap = 8,
        }.Named(nameof(reFreshScrollView));
        RightPage = new DoGam_PageRightData(buffView).Named(nameof(RightPage));

        var left = new Column(Theme.Gap)
        {
            BookTabs(),
            Header(),
            Filters(),
            reFreshScrollView.Growing(),
        }.Sized(LeftWidth);

        var window = new Window("UI_DOGAM_TITLE", DoGamUI_Close)
        {
            new Row(Theme.WideGap) { left, RightPage.Growing() }.Growing(),
        };
        // The window makes this button itself, so it can only be picked up once the window exists.
        closeButton = window.CloseButton!.Named(nameof(closeButton));
        window.Sheet.Add(buffView.At(Anchor.Center));
        return window;
    }

    // The hero screen, the book itself, and the pet book, which the last tab opens as the book steps aside.
    private Widget BookTabs()
    {
        PartyButton = Tab("UI_PARTY_TITLE", selected: false, OnClick_PartyButton).Named(nameof(PartyButton));
        // Both steps run on one click, in this order. While there is no pet book, only the first
        // has an effect.
        PetButton = Tab("UI_PET_TITLE", selected: false, () =>
        {
            OnClick_PetButton();
            PetDoGamUI.Book?.OpenUi();
        }).Named(nameof(PetButton));
        PetButton.Add(newPetAlram);
        // This is the page already on show, so its tab has no handler.
        var book = Tab("UI_DOGAM_TITLE", selected: true, null);
        return new Column(0)
        {
            new Row(Theme.SmallGap) { PartyButton.Growing(), book.Growing(), PetButton.Growing() },
            new Widget { Fill = Theme.Lacquer, Height = 3 },
        };
    }

    private static Button Tab(string key, bool selected, Action? onClick)
    {
        var label = Label.For(key, selected ? Theme.OnDark : Theme.Strong, Anchor.Center).OnOneLine();
        return new Button(onClick) { label }.Skinned(Theme.Art(selected ? "tab-on" : "tab-off")).Sized(height: 38).Padded(new Insets(8, 6, 8, 0));
    }

    // What share of each clan's heroes the account has met; each entry lists that clan alone.
    private Widget Header()
    {
        var row = new Row(Theme.SmallGap);
        for (int entry = 0; entry < TopData_Name.Length; entry++)
        {
            // A for loop has one variable for all its passes, and the handlers run long after it
            // ends. Without this copy each card would report the final value, TopData_Name.Length,
            // which is no entry at all.
            int idx = entry;
            // Entry 0 stands for all heroes, so clans are shifted by one: entry 3 shows the mark
            // of clan 2. OnClick_TopButton receives the entry number, whereas OnClick_UnionButton
            // receives the clan index itself.
            var mark = entry == 0 ? new Picture("Book/book") : new Picture(Clans.Mark(entry - 1));
            var card = new Button(() => OnClick_TopButton(idx))
            {
                new Column(2)
                {
                    new Row(4) { mark.Sized(22, 22), TopData_Name[entry].Growing() },
                    new Row(4) { TopData_Percent[entry], TopData_Count[entry].Growing() },
                },
            }.Skinned("field").Padded(new Insets(8, 5)).Sized(height: 66).Growing().Named(Invariant($"TopButton{entry}"));
            row.Add(card);
        }

        return row;
    }

    // The all button, one for each clan and one for each grade.
    private Widget Filters()
    {
        // AllButton takes the place of a clan index in the shared handler. The label must stay a
        // direct child of the button, because AllButtonOnOff looks for it there. The second Sized
        // widens the square that FilterButton made.
        AllButtonImage = FilterButton(Label.For("UI_DOGAM_ALL", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine(), AllButtonOff, () => OnClick_UnionButton(AllButton))
            .Sized(64).Named(nameof(AllButtonImage));
        var row = new Row(Theme.SmallGap) { AllButtonImage };
        for (int union = 0; union < Clans.Count; union++)
        {
            // Copied for each pass, so that every handler keeps its own clan.
            int mIndex = union;
            row.Add(UnionButtonImage[union] = FilterButton(new Picture(Clans.Mark(union)).Sized(28, 28).At(Anchor.Center), UnionButtonOff[union], () => OnClick_UnionButton(mIndex))
                .Named(Invariant($"UnionButton{union}")));
        }

        // An empty widget that takes up the spare width and so pushes the grade filters to the
        // right end.
        row.Add(new Widget().Growing());
        for (int grade = 0; grade < Grades; grade++)
        {
            int mIndex = grade;
            // The star shows the grade counted from 1, but the handler and GradeCheck count from
            // 0: the button marked 3 passes 2.
            var star = new Widget
            {
                new Picture(IconManager.Instance.GetCharacterIcon("ico_grade")),
                new Label(Invariant($"{grade + 1}"), Theme.Strong with { Size = 14, Outline = Theme.Cream }, Anchor.Center).OnOneLine(),
            }.Sized(30, 30).At(Anchor.Center);
            // Grade filters get no cover, so only their skin tells whether they are chosen.
            row.Add(GradeButtonImage[grade] = FilterButton(star, null, () => OnClick_GradeButton(mIndex)).Named(Invariant($"GradeButton{grade}")));
        }

        return row.Sized(height: FilterSide);
    }

    private static Button FilterButton(Widget content, Widget? cover, Action onClick)
    {
        var button = new Button(onClick) { content }.Sized(FilterSide, FilterSide);
        if (cover is not null)
            button.Add(cover);
        return button;
    }

    // Laid over a filter that lets nothing through of its own.
    private static Widget Cover()
    {
        var cover = new Widget { Fill = Theme.Ink.WithAlpha(0.28f), Margin = new Insets(3, 3, 3, 5) };
        // The cover lies over the button, so it must let the pointer through or a filter that is
        // switched off could not be clicked on again.
        cover.CatchesPointer = false;
        return cover;
    }

    /// <summary>The filters' looks follow what they let through.</summary>
    private void ShowFilters()
    {
        for (int union = 0; union < Clans.Count; union++)
        {
            // Skin and cover always change together: a clan let through has the first skin and no
            // cover, one shut out has the second skin and a cover.
            UnionButtonImage[union].Skin = UnionSpr[UnionCheck[union] ? 0 : 1];
            UnionButtonOff[union].Active = !UnionCheck[union];
        }

        for (int grade = 0; grade < Grades; grade++)
            GradeButtonImage[grade].Skin = GradeSpr[GradeCheck[grade] ? 0 : 1];
    }

    /// <summary>The all button looks chosen while every clan and every grade is let through.</summary>
    private void AllButtonOnOff()
    {
        // One filter switched off is enough to clear it: with every clan on and a single grade
        // off, the all button looks unchosen and is covered.
        bool all = UnionCheck.All(on => on) && GradeCheck.All(on => on);
        AllButtonImage.Skin = UnionSpr[all ? 0 : 1];
        // The text style changes with the skin, so that it stays readable on either plaque. First
        // throws if the button has no label among its direct children.
        AllButtonImage.Children.OfType<Label>().First().Style = all ? Theme.OnDark with { Size = 15 } : Theme.Strong with { Size = 15 };
        AllButtonOff.Active = !all;
    }
}
