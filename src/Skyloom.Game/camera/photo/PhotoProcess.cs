/*
 * Listens, while enabled, for the event that a camera blend has finished, and ignores every camera
 * but its own. On arrival it unlocks the confirmation, if there is one, and raises the photo
 * request if it is set to.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CustomGameEvents;

namespace Vestora.CameraSystem;

/// <summary>Waits for the view to reach a camera, and then allows a confirmation or asks for the visit's photo.</summary>
public sealed class PhotoProcess : Component
{
    [Serialized] private VirtualCameraIdAssetGameEventHandle isBlendComplete = new();
    [Serialized] private CanvasGroup? completeConfirm;
    [Serialized] private VirtualCameraIdAsset virtualCameraPrincipal = null!;
    [Serialized] private bool takePhotoPNG;
    [Serialized] private GameEventRef _photoPNG = new();

    protected override void OnEnable() => isBlendComplete.AddEventListener(Photoprocess);

    protected override void OnDisable() => isBlendComplete.RemoveEventListener(Photoprocess);

    public void Photoprocess(VirtualCameraIdAsset id)
    {
        if (id != virtualCameraPrincipal)
            return;
        completeConfirm?.Interactable = true;
        // Both steps can run for one arrival, and they run again at each later one, since nothing
        // here remembers an earlier visit.
        if (takePhotoPNG)
            _photoPNG.Raise();
    }
}
