namespace LanternRoad.Client.Battle;

internal static class Motion
{
    /// <summary>One step toward a goal, never past it.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 goal, float step)
    {
        float distance = Vector3.Distance(from, goal);
        return distance <= step || distance == 0 ? goal : Vector3.Lerp(from, goal, step / distance);
    }

    /// <summary>A critically damped spring, which trails a steadily moving goal by <paramref name="lag"/> seconds.</summary>
    public static Vector3 Ease(Vector3 from, Vector3 goal, ref Vector3 velocity, float lag, float seconds)
    {
        float stiffness = 2 / MathF.Max(lag, 0.0001f);
        float decay = MathF.Exp(-stiffness * seconds);
        var pull = (velocity + stiffness * (from - goal)) * seconds;
        velocity = (velocity - stiffness * pull) * decay;
        return goal + (from - goal + pull) * decay;
    }

    /// <summary>A uniform draw between two values, given in either order.</summary>
    public static float Between(this Random random, float one, float other) => float.Lerp(one, other, random.NextSingle());
}
