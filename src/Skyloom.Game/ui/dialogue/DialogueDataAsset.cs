using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;

namespace CorviTeam.DialogueSystem;

/// <summary>Somebody who speaks in the dialogue box.</summary>
public class DialogueDataAsset : Asset
{
    /// <summary>The key of the name over the speech bubble.</summary>
    [TextKey] public string speakerName = "";
}
