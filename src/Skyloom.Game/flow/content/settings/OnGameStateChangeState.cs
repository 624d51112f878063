using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.GameStateSystem;
using CorviTeam.GameStateSystem.GameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Asks for another game state. Only a timeline state will do: any other would go out as none, which quits the game.</summary>
public sealed class OnGameStateChangeState : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<GameStateGameEvent>(), ContentParameter.Asset<TimelineGameState>()];

    public override void EnterExecutionRange(in ContentCall call) =>
        call.Required<GameStateGameEvent>(0).Raise(call.Asset<TimelineGameState>(1));
}
