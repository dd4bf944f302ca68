namespace LanternRoad.Client.UI;

/// <summary>Granny Tallow, the candle maker, who speaks the tutorial's lines with a face to suit each.</summary>
public sealed class TutorialGuide : Widget
{
    public const string PuppetPath = "Character/Guide/tallow";

    // Art units to canvas units: she stands as tall as the text box and a half.
    private const float Zoom = 1.45f;

    private readonly Puppet puppet = new(PuppetPath) { UsesRealTime = true };

    public TutorialGuide()
        : base("Guide")
    {
        Add(new WorldView(Zoom, ground: 1) { puppet });
        puppet.Completed += OnTalked;
    }

    public enum Expression
    {
        Smile,
        Delight,
        Surprise,
        Wry,
        Worry,
    }

    /// <summary>Whether she stands at the right, facing left.</summary>
    public bool IsOnTheRight { get; private set; }

    public Expression Mood { get; private set; }

    /// <summary>The face that suits a step's line.</summary>
    public static Expression ExpressionAt(int step) => step switch
    {
        129 or 142 => Expression.Worry,
        133 or 148 => Expression.Surprise,
        132 or 141 or 146 or 147 or 150 => Expression.Wry,
        137 or 139 or 143 => Expression.Delight,
        _ => Expression.Smile,
    };

    /// <summary>Turns her to a side (0 left, 1 right; any other keeps her where she is) and has her speak.</summary>
    public void Face(int side, Expression expression)
    {
        if (side is 0 or 1)
            IsOnTheRight = side == 1;

        Mood = expression;
        puppet.Scale = new Vector2(IsOnTheRight ? -1 : 1, 1);
        puppet.Skin = expression.ToString().ToLowerInvariant();
        puppet.Play("talk");
    }

    private void OnTalked(Animation animation)
    {
        if (animation.Name == "talk")
            puppet.Play("idle", loop: true);
    }
}
