/*
 * Hands the current visit to the plugin of a section's character when the section is enabled,
 * then, once the character is set, either activates that plugin or hides both it and this object
 * if the character is excluded.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

/// <summary>Makes a section's character the client being served, unless she turns out to be somebody who has no ticket.</summary>
public sealed class SectionClientHandler : Component
{
    [Serialized] private GameCharacter clientTemplate = null!;
    [Serialized] private List<CharacterGameItem> _excludedCharacters = [];
    [Serialized] private GameEventHandle onCharacterSetted = new();

    private ClientPlugin clientPlug = null!;

    protected override void OnEnable()
    {
        onCharacterSetted.AddEventListener(OnCharacterSetted);
        clientPlug = clientTemplate.GetPlugin<ClientPlugin>()!;
        clientPlug.SetSectionData();
    }

    protected override void OnDisable() => onCharacterSetted.RemoveEventListener(OnCharacterSetted);

    public void OnCharacterSetted()
    {
        if (clientPlug.referenceID is { } character && _excludedCharacters.Contains(character))
        {
            clientPlug.SceneObject.SetActive(false);
            SceneObject.SetActive(false);
        }
        else
        {
            // SetSectionData has already marked her as in a section, so enabling the plugin does
            // not turn her collider on; the next line makes sure it is off.
            clientPlug.Enabled = true;
            clientPlug.Collider?.Enabled = false;
        }
    }
}
