using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>Turns a line's key into the text that the box types. This one types the key itself.</summary>
public class DialogueConfigDataProviderAsset : Asset
{
    public virtual DialogueConfigDataAsset GetConfigData(string key, DialogueHandler handler) => new() { key = key };
}
