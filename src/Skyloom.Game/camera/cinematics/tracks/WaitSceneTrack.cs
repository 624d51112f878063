using com.QVX.GameManager;
using CorviTeam.TimelineUtils.GameEvents;

namespace CorviTeam.InProgress.WaitSceme;

/// <summary>Holds a timeline at the end of a clip until the scene that is being preloaded is ready.</summary>
public sealed class WaitSceneTrack : BaseTimelineTrack<WaitSceneClip, WaitSceneMixerBehaviour, WaitSceneBehaviour>
{
    protected override void Fill(WaitSceneClip clip)
    {
    }
}

public sealed class WaitSceneClip : BaseTimelineClip<WaitSceneBehaviour>
{
    public GameManager gameManager = null!;
    public ScenePreloadStringGameEventHandle finishLoadingEvt = new();

    protected override void Fill(WaitSceneBehaviour clone) => (clone.gameManager, clone.finishLoadingEvt) = (gameManager, finishLoadingEvt);
}

public sealed class WaitSceneBehaviour : BaseTimelineBehaviour
{
    public GameManager gameManager { get; set; } = null!;

    public ScenePreloadStringGameEventHandle finishLoadingEvt { get; set; } = null!;
}
