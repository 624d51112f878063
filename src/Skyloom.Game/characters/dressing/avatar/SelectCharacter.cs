/*
 * Splits a choice in two: SelectChar loads a definition onto the scene's character and remembers
 * both, and the selected event later copies the remembered definition into currentCharacter. The
 * event is heard only while the component is enabled.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.Character;

namespace Vestora.Dressing;

/// <summary>Shows definitions on a character of the scene, and keeps the one that is confirmed. It saves nothing.</summary>
public sealed class SelectCharacter : Component
{
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;
    [Serialized] private SceneActionReferenceIDAsset _actionReferenceIdAsset = null!;
    [Serialized] private QELCharacterGameItem currentCharacter = null!;
    [Serialized] private GameEventHandle _characterSelected = new();

    private GameCharacter? _gameCharacter;
    private QELCharacterGameItem? _characterGameItem;

    protected override void OnEnable() => _characterSelected.AddEventListener(CopySettingsToCurrentChar);

    protected override void OnDisable() => _characterSelected.RemoveEventListener(CopySettingsToCurrentChar);

    public void SelectChar(QELCharacterGameItem item)
    {
        // Looked up afresh on each call. If no character is found, the earlier remembered item
        // stays, and confirming would still copy that one into currentCharacter.
        _gameCharacter = _sceneActionList.GetSceneObject(_actionReferenceIdAsset)?.Get<CharacterSceneReference>()?.GetCharacter();
        if (_gameCharacter is null)
            return;
        _gameCharacter.LoadAndShow(item, isClone: false);
        _characterGameItem = item;
    }

    public void CopySettingsToCurrentChar()
    {
        // Confirming before anything was shown leaves currentCharacter as it is.
        if (_characterGameItem is null)
            return;
        _gameCharacter?.SetDefinition(_characterGameItem);
        currentCharacter.CopyFrom(_characterGameItem);
    }
}
