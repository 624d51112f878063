using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.GameStateSystem;
using CorviTeam.GameStateSystem.GameEvents;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for a phase of any game state. The state that it takes as a parameter only tells the reader which is expected.</summary>
public sealed class WaitForStateChangeCondition : AnyRaiseWaitCondition<GameStateGameEvent, GameStateGameEventHandle, GameState?>
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [EventParameter, ContentParameter.Asset<GameState>().Optional()];
}
