/*
 * Checks the game's places as built: that a visitor can walk from the entry to each spot in a
 * district once everything is unlocked, and that prop meshes hold only finite numbers.
 */
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Art;

public sealed class PlaceTests : WorldTest
{
    public PlaceTests() => LoadGameContent();

    [Theory]
    [InlineData("SalonPlace")]
    [InlineData("GardenSquarePlace")]
    [InlineData("SeasidePlace")]
    public void EverySpotCanBeWalkedToAtTheLastLevel(string district)
    {
        var place = Spawn<Transform>(district);
        // Turns on what depends on availability before the frame runs, so the paths are tested
        // with all of it in the way.
        foreach (var level in place.GetAllInChildren<GameItemActivation>(includeInactive: true))
            level.Refresh(forceAvailable: true);
        var spots = place.GetAllInChildren<Transform>().Where(spot => spot.Parent?.name is "Spots" or "StreetSpots" or "Stands").ToList();
        var visitor = new SceneObject("Visitor").Add<NavAgent>();
        Step();

        Assert.NotEmpty(spots);
        Assert.All(spots, spot =>
        {
            // Each walk starts again from the one marker named Entry, so no spot is reached from
            // the one before.
            visitor.Warp(spots.Single(marker => marker.name == "Entry").Position);
            visitor.Destination = spot.Position;
            Assert.True(visitor.PathStatus == PathStatus.Complete, $"{spot.name} is cut off");
            // The spot must also have walkable floor within 0.12 of it.
            Assert.True(NavGrid.Sample(spot.Position, 0.12f, out _), $"{spot.name} is inside something");
        });
    }

    [Fact]
    public void EveryPropBuildsWithoutAStrayVertex()
    {
        string[] places = ["SalonPlace", "GardenSquarePlace", "SeasidePlace", "Boudoir", "JewelBox", "HairParlour", "Studio"];
        var meshes = places.SelectMany(place => Find<SceneObject>(place).GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(renderer => renderer.Mesh!)
            .Distinct();

        // A NaN or infinite component makes the squared length non-finite, so one number checks
        // all three.
        Assert.All(meshes, mesh => Assert.True(
            mesh.Data.Positions.Concat(mesh.Data.Normals).All(vector => float.IsFinite(vector.LengthSquared())), mesh.name));
    }
}
