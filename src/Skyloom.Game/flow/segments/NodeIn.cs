/*
 * Raises the opening events of a segment on entry, each only if the graph's flag asks for it, and
 * the curtain event on exit. Without a Config, or outside a SegmentGraph, it raises nothing.
 */
using com.qvx.statemachinegraph;
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer;

/// <summary>The first node of a segment: sets the stage as its graph's flags ask.</summary>
public sealed class NodeIn : SMNode, IConfigurable<NodeIn, NodeInConfig, NodeInConfig.NodeInFields>
{
    [Serialized] public NodeInConfig? Config { get; private set; }

    public bool Initialized => Config is not null;

    public SegmentGraph? Graph => graph as SegmentGraph;

    public override void Enter(ISMPlayer player)
    {
        base.Enter(player);
        if (Config?.Data is not { } events || Graph is not { } segment)
            return;

        // The save is requested before the UI and input events. NodeOut later requests the load
        // with the same list of identities.
        if (segment.SavePreviousState)
            events.OnCurrentGameStateSaved?.Raise(segment.SavableIdAssets);

        if (segment.HideUI)
            events.OnHideUI.Raise();

        if (segment.BlockInput)
            events.OnBlockInput.Raise(true);
    }

    public override void Exit(ISMPlayer? player, float time)
    {
        base.Exit(player, time);
        if (Graph is { TakeOffCurtain: true })
            Config?.Data.OnTakeOffCurtain.Raise();
    }
}
