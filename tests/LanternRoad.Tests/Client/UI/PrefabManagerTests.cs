/*
 * Tests how PrefabManager reserves, hands out and takes back pooled nodes. Reserving parks
 * inactive nodes under the pool, publishing takes one out into the scene, and DoPooling or
 * ObjectPooling gives it back. The constructor registers a template for DamageTextMesh alone
 * before it loads the manager, so SpeechBubble serves as the kind without one.
 */
using LanternRoad.Client.UI;
using static LanternRoad.Data.GT.EPrefabType;

namespace LanternRoad.Tests.Client.UI;

public sealed class PrefabManagerTests : IDisposable
{
    private readonly TestHost game = new();

    public PrefabManagerTests()
    {
        game.Host.Templates.Register("LoadRes/Prefabs/DamageTextMesh", () => new Billboard());
        Pool.Load();
    }

    private static PrefabManager Pool => PrefabManager.Instance;
    private static IReadOnlyList<Node> Parked => Pool.Pool!.Children;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pool_hands_out_its_oldest_first_and_grows_to_the_largest_demand()
    {
        Pool.Reserve_PooledObject(DamageTextMesh, 3);
        // The second call tops the pool up to 5 and does not add 5 to the 3 already there.
        Pool.Reserve_PooledObject(DamageTextMesh, 5);
        Node[] reserved = [.. Parked];

        Node[] taken = [.. Enumerable.Range(0, 6).Select(_ => Pool.PublishPrefab_PooledObject(DamageTextMesh, null)!)];
        Assert.Equal(reserved, taken[..5], ReferenceEqualityComparer.Instance);
        // The five reserved nodes come out inactive, for the caller to switch on. The sixth is
        // made on demand because the pool is empty, and it is active.
        Assert.Equal([false, false, false, false, false, true], taken.Select(node => node.Active));
        Assert.All(taken, node => Assert.Equal(("DamageTextMesh", true), (node.Name, node.Parent == game.Host.Scene)));

        Array.ForEach(taken, node => node.Get<PooledObject>()!.DoPooling());
        game.Host.Scenes.Register("Next", () => []);
        game.Host.Scenes.Load("Next");
        game.Step();
        // All six are parked again, including the one made on demand, and they outlast the change
        // of scene.
        Assert.Equal(6, Parked.Count(node => !node.Active));
    }

    [Fact]
    public void An_object_destroyed_while_parked_is_skipped()
    {
        Pool.Reserve_PooledObject(DamageTextMesh, 2);
        var second = Parked[1];
        // The destroyed node was next in line, so publishing has to pass over it to the second.
        Parked[0].Destroy();

        Assert.Same(second, Pool.PublishPrefab_PooledObject(DamageTextMesh, null));
    }

    [Fact]
    public void A_kind_without_a_template_gives_nothing_and_one_without_a_pool_keeps_nothing()
    {
        Pool.Reserve_PooledObject(SpeechBubble, 2);
        Pool.Reserve_PooledObject(DamageTextMesh, 0);
        var stray = game.Add(new Node());

        // A reserve of 0 leaves this kind without a pool to return to, so the node is destroyed
        // instead of parked.
        Pool.ObjectPooling(DamageTextMesh, stray);

        Assert.Null(Pool.PublishPrefab_PooledObject(SpeechBubble, null));
        Assert.True(stray.IsDestroyed);
        Assert.Empty(Parked);
    }
}
