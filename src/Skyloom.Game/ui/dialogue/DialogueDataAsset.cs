using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>Somebody who speaks in the dialogue box.</summary>
public class DialogueDataAsset : Asset
{
    public string speakerName = "";
}
