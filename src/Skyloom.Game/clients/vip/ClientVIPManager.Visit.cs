using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using CorviTeam.DialogueSystem;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace ClientSystem;

// What the graph asks of the VIP being served: her lines, and a cinematic character dressed as her.
public sealed partial class ClientVIPManager
{
    [Serialized] private DialogueSystemItemGameEventRef _dialogueSystemItemGameEvent = new();
    [Serialized] private GameEventHandle _startDialogue = new();
    [Serialized] private GameEventHandle _startDialogueExit = new();
    [Serialized] private IDAssetGameEventHandle _dressCharacterCinematic = new();
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;

    /// <summary>Who says the player's own lines, and how.</summary>
    [Serialized] private DialogueDataAsset _dataAssetCharacter = null!;
    [Serialized] private InterventionConfig _configCharacter = null!;

    /// <summary>Where the minigame leaves the keys that the round won, which decide what she says as she leaves.</summary>
    [Serialized] private RuntimeSharedData? _sharedData;

    public void GetDialogueItem() => QueueLines(entry: true);

    public void GetDialogueItemExit() => QueueLines(entry: false);

    /// <summary>The character registered under the id plays the VIP: she wears the VIP's look, or her own if the VIP has none.</summary>
    public void DressCharacterCinematic(IDAsset id)
    {
        if (!_sceneActionList.IsRegistered(id) || _sceneActionList[id] is not CharacterSceneReference { } reference)
        {
            Log.Warning($"No cinematic character is registered as {id.name}.");
            return;
        }

        var character = reference.GetCharacter();
        if (!character.IsAlive() || (CurrentClientVip?.CharacterGameItem ?? character.characterGameItem) is not { } definition)
            return;

        character.LoadAndShow(definition, isClone: false);
    }

    private void EnableVisit()
    {
        _startDialogue.AddEventListener(GetDialogueItem);
        _startDialogueExit.AddEventListener(GetDialogueItemExit);
        _dressCharacterCinematic.AddEventListener(DressCharacterCinematic);
    }

    private void DisableVisit()
    {
        _startDialogue.RemoveEventListener(GetDialogueItem);
        _startDialogueExit.RemoveEventListener(GetDialogueItemExit);
        _dressCharacterCinematic.RemoveEventListener(DressCharacterCinematic);
    }

    private void QueueLines(bool entry)
    {
        if (CurrentClientVip is not { } vip)
        {
            Log.Warning("Lines of a VIP were asked for, but no VIP is being served.");
            return;
        }

        var objective = vip.GetCurrentObjective();
        var progression = vip.ConfigClientVip;
        var won = _sharedData?.GetInt(SharedKeys.KeysWonByPlay) ?? 0;
        foreach (var line in entry ? objective.TextKeysEntry : objective.ExitLines(won))
        {
            if (string.IsNullOrEmpty(line.Key))
                continue;

            _dialogueSystemItemGameEvent.Raise(new DialogueItem
            {
                DataAsset = line.me ? _dataAssetCharacter : progression.DataAsset,
                Config = line.me ? _configCharacter : progression.Config,
                TextKey = line.Key,
            });
        }
    }
}
