/*
 * Checks how the spawn handler loads, hides, pools and forgets characters. Request asks it for a
 * character at a pivot and returns a handle at once; the tests step the world until that is done,
 * or check whether it already is. A character put back into the pool is handed out again without
 * loading, whereas one destroyed with its scene has to be loaded anew.
 */
using System.Numerics;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.HumanoidSystems.MovementSystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Characters;

public sealed class SpawningTests : WardrobeTest
{
    private static GameCharacterSpawnHandler Spawner => GameCharacterSpawnHandler.Instance;

    [Fact]
    public void A_character_is_hidden_while_she_loads_and_comes_back_from_the_pool_at_once()
    {
        var ada = Define("TestAda", "gown");
        var first = Request(ada, PivotAt(3));
        Assert.True(Spawner.IsLoadingCharacters());
        StepUntil(() => first.isDone);

        var character = first.result!;
        Assert.False(Spawner.IsLoadingCharacters());
        Assert.Equal(3, character.Transform.Position.X);
        Assert.True(character.HasPlugin<MoveWithOutClick>());
        // The load is done, yet her renderers are on the Hidden layer: spawning alone does not
        // show her.
        Assert.All(character.GetAllInChildren<Renderer>(), part => Assert.Equal(Layers.Named("Hidden"), part.SceneObject.Layer));
        Assert.Same(character, GameCharacterRegisterer.Instance[ada]);

        Spawner.DisablePooledCharacter(ada);
        Assert.False(Spawner.IsLoadedAndActive(ada) || GameCharacterRegisterer.Instance.ItemExists(ada));

        var second = Request(ada, PivotAt(5));
        // No step comes between request and check, so a character who had to be loaded again would
        // fail here.
        Assert.True(second.isDone && character.IsActiveAndEnabled);
        Assert.Same(character, second.result);
    }

    [Fact]
    public void What_went_with_its_scene_counts_as_absent()
    {
        var ada = Define("TestAda", "gown");
        var pivot = PivotAt(0);
        var orphan = Request(ada, pivot);
        // The pivot goes while the load is running, so the request has to end with null instead of
        // hanging.
        pivot.SceneObject.Destroy();
        StepUntil(() => orphan.isDone);
        Assert.Null(orphan.result);
        Assert.False(Spawner.IsLoadingCharacters());

        var load = Request(ada, PivotAt(0));
        StepUntil(() => load.isDone);
        load.result!.SceneObject.Destroy();
        Step();

        Assert.Null(Spawner.GetCharacter(ada));
        Assert.False(Request(ada, PivotAt(0)).isDone);
    }

    private static Transform PivotAt(float x)
    {
        var pivot = new SceneObject("pivot").Transform;
        pivot.Position = new Vector3(x, 0, 0);
        return pivot;
    }

    private static AsyncCharLoad Request(CharacterGameItem definition, Transform pivot) =>
        Spawner.SpawnGameCharacter(definition, Find<GameCharacter>("TestDoll"), GameCharacter.CharacterType.AI, null, pivot, isClone: true);
}
