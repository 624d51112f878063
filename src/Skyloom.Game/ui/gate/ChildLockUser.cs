/*
 * Opens the gate's window on Use and listens for its verdict only from then until a success, a
 * cancellation or its own disabling. The outcome reaches the callbacks through virtual methods,
 * which a subclass can override.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Puts the parental gate in front of a control, and reports how the attempt ended.</summary>
public class ChildLockUser : Component
{
    [Serialized] private BoolGameEventHandle OnChildLockTried = new();
    [Serialized] private GameEventHandle OnChildLockCancelled = new();
    [Serialized] private CallbackList OnUnlocked = new();
    [Serialized] private CallbackList OnFailed = new();
    [Serialized] private CallbackList OnCancelled = new();
    [Serialized] private UINavigationIDAsset childLock = null!;
    [Serialized] private GameUIWindow hub = null!;

    protected override void OnDisable() => StopListening();

    public void Use()
    {
        // Drops what an earlier Use left subscribed, so that one verdict is not handled twice.
        StopListening();
        OnChildLockTried.AddEventListener(HandleVerdict);
        OnChildLockCancelled.AddEventListener(HandleCancellation);
        hub.DoNavigation(childLock);
    }

    protected virtual void Unlocked() => OnUnlocked.Invoke();

    protected virtual void Failed() => OnFailed.Invoke();

    protected virtual void Cancelled() => OnCancelled.Invoke();

    private void HandleVerdict(bool correct)
    {
        if (!correct)
        {
            // Listening goes on after a wrong answer, because the gate stays open for another try.
            Failed();
            return;
        }

        // Comes before the callback, so that a callback which calls Use again keeps its new
        // subscriptions.
        StopListening();
        Unlocked();
    }

    private void HandleCancellation()
    {
        StopListening();
        Cancelled();
    }

    private void StopListening()
    {
        OnChildLockTried.RemoveEventListener(HandleVerdict);
        OnChildLockCancelled.RemoveEventListener(HandleCancellation);
    }
}
