/*
 * Plays the entrance animation and sound for a new chat message and shows a badge while messages
 * stay unread. Everything is read from the messages manager: on enabling for what came earlier,
 * and through two events while enabled.
 */
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.SoundSystem;
using ZAV.Messaging;

namespace Vestora.UI;

/// <summary>Announces new chat messages on the menu, and keeps a badge there while any is unread.</summary>
public sealed class UI_Menu : Component
{
    [Serialized] private GameEventHandle newNotification = new();
    [Serialized] private UIWindowIDAssetGameEventHandle onCloseWindow = new();
    [Serialized] private Animator notificationAnimator = null!;
    [Serialized] private Animator rewardNotificationAnimator = null!;
    [Serialized] private string triggerIn = "In";
    [Serialized] private SceneObject newNotificationGO = null!;
    [Serialized] private MessagesManager manager = null!;
    [Serialized] private UIWindowIDAsset hub = null!;
    [Serialized] private PlaySoundGameEventCaller soundCaller = null!;

    protected override void OnEnable()
    {
        newNotificationGO.SetActive(manager.UnreadMessage);
        // A notification that came while the menu was disabled had no listener here, so its flag
        // is checked on enabling.
        if (manager.NewNotification)
            Announce();
        newNotification.AddEventListener(Announce);
        onCloseWindow.AddEventListener(RefreshBadge);
    }

    protected override void OnDisable()
    {
        newNotification.RemoveEventListener(Announce);
        onCloseWindow.RemoveEventListener(RefreshBadge);
        newNotificationGO.SetActive(false);
    }

    private void Announce()
    {
        (manager.RewardNotification ? rewardNotificationAnimator : notificationAnimator).SetTrigger(triggerIn);
        soundCaller.PlaySound();
        newNotificationGO.SetActive(true);
        // Cleared once announced; otherwise the next enabling would announce the same message
        // again.
        manager.NewNotification = false;
    }

    private void RefreshBadge(UIWindowIDAsset closed)
    {
        // Messages are read in the hub, so only its closing makes the badge ask the manager again.
        if (closed == hub)
            newNotificationGO.SetActive(manager.UnreadMessage);
    }
}
