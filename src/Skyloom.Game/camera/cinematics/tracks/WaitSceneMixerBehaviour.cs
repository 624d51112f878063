/*
 * Holds the timeline at the clip's end for as long as waiting is set. Entering the clip subscribes
 * to its finish event unless the game manager is idle, the base mixer asks DoPauseClipOnEnd once
 * the clip is over, and the event's handler clears waiting through Release.
 */
using com.QVX.GameManager;
using CorviTeam.TimelineUtils.GameEvents;
using Skyloom.Engine.Core;
using Skyloom.Engine.Timelines;

namespace CorviTeam.InProgress.WaitSceme;

/// <summary>Waits for the preload that was under way when its clip began.</summary>
public sealed class WaitSceneMixerBehaviour : BaseTimelineMixerBehaviour<WaitSceneBehaviour>
{
    private ScenePreloadStringGameEventHandle? waiting;

    public override void Release()
    {
        waiting?.RemoveEventListener(HandleFinishLoading);
        waiting = null;
    }

    protected override void EnterClipPlayMode(WaitSceneBehaviour clip, in TrackFrame frame)
    {
        if (clip.gameManager.state == GameManager.GameManagerState.IDLE)
        {
            Log.Info("scene already ready");
            // With waiting still null, the clip ends without a hold.
            return;
        }

        Log.Info("started loading wait");
        waiting = clip.finishLoadingEvt;
        waiting.AddEventListener(HandleFinishLoading);
    }

    protected override bool DoPauseClipOnEnd() => waiting is not null;

    private void HandleFinishLoading(string sceneName)
    {
        Log.Info("reached loading wait");
        // Ends the wait whichever scene the event names; if it comes before the clip's end, the
        // timeline is not held.
        Release();
    }
}
