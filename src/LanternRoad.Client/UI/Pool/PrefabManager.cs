using LanternRoad.Client.App;
using LanternRoad.Data.GT;

namespace LanternRoad.Client.UI;

/// <summary>Keeps the battle's short-lived display objects for reuse. It never refuses and never shrinks.</summary>
public sealed class PrefabManager : Singleton<PrefabManager>
{
    public const string Path_Prefabs = "LoadRes/Prefabs/";

    private readonly Dictionary<EPrefabType, Template> mPrefabs = [];
    private readonly Dictionary<EPrefabType, Queue<Node>> mPooledObjects = [];

    /// <summary>Where idle objects are parked. Until <see cref="Load"/> they lie in the scene, and end with it.</summary>
    public Node? Pool { get; private set; }

    public bool Load()
    {
        Pool ??= Node.Find("Pool") ?? Node.Add(new Node("Pool"));
        return true;
    }

    public bool LoadPrefab(EPrefabType key) =>
        mPrefabs.ContainsKey(key) || (Host.Templates.Find(Path_Prefabs + key) is { } template && mPrefabs.TryAdd(key, template));

    public bool IsLoadedResource(EPrefabType key, bool bLoad) => bLoad ? LoadPrefab(key) : mPrefabs.ContainsKey(key);

    /// <summary>Whether the kind has no queue at all; one that has merely run dry is not empty in this sense.</summary>
    public bool IsEmptyPool(EPrefabType e) => !mPooledObjects.ContainsKey(e);

    public void Gen_Pool(EPrefabType key)
    {
        if (IsEmptyPool(key))
            mPooledObjects[key] = [];
    }

    /// <summary>How many objects are lacking for a number of them to be parked.</summary>
    public int Replenish_PooledObject(EPrefabType key, int maxCnt) =>
        mPooledObjects.TryGetValue(key, out var parked) ? Math.Max(maxCnt - parked.Count, 0) : maxCnt;

    public void Reserve_PooledObject(EPrefabType key, int cnt)
    {
        if (cnt <= 0 || !LoadPrefab(key))
            return;

        Gen_Pool(key);
        for (int lacking = Replenish_PooledObject(key, cnt); lacking > 0; lacking--)
            ObjectPooling(key, Create_PooledObject(key, Pool));
    }

    /// <summary>The way to get an object. One that was parked is still inactive: its show starts it.</summary>
    /// <param name="parent">Null for the top level of the scene.</param>
    public Node? PublishPrefab_PooledObject(EPrefabType key, Node? parent)
    {
        if (!LoadPrefab(key))
            return null;

        Gen_Pool(key);
        return Allocate_PooledObject(key, parent) ?? Create_PooledObject(key, parent);
    }

    public Node Create_PooledObject(EPrefabType key, Node? parent)
    {
        var copy = mPrefabs[key].Create(parent);
        (copy.Get<PooledObject>() ?? copy.Add(new PooledObject())).SetKey(key);
        return copy;
    }

    /// <summary>The object that has been parked longest, of those that still exist.</summary>
    public Node? Allocate_PooledObject(EPrefabType key, Node? parent)
    {
        while (mPooledObjects.TryGetValue(key, out var parked) && parked.TryDequeue(out var oldest))
        {
            if (oldest.Exists())
                return (parent ?? Host.Scene).Add(oldest);
        }

        return null;
    }

    /// <summary>Takes an object back; one whose kind has no pool is destroyed.</summary>
    public void ObjectPooling(EPrefabType key, Node go)
    {
        if (!mPooledObjects.TryGetValue(key, out var parked))
        {
            go.Destroy();
            return;
        }

        go.Active = false;
        parked.Enqueue((Pool ?? Host.Scene).Add(go));
    }
}
