/*
 * Hands a character item to the spawn handler, which disables the pooled character that belongs to
 * it.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Takes a spawned character off the stage.</summary>
public sealed class UnloadCharacterGameItemSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<CharacterGameItem>("CharacterGameItem"),
        ContentParameter.Object<GameCharacter>("GameCharacter").Optional(),
    ];

    /// <summary>
    /// The item identifies the character, as it does in PositionCharacterGameItemSetting; a missing
    /// one throws before the handler is called.
    /// </summary>
    public override void EnterExecutionRange(in ContentCall call) =>
        GameCharacterSpawnHandler.Instance.DisablePooledCharacter(call.Required<CharacterGameItem>(0));
}
