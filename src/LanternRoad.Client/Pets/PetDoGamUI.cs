using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Pets;

/// <summary>
/// The pet book: every pet of the table, made from its pieces, raised a grade at a time, and the one that follows the
/// party. It decides nothing: its buttons ask the account, and the server's answer redraws it.
/// </summary>
public sealed partial class PetDoGamUI : Canvas
{
    public PetDoGamUI()
        : base(nameof(PetDoGamUI), CanvasOrder.Screen)
        => Active = false;

    /// <summary>The scene's book, open or not.</summary>
    public static PetDoGamUI? Book => Published<PetDoGamUI>.Value;

    /// <summary>The open book, or null while it is closed.</summary>
    public static PetDoGamUI? Instance => Showing<PetDoGamUI>.Value;

    /// <summary>Every pet row in table order.</summary>
    public List<GD.Pet> DataPool { get; } = [];

    /// <summary>The selected pet.</summary>
    public GD.Pet? UseData { get; private set; }

    /// <summary>The selected cell, which shows the selection frame; none until the player taps one.</summary>
    public PetIconObject? ObjData { get; private set; }

    /// <summary>The last closing found the pet buffs other than at the opening: another pet, grade or level.</summary>
    public bool PetBuffChanged { get; private set; }

    public bool isPlayingGetAnimation { get; private set; }
    public bool isPlayingEnhanceAnimation { get; private set; }

    // The pet buffs as they were when the book opened, to tell at its closing whether they changed.
    private List<BuffInfo> beforePetBuff = [];

    private static AccountManager Account => AccountManager.Instance;

    public void OpenUi()
    {
        beforePetBuff = [.. Account.PetBuff];
        (isPlayingGetAnimation, isPlayingEnhanceAnimation) = (false, false);
        Active = true;
        Showing<PetDoGamUI>.Shown(this);
        foreach (var button in ActionButtons)
            button.Active = false;

        BottomButtonGrup.Active = false;
        if (DataPool.Count == 0)
            DataPool.AddRange(GD.Pet.data.Values);

        RefreshCells();
        SelectButton(null, DataPool[0]);
        PetPageOpen();
        SceneChanger.Instance.AddBackKeyEvent(ClaseUi);
    }

    /// <summary>Also the back key's. Refused while an effect plays.</summary>
    public void ClaseUi()
    {
        if (isPlayingGetAnimation || isPlayingEnhanceAnimation)
            return;

        GoodsManager.Instance?.PetUpgradeCheck();
        PetBuffChanged = !beforePetBuff.SequenceEqual(Account.PetBuff, ReferenceEqualityComparer.Instance);
        if (PetBuffChanged)
            TotalBuffIconManager.Instance?.SetNewBuffRedDot(TotalBuffIconManager.BuffIconType.Pet, true);
        TotalBuffIconManager.Instance?.UpdateAllList();

        SceneChanger.Instance.RemoveBackKeyEvent(ClaseUi);
        Showing<PetDoGamUI>.Hidden(this);
        Active = false;
    }

    public void SelectButton(PetIconObject? cell, GD.Pet row)
    {
        ObjData?.SelectObject.Active = false;
        if (cell is not null)
        {
            cell.SelectObject.Active = true;
            ObjData = cell;
        }

        UseData = row;
        Pet_RightPage_View();
    }

    /// <summary>Refills the cells, unless an effect is playing over them.</summary>
    public void RefreshVisibleCells()
    {
        if (!isPlayingGetAnimation && !isPlayingEnhanceAnimation)
            RefreshCells();
    }

