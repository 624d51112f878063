using Skyloom.Engine.Content;
using Skyloom.Engine.Timelines;

namespace com.QVX.Common.GameEvents;

/// <summary>A timeline marker that raises an event when it is passed, if its track's object has a receiver.</summary>
public abstract class GameEventMarkerBase<TEvt> : Marker, IGameEventSignal where TEvt : GameEventBase
{
    [Serialized] public TEvt? Evt { get; init; }
    [Serialized] public bool retroactive { get; set; }
    [Serialized] public bool emitOnce { get; set; }

    public override string Id => Evt?.name ?? "";

    public override MarkerOptions Options =>
        MarkerOptions.Preview | (retroactive ? MarkerOptions.Retroactive : 0) | (emitOnce ? MarkerOptions.Once : 0);

    public abstract void RaiseEvent();
}
