/*
 * Checks how data objects are identified, stored, referenced and announced. The tests cover the
 * equality of ID assets, the keys of GlobalDataSave, references that resolve through the
 * catalogue, and the arithmetic of a number asset. CatalogueReference supplies the lookup that the
 * abstract ObjectReference leaves to its subclasses.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class DataTests : WorldTest
{
    [Fact]
    public void AnIdentityIsItsNameAndClass()
    {
        var id = Asset.Create<IDAsset>("Hat");

        Assert.True(id == Asset.Create<IDAsset>("Hat"));
        Assert.False(id == Asset.Create<IDAsset>("Cap"));
        Assert.False(id == Asset.Create<RuntimeSharedData>("Hat"));
        Assert.False(id == null);

        // Equality goes by an identity taken earlier, not by the current name: the renamed asset
        // still equals Hat until ResetData takes up Cap.
        id.name = "Cap";
        Assert.True(id == Asset.Create<IDAsset>("Hat"));
        id.ResetData();
        Assert.True(id == Asset.Create<IDAsset>("Cap"));
    }

    [Fact]
    public void ReadingAMissingKeyCreatesItButResettingDoesNotListIt()
    {
        var store = GlobalDataSave.Instance;
        Assert.Equal(0, store.GetInt("count"));
        Assert.Equal("", store.GetString("text"));
        store.AddValue("count", 3);
        // An ID asset and a string of the same name address one entry, so the two additions make
        // 6.
        store.AddValue(Asset.Create<IDAsset>("count"), 3);
        store.ResetValue("gone");

        Assert.Equal(6, store.GetInt("count"));
        Assert.False(store.DataEquals("count", 6));
        Assert.True(store.HasValue("gone"));
        Assert.Null(store.GetString("gone"));
        Assert.False(store.GetBool("gone"));
        // The key "gone" has a value and has been read twice by now, yet it stays off the list
        // because ResetValue created it.
        Assert.True(store.genVarList.SetEquals(["count", "text"]));
    }

    [Fact]
    public void AReferenceFollowsItsNameAndItsNameFollowsItsAsset()
    {
        var (hat, cap) = (Asset.Create<IDAsset>("Hat"), Asset.Create<IDAsset>("Cap"));
        var reference = new CatalogueReference { data = "Hat" };
        Assert.Null(reference.Obj);

        // The failed lookup above must not be remembered, or the asset added now would stay
        // unseen.
        Catalogue.Current.Add(hat);
        Assert.Same(hat, reference.Obj);

        // Cap is never added to the catalogue, so the reference has to hold on to the assigned
        // object itself. Writing data afterwards must drop that object and look the name up again.
        reference.Obj = cap;
        Assert.Equal("Cap", reference.data);
        Assert.Same(cap, reference.Obj);

        // As loading a saved record does.
        reference.data = "Hat";
        Assert.Same(hat, reference.Obj);
    }

    [Fact]
    public void ANumberAssetAssignsAndAnnouncesItsArithmetic()
    {
        var changed = Asset.Create<IntGameEvent>("Changed");
        var heard = new List<int>();
        new IntGameEventHandle { Event = changed }.AddEventListener(heard.Add);
        var coins = new IntAsset { defaultValue = 3, OnValueChanged = new IntGameEventRef { Event = changed } }.Instantiate();

        // The operators change the asset as well as returning the result: 3 - 5 stores -2, and
        // adding 0 announces -2 once more. The leading 3 in the list is the starting value, which
        // is heard because the listener was attached before the asset was made.
        Assert.Equal(-2, coins - 5);
        Assert.Equal(-2, coins + 0);
        Assert.Equal([3, -2, -2], heard);
    }
}

public sealed class CatalogueReference : ObjectReference<IDAsset>
{
    protected override IDAsset? LoadObj() => Catalogue.Current.Find<IDAsset>(data ?? "");
}
