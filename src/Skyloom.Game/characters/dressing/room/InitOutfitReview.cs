/*
 * Puts the camera zoom back to its start when the component is enabled and whenever the reset
 * event is raised. It also turns on multi-touch when the input unlock event arrives, since a pinch
 * needs two fingers at once.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;

namespace Vestora.Dressing;

/// <summary>Starts the outfit review zoomed out, and lets the player zoom in.</summary>
public sealed class InitOutfitReview : Component
{
    [Serialized] private BoolGameEventHandle _onUnlockInputEvt = new();
    [Serialized] private GameEventHandle resetpos = new();
    [Serialized] private CalculatePinch _calculatePinch = null!;

    protected override void OnEnable()
    {
        _onUnlockInputEvt.AddEventListener(activateMultiTouch);
        resetpos.AddEventListener(ResetPos);
        // Called directly as well, so the review starts from the reset zoom without waiting for an
        // event.
        ResetPos();
    }

    protected override void OnDisable()
    {
        _onUnlockInputEvt.RemoveEventListener(activateMultiTouch);
        resetpos.RemoveEventListener(ResetPos);
    }

    public void ResetPos() => _calculatePinch.ResetCameraZoom();

    public void activateMultiTouch(bool unlocked) => Pointer.MultiTouch = true;
}
