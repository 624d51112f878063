/*
 * Asks the spawn handler for a character built from a template and an item, placed by two
 * references that the scene list resolves to transforms. The spawn that comes back is told to show
 * the character when it finishes.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Spawns a character under one of the scene's places, standing at another, and shows it when it is dressed.</summary>
public sealed class LoadCharacterGameItemSetting : StateSettingAsset
{
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;

    /// <summary>
    /// The two references have the same type and description, so their order alone tells them
    /// apart: index 2 is the parent, index 3 the pivot.
    /// </summary>
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Object<GameCharacter>("Template"),
        ContentParameter.Asset<CharacterGameItem>("CharacterGameItem"),
        ContentParameter.Asset<SceneActionReferenceIDAsset>("SceneActionReferenceIDAsset"),
        ContentParameter.Asset<SceneActionReferenceIDAsset>("SceneActionReferenceIDAsset"),
        ContentParameter.Enum<GameCharacter.CharacterType>("CharacterType"),
    ];

    public override void EnterExecutionRange(in ContentCall call)
    {
        var parent = _sceneActionList.GetTransform(call.Required<SceneActionReferenceIDAsset>(2));
        var pivot = _sceneActionList.GetTransform(call.Required<SceneActionReferenceIDAsset>(3));
        // ContentLine stores an enum parameter as its whole number, hence the cast back.
        var type = (GameCharacter.CharacterType)call.Int(4);
        var spawn = GameCharacterSpawnHandler.Instance.SpawnGameCharacter(
            call.Required<CharacterGameItem>(1), call.Object<GameCharacter>(0)!, type, parent, pivot, isClone: false);
        spawn.visibleOnFinish = true;
    }
}
