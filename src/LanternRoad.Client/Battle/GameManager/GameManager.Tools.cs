/*
 * Offers helpers that act on the whole scene or on a list: pausing heroes, restyling labels,
 * settling unit positions, finding monster templates, setting a union effect and shuffling an
 * array. They do not call one another.
 */
namespace LanternRoad.Client.Battle;

// Small operations for a scene's own controls.
public sealed partial class GameManager
{
    public Face MainFont { get; set; } = Face.Regular;

    /// <summary>The templates that <see cref="LoadMonster"/> has found.</summary>
    public List<Template> Monster { get; } = [];

    public static void SetPausePlayers(bool pause)
    {
        foreach (var hero in Heroes.Where(hero => hero.BaseType == PlayerType.HERO))
            hero.Pause(pause);
    }

    public void ChangeFont()
    {
        foreach (var label in Host.Scene.All<Label>())
            label.Style = label.Style with { Face = MainFont };
    }

    public void ResetAllPosition()
    {
        // Y is held at -0.5 or below and Z is a thousandth of Y, so a unit at Y -3 stays there and
        // gets Z -0.003.
        foreach (var unit in Host.Scene.All<BaseControl>())
            unit.Position = new Vector3(unit.Position.X, MathF.Min(unit.Position.Y, -0.5f), unit.Position.Y * 0.001f);
    }

    public void LoadMonster(string monName)
    {
        // A name without a template, or a template already listed, changes nothing, so repeated
        // calls leave one entry.
        if (Host.Templates.Find(UnitTemplates.EnemyFolder + monName) is not { } template || Monster.Contains(template))
            return;

        Monster.Add(template);
        Log.Debug($"{template.Name} is loaded.");
    }

    public void SetUnionEffect(Node _trn, int _union) =>
        Host.Templates.Find(EffectTemplates.Union)?.Create(_trn).Get<UnionEffect>()?.SetEffect(_union);

    public void ShuffleArray<T>(T[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            // Both places are drawn from the whole array and may be the same, in which case the
            // swap changes nothing. An empty array never gets here.
            var (one, other) = (Host.Random.Next(array.Length), Host.Random.Next(array.Length));
            (array[one], array[other]) = (array[other], array[one]);
        }
    }
}
