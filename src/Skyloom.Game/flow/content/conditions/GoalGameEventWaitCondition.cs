using com.QVX.Common.GameEvents;
using Vestora.ClientObjectives;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event about a goal.</summary>
public sealed class GoalGameEventWaitCondition : AssetWaitCondition<GoalGameEvent, GoalGameEventHandle, Goal>;
