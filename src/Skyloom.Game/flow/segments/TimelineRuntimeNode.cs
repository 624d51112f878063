using com.QVX.Common;
using CorviTeam.Core;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;

namespace CorviTeam.SegmentPlayer.Timeline;

/// <summary>Plays the entry or the exit cinematic of the VIP who is visiting.</summary>
public sealed class TimelineRuntimeNode
    : TimelineNodeBase, IConfigurable<TimelineRuntimeNode, TimelineRuntimeNodeConfig, TimelineRuntimeNodeConfig.TimelineRuntimeFields>
{
    public const string EntryCinematicKey = "CurrentCinematicID";
    public const string ExitCinematicKey = "CurrentCinematicIDExit";

    [Serialized] private bool timelineExit;

    // What stands in the scene under this identity, if anything does, is destroyed to make way for the entry cinematic.
    [Serialized] private IDAsset? sceneActionReferenceId;
    [Serialized] private SceneActionReferenceListAsset? _sceneActionList;

    [Serialized] public TimelineRuntimeNodeConfig? Config { get; private set; }

    protected override ICinematicEvents? Events => Config?.Data;

    protected override CinematicIDAsset? ChooseCinematic()
    {
        if (!timelineExit && _sceneActionList?.Exists(sceneActionReferenceId) == true)
            _sceneActionList.GetSceneObject(sceneActionReferenceId!).Destroy();

        return GlobalDataSave.Instance.GetValue(timelineExit ? ExitCinematicKey : EntryCinematicKey) as CinematicIDAsset;
    }

    protected override bool IsEndedBy(CinematicIDAsset? id) => id is null || base.IsEndedBy(id);
}
