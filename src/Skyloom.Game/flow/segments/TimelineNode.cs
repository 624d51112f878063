/*
 * Supplies the base with a fixed cinematic and the events of its Config; the base does the
 * requesting and waiting.
 */
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer.Timeline;

/// <summary>Plays the cinematic that it names.</summary>
public sealed class TimelineNode : TimelineNodeBase, IConfigurable<TimelineNode, TimelineNodeConfig, TimelineNodeConfig.TimelineFields>
{
    [Serialized] private CinematicIDAsset _id = null!;

    [Serialized] public TimelineNodeConfig? Config { get; private set; }

    /// <summary>
    /// Null without a Config, which makes the base's Enter return early.
    /// </summary>
    protected override ICinematicEvents? Events => Config?.Data;

    protected override CinematicIDAsset ChooseCinematic() => _id;
}
