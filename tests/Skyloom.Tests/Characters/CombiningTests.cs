/*
 * Checks that a dressed character's skinned renderers can be replaced by a single merged one
 * without a visible difference, and brought back. One path goes through the bake event and its
 * handler, the other calls SkinnedMeshCombiner directly. Drawn lists the renderers that are
 * switched on, and AssertStandsInFor compares the merged one with the list taken before.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Graphics.Combining;
using Skyloom.Engine.Scenes;
using Vestora.StencilsPresetsSystem;
using Xunit;

namespace Skyloom.Tests.Characters;

public sealed class CombiningTests : WardrobeTest
{
    [Fact]
    public void A_baked_character_is_one_renderer_on_her_own_bones_and_can_be_restored()
    {
        var character = Dressed("gown", template: "TestBakedDoll");
        // Taken before the bake as a list of its own, so it still holds the separate parts once
        // they are switched off.
        var parts = Drawn(character);
        var toggle = Find<GameEvent>("ToggleCharacterBake");

        toggle.Raise();
        Step(3);
        AssertStandsInFor(parts, Assert.Single(Drawn(character)));

        // The same event undoes the bake, and the very same renderers must be back in the same
        // order.
        toggle.Raise();
        Step();
        Assert.Equal(parts, Drawn(character));
    }

    [Fact]
    public void A_failed_bake_changes_nothing()
    {
        var character = Dressed("gown", template: "TestBakedDoll");
        // Without a material the bake can't finish. It must log one error and leave the three
        // parts drawn and the heels handler running.
        character.GetInChildren<AtlasBaker>()!.CombinedMaterial = null;

        var bake = character.Get<CharacterCombineHandler>()!.BakeTexturesAndMeshes();
        StepUntil(() => bake.IsDone);

        Assert.Equal(["fail"], TakeErrors());
        Assert.Equal(3, Drawn(character).Count);
        Assert.True(character.Get<HeelsHandler>()!.Enabled);
    }

    [Fact]
    public void Meshes_are_merged_once_and_their_sources_can_be_shown_again()
    {
        var character = Dressed("gown", template: "TestBakedDoll");
        var parts = Drawn(character);
        var combiner = character.Get<SkinnedMeshCombiner>()!;

        // The flag that others may set is not the combiner's own record of its merge.
        combiner.HasCombine = true;
        combiner.Combine();
        // The second call must not merge the merged result again; it logs one error and leaves a
        // single renderer.
        combiner.Combine();
        AssertStandsInFor(parts, Assert.Single(Drawn(character)));
        Assert.Single(TakeErrors());

        combiner.ShowCombined(false);
        Assert.Equal(parts, Drawn(character));
    }

    private static List<SkinnedRenderer> Drawn(GameCharacter character) =>
        character.GetAllInChildren<SkinnedRenderer>().FindAll(renderer => renderer.Enabled);

    // Every corner of every triangle is where it was, and is moved by the same four bones.
    private static void AssertStandsInFor(List<SkinnedRenderer> parts, SkinnedRenderer merged) =>
        Assert.Equal(parts.SelectMany(Corners).ToList(), Corners(merged).ToList());

    /// <summary>
    /// Yields the corners in triangle order, with submeshes run together, so a merge may join
    /// submeshes but not reorder triangles. Bones are given as transforms and not as indices,
    /// because the merged renderer may number them differently.
    /// </summary>
    private static IEnumerable<(Vector3, Transform?, Transform?, Transform?, Transform?)> Corners(SkinnedRenderer renderer)
    {
        var (mesh, bones) = (renderer.ShapedMesh!.Data, renderer.Bones);
        foreach (var vertex in mesh.SubMeshes.SelectMany(triangles => triangles))
        {
            var weights = mesh.Weights[vertex];
            yield return (mesh.Positions[vertex], bones[weights.Bone0], bones[weights.Bone1], bones[weights.Bone2], bones[weights.Bone3]);
        }
    }
}
