/*
 * Keeps two sets of callbacks apart: an array of wired calls, which take their arguments as
 * objects, and one typed multicast delegate for listeners. Each Invoke runs the wired calls first,
 * then calls the listeners directly. Wire replaces the whole array, while listeners add up until
 * all are dropped at once.
 */
using System;
using System.Collections.Generic;

namespace Skyloom.Engine.Content;

/// <summary>Calls that content has wired, which run in order, followed by any that code has added.</summary>
public abstract class CallbackListBase
{
    private WiredCall[] _wired = [];

    public IReadOnlyList<WiredCall> Wired => _wired;

    internal abstract Type[] ArgumentTypes { get; }

    internal void Wire(WiredCall[] calls) => _wired = calls;

    /// <summary>
    /// Creates the runtime type, so the copy keeps its argument types; this needs a constructor
    /// without parameters. Listeners are not carried over.
    /// </summary>
    internal CallbackListBase CopyWith(Func<object?, object?> copy)
    {
        var list = (CallbackListBase)Activator.CreateInstance(GetType(), nonPublic: true)!;
        list._wired = Array.ConvertAll(_wired, call => call.CopyWith(copy));
        return list;
    }

    private protected void InvokeWired(object?[] arguments)
    {
        foreach (var call in _wired)
            call.Invoke(arguments);
    }
}

/// <inheritdoc/>
public abstract class CallbackListBase<TCallback> : CallbackListBase
    where TCallback : Delegate
{
    public bool IsEmpty => Wired.Count == 0 && Listeners is null;

    /// <summary>
    /// Read off the delegate type: an Action of int and string gives those two in order, a plain
    /// Action an empty array.
    /// </summary>
    internal override Type[] ArgumentTypes => typeof(TCallback).GenericTypeArguments;

    private protected TCallback? Listeners { get; private set; }

    /// <summary>
    /// Combine builds a new delegate, so a listener added by another during Invoke is first called
    /// the next time. One added twice is called twice.
    /// </summary>
    public void AddListener(TCallback listener) => Listeners = (TCallback)Delegate.Combine(Listeners, listener);

    /// <summary>Drops what code has added; the wired calls stay.</summary>
    public void RemoveAllListeners() => Listeners = null;
}

/// <inheritdoc/>
public class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        InvokeWired([]);
        Listeners?.Invoke();
    }
}

/// <inheritdoc/>
public class CallbackList<T0> : CallbackListBase<Action<T0>>
{
    public void Invoke(T0 arg0)
    {
        // With nothing wired, this spares the array and the boxing of a value type.
        if (Wired.Count > 0)
            InvokeWired([arg0]);
        Listeners?.Invoke(arg0);
    }
}

/// <inheritdoc/>
public class CallbackList<T0, T1> : CallbackListBase<Action<T0, T1>>
{
    public void Invoke(T0 arg0, T1 arg1)
    {
        if (Wired.Count > 0)
            InvokeWired([arg0, arg1]);
        Listeners?.Invoke(arg0, arg1);
    }
}

/// <inheritdoc/>
public class CallbackList<T0, T1, T2> : CallbackListBase<Action<T0, T1, T2>>
{
    public void Invoke(T0 arg0, T1 arg1, T2 arg2)
    {
        if (Wired.Count > 0)
            InvokeWired([arg0, arg1, arg2]);
        Listeners?.Invoke(arg0, arg1, arg2);
    }
}

/// <inheritdoc/>
public class CallbackList<T0, T1, T2, T3> : CallbackListBase<Action<T0, T1, T2, T3>>
{
    public void Invoke(T0 arg0, T1 arg1, T2 arg2, T3 arg3)
    {
        if (Wired.Count > 0)
            InvokeWired([arg0, arg1, arg2, arg3]);
        Listeners?.Invoke(arg0, arg1, arg2, arg3);
    }
}
