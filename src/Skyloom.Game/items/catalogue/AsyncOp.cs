using System;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems;

/// <summary>Work that ends on a later frame: a routine can wait for it, or a callback can hear of its end.</summary>
public class AsyncOp : WaitObject
{
    public Action? OnComplete;
    private bool _isDone;

    public override bool KeepWaiting => !_isDone;

    public bool IsDone
    {
        get => _isDone;
        set
        {
            _isDone = value;
            if (value)
                OnComplete?.Invoke();
        }
    }
}
