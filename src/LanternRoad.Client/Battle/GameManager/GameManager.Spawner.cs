/*
 * Brings a stage's enemies onto the road. StartSpawner runs a routine that unrolls the stage's row
 * into WaitSpawnMonster, one id for each monster, and places them one by one just before the flag.
 * Monsters and flags alike join Enemies, the list by which the stage and duel checks tell whether
 * a side still stands. StopSpawner ends the routine and empties the waiting list.
 */
namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    public const string FlagTemplate = UnitTemplates.EnemyFolder + "enemyFlag";

    private const float SpawnInterval = 0.2f;
    private const float SpawnDistance = 3;
    private const float FarLane = -1, NearLane = -3;

    // Monsters keep different distances, so that they don't all stand on one spot.
    private const float MostExtraReach = 3;

    private Routine? MonsterSpawnCoroutine;

    /// <summary>The monsters of this stage that have yet to appear.</summary>
    public List<int> WaitSpawnMonster { get; } = [];

    /// <summary>
    /// A stage missing from the table gives level 0.
    /// </summary>
    public static int GetMonsterLv(int _stageIndex, bool isBoss) =>
        GD.Stage.Get(_stageIndex) is { } stage ? (isBoss ? stage.Boss_Lv : stage.Enemy_Lv) : 0;

    /// <param name="_addForce">The level of its passives.</param>
    public static void SpawnNormalMonster(int _monsterID, int _monsterLv, int _addForce)
    {
        if (Instance is not { } director || GD.Monster.Get(_monsterID) is not { } row)
            return;

        if (director.PlaceNearFlag(row, _monsterLv) is not { } monster)
            return;

        // Enlisting has already given the monster its stats, so passives and extra reach come on
        // top of them.
        monster.Stats.AddPassives(row, _addForce);
        monster.Stats.REACH += director.Host.Random.Between(0, MostExtraReach);
    }

    public void SpawnFlag()
    {
        // On a boss stage no flag is placed, and the boss's health bar is left as it is.
        if (isBossStage)
            return;

        PlaceFlag(EnemyFlag.WorldPosition);
        objBossHp.Active = false;
    }

    /// <summary>
    /// Without a template nothing joins Enemies and the result is null.
    /// </summary>
    private static EnemyMove? PlaceMonster(GD.Monster row, int level, Vector3 position, float scale)
    {
        if (Place<EnemyMove>(UnitTemplates.EnemyFolder + row.character_path, position, scale) is not { } monster)
            return null;

        monster.Enlist(row.Index, UnitStats.OfMonster(row, level), row.active_skill);
        Enemies.Add(monster);
        return monster;
    }

    /// <summary>Puts a monster in a lane drawn by lot, a little before the flag.</summary>
    private EnemyMove? PlaceNearFlag(GD.Monster row, int level)
    {
        // With the flag at x = 32, monsters appear at x = 29, with y between -1 and -3.
        var position = new Vector3(EnemyFlag.WorldPosition.X - SpawnDistance, Host.Random.Between(FarLane, NearLane), 0);
        return PlaceMonster(row, level, position, Global.define_monster_scale);
    }

    /// <summary>
    /// WalkOff calls this as well, with a far position. The flag gets its stats directly instead of
    /// being enlisted, and keeps its template's scale.
    /// </summary>
    private void PlaceFlag(Vector3 position)
    {
        if (Place<EnemyMove>(FlagTemplate, position) is not { } flag)
            return;

        (flag.IsFlag, flag.Stats) = (true, UnitStats.OfFlag(StageIndex));
        Enemies.Add(flag);
    }

    private void StartSpawner() => MonsterSpawnCoroutine = Start(WaitNormalSpawnMonsters(StageIndex));

    /// <summary>
    /// Does no harm when nothing is running, so it can be called before any change of field.
    /// </summary>
    private void StopSpawner()
    {
        WaitSpawnMonster.Clear();
        MonsterSpawnCoroutine?.Stop();
        MonsterSpawnCoroutine = null;
    }

    private IEnumerable<Wait> WaitNormalSpawnMonsters(int _stageIndex)
    {
        // This only empties the list; the units stay in the scene until ClearAllMonsters destroys
        // them. A flag listed before this first step would no longer count as an enemy.
        Enemies.Clear();
        WaitSpawnMonster.Clear();
        for (int i = 0; i < GD.Stage.Groups; i++)
        {
            // Monster 7 with amount 3 adds 7, 7, 7. A missing stage, an id of 0 or an amount below
            // 1 adds nothing.
            if (GD.Stage.Get(_stageIndex)?.Enemy(i) is (not 0 and var monster, > 0 and var amount))
                WaitSpawnMonster.AddRange(Enumerable.Repeat(monster, amount));
        }

        while (WaitSpawnMonster.Count > 0)
        {
            // Mostly in the order of the list: each entry is taken, or passed over, on the toss of a coin.
            int next = 0;
            // Next(10) gives 0 to 9, so five results in ten pass an entry over. With three
            // waiting, the chances are 1/2, 1/4 and 1/4, as the last takes whatever is left.
            while (next < WaitSpawnMonster.Count - 1 && Host.Random.Next(10) > 4)
                next++;

            SpawnNormalMonster(WaitSpawnMonster[next], GetMonsterLv(_stageIndex, isBoss: false), _addForce: 0);
            // Once a stage change is under way no more monsters follow; the ids left over wait for
            // the next clearing of the list.
            if (StageChange)
                yield break;

            WaitSpawnMonster.RemoveAt(next);
            // Ten monsters thus take about 1.8 seconds from first to last.
            yield return Wait.Seconds(SpawnInterval);
        }
    }
}
