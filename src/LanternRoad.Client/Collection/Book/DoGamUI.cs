using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Pets;
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Collection;

/// <summary>
/// The collection book: every hero of the table by clan and grade, bright once the account has had them, with the
/// count of those met in each clan and a page for the chosen one. It reads the tables and the roster and sends nothing.
/// </summary>
public sealed partial class DoGamUI : Canvas
{
    /// <summary>The argument of the union filter that lets every clan and every grade through.</summary>
    public const int AllButton = 999;

    public const int Grades = 6;

    public DoGamUI()
        : base(nameof(DoGamUI), CanvasOrder.Screen)
        => Active = false;

    public static DoGamUI? Instance => Published<DoGamUI>.Value;

    /// <summary>The heroes on show, in the order shown.</summary>
    public List<GD.Character> ViewData { get; } = [];

    /// <summary>The clans let through; they keep their values between openings.</summary>
    public bool[] UnionCheck { get; } = [true, true, true, true];

    /// <summary>The grades let through, grade g at g − 1.</summary>
    public bool[] GradeCheck { get; } = [.. Enumerable.Repeat(true, Grades)];

    /// <summary>Heroes of the table: all of them at 0, and those of clan u at u + 1.</summary>
    public int[] UnionCount { get; } = new int[1 + Clans.Count];

    /// <summary>The same, of those ever had.</summary>
    public int[] netUnionCount { get; } = new int[1 + Clans.Count];

    /// <summary>The hero on the page.</summary>
    public GD.Character? SelectInfo { get; private set; }

    /// <summary>The first hero of the table that the book lists, shown when it opens.</summary>
    public GD.Character? FirstInfo { get; private set; }

    public DoGamItemController? OldData { get; private set; }
    public CharacterIcon? OldCharacterData { get; private set; }

    private static PartyManager Party => PartyManager.Instance;

    /// <summary>A hero that the book counts and lists: a row with an id and a grade, which leaves out the lantern bearer.</summary>
    public static bool IsListable(GD.Character row) => row.Index > 0 && row.grade > 0;

    /// <summary>Refused while the pet book plays a new pet's or a grade's effect.</summary>
    public void DoGamUI_Open()
    {
        if (PetDoGamUI.Book is { isPlayingGetAnimation: true } or { isPlayingEnhanceAnimation: true })
            return;

        newPetAlram.Active = GoodsManager.Instance?.newPetUpgradeCheck == true;
        Active = true;
        FirstInfo = null;
        ItemSetting();
        ItemAgainSetting();
        for (int entry = 0; entry < TopData_Name.Length; entry++)
        {
            TopData_Name[entry].Text = Common.GetText(entry == 0 ? "UI_PARTY_CHARACTER_ALL" : Clans.NameKey(entry - 1));
            TopData_Percent[entry].Text = Invariant($"{Global.GetPercent(netUnionCount[entry], UnionCount[entry])}%");
            TopData_Count[entry].Text = Invariant($"{netUnionCount[entry]} / {UnionCount[entry]}");
        }

        if (FirstInfo is not null)
            OnClick_CollectionItem(null, FirstInfo);

        SceneChanger.Instance.AddBackKeyEvent(DoGamUI_Close);
    }

    /// <summary>Also the back key's.</summary>
    public void DoGamUI_Close()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(DoGamUI_Close);
        Active = false;
    }

    public void OnClick_PartyButton()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(DoGamUI_Close);
        PartyUI.Instance?.PartyUIOpen();
        Active = false;
    }

    /// <summary>The book steps aside for the pet book, which the same tab opens.</summary>
    public void OnClick_PetButton()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(DoGamUI_Close);
        Active = false;
    }

    /// <summary>A clan of the header, from 1, or all of them at 0, with every grade.</summary>
    public void OnClick_TopButton(int idx)
    {
        Array.Fill(GradeCheck, true);
        for (int union = 0; union < UnionCheck.Length; union++)
            UnionCheck[union] = idx == 0 || union == idx - 1;

        ShowFilters();
        ItemAgainSetting();
    }

    /// <summary>One clan alone, grades as they are; or, with <see cref="AllButton"/>, every clan and every grade.</summary>
    public void OnClick_UnionButton(int mIndex)
    {
        if (mIndex == AllButton)
        {
            Array.Fill(UnionCheck, true);
            Array.Fill(GradeCheck, true);
        }
        else
        {
            Array.Fill(UnionCheck, false);
            if (mIndex is >= 0 and < Clans.Count)
                UnionCheck[mIndex] = true;
        }

        ShowFilters();
        ItemAgainSetting();
    }

    /// <summary>One grade alone, from 0 for grade 1; the clans stay as they are.</summary>
    public void OnClick_GradeButton(int mIndex)
    {
        Array.Fill(GradeCheck, false);
        if (mIndex is >= 0 and < Grades)
            GradeCheck[mIndex] = true;

        ShowFilters();
        ItemAgainSetting();
    }

    public void OnClick_ItemButton(DoGamItemController? cell, GD.Character hero)
    {
        if (hero != SelectInfo && OldData != cell)
            OldData?.SelectVisible(false);

        (OldData, SelectInfo) = (cell, hero);
        ShowPage(hero);
    }

    public void OnClick_CollectionItem(CharacterIcon? cell, GD.Character hero)
    {
        if (hero != SelectInfo && OldCharacterData != cell)
            OldCharacterData?.SelectCollectionVisible(false);

        (OldCharacterData, SelectInfo) = (cell, hero);
        ShowPage(hero);
    }

    /// <summary>Counts the table's heroes, and those ever had, in all and by clan.</summary>
    private void ItemSetting()
    {
        Array.Clear(UnionCount);
        Array.Clear(netUnionCount);
        foreach (var row in GD.Character.data.Values.Where(IsListable))
        {
            bool drawn = Party.Character_Draw.Contains(row.Index);
            foreach (int entry in (int[])[0, row.union + 1])
            {
                if (entry >= UnionCount.Length)
                    continue;

                UnionCount[entry]++;
                netUnionCount[entry] += drawn ? 1 : 0;
            }
        }
    }

    /// <summary>Lists the heroes that the filters let through, the rarest first, and the first of the table's as it opens.</summary>
    private void ItemAgainSetting()
    {
        AllButtonOnOff();
        ViewData.Clear();
        foreach (var row in GD.Character.data.Values.Where(IsListable))
        {
            FirstInfo ??= row;
            bool clanOut = row.union is >= 0 and < Clans.Count && !UnionCheck[row.union];
            bool gradeOut = row.grade is >= 1 and <= Grades && !GradeCheck[row.grade - 1];
            if (!clanOut && !gradeOut)
                ViewData.Add(row);
        }

        // A stable sort keeps the table's order among heroes of one grade.
        var sorted = ViewData.OrderByDescending(row => row.grade).ToArray();
        ViewData.Clear();
        ViewData.AddRange(sorted);
        reFreshScrollView.Refill(ViewData.Count);
    }

    private void ShowPage(GD.Character hero)
    {
        RightPage.Active = true;
        RightPage.InitDataSetting(hero);
    }

    protected override void OnCreated()
    {
        Published<DoGamUI>.Value = this;
        Add(Build());
        RightPage.Active = false;
        ShowFilters();
    }

    // Whatever hides the book lets go of the page's figure.
    protected override void OnHidden()
    {
        base.OnHidden();
        RightPage.RemoveChar();
        RightPage.Active = false;
    }

    protected override void OnDestroyed() => SceneChanger.Instance.RemoveBackKeyEvent(DoGamUI_Close);
}
