using System;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>Stands for an operation under way; a routine can wait on it until it is done.</summary>
public abstract class AsyncOpBase<T> : WaitObject where T : AsyncOpBase<T>
{
    private bool _isDone;

    public bool IsDone
    {
        get => _isDone;
        set
        {
            _isDone = value;
            OnIsDoneChanged();
        }
    }

    public override bool KeepWaiting => !IsDone;

    /// <summary>The concrete operation decides when this is called.</summary>
    public Action<string>? OnComplete { get; private set; }

    public T SetOnComplete(Action<string>? onComplete)
    {
        OnComplete = onComplete;
        return (T)this;
    }

    protected virtual void OnIsDoneChanged() { }
}
