/*
 * Runs the graph whose SegmentId arrives with the start event. Its object is switched on for the
 * segment and off again by the finish event, which also clears the current node.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.SegmentPlayer;

/// <summary>Plays one segment at a time. Its object is active only while one is playing.</summary>
public sealed class SegmentPlayer : SMPlayer
{
    [Serialized] private IDAssetGameEventHandle OnSegmentStarted = new();
    [Serialized] private IDAssetGameEventHandle OnSegmentFinished = new();
    [Serialized] private List<SegmentGraph> graphs = [];

    protected override void OnCreate()
    {
        // The subscriptions last from creation to destruction, not from enabling to disabling,
        // because the object is inactive when a start event has to reach it.
        OnSegmentStarted.AddEventListener(ChangeNode);
        OnSegmentFinished.AddEventListener(TurnOff);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        OnSegmentStarted.RemoveEventListener(ChangeNode);
        OnSegmentFinished.RemoveEventListener(TurnOff);
    }

    public void ChangeNode(IDAsset? id)
    {
        // A request that comes while a segment is playing is dropped, not queued.
        if (SceneObject.IsActiveInHierarchy || id?.GetType() != typeof(SegmentIDAsset))
            return;

        if (graphs.Find(graph => graph.SegmentId == id) is not { } segment)
        {
            Play();
            return;
        }

        SetNode(segment.NodeIn);
        SceneObject.SetActive(true);
        _playerData.StartStepping();
    }

    /// <summary>
    /// The id is not compared, so a finish event for any id stops the player.
    /// </summary>
    public void TurnOff(IDAsset? id)
    {
        SceneObject.SetActive(false);
        currentNode = null;
    }
}
