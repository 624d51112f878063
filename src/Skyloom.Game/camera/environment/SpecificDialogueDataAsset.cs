using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.DialogueSystem.Example;

/// <summary>A speaker who has a picture.</summary>
public sealed class SpecificDialogueDataAsset : DialogueDataAsset
{
    [Serialized] public Sprite? SpeakerSprite { get; private set; }
}
