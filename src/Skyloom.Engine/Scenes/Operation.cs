using System;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Scenes;

/// <summary>Work that ends later, in success or failure. A routine can wait for it.</summary>
public class Operation : WaitObject
{
    private Action? _callbacks;

    public bool IsDone { get; private set; }

    /// <summary>Why the operation failed; null unless it did.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public override bool KeepWaiting => !IsDone;

    /// <summary>Calls back when the operation ends, or at once if it already has.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            callback();
        else
            _callbacks += callback;
    }

    public override string ToString() => !IsDone ? "running" : Error ?? "done";

    protected internal void Finish(string? error = null)
    {
        IsDone = true;
        Error = error;
        Guarded.Invoke(_callbacks);
        _callbacks = null;
    }
}
