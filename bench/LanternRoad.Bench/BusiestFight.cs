using LanternRoad.Client.Battle;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Bench;

/// <summary>
/// The last boss with its nine monsters, against the five heroes with the most skills and Wick's grandest on auto. Nobody is
/// allowed to fall, so the road never thins out.
/// </summary>
internal sealed class BusiestFight : IDisposable
{
    public const int Stage = 295, Level = 270;

    public static readonly string[] Skills = ["early_dawn", "borrowed_moon", "sky_lanterns"];

    public static readonly int[] Party = [3100008, 3200007, 3300008, 3400008, 3400007];

    public BusiestFight()
    {
        Game = TestGame.Returning(
            Stage, cleared: Stage, party: [.. Party.Select(id => new Hero(id, Level))],
            skills: Skills);
        Game.Tap("AUTO");
    }

    public TestGame Game { get; }

    /// <summary>Makes a saved account ready for the fight, with its boss waiting.</summary>
    public static void Arrange(Player player) =>
        TestGame.PastTheTutorial(player, Stage, cleared: Stage, party: [.. Party.Select(id => new Hero(id, Level))], skills: Skills);

    /// <summary>Challenges the boss afresh, and waits until both sides have closed.</summary>
    public void Begin()
    {
        GameManager.Instance!.StartBoss();
        for (int frame = 0; frame < 8 / TestHost.FrameTime; frame++)
        {
            Game.Step();
            Heal();
        }
    }

    public static void Heal()
    {
        foreach (var hero in GameManager.Heroes)
            Heal(hero);
        foreach (var enemy in GameManager.Enemies)
            Heal(enemy);
    }

    public void Dispose() => Game.Dispose();

    private static void Heal(BaseControl unit) => (unit.Stats.MAXHP, unit.Stats.HP) = (1e9, 8e8);
}
