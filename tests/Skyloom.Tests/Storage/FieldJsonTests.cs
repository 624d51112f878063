/*
 * Checks the exact text FieldJson writes for an object and what TryOverwrite does to an object
 * that already holds values. Doll supplies the kinds of field involved: inherited, enum, number,
 * text, vector, nested object, list and a reference to another asset.
 */
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Storage;
using Xunit;

namespace Skyloom.Tests.Storage;

public sealed class FieldJsonTests
{
    private enum Mood
    {
        Calm,
        Merry,
    }

    [Fact]
    public void WritesBaseFieldsFirstAndNeverNull()
    {
        var doll = new Doll { mood = Mood.Merry, height = 1.5f, friend = new Doll { name = "Zoé" } };

        // A null text or hat is written as an empty one, an enum as its number, and a friend only
        // by name, not with its fields.
        Assert.Equal(
            """{"_age":7,"mood":1,"height":1.5,"motto":"","at":{"X":0,"Y":0},"hat":{"id":"","size":0},"hats":[],"friend":"Zoé"}""",
            FieldJson.Write(doll));
    }

    [Fact]
    public void OverwritingKeepsAbsentMembersReplacesListsAndDropsCaches()
    {
        var friend = new Doll();
        var doll = new Doll { name = "Ada", height = 2, friend = friend, hats = [new(), new()] };
        // The cache is filled so that the overwrite can be seen to clear it: it would no longer
        // fit the new id.
        doll.hat = new Hat { id = "cap", size = 3, Cache = "cap" };

        Assert.True(FieldJson.TryOverwrite("""{"name":"X","hat":{"id":"crown"},"hats":[{"size":1}],"at":{"Y":4},"friend":"Y"}""", doll));

        // The doll's name is no written field, so "X" is ignored; X of the vector and the hat's
        // size are absent from the text and stay.
        Assert.Equal(("Ada", 2, new Vector2(0, 4)), (doll.name, doll.height, doll.at));
        Assert.Equal(("crown", 3, null), (doll.hat.id, doll.hat.size, doll.hat.Cache));
        Assert.Equal(1, Assert.Single(doll.hats).size);
        Assert.Same(friend, doll.friend);
    }

    /// <summary>
    /// Several rows put a valid mood or hat before the damage, so a reader that applied members as
    /// it went would be caught.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"mood":1,"height":""")]
    [InlineData("""{"mood":1,"height":1e99}""")]
    [InlineData("""{"mood":1,"motto":null}""")]
    [InlineData("""{"mood":1,"motto":"\ud800"}""")]
    [InlineData("""{"mood":1,"hat":{"id":"a","size":4000000000}}""")]
    [InlineData("""{"hat":{"id":"a"},"hats":[{},3]}""")]
    public void ADamagedTextChangesNothing(string text)
    {
        // Given a hat so that a change made inside the existing object would show too.
        var doll = new Doll { hat = new Hat() };
        var before = FieldJson.Write(doll);

        Assert.False(FieldJson.TryOverwrite(text, doll));
        Assert.Equal(before, FieldJson.Write(doll));
    }

    private class Toy : Asset
    {
        /// <summary>
        /// Not public, so it relies on the attribute to be written.
        /// </summary>
        [Serialized] protected int _age = 7;
    }

    private sealed class Doll : Toy
    {
        public Mood mood;
        public float height;
        public string? motto;
        public Vector2 at;
        public Hat? hat;
        public List<Hat> hats = [];
        public Doll? friend;
    }

    private sealed class Hat
    {
        public string? id;
        public int size;

        public string? Cache { get; set; }
    }
}
