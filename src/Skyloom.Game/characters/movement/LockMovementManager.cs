/*
 * Copies each value of a bool game event into a flag that other code reads through _Lock; while
 * disabled it hears nothing and keeps the last value it was given.
 */
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

/// <summary>Remembers whether gestures steer the camera (locked) or turn the character.</summary>
public sealed class LockMovementManager : Component
{
    [Serialized] private BoolGameEventHandle _lockGameEvt = new();
    [Serialized] private bool _lock;

    public bool _Lock => _lock;

    protected override void OnEnable() => _lockGameEvt.AddEventListener(SetLock);

    protected override void OnDisable() => _lockGameEvt.RemoveEventListener(SetLock);

    private void SetLock(bool locked) => _lock = locked;
}
