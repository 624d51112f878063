using System;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Core;

/// <summary>A load under way: a routine can wait on it, and other code can ask to be told.</summary>
public class AsyncLoad : WaitObject
{
    private bool _isDone;

    public event Action? OnComplete;

    public virtual bool isDone
    {
        get => _isDone;
        set
        {
            _isDone = value;
            if (value)
                OnComplete?.Invoke();
        }
    }

    public override bool KeepWaiting => !isDone;
}
