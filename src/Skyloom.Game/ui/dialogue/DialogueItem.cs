using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>A line that waits in the dialogue box's queue.</summary>
public sealed class DialogueItem
{
    [Serialized] public DialogueDataAsset DataAsset { get; set; } = null!;

    [Serialized] public InterventionConfig Config { get; set; } = null!;

    [Serialized] public string TextKey { get; set; } = "";
}
