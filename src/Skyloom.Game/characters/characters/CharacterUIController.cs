/*
 * Turns a character's canvas to the main camera's rotation in each late update, once InitUi has
 * stored that camera. Before that, or after the camera is gone, the canvas keeps the rotation it
 * has.
 */
using com.QVX.Units;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.HumanoidSystems;

/// <summary>Shows a canvas over a character, and keeps it square to the main camera.</summary>
public sealed class CharacterUIController : UnitPlugin
{
    [Serialized] private Canvas? uiCanvas;

    private Camera? mainCamera;

    protected override void OnLateUpdate()
    {
        if (uiCanvas is not null && mainCamera.IsAlive())
            uiCanvas.Transform.Rotation = mainCamera.Transform.Rotation;
    }

    protected override void OnSetData()
    {
    }

    public void InitUi(CharacterUIAssets asset)
    {
        // Stored before the early return, so a canvas that is not switched on here is still
        // turned.
        mainCamera = Camera.Main;
        if (uiCanvas is null || asset.Type != CharacterUIAssets.CharacterUiType.DEFAULT)
            return;
        uiCanvas.Camera = mainCamera;
        uiCanvas.Enabled = true;
    }
}
