using LanternRoad.Client.Battle;
using LanternRoad.Client.Net;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Client;

/// <summary>The cast and the stagecraft of the battle's tests.</summary>
internal static class Arena
{
    public const int Dodam = 3100001, Juni = 3100003, Nuri = 3100004, Boru = 3100008, Sorrel = 3200008, Smudge = 3300001;
    public const int Boar = 4100002, Stump = 4100003, Thief = 4100004, Tiger = 4100102;

    // Rows of Instance_Buff.
    public const int Rally = 1, Weaken = 2, Harden = 3, Hasten = 5, Heal = 7, Mend = 8, Burn = 9, Inspire = 11;
    public const int Stun = 12, Silence = 13, Splinters = 14, Freeze = 15, Confuse = 16, Forget = 17, Sleep = 18;

    public const int BossStage = 5;

    public static GameManager Director => GameManager.Instance!;
    public static HeroMove Leader => GameManager.Heroes[0];
    public static HeroMove Wick => GameManager.KelPlayer!;
    public static List<BaseControl> Units => [.. GameManager.Heroes, .. GameManager.Enemies];
    public static EnemyMove Flag => GameManager.Enemies.Last(enemy => enemy.IsFlag);
    public static EnemyMove Boss => GameManager.Enemies.Single(enemy => enemy.isBoss);

    /// <summary>The first stage without its monsters, and a party that stands still at x = 0.</summary>
    public static TestGame Quiet(params int[] party)
    {
        var game = TestGame.Returning(party: party is [] ? null : [.. party.Select(id => new Hero(id))]);
        Director.ClearAllMonsters();
        Director.SpawnFlag();
        GameManager.Heroes.ForEach(hero => hero.StandAt(0));
        game.Step();
        return game;
    }

    /// <summary>The first boss's stage, with its button showing.</summary>
    public static TestGame BeforeTheBoss() => TestGame.Returning(BossStage, cleared: BossStage, party: [new(Dodam, Level: 20)]);

    /// <summary>A monster that stands still, in the party's lane.</summary>
    public static EnemyMove Monster(int id, float x)
    {
        GameManager.SpawnNormalMonster(id, _monsterLv: 1, _addForce: 0);
        var monster = GameManager.Enemies[^1];
        monster.Stats.REACH = GD.Monster.data[id].attack_range;
        monster.StandAt(x);
        return monster;
    }

    /// <summary>Hands the client a message whose fields have bars between them.</summary>
    public static void Receive(string message) => ConnectServer.Instance.OnReceivedData(message.Split('|'));

    extension(BaseControl unit)
    {
        /// <summary>From here on it neither walks nor strikes, and its blows are never critical.</summary>
        public void StandAt(float x)
        {
            unit.Position = new Vector3(x, -2, 0);
            (unit.Stats.MVS, unit.Stats.ADE, unit.Stats.CRR) = (0, 1e6f, -1);
        }

        public void Slay()
        {
            unit.SetDamage(unit.Stats.HP);
            unit.HitDamage(Wick);
        }

        /// <summary>Tries an effect until its chance allows it.</summary>
        public void Afflict(int effect)
        {
            for (int tries = 0; tries < 100 && !unit.InstanceBuffDic.ContainsKey(effect); tries++)
                unit.AddInstanceBuff(effect);
        }
    }

    extension(TestHost game)
    {
        public DamageTextMesh[] Numbers => [.. game.Host.Scene.All<DamageTextMesh>().Where(number => number.Node.IsShown)];

        /// <summary>Fells every enemy, those still to come too, and runs the frame that notices.</summary>
        public TestHost Win()
        {
            game.Until(() => Director.WaitSpawnMonster is []);
            GameManager.Enemies.FindAll(enemy => enemy.IsAlive).ForEach(enemy => enemy.Slay());
            return game.Step();
        }

        /// <summary>Plays until the next field is built.</summary>
        public TestHost UntilRebuilt(double seconds = 30)
        {
            var before = Wick;
            return game.Until(() => GameManager.KelPlayer != before, seconds);
        }

        public TestHost EnterBoss() => game.Tap(Director.BossSpawnBtnObj).Until(() => !Director.StageChange);

        /// <summary>Plays until a condition holds, and tells how many real seconds that took.</summary>
        public double SecondsUntil(Func<bool> condition, double seconds = 30)
        {
            double start = game.Host.Time.RealNow;
            return game.Until(condition, seconds).Host.Time.RealNow - start;
        }
    }
}
