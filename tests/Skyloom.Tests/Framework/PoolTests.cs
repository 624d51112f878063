/*
 * Checks that a pool reuses returned copies and places them anew. ProbePool hands out PooledProbe
 * copies of its Original child, and a probe goes back when its OnDeactivation callback is called
 * with itself.
 */
using System;
using System.Numerics;
using Skyloom.Engine.Scenes;
using Vestora.Utils;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class PoolTests : WorldTest
{
    [Fact]
    public void APoolMakesACopyOnlyWhenNoneIsFree()
    {
        Load("""
            template Pool:
              position: [1, 2, 3]
              ProbePool: { template: Original }
              children:
                Original: { PooledProbe: {} }
            """);
        var pool = Spawn<ProbePool>("Pool");
        var (first, second) = (pool.GetSceneObject(true)!, pool.GetSceneObject(false)!);
        Assert.Equal((true, false), (first.SceneObject.IsActive, second.SceneObject.IsActive));

        first.Transform.Position = Vector3.Zero;
        // The test never sets this callback, so the pool must have done so when handing the copy
        // out. The second copy is inactive but not returned, so it does not count as free.
        first.OnDeactivation!(first);

        Assert.Same(first, pool.GetSceneObject(true));
        Assert.Equal(new Vector3(1, 2, 3), first.Transform.Position);
        Assert.NotSame(first, pool.GetSceneObject(true));
    }
}

public sealed class ProbePool : GenericPool<PooledProbe>;

public sealed class PooledProbe : Component, IPoolable
{
    public Action<IPoolable>? OnDeactivation { get; set; }

    public void Activate() => SceneObject.SetActive(true);
}
