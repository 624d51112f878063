using System;
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Listens to an event from code, for as long as it holds callbacks.</summary>
public abstract class GameEventHandleBase
{
    /// <summary>Additions not yet matched by a removal. It counts calls, not distinct callbacks.</summary>
    public int listeners { get; private protected set; }

    /// <summary>Registers the handle with its event, if it has one.</summary>
    protected abstract void Init();

    /// <summary>Unregisters the handle from its event, if it has one.</summary>
    protected abstract void Dispose();
}

/// <summary>What the handles of every number of arguments have in common.</summary>
public abstract class GameEventHandleBase<TEvt, TCallback> : GameEventHandleBase where TEvt : GameEventBase where TCallback : Delegate
{
    [Shorthand] private TEvt? _Event;

    private TCallback? _Execute;

    /// <summary>The event listened to. Assigning it moves the handle there with its callbacks.</summary>
    public TEvt? Event
    {
        get => _Event;
        set
        {
            Dispose();
            _Event = value;
            Init();
        }
    }

    public void AddEventListener(TCallback callback)
    {
        if (listeners == 0)
            Init();

        _Execute = (TCallback)Delegate.Combine(_Execute, callback);
        listeners++;
    }

    public void RemoveEventListener(TCallback callback)
    {
        if (listeners > 0 && --listeners == 0)
            Dispose();

        _Execute = (TCallback?)Delegate.Remove(_Execute, callback);
    }

    public void RemoveAllListeners()
    {
        _Execute = null;
        listeners = 0;
    }

    public TCallback? GetExecute() => _Execute;
}
