using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.RuntimeSavableSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer;

/// <summary>A stretch of scripted play that runs on a player of its own while the main graph waits.</summary>
public sealed class SegmentGraph : GraphNodeInNodeOut<NodeIn, NodeOut>
{
    [Serialized] public IDAsset SegmentId { get; private set; } = null!;

    [Serialized] public bool SavePreviousState { get; private set; }

    [Serialized] public bool HideUI { get; private set; }

    [Serialized] public bool BlockInput { get; private set; }

    [Serialized] public bool TakeOffCurtain { get; private set; }

    [Serialized] public List<SavableIdAsset> SavableIdAssets { get; private set; } = [];
}
