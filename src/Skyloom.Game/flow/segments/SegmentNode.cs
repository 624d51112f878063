/*
 * Starts a segment by raising its id and holds the graph here until that id comes back through the
 * finish event. OnFinishSegment then sets nextNode, which GetNextNode gives to the player.
 */
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer;

/// <summary>Starts a segment and waits until it has finished.</summary>
public sealed class SegmentNode : SMNodeBase, IConfigurable<SegmentNode, SegmentNodeConfig, SegmentNodeConfig.SegmentFields>
{
    [Serialized] private IDAsset _id = null!;
    [Serialized] private SMNodeBase? exit;

    private SMNodeBase? nextNode;

    [Serialized] public SegmentNodeConfig? Config { get; private set; }

    public bool Initialized => Config is not null;

    public override void Enter(ISMPlayer player)
    {
        nextNode = null;
        // Subscribing comes before raising, so a segment that ends during the raise is still
        // heard.
        Config?.Data.OnSegmentFinished.AddEventListener(OnFinishSegment);
        Config?.Data.OnSegmentStarted.Raise(_id);
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player) => nextNode;

    public override void Exit(ISMPlayer? player, float time)
    {
        nextNode = null;
        Config?.Data.OnSegmentFinished.RemoveEventListener(OnFinishSegment);
    }

    public void OnFinishSegment(IDAsset? id)
    {
        // The type must be exactly SegmentIDAsset; for a subclass or a plain IDAsset the node
        // keeps waiting, even if the id matches.
        if (id == _id && id?.GetType() == typeof(SegmentIDAsset))
            nextNode = exit?.GetNode();
    }

    protected override void OnDisable() => Exit(null, 0);
}
