/*
 * While enabled, copies each ZoomChanged value to the cart unscaled, so with CameraZoom as the
 * source the cart runs from 0 at near to 1 at far. Enabling does not move the cart by itself; it
 * waits for the next value.
 */
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Places a dolly cart along its path by the zoom value.</summary>
public sealed class DollyCartPositionController : Component
{
    [Serialized] private FloatGameEventHandle ZoomChanged = new();
    [Serialized] private DollyCart dollyCart = null!;

    protected override void OnEnable() => ZoomChanged.AddEventListener(MoveDollyCart);

    protected override void OnDisable() => ZoomChanged.RemoveEventListener(MoveDollyCart);

    public void MoveDollyCart(float newPosition) => dollyCart.Position = newPosition;
}
