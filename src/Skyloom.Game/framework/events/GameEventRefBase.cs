using System;
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>A field that names an event in order to raise it. Without an event it does nothing.</summary>
public abstract class GameEventRefBase<TEvt> : IGameEvent, IEquatable<TEvt> where TEvt : GameEventBase
{
    [Shorthand] private TEvt? _evt;

    public TEvt? Event
    {
        get => _evt;
        init => _evt = value;
    }

    public void Raise() => _evt?.Raise();

    public bool Equals(TEvt? other) => _evt == other;
}
