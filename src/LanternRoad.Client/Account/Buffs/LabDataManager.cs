using LanternRoad.Client.App;

namespace LanternRoad.Client.Account;

/// <summary>The levels of the village lab's studies, as the server reported them.</summary>
public sealed class LabDataManager : Singleton<LabDataManager>
{
    private readonly OrderedDictionary<int, int> LabData = [];

    public void SetLabData(int slotIndex, int lv)
    {
        LabData[slotIndex] = lv;
        if (GD.VilageLab.Get(slotIndex) is { } study)
            BuffManager.Instance.SetBuff(study.buff_ID, BuffOwner.Lab, lv);
    }

    public int GetLabData(int index) => LabData.GetValueOrDefault(index);

    public IReadOnlyDictionary<int, int> GetAllData() => LabData;
}
