/*
 * Checks the two object pools through their shared base type: which free node is handed out, when
 * capacity grows, and what compacting and clearing destroy. A second test shows that the UI pool
 * reads a node's local scale to decide whether it is in use.
 */
using Solvane;

namespace Quillon.Tests.Framework;

public class ObjectPoolTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_oldest_free_node_is_reused_before_the_pool_grows(bool byScale)
    {
        var parent = new Node();
        ObjectPool<Node> pool = byScale
            ? new UIObjectPool<Node>(() => new(), parent, 2)
            : new SceneObjectPool<Node>(() => new(), parent, 2);
        Assert.Equal((2, 0), (pool.Capacity, pool.Count));

        Node[] nodes = [pool.Instantiate(), pool.Instantiate(), pool.Instantiate()];
        pool.Release(nodes[2]);
        pool.Release(nodes[0]);
        // Node 2 was released first, yet node 0 comes back, so slot order decides and not release
        // order.
        Assert.Same(nodes[0], pool.Instantiate());
        Assert.Equal((3, 2), (pool.Capacity, pool.Count));

        pool.Compact();
        // Only node 2 is free here, so compacting destroys it alone.
        Assert.Equal([false, false, true], nodes.Select(node => node.IsDestroyed));

        pool.Clear();
        Assert.Empty(parent.Children);
        Assert.False(pool.Instantiate().IsDestroyed);
    }

    [Fact]
    public void A_marker_at_any_other_scale_counts_as_free()
    {
        var pool = new UIObjectPool<Node>(() => new(), new Node(), capacity: 0);
        var marker = pool.Instantiate();

        marker.LocalScale *= 1.0001f;

        Assert.Same(marker, pool.Instantiate());
        Assert.Equal(new Vector3(0.02f), marker.LocalScale);
    }
}
