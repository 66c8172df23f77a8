/*
 * Checks a pool's bookkeeping through items that write down the calls they get. The pool fills to
 * its least count, grows to its most, and beyond that takes back an item still in use.
 */
using Core.Resource;

namespace Drennick.Tests;

public class PoolTests
{
    static Pool<Item> PoolOf(int least, int most, params string[] templates)
    {
        Runtime.Start(new());
        return Pool<Item>.GetPool([.. templates.Select(name => new SceneObject(name).Add<Item>())],
            new() { MinInstanceCount = least, MaxInstanceCount = most });
    }

    static List<Item> Spawn(Pool<Item> pool, int count) =>
        [.. Enumerable.Range(0, count).Select(i => pool.Spawn(new(i, 0, 0), Quaternion.Identity))];

    [Fact]
    public void A_pool_reuses_then_grows_then_recycles_its_oldest() => Sandbox.Run(() =>
    {
        var pool = PoolOf(2, 4, "0", "1", "2");
        Assert.All(pool.GetDeactivedObjects(), item => Assert.False(item.Object.IsActive));

        var spawned = Spawn(pool, 6);
        // Instances take the templates in turn from the second on: 1 and 2 at the start, 0 and 1
        // when the pool grows.
        Assert.Equal(["1", "2", "0", "1"], pool.Parent.Children.Select(child => child.Name));
        Assert.Equal([spawned[0], spawned[0]], spawned[4..]);
        // The item was deactivated when made, activated by the first spawn, then recycled by the
        // fifth and the sixth, which placed it at x = 5.
        Assert.Equal(("-+-+-+", 5), (spawned[0].Heard, spawned[0].Transform.Position.X));
        Assert.All(spawned, item => Assert.True(item.Object.IsLive));

        pool.Reset();
        Assert.Equal([spawned[0]], pool.GetActiveObjects());
        pool.Destroy();
        Assert.All(spawned, item => Assert.EndsWith("x", item.Heard));
        Assert.Empty(pool.GetActiveObjects().Concat(pool.GetDeactivedObjects()));
    });

    [Fact]
    public void An_item_goes_back_once_and_after_its_delay_unless_it_is_gone() => Sandbox.Run(() =>
    {
        var pool = PoolOf(0, 3, "item");
        var items = Spawn(pool, 3);
        items[0].DeSpawn();
        items[0].DeSpawn();
        items[1].DeSpawn(0.5f);
        items[2].DeSpawn(0.5f);
        // The item is destroyed while its delay still runs, so it must not turn up among the free
        // ones after 0.6 seconds.
        items[2].Object.Destroy();

        Frames.Run(0.4f);
        Assert.Equal(items[..1], pool.GetDeactivedObjects());
        Frames.Run(0.2f);
        Assert.Equal(items[..2], pool.GetDeactivedObjects());
    });

    sealed class Item : PoolItem<Item>
    {
        public string Heard = "";

        public override void Activate() => Heard += "+";

        public override void Deactivate() => Heard += "-";

        public override void Destroy() => Heard += "x";
    }
}
