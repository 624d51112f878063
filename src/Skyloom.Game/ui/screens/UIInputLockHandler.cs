/*
 * Raises the lock event when the first popup opens and the unlock event when the last one closes.
 * Both public methods work on one list of open popups, so popups that overlap cause a single lock
 * and a single unlock.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.UISystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Locks the game's own input while any popup is open.</summary>
public sealed class UIInputLockHandler : Component
{
    [Serialized] private CallbackList _onLockInputEvt = new();
    [Serialized] private CallbackList _onUnlockInputEvt = new();
    [Serialized] private string salonScene = "";

    private readonly List<UIWindowIDAsset> currentlyOpened = [];

    public void CheckOpenWindow(UIWindowIDAsset id)
    {
        // A popup reported twice is listed once, so one close is enough to remove it.
        if (id.UIType != UIWindowType.Popup || currentlyOpened.Contains(id))
            return;

        currentlyOpened.Add(id);
        if (currentlyOpened.Count > 1)
            return;

        _onLockInputEvt.Invoke();
        Pointer.MultiTouch = false;
    }

    public void CheckCloseWindow(UIWindowIDAsset id)
    {
        if (!currentlyOpened.Remove(id) || currentlyOpened.Count > 0)
            return;

        _onUnlockInputEvt.Invoke();
        // Multi-touch comes back only in the salon scene.
        if (GlobalDataSave.Instance.GetString(SharedKeys.CurrentScene) == salonScene)
            Pointer.MultiTouch = true;
    }
}