    public void Pet_RightPage_View()
    {
        if (UseData is not { } pet)
            return;

        var owned = Account.PetInfo.Find(record => record.pet_idx == pet.Index);
        int pieces = Pieces(pet.Index);
        SelectImage.Art = IconManager.Instance.GetPetIcon(pet.Pet_Path);
        foreach (var button in ActionButtons)
            button.Active = false;

        canActiveNotice.Active = false;
        petGetCount.Text = $"{Common.GetText("UI_INVENTORY_ITEM_AMOUNT")} : {pieces}";
        SelectState[0].Text = Common.GetText(pet.Name);
        SelectState[3].Text = pet.Skill_Type switch
        {
            0 => Common.GetText("UI_PET_SKILL_TYPE_BUFF"),
            1 => Common.GetText("UI_PET_SKILL_TYPE_ATTACK"),
            _ => SelectState[3].Text,
        };
        SelectState[5].Text = Common.GetText(pet.Description);
        buffInfo[0].SetSkillTip(pet.Index, pet.Skill_Index);

        int grade = owned?.grade ?? 0;
        for (int slot = 0; slot < PetData.BuffCount; slot++)
        {
            bool locked = slot >= grade;
            int level = owned is null ? 1 : owned.buff_lv[slot];
            int buffId = slot < pet.Grade_Buff.Length ? pet.Grade_Buff[slot] : 0;
            buffInfo[slot + 1].SetTip(pet.Index, buffId, level, viewLevelUpButton: !locked, openLv: locked ? slot + 1 : 0);
        }

        SelectState[1].Text = Common.FormatText("UI_PET_GRADE", grade);
        SelectState[4].Text = grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (owned is null)
        {
            MakePet.Active = true;
            MakePet.Interactable = pieces >= PieceCost(0);
            canActiveNotice.Active = MakePet.Interactable;
            (UsePet.Active, UsePet.Interactable) = (true, false);
            return;
        }

        GradeUp.Active = true;
        GradeUp.Interactable = grade < pet.Max_Lv && pieces >= PieceCost(grade);
        canActiveNotice.Active = GradeUp.Interactable;
        (unUsePet.Active, UsePet.Active, UsePet.Interactable) = (owned.is_use == 1, owned.is_use != 1, true);
    }

    public void SetGetPetAnimation(int petIndex) =>
        isPlayingGetAnimation = PlayEffect(petIndex, "eff_sinsu", () => isPlayingGetAnimation = false);

    public void SetEnhancePetAnimation(int petIndex) =>
        isPlayingEnhanceAnimation = PlayEffect(petIndex, "eff_sinsu_g", () => isPlayingEnhanceAnimation = false);

    public void PetPageOpen()
    {
        (Right_InfoView.Active, BottomButtonGrup.Active, Right_ChangeView.Active) = (true, true, false);
        pageTabs.Selected = 0;
    }

    public void PicePageOpen()
    {
        (Right_InfoView.Active, BottomButtonGrup.Active, Right_ChangeView.Active) = (false, false, true);
        pageTabs.Selected = 1;
    }

    /// <summary>The pieces of a pet that the player holds.</summary>
    internal static int Pieces(int petIndex) => Account.goodsInventory.TryGetValue(petIndex, out var stack) ? stack.count : 0;

    /// <summary>The pieces that the next grade costs from <paramref name="grade"/>; 0 is the making.</summary>
    internal static int PieceCost(int grade) =>
        GD.Grade_Cost.Get("Upgrade_Pet_Piece")?.Costs is { } costs && grade < costs.Length ? costs[grade] : int.MaxValue;

    private IEnumerable<Button> ActionButtons => [GradeUp, UsePet, unUsePet, MakePet];

    private void OnClick_GradUpButton() => Account.GradeUpPet(UseData!.Index);

    private void OnClick_UsePetButton() => Account.PetUse(UseData!.Index);

    private void OnClick_UnUsePetButton() => Account.PetUnUse(UseData!.Index);

    private void OnClikc_CreatButton() => Account.MakePet(UseData!.Index);

    private void RefreshCells()
    {
        foreach (var (cell, row) in PetScroll.Zip(DataPool))
            cell.ScrollCellContent(row);
    }

    // The effect plays over the pet's cell, and the cells take their new look at its "open" event.
    private bool PlayEffect(int petIndex, string animation, Action completed)
    {
        if (PetScroll.FirstOrDefault(cell => cell.GetPetData()?.Index == petIndex) is not { } cell)
            return false;

        cell.PlayEffect(animation, RefreshCells, completed);
        return true;
    }

    protected override void OnCreated()
    {
        Published<PetDoGamUI>.Value = this;
        Add(Build());
    }

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(ClaseUi);
        Showing<PetDoGamUI>.Hidden(this);
    }
}
