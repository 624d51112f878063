/*
 * Holds the events with which NodeOut reverses the opening of a segment and reports its end.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.Core;
using Vestora.CustomGameEvents;

namespace CorviTeam.SegmentPlayer;

/// <summary>The events that the end of a segment raises.</summary>
public sealed class NodeOutConfig : UniqueConfiguration<NodeOut, NodeOutConfig, NodeOutConfig.NodeOutFields>
{
    public sealed class NodeOutFields : Fields<NodeOut>
    {
        public GameEventRef OnShowUI = new();
        public BoolGameEventRef OnBlockInput = new();
        public GameEventRef OnLaunchCurtain = new();
        public SavableIdsGameEvent? OnCurrentGameStateLoaded;
        /// <summary>
        /// NodeOut raises this with the graph's SegmentId, the kind of id that SegmentNode compares
        /// with its own.
        /// </summary>
        public IDAssetGameEvent? OnSegmentFinished;
    }
}
