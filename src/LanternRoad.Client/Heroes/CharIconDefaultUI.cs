/*
 * Builds a square icon with its clan edges, clan marks and class marks in place but hidden, so
 * that filling it only switches the matching ones on and swaps texts and art. The SetData
 * overloads take a roster position, an owned hero, a table row or bare values; they first turn
 * active and Icon on or off together, then use ShowGrade and ShowMarks. ShowMarks may hide Icon
 * again when there is no portrait, so it has to run after that switch. Click actions go through
 * Bind, which keeps one at a time.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

/// <summary>
/// A plain hero or monster icon, under the lobbies' docks and in the rows of their opponents. Its button is what a
/// lobby binds its dock's action to.
/// </summary>
public class CharIconDefaultUI : Widget
{
    private const int Classes = 4;
    private const int PlainGrades = 5;

    public CharIconDefaultUI(float size = 84, bool withButton = true, bool withLevel = false)
    {
        (Width, Height) = (size, size);
        // Badges scale with the icon: at the default size of 84 the mark is 25.2, rounded to 25,
        // and the class mark is 0.85 of that.
        float mark = MathF.Round(size * 0.3f);
        unionEdges = [.. Enumerable.Range(0, Clans.Count).Select(union => new Picture("Heroes/edge") { Tint = Clans.Colour(union) }.Hidden())];
        unionGroup = [.. Enumerable.Range(0, Clans.Count).Select(union => new Picture(Clans.Mark(union)).Sized(mark, mark).At(Anchor.TopLeft, -3, -3).Hidden())];
        // Classes count from 1 but the list from 0, so class 1 sits at index 0; ShowMarks relies
        // on this offset.
        classGroup = [.. Enumerable.Range(1, Classes).Select(heroClass => new Picture(IconManager.Instance.GetClassIcon(heroClass)).Sized(mark * 0.85f, mark * 0.85f).At(Anchor.TopRight, 1, 1).Hidden())];
        textLv = withLevel ? new Label("", Theme.Strong with { Size = 14 }, Anchor.Center).OnOneLine().At(Anchor.AlongBottom, y: -20) : null;
        active = new Widget
        {
            new Picture(IconManager.Instance.GetCharacterGradeOutline("dg_img_chabg000")),
            new Widget { Icon }.Padded(MathF.Round(size * 0.07f)),
            unionEdges,
            classGroup,
            new Widget { imgGrade, textGrade }.Sized(mark * 0.9f, mark * 0.9f).At(Anchor.BottomLeft, 2, 3),
            new Widget { textForce }.Skinned(Host.Current.Content.Get<Art>("Heroes/level")).Padded(new Insets(6, 0, 6, 1))
                .Sized(height: 22).At(Anchor.BottomRight, 4, 5),
            unionGroup,
        };
        // With a button, active goes inside it, so hiding active for an empty seat leaves btn
        // itself there to be pressed. Without one, btn stays null and Bind ignores the action.
        if (withButton)
        {
            btn = new Button();
            Add(btn);
            btn.Add(active);
        }
        else
        {
            Add(active);
        }

        if (textLv is not null)
            Add(textLv);
        select = Add(new Picture("Heroes/select") { Margin = -4 }.Hidden());
    }

    public Label textForce { get; } = new Label("", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
    public Label? textLv { get; }
    public Picture Icon { get; } = new();
    public IReadOnlyList<Widget> unionEdges { get; }
    public Widget active { get; }
    public Picture imgGrade { get; } = new();
    public Label textGrade { get; } = new Label("", Theme.Strong with { Size = 14, Outline = Theme.Cream }, Anchor.Center).OnOneLine();
    public IReadOnlyList<Widget> unionGroup { get; }
    public IReadOnlyList<Widget> classGroup { get; }
    public Widget? select { get; }
    public Button? btn { get; }

    /// <summary>
    /// The handler now on btn, kept so that Bind can take off exactly that delegate;
    /// SetButtonNotUseCharAction wraps its action in a new lambda that its caller doesn't hold.
    /// </summary>
    private Action? buttonAction;

    public virtual void ScrollCellIndex(int _index)
    {
    }

    /// <summary>Shows the roster's hero at an index.</summary>
    /// <returns>The hero's table id, or 0 when it shows nothing.</returns>
    public virtual int SetData(int _index)
    {
        var party = PartyManager.Instance;
        if (_index < 0 || _index >= party.CharacterInventory.Count || party.GetCharInfo(_index) is not { } hero)
        {
            (Icon.Active, active.Active) = (false, false);
            return 0;
        }

        (active.Active, Icon.Active) = (true, true);
        // Still 0 when the hero has no row in GD.Character, although its level and grade have been
        // set by then.
        return ShowOwned(hero);
    }

    public virtual void SetData(CharacterInfo? info)
    {
        (active.Active, Icon.Active) = (info is not null, info is not null);
        if (info is not null)
            ShowOwned(info);
    }

    /// <summary>A hero of the table, without a level.</summary>
    public void SetData(GD.Character? charInfo)
    {
        (active.Active, Icon.Active) = (charInfo is not null, charInfo is not null);
        if (charInfo is null)
            return;

        ShowGrade(charInfo.grade);
        ShowMarks(charInfo.Name, charInfo.Class, charInfo.union);
    }

    /// <summary>A hero or a monster from values alone; a table id of 0 shows nothing.</summary>
    public void SetData(bool isCharacter, int tableId, int grade, int union, int forceLv)
    {
        (active.Active, Icon.Active) = (tableId != 0, tableId != 0);
        if (tableId == 0)
            return;

        // The same id can mean a hero or a monster, so isCharacter picks the table. With no such
        // row this is null and ShowMarks is skipped, while grade and level are still set.
        var row = isCharacter
            ? GD.Character.Get(tableId) is { } hero ? (hero.Name, hero.Class) : ((string Name, int Class)?)null
            : GD.Monster.Get(tableId) is { } monster ? (monster.Name, monster.Class) : null;
        ShowGrade(grade);
        textForce.Text = $"+{forceLv}";
        if (row is { } found)
            ShowMarks(found.Name, found.Class, union);
    }

    public virtual void SetSelect(bool _isSelect) => select?.Active = _isSelect;

    public virtual void SetButtonAction(Action _action) => Bind(_action);

    /// <summary>As <see cref="SetButtonAction"/>, but the portrait goes first: the hero has been taken away.</summary>
    public virtual void SetButtonNotUseCharAction(Action _action) => Bind(() =>
    {
        Icon.Active = false;
        _action();
    });

    public virtual void Clear() => Icon.Art = null;

    protected override void OnDestroyed() => Clear();

    private void Bind(Action action)
    {
        if (btn is null)
            return;

        // The old handler comes off first, or a rebound icon would run both actions on one click.
        if (buttonAction is not null)
            btn.Clicked -= buttonAction;
        btn.Clicked += buttonAction = action;
    }

    private int ShowOwned(CharacterInfo hero)
    {
        textForce.Text = $"+{hero.lv}";
        textLv?.Text = $"Lv.{hero.lv}";
        ShowGrade(hero.Grade);
        if (GD.Character.Get(hero.characterIndex) is not { } row)
            return 0;

        ShowMarks(row.Name, row.Class, row.union);
        return row.Index;
    }

    /// <summary>Up to five, the plain star counts; above, the tier's own badge counts again from 1.</summary>
    private void ShowGrade(int grade)
    {
        // The minus one keeps a tier's fifth grade with its first four: 6 gives 5 / 5 = 1 and 10
        // gives 9 / 5 = 1, so both use fe_icon_tier001, with the texts 1 and 5. Grade 5 keeps
        // ico_grade and the text 5.
        imgGrade.Art = IconManager.Instance.GetCharacterIcon(grade > PlainGrades ? $"fe_icon_tier00{(grade - 1) / PlainGrades}" : "ico_grade");
        textGrade.Text = $"{(grade > PlainGrades ? grade - PlainGrades : grade)}";
    }

    private void ShowMarks(string name, int heroClass, int union)
    {
        var face = IconManager.Instance.GetCharacterIcon(name);
        if (face is not null)
            Icon.Art = face;
        // Without a portrait the earlier art stays in Icon but is hidden, not shown for the new
        // hero.
        Icon.Active = face is not null;
        for (int c = 0; c < classGroup.Count; c++)
            classGroup[c].Active = c == heroClass - 1;
        // Clans count from 0, unlike classes; a union outside the range leaves the edges and marks
        // hidden.
        for (int u = 0; u < Clans.Count; u++)
            unionGroup[u].Active = unionEdges[u].Active = u == union;
    }
}
