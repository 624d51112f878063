using System.Collections;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Dressing;

/// <summary>Dresses and shows a character who is placed in a scene, once the rest of the scene has started.</summary>
public sealed class LoadCharacterDelayed : Component
{
    [Serialized, Shorthand] private GameCharacter _char = null!;

    protected override void OnStart() => StartRoutine(LoadAtEndOfFrame());

    private IEnumerator LoadAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        _char.LoadAndShow(_char.characterGameItem!, isClone: true);
    }
}
