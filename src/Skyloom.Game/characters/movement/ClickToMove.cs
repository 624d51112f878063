/*
 * Turns a tap on the screen into a walking destination. The tap is cast as a ray from the main
 * camera onto a horizontal plane, and the point where they meet goes to the movement handler. That
 * handler comes from the unit's plugins or is set from outside.
 */
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Units;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;

namespace CorviTeam.HumanoidSystems.MovementSystem;

/// <summary>Walks a character to the point of the ground that the player taps.</summary>
public class ClickToMove : UnitPlugin
{
    [Serialized] private Vector2BoolGameEventHandle onTapRegistered = new();
    [Serialized] private ConfigPlaneByScene? _configPlanes;
    /// <summary>
    /// Height of the ground plane; a plane configuration, if there is one, replaces it on enable.
    /// </summary>
    [Serialized] private float planePointY = -4.18f;

    public MovementHandler? MovementHandler { get; private set; }

    protected override void OnEnable()
    {
        onTapRegistered.AddEventListener(HandleOnTapRegistered);
        if (_configPlanes is not null)
            planePointY = _configPlanes.GetPointByScene(null);
    }

    protected override void OnDisable() => onTapRegistered.RemoveEventListener(HandleOnTapRegistered);

    protected override void OnDestroy() => SceneObject.Destroy();

    protected override void OnSetData() => MovementHandler = Unit.GetPlugin<MovementHandler>();

    public void SetMovementHandler(MovementHandler handler) => MovementHandler = handler;

    private void HandleOnTapRegistered(Vector2 position, bool touchableTouched)
    {
        // A Plane's second argument is the negated height: for a ground at -4.18 it is 4.18.
        // Without a main camera, or if the ray misses the plane, the tap is ignored.
        if (Camera.Main?.ScreenToRay(position).Meets(new Plane(Vector3.UnitY, -planePointY)) is { } point)
            MovementHandler?.SetDestination(point);
    }
}
