/*
 * Reads the current game type from the global save on enabling, keeps it in Variant, and swaps the
 * two camera groups if it is 3. Disabling puts the photocall's own group back whatever the type
 * was. Apart from that, the finish event switches on cameraPhotoPNG while this component is
 * enabled.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Puts the photo game's cameras in place of the photocall's own, when the visit is such a game.</summary>
public sealed class ActivateVariants : Component
{
    private const int PhotoGame = 3;

    [Serialized] private GameEventHandle onfinishVariantClientVip = new();
    [Serialized] private SceneObject _vCamerasPhotoCallVariant = null!;
    [Serialized] private SceneObject _vCamerasPhotoCall = null!;
    [Serialized] private SceneObject cameraPhotoPNG = null!;

    /// <summary>
    /// Read once per enabling, so a type saved later is not seen until the next one.
    /// </summary>
    public int Variant { get; private set; }

    protected override void OnEnable()
    {
        onfinishVariantClientVip.AddEventListener(ActivateCameras);
        Variant = GlobalDataSave.Instance.GetInt(SharedKeys.CurrentTypeGame);
        if (Variant == PhotoGame)
            UseGameCameras(true);
    }

    protected override void OnDisable()
    {
        UseGameCameras(false);
        onfinishVariantClientVip.RemoveEventListener(ActivateCameras);
    }

    public void ActivateCameras() => cameraPhotoPNG.SetActive(true);

    private void UseGameCameras(bool use)
    {
        _vCamerasPhotoCall.SetActive(!use);
        _vCamerasPhotoCallVariant.SetActive(use);
    }
}
