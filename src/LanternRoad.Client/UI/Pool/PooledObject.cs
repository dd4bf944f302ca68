using LanternRoad.Data.GT;

namespace LanternRoad.Client.UI;

/// <summary>Carried by every pooled node: it knows its kind, and the way back into the pool.</summary>
public class PooledObject : Component
{
    public EPrefabType type { get; private set; } = EPrefabType.None;

    public void SetKey(EPrefabType key) => type = key;

    public virtual void DoPooling() => PrefabManager.Instance.ObjectPooling(type, Node);
}
