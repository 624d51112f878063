/*
 * Finds an already spawned character by its item, puts it under the parent transform and gives it
 * the pose of the pivot.
 */
using System;
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Moves a spawned character under one of the scene's places, and stands it at another.</summary>
public sealed class PositionCharacterGameItemSetting : StateSettingAsset
{
    [Serialized] private SceneActionReferenceListAsset _sceneActionList = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<CharacterGameItem>("CharacterGameItem"),
        ContentParameter.Asset<SceneActionReferenceIDAsset>("Parent"),
        ContentParameter.Asset<SceneActionReferenceIDAsset>("Pivot"),
    ];

    public override void EnterExecutionRange(in ContentCall call)
    {
        var item = call.Required<CharacterGameItem>(0);
        // The character has to be spawned before this line runs, for example by
        // LoadCharacterGameItemSetting; otherwise the node is named in the exception.
        var character = GameCharacterSpawnHandler.Instance.GetCharacter(item)
            ?? throw new InvalidOperationException($"{call.Node}: {item.name} has not been spawned.");
        // Both places are resolved before the character is touched, so a missing reference throws
        // without leaving it half moved.
        var parent = _sceneActionList.GetTransform(call.Required<SceneActionReferenceIDAsset>(1));
        var pivot = _sceneActionList.GetTransform(call.Required<SceneActionReferenceIDAsset>(2));
        // The parent is set first, so that the pivot's pose has the last word whatever
        // re-parenting does to the transform.
        character.Transform.SetParent(parent);
        character.Transform.Position = pivot.Position;
        character.Transform.Rotation = pivot.Rotation;
    }
}
