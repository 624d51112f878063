using Skyloom.Engine.Localisation;

namespace CorviTeam.DialogueSystem;

/// <summary>Gives the box each line in the player's language, or its key if no table has it.</summary>
public sealed class LocalizedDialogueProvider : DialogueConfigDataProviderAsset
{
    public override DialogueConfigDataAsset GetConfigData(string key, DialogueHandler handler) =>
        base.GetConfigData(Texts.Translate(key), handler);
}
