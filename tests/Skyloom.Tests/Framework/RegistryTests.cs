/*
 * Checks the life of a singleton registry and the rules by which components join it. Keeper is the
 * registry and Kept the component that registers under an ID asset; Join puts a Kept on an object
 * of its own. Reading Keeper.Instance can itself create the registry, whereas Exists just looks.
 */
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class RegistryTests : WorldTest
{
    [Fact]
    public void ASingletonIsMadeOnceAndNotAgainAfterItsDestruction()
    {
        Assert.False(Keeper.Exists);
        var made = Keeper.Instance;
        Assert.Same(made, Keeper.Instance);
        Assert.Equal(1, made.TimesMade);
        Assert.Same(SceneLoader.Current.PersistentScene, made.SceneObject.Scene);

        made.Destroy();
        Step();
        Assert.False(Keeper.Exists);
        // After its destruction the singleton is not made again: the read gives null and a
        // warning, until Restart clears the way.
        Assert.Null(Keeper.Instance);
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning);

        Restart();
        Assert.NotNull(Keeper.Instance);
    }

    [Fact]
    public void APlacedSingletonIsReadyForComponentsThatComeBeforeIt()
    {
        var scene = new SceneObject("Scene");
        // The object stays inactive until both components are on it. Kept then comes first in
        // order but must still find the placed keeper, which does not count as dynamically
        // created.
        scene.SetActive(false);
        var keeper = new Keeper();
        var kept = scene.Add(new Kept { RegisterList = keeper, referenceID = Asset.Create<IDAsset>("Id") });
        scene.Add(keeper);
        scene.SetActive(true);

        Assert.Same(keeper, Keeper.Instance);
        Assert.Equal(0, keeper.TimesMade);
        Assert.Equal([kept], keeper.Registered);
    }

    [Fact]
    public void ARefusedDuplicateDoesNotEvictTheItemThatHoldsItsIdentity()
    {
        var id = Asset.Create<IDAsset>("Id");
        var first = Join(id);
        var duplicate = Join(id);
        var other = Join(Asset.Create<IDAsset>("Other"));
        Join(null);

        // The duplicate was refused, so disabling it must leave the entry of first alone. The
        // component without an ID was not listed either.
        duplicate.Enabled = false;
        Assert.Same(first, Keeper.Instance[id]);
        Assert.Equal([first, other], Keeper.Instance.Registered);

        first.Enabled = false;
        Assert.False(Keeper.Instance.ItemExists(id));
        // Enabling registers anew at the end, hence other before first. With two items, index 2 is
        // out of range and gives null.
        first.Enabled = true;
        Assert.Equal([other, first], Keeper.Instance.Registered);
        Assert.Null(Keeper.Instance[2]);
    }

    /// <summary>
    /// The list and the ID are set before Add, because the component registers during that call.
    /// </summary>
    private static Kept Join(IDAsset? id) => new SceneObject("Item").Add(new Kept { RegisterList = Keeper.Instance, referenceID = id });

    private sealed class Kept : RegisteredComponent<Keeper, Kept, IDAsset>;

    private sealed class Keeper : SingletonRegisterer<Keeper, Kept, IDAsset>
    {
        public int TimesMade { get; private set; }

        public override void OnDynamicCreation() => TimesMade++;
    }
}
