using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>One line, ready to be typed.</summary>
public sealed class DialogueConfigDataAsset : Asset
{
    public string key = "";
}
