namespace LanternRoad.Client.UI;

/// <summary>The odd kinds play when an element appears, the even ones when it leaves.</summary>
public enum AnimType
{
    NONE,
    MOVEIN,
    MOVEOUT,
    SCALEIN,
    SCALEOUT,
    ALPHAIN,
    ALPHAOUT,
    ROTATEIN,
    ROTATEOUT,
    COLORIN,
    COLOROUT,
}

/// <summary>One tween of an element's entry or exit.</summary>
public sealed record Anim(AnimType AniType, float DuringTime)
{
    /// <summary>A position, a scale, or angles in degrees of which a flat element uses only z.</summary>
    public Vector3 From { get; init; }

    public Vector3 To { get; init; }
    public float DelayTime { get; init; }

    /// <summary>The end opacity of a group's fade and of the colour kinds.</summary>
    public float Value { get; init; }

    /// <summary>The start opacity when the element's own picture is faded.</summary>
    public float ColorFrom { get; init; }

    public float ColorTo { get; init; }
    public Ease TweenType { get; init; } = Ease.Linear;

    /// <summary>Switched off when the tween ends.</summary>
    public Node? Deactive { get; init; }
}
