/*
 * Gives events of every argument count their shared registration and logging. The listener
 * interface passed as TListener selects a registry, and guid selects this event's slots within it.
 */
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>An event asset of any number of arguments.</summary>
public abstract class GameEventBase : IDAsset, IGameEvent
{
    private static readonly string[] ArgumentColours = ["#add8e6ff", "teal"];

    public bool showDebugLogs;

    public abstract void Raise();

    /// <summary>
    /// Callers test showDebugLogs first, which also avoids building the array and boxing values
    /// when logging is off.
    /// </summary>
    private protected void TraceRaise(params object?[] arguments)
    {
        var shown = new string[arguments.Length];
        // Colours alternate by position, so arguments 0 and 2 share the first and 1 and 3 the
        // second.
        for (var i = 0; i < shown.Length; i++)
            shown[i] = $"<color={ArgumentColours[i % ArgumentColours.Length]}>{arguments[i]}</color>";

        var lead = shown.Length switch
        {
            0 => "",
            1 => " with parameter ",
            _ => " with parameters ",
        };
        Trace("Raise", lead + string.Join(", ", shown));
    }

    private protected void Register<TListener>(TListener listener) where TListener : class
    {
        // Traced before the registry decides, so a duplicate that Add ignores is still logged.
        TraceListener("RegisterListener", listener);
        ListenerRegistry<TListener>.Add(guid, listener);
    }

    private protected void Unregister<TListener>(TListener listener) where TListener : class
    {
        TraceListener("UnregisterListener", listener);
        ListenerRegistry<TListener>.Remove(guid, listener);
    }

    private void TraceListener(string operation, object listener)
    {
        if (showDebugLogs)
            Trace(operation, $" with listener {(listener is EngineObject named ? named.name : listener)}");
    }

    private void Trace(string operation, string detail) =>
        Log.Info($"<color=cyan><b>[{GetType().Name}]</b></color> {operation} called for <color=green><b>{name}</b></color>{detail}", this);
}
