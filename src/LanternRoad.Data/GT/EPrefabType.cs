namespace LanternRoad.Data.GT;

/// <summary>The kinds of pooled display object. Each name is also that of the kind's template.</summary>
public enum EPrefabType
{
    None = -1,
    SpeechBubble,
    DamageTextMesh,
    MAX,
}
