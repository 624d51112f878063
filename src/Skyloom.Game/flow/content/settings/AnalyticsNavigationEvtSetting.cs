/*
 * Updates the character id in the shared data first and raises the navigation event second, so a
 * listener that reads the key during the raise finds the value already set for this move.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.GameEvents;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Reports a move from one place to another, and which character it concerns.</summary>
public sealed class AnalyticsNavigationEvtSetting : StateSettingAsset
{
    [Serialized] private RuntimeSharedData _sharedData = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.String("Location from"),
        ContentParameter.String("Location To"),
        ContentParameter.Asset<AnalyticsNavigationGameEvent>("Event").Optional(),
        ContentParameter.Bool("Fill Character").Optional(),
    ];

    public override void EnterExecutionRange(in ContentCall call)
    {
        // With the flag off the key is cleared; with it on, the key is written only if the current
        // character has a non-empty id, and is otherwise left as it was.
        if (!call.Bool(3))
            _sharedData.SetValue(SharedKeys.AnalyticsCharacter, null);
        else if (_sharedData.GetValue(SharedKeys.CurrentCharacter) is CharacterGameItem { GameItemID.Length: > 0 } character)
            _sharedData.SetValue(SharedKeys.AnalyticsCharacter, character.GameItemID);

        call.Asset<AnalyticsNavigationGameEvent>(2)?.Raise(call.String(0), call.String(1));
    }
}
