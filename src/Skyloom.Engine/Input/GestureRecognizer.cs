using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Input;

public enum GestureState { Possible = 1, Began = 2, Executing = 4, Ended = 8, Failed = 32 }

/// <summary>Watches the pointer for one kind of gesture and reports its progress.</summary>
public abstract class GestureRecognizer
{
    private readonly HashSet<GestureRecognizer> _companions = [];

    public event Action<GestureRecognizer>? StateUpdated;

    public GestureState State { get; private set; } = GestureState.Possible;

    /// <summary>Where the gesture is, in window pixels.</summary>
    public Vector2 Focus { get; private set; }

    public Vector2 StartFocus { get; private protected set; }

    internal GestureHub Hub { get; set; } = null!;
    internal bool IsRunning => State is GestureState.Began or GestureState.Executing;

    public void AllowSimultaneous(GestureRecognizer other)
    {
        _companions.Add(other);
        other._companions.Add(this);
    }

    public void DisallowSimultaneous(GestureRecognizer other)
    {
        _companions.Remove(other);
        other._companions.Remove(this);
    }

    internal bool RunsWith(GestureRecognizer other) => _companions.Contains(other);

    /// <summary>Whether this kind of gesture, begun on the interface object, is the object's own.</summary>
    internal virtual bool YieldsTo(SceneObject target) => true;

    internal abstract void Track(InputQueue input);

    private protected void Report(GestureState state, Vector2 focus)
    {
        (State, Focus) = (state, focus);
        Guarded.Invoke(StateUpdated, this);
        if (!IsRunning)
            State = GestureState.Possible;
    }
}
