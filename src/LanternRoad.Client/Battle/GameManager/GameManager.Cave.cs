using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

// A floor of the cave: the cave deck against a fixed wave of monsters, which come out one by one.
public sealed partial class GameManager
{
    private const float FirstRelease = 0.3f, ReleaseInterval = 0.5f;
    private const float ResultDelay = 1;

    private Routine? caveWave;
    private Routine? caveResult;
    private bool isClearAwaited;

    /// <summary>The cave's scenery; only the first is used.</summary>
    public static readonly BackGround[] SubBG_Texture = [BackGround.In("Scenery/cave")];

    public PvEIngameUI pveIngameUI { get; } = new();

    /// <summary>The floor being fought, from 0.</summary>
    public int CavePveStage { get; private set; }

    /// <summary>Every monster of the floor is out.</summary>
    public bool EnemyCallEnd { get; private set; }

    /// <summary>The result is on its way.</summary>
    public bool CavePveEnd { get; private set; }

    /// <summary>0 while the fight goes on, 1 when the party has won, 2 when it has fallen.</summary>
    public int Cave_WhoWins { get; private set; }

    /// <summary>Fights a floor that the server has let the player enter.</summary>
    /// <param name="mStage">The floor, from 0.</param>
    public void StartCavePVE(int mStage)
    {
        if (GD.Tower.Get(CaveManager.FirstFloor + mStage) is null)
            return;

        if (BattleType == e_BattleType.eBt_Home)
            HomeMap.HomeCloseUI();

        // The board that led here would hide the fight.
        ModeSelect.ModeClose();
        (BattleType, StageChange, isBossStage) = (e_BattleType.eBT_CAVE_PVE, true, false);
        StopSpawner();
        CavePveStage = mStage;
        Host.Scenes.PrepareArt(BattleArt.OfFloor(CaveManager.FirstFloor + mStage));
        StartStageChanger();
    }

    /// <summary>Builds the floor: its scenery, the cave deck and the wave.</summary>
    public void CavePveSetStage()
    {
        StageTitle.Text = $"{Common.GetText("UI_MODE_TOP_MOUNT_TITLE")} {CavePveStage + 1}";
        StageTitle.Parent?.Active = true;
        ShowScenery(SubBG_Texture[0], travelled: 0);

        MainCam.Position = CameraHome;
        StageChange = false;
        PlaceCaveDeck();
        SetAllCharacters();
        caveWave = Start(CaveEnemySpawn());
        follow.CameraSetPos();
    }

    /// <summary>Leaves the cave for the road. Nothing when the cave has been left already.</summary>
    public void CaveReset()
    {
        // A late word from the server must not pull the road or the home map down.
        if (BattleType != e_BattleType.eBT_CAVE_PVE)
            return;

        pveIngameUI.CloseUI();
        caveResult?.Stop();
        isClearAwaited = false;
        (BattleType, StageChange) = (e_BattleType.eBT_Stage, true);
        StartStageChanger();
    }

    /// <summary>
    /// The clear of this floor has been reported. Without an answer the battle would stay in the cave for good, so a refusal,
    /// or a link that is replaced before the answer comes, leads back to the road as well.
    /// </summary>
    public void AwaitCaveClear()
    {
        isClearAwaited = true;

        // Such a word may come long after, in another fight, which it must leave alone.
        ConnectServer.WhenUnanswered(this, "TOWER_CLEAR", () =>
        {
            if (isClearAwaited)
                CaveReset();
        });
    }

    /// <summary>Shows how the fight went, on a panel of its own.</summary>
    public void CaveBattleEnd()
    {
        if (Host.Templates.Find(CaveResultUI.Path)?.Create(GameCanvas) is CaveResultUI panel)
            panel.Ui_Initialzed(Cave_WhoWins, CavePveStage);
    }

    private void BuildCave()
    {
        TransitionManager.Instance?.BlackIn(FadeSeconds, FadeDelay);
        StageBanner.Active = objAppearBoss.Active = false;
        bossTimer?.Stop();
        caveWave?.Stop();
        caveResult?.Stop();
        (EnemyCallEnd, CavePveEnd, Cave_WhoWins) = (false, false, 0);
        CavePveSetStage();
    }

    // The cave measures heroes by their levels alone: tiers, buffs and pets stay outside, and so do the avatar and the pet.
    private void PlaceCaveDeck()
    {
        int[] points = Global.getRundomInt(Global.define_spawn_charactor_count, 0, Global.define_spawn_charactor_count);
        HashSet<int> placed = [];
        foreach (var (slot, id) in CaveManager.Instance.PartySlot.Index())
        {
            // A hero whom the player doesn't own has no level to bring, and one hero fights once.
            if (PartyManager.Instance.GetDataToTableId(id) is not { } hero || GD.Character.Get(id) is not { } row || !placed.Add(id))
                continue;

            var position = AlliesPosition.Children[points[slot]].WorldPosition;
            if (Place<HeroMove>(UnitTemplates.HeroFolder + row.character_path, position, Global.define_monster_scale) is not { } unit)
                continue;

            unit.Enlist(row.Index, UnitStats.OfCaveHero(row, hero.lv), row.active_skill);
            Heroes.Add(unit);
        }
    }

    /// <summary>
    /// The monsters of a floor in the order in which they come out: its list walked from the end, so that the first comes last.
    /// The amounts say only how many there are. A list shorter than that sends its last monster again for each missing entry.
    /// </summary>
    public static int[] CaveWave(GD.Tower floor)
    {
        int count = Math.Max(floor.Enemy_Amount.Sum(), 0);
        if (floor.Enemy_Index is [])
            return [];

        return [.. Enumerable.Range(0, count).Reverse().Select(entry => floor.Enemy_Index[Math.Min(entry, floor.Enemy_Index.Length - 1)])];
    }

    private IEnumerable<Wait> CaveEnemySpawn()
    {
        if (GD.Tower.Get(CaveManager.FirstFloor + CavePveStage) is not { } floor)
            yield break;

        Log.Debug($"EnemySpawn, Stage: {floor.Stage_Index}");
        if (GD.Monster.Get(floor.Enemy_Index.FirstOrDefault()) is { } leader)
            pveIngameUI.UIOpen(leader);

        yield return Wait.Seconds(FirstRelease);
        foreach (int monster in CaveWave(floor))
        {
            ReleaseCaveMonster(monster, floor.Enemy_Level);
            yield return Wait.Seconds(ReleaseInterval);
        }

        EnemyCallEnd = true;
    }

    private void ReleaseCaveMonster(int id, int level)
    {
        if (GD.Monster.Get(id) is { } row && PlaceNearFlag(row, level) is { } monster)
            monster.Stats.REACH += Host.Random.Between(0, MostExtraReach);
    }

    // Once the whole wave is out, the first frame in which a side is down decides; a clear field wins even over a fallen party.
    private void CheckEndOfCave()
    {
        if (!EnemyCallEnd || CavePveEnd)
            return;

        if (!EnemyAllDieCheck())
            Cave_WhoWins = 1;
        else if (!AllyAllDieCheck())
            Cave_WhoWins = 2;
        else
            return;

        CavePveEnd = true;
        caveResult = After(ResultDelay, CaveBattleEnd);
    }
}
