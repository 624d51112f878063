using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>A speaker who is one of the cast, and is shown as she is dressed now.</summary>
public sealed class CharacterSpeaker : DialogueDataAsset
{
    [Serialized] public CharacterGameItem Character { get; private set; } = null!;
}
