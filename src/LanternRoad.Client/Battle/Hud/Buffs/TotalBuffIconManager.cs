using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Battle;

/// <summary>
/// The row of icons under the player's card that tells which kinds of buff are in force. It only reads: the screens
/// that change buffs ask it to look again when they close.
/// </summary>
public sealed partial class TotalBuffIconManager : Widget
{
    public const string LabFamily = "9", TrainingFamily = "5";

    private readonly string saveKey = "totalBuffIconSave";
    private bool isBuilt;

    public TotalBuffIconManager()
        : base(nameof(TotalBuffIconManager)) => Add(Build());

    public enum BuffIconType
    {
        None = 0,
        Group = 1,
        Relic = 2,
        Union = 3,
        Pet = 4,
        Speed = 5,
        Attack = 6,
    }

    public static TotalBuffIconManager? Instance => Published<TotalBuffIconManager>.Value;

    /// <summary>The icons in the order they were made, which is also the order of their stored red dots.</summary>
    public List<TotalBuffIconItem> totalBuffIconItemList { get; } = [];

    /// <summary>A buff's family: the first digit of its id, "9" for the lab and "5" for training.</summary>
    public static string Family(GD.Buff? buff) =>
        buff is null ? "" : buff.Index.ToString(CultureInfo.InvariantCulture)[..1];

    /// <summary>The stored lab levels, in the order they arrived, with their buffs; levels without rows are left out.</summary>
    public static IEnumerable<(GD.Buff Buff, int Level)> LabBuffs() =>
        from lab in LabDataManager.Instance.GetAllData()
        let buff = GD.VilageLab.Get(lab.Key) is { } row ? Common.buff.GetBuffDataInfo(row.buff_ID) : null
        where buff is not null
        select (buff, lab.Value);

    /// <summary>The training levels, in the order they arrived, with their buffs; levels without rows are left out.</summary>
    public static IEnumerable<(GD.Buff Buff, GD.User_Passive Passive, int Level)> TrainingBuffs() =>
        from training in AccountManager.Instance.TrainingBuffDic.Values
        let passive = GD.User_Passive.Get(training.index)
        let buff = passive is null ? null : Common.buff.GetBuffDataInfo(passive.Index)
        where buff is not null
        select (buff, passive!, training.lv);

    /// <summary>Builds the icons: one for each lab or training location, then the four kinds.</summary>
    public void ActiveTotalBuffIconManager()
    {
        foreach (var item in totalBuffIconItemList)
            item.Destroy();
        totalBuffIconItemList.Clear();

        foreach (var buff in CreateVilageTrainingBuff())
            AddIcon().SetBuffId(buff.Index);

        AddIcon().SetGroupBuff();
        AddIcon().SetRelicBuff();
        AddIcon().SetUnionBuff();
        AddIcon().SetPetBuff();
        LoadRedDot();
        SetActiveBuff();
        isBuilt = true;
    }

    /// <summary>Looks at every buff again. Safe at any time, also before the bar is built.</summary>
    public void UpdateAllList()
    {
        foreach (var item in totalBuffIconItemList)
            item.UpdateInfo();

        SetActiveBuff();
    }

    /// <summary>An icon is on the bar only while its buffs are in force.</summary>
    public void SetActiveBuff()
    {
        foreach (var item in totalBuffIconItemList)
            item.Active = !item.IsInactive;
    }

    public static bool IsActiveUnionBuff()
    {
        var deck = PartyManager.Instance.CharacterDecks.OfType<CharacterInfo>().ToList();
        if (deck.Count < 3)
            return false;

        int key = Common.GetIndexByUnionList([.. deck.Select(hero => GD.Character.Get(hero.characterIndex)?.union ?? -1)]);
        return key != 0 && GD.Party_Buff.Get(key) is not null;
    }

    /// <summary>Raises the dot of the lab or training icons of the buff's family that raise the same stat.</summary>
    public void SetNewBuffRedDot(int buffIndex)
    {
        if (Common.buff.GetBuffDataInfo(buffIndex) is not { } bought)
            return;

        foreach (var item in totalBuffIconItemList)
        {
            if (item.buffTableData is { } buff && Family(buff) == Family(bought) && buff.Ability == bought.Ability)
                item.newReddot.Active = true;
        }

        SaveRedDot();
    }

    public void SetNewBuffRedDot(BuffIconType iconType, bool OnOff)
    {
        foreach (var item in totalBuffIconItemList.Where(item => item.buffIconType == iconType))
            item.newReddot.Active = OnOff;

        SaveRedDot();
    }

    public void SetNewBuffRedDot(int listIndex, bool OnOff)
    {
        if (listIndex >= 0 && listIndex < totalBuffIconItemList.Count)
            totalBuffIconItemList[listIndex].newReddot.Active = OnOff;
    }

    public void SaveRedDot()
    {
        foreach (var (i, item) in totalBuffIconItemList.Index())
        {
            if (item.buffIconType is not (BuffIconType.Speed or BuffIconType.Attack))
                Host.Settings.SetInt(DotKey(i), item.newReddot.Active ? 1 : 0);
        }
    }

    public void LoadRedDot()
    {
        foreach (var (i, item) in totalBuffIconItemList.Index())
        {
            if (item.buffIconType is not (BuffIconType.Speed or BuffIconType.Attack))
                SetNewBuffRedDot(i, Host.Settings.GetInt(DotKey(i)) == 1);
        }
    }

    // Built once the game scene holds the login state: the lab levels, the roster and the deck.
    protected override void OnFirstRun()
    {
        if (!isBuilt)
            ActiveTotalBuffIconManager();
    }

    protected override void OnShown()
    {
        Published<TotalBuffIconManager>.Value = this;
        HideBuffDescription();
    }

    protected override void OnHidden()
    {
        if (Published<TotalBuffIconManager>.Value == this)
            Published<TotalBuffIconManager>.Value = null;
    }

    protected override void OnDestroyed()
    {
        if (isBuilt)
            SaveRedDot();
    }

    /// <summary>The lab buffs, then the training buffs, one for each location that no earlier one has taken.</summary>
    private static List<GD.Buff> CreateVilageTrainingBuff()
    {
        List<GD.Buff> buffs = [];
        AddVilageLabBuff(buffs);
        AddTrainingBuff(buffs);
        return [.. buffs.OrderBy(buff => buff.Buff_Location)];
    }

    private static void AddVilageLabBuff(List<GD.Buff> buffs) =>
        AddByLocation(buffs, GD.VilageLab.data.Values.Select(row => row.buff_ID));

    private static void AddTrainingBuff(List<GD.Buff> buffs) =>
        AddByLocation(buffs, GD.User_Passive.data.Values.Select(row => row.Index));

    private static void AddByLocation(List<GD.Buff> buffs, IEnumerable<int> ids)
    {
        foreach (int id in ids)
        {
            if (Common.buff.GetBuffDataInfo(id) is { Buff_Location: > 0 } buff && !buffs.Exists(taken => taken.Buff_Location == buff.Buff_Location))
                buffs.Add(buff);
        }
    }

    private TotalBuffIconItem AddIcon()
    {
        var item = grid.Add(new TotalBuffIconItem());
        totalBuffIconItemList.Add(item);
        return item;
    }

    private string DotKey(int position) => saveKey + position.ToString(CultureInfo.InvariantCulture);
}
