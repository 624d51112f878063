using com.qvx.statemachinegraph;
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer;

/// <summary>The last node of a segment: undoes what the first did, and ends the segment by an event instead of a transition.</summary>
public sealed class NodeOut : SMNode, IConfigurable<NodeOut, NodeOutConfig, NodeOutConfig.NodeOutFields>
{
    [Serialized] public NodeOutConfig? Config { get; private set; }

    public bool Initialized => Config is not null;

    public SegmentGraph? Graph => graph as SegmentGraph;

    /// <summary>The node's own settings and conditions get no entry hooks.</summary>
    public override void Enter(ISMPlayer player)
    {
        if (Config?.Data is not { } events || Graph is not { } segment)
            return;

        if (segment.TakeOffCurtain)
            events.OnLaunchCurtain.Raise();

        if (segment.SavePreviousState)
            events.OnCurrentGameStateLoaded?.Raise(segment.SavableIdAssets);

        if (segment.HideUI)
            events.OnShowUI.Raise();

        if (segment.BlockInput)
            events.OnBlockInput.Raise(false);
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player)
    {
        var time = player.Elapsed;
        var nTime = time / _maxTime;
        if ((nTime > 1 && conditions.Count == 0) || CheckConditions(player, time, nTime) != NoCondition)
            Exit(null, time);

        return null;
    }

    public override void Exit(ISMPlayer? player, float time)
    {
        if (Config is null)
            return;

        if (Graph is { } segment)
            Config.Data.OnSegmentFinished?.Raise(segment.SegmentId);

        base.Exit(player, time);
    }
}
