namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    /// <summary>The locks on the road's entries that have yet to open; each announces its opening.</summary>
    public List<OpenStageType> StageOpenCheckList { get; } = [];

    /// <summary>The locks on the home map's entries that have yet to open; their lessons announce them.</summary>
    public List<OpenStageType> StageOpenCheckHomeList { get; } = [];

    /// <summary>Draws every lock for the stage; one that has opened leaves its list, so it is announced once a run.</summary>
    public void StageLockCheck(bool _isInit)
    {
        StageOpenCheckList.RemoveAll(gate => !gate.StageLockCheck(_isInit, StageIndex));
        StageOpenCheckHomeList.RemoveAll(gate => !gate.StageLockCheck(init: true, StageIndex));
    }
}
