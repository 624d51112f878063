/*
 * Runs each handler of a delegate separately. The Invoke overloads pack their arguments into one
 * value for Each, whose static lambdas unpack it without capturing anything.
 */
using System;

namespace Skyloom.Engine.Core;

/// <summary>Calls from the engine into the game: an error is logged and ends that one call only.</summary>
public static class Guarded
{
    public static void Invoke(Action? callbacks) => Each(callbacks, 0, static (callback, _) => callback());

    public static void Invoke<T>(Action<T>? callbacks, T value) => Each(callbacks, value, static (callback, value) => callback(value));

    public static void Invoke<T0, T1>(Action<T0, T1>? callbacks, T0 first, T1 second) =>
        Each(callbacks, (first, second), static (callback, values) => callback(values.first, values.second));

    private static void Each<TCallback, TValues>(TCallback? callbacks, TValues values, Action<TCallback, TValues> call)
        where TCallback : Delegate
    {
        // A null delegate enumerates as empty, so callers need no check.
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            // The try sits inside the loop so that handlers after a failing one still run.
            try
            {
                call(callback, values);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, callback.Target);
            }
        }
    }
}
