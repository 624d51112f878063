using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;

namespace CorviTeam.TimelineUtils;

/// <summary>A scene reference to a character that is placed in the scene.</summary>
public sealed class CharacterSceneReference : SceneActionReferenceHandler
{
    [Serialized] private GameCharacter _character = null!;

    public GameCharacter GetCharacter() => _character;
}
