/*
 * Waits for the quit event, triggers the splash's closing animation and deactivates the object
 * waitTime seconds later.
 */
using System.Collections;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Takes the splash screen away when the game is ready.</summary>
public sealed class SplashController : Component
{
    [Serialized] private GameEventHandle OnQuitSplash = new();
    [Serialized] private Animator? splashAnimator;
    [Serialized] private string triggerOut = "Out";
    [Serialized] private float waitTime;

    protected override void OnCreate() => OnQuitSplash.AddEventListener(QuitSplash);

    protected override void OnDestroy() => OnQuitSplash.RemoveEventListener(QuitSplash);

    private void QuitSplash()
    {
        // With the animator missing or destroyed, the event is ignored and the object stays
        // active.
        if (!splashAnimator.IsAlive())
            return;

        splashAnimator.SetTrigger(triggerOut);
        HideLater().StartRoutine();
    }

    private IEnumerator HideLater()
    {
        // The wait is not tied to the animation's length, so waitTime must cover it or the
        // animation is cut short.
        yield return Wait.Seconds(waitTime);
        SceneObject.SetActive(false);
    }
}
