/*
 * Carries a camera effect configuration from whoever raises the event to its listeners, through a
 * caller component, a code handle or a callback list, each bound to this one event type.
 */
using Skyloom.Engine.Content;
using Vestora.CameraSystem.Transformations;

namespace com.QVX.Common.GameEvents;

/// <summary>Asks for a full-screen effect.</summary>
public sealed class CameraEffectConfigGameEvent : GameEvent1<CameraEffectConfiguration>
{
    public override string arg0label => "Camera Effect Config";
}

public sealed class CameraEffectConfigGameEventCaller : GameEvent1Caller<CameraEffectConfiguration, CameraEffectConfigGameEvent>;

public sealed class CameraEffectConfigGameEventHandle : GameEvent1Handle<CameraEffectConfiguration, CameraEffectConfigGameEvent>;

public sealed class CameraEffectConfigGameEventListener
    : GameEvent1Listener<CameraEffectConfiguration, CameraEffectConfigGameEvent, CameraEffectConfigGameEventListener.UEvt>
{
    /// <summary>
    /// Gives the listener a concrete callback list whose argument matches the event's.
    /// </summary>
    public sealed class UEvt : CallbackList<CameraEffectConfiguration>;
}
