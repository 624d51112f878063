/*
 * Holds the events that NodeIn raises when a segment opens.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using Vestora.CustomGameEvents;

namespace CorviTeam.SegmentPlayer;

/// <summary>The events that the start of a segment raises.</summary>
public sealed class NodeInConfig : UniqueConfiguration<NodeIn, NodeInConfig, NodeInConfig.NodeInFields>
{
    public sealed class NodeInFields : Fields<NodeIn>
    {
        public GameEventRef OnHideUI = new();
        /// <summary>
        /// NodeIn raises this with true to block input.
        /// </summary>
        public BoolGameEventRef OnBlockInput = new();
        public GameEventRef OnTakeOffCurtain = new();
        /// <summary>
        /// May be left unset, and NodeIn then skips the save even if the graph asks for it.
        /// </summary>
        public SavableIdsGameEvent? OnCurrentGameStateSaved;
    }
}
