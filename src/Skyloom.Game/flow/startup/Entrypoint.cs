/*
 * Connects the storage permission request with the window that explains it: when the permission
 * turns out not to be granted, the UI navigates there. Apart from that, it answers the
 * comprobatePermission event by raising stepPermission.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Services;

namespace CorviTeam.GameStateSystem;

/// <summary>Asks for the permission to save photos to the gallery, and explains it when it is refused.</summary>
public sealed class Entrypoint : Singleton<Entrypoint>
{
    [Serialized] private GameEventHandle comprobatePermission = new();
    [Serialized] private GameEventRef stepPermission = new();
    [Serialized] private UINavigationIDAsset permission2 = null!;

    protected override void OnEnable() => comprobatePermission.AddEventListener(StartPermissionStep);

    protected override void OnDisable() => comprobatePermission.RemoveEventListener(StartPermissionStep);

    public void InitPermission() => StoragePermission.Request(ShowStoragePermission);

    /// <summary>
    /// Unlike InitPermission, this passes three callbacks, and the third opens the popup without
    /// asking IsGranted first.
    /// </summary>
    public void TryAgain() => StoragePermission.Request(ShowStoragePermission, ShowStoragePermission, ShowStoragePermissionPopUp);

    public void ShowStoragePermission()
    {
        if (!StoragePermission.IsGranted)
            ShowStoragePermissionPopUp();
    }

    public void ShowStoragePermissionPopUp() => UIManager.Instance.DefaultUIHandler!.DoNavigation(permission2);

    private void StartPermissionStep()
    {
        stepPermission.Raise();
        // Only the first event after an enabling is answered; a repeat finds no listener until the
        // component is enabled again.
        comprobatePermission.RemoveEventListener(StartPermissionStep);
    }
}
